namespace Holvex;

public enum IngameState
{
    Ingame_Playing = 0,

    /// <summary>Lost, with a second chance to come.</summary>
    Ingame_Revive = 1,
    Ingame_GameOver = 2,
    Ingame_CompletedLevel = 3,

    /// <summary>No shots are taken, but the cubes go on moving and merging.</summary>
    Ingame_Disabled = 4,
}
