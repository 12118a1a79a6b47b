namespace MiniGamesSystem.Games.Towers.Content;

public static class CharacterHelper
{
    private static readonly Character.AttachmentCharactersType[] Kinds = Enum.GetValues<Character.AttachmentCharactersType>();

    /// <summary>Any but the first, which is the hero's.</summary>
    public static Character.AttachmentCharactersType GetRandomCharactersIcon() => Kinds[Rng.Range(1, Kinds.Length)];
}
