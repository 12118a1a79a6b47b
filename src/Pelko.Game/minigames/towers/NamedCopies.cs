namespace MiniGamesSystem.Games.Towers;

internal static class NamedCopies
{
    /// <summary>An injected copy that bears its template's name.</summary>
    public static T InstantiateNamed<T>(this Container container, T template, Transform? parent = null)
        where T : Component => container.Instantiate(template, parent).With(copy => copy.Name = template.Name);
}
