using MiniGamesSystem;
using Pelko.MiniGame;
using Pelko.MiniGame.Signals;

namespace Pelko.Tests;

/// <summary>A levelled game with nothing in it. Level 2 is limited in turns and every other in time.</summary>
public sealed class TinyGame(LevelLoopServices services) : MiniGameWithLevels(services)
{
    public const string Key = "Tiny";
    public const float Seconds = 10f;

    public int Conversions { get; private set; }

    protected override string GetPreferencesKey => Key;

    protected override List<float> BonusMultiplierDuration { get; } = [9f, 2f, 1f];

    /// <summary>Puts it in the place of a real game, with a reward bar of the same length at every level.</summary>
    public static void Replace(GameDriver game, MiniGameType type, int barLength = 100)
    {
        var settings = game.Get<MiniGameManager.Settings>();
        settings.miniGameSettings[type] = default;
        settings.LeveledRewardScore[type] = [barLength];
        game.Get<MiniGameBehaviorFactory>().Classes[type] = typeof(TinyGame);
    }

    /// <summary>Opens it from the shelf, in the place of the towers.</summary>
    public static TinyGame OpenIn(GameDriver game, int barLength = 100)
    {
        Replace(game, MiniGameType.Towers, barLength);
        return (TinyGame)game.OpenGame(MiniGameType.Towers).LevelledGame;
    }

    public void Score(int points, Vector3? from = null) => AddRewardPoints(points, from);

    public void Combo() => IncreaseBonusMultiplier();

    public void Move() => EndTurn();

    public void WinWith(float secondsLeft)
    {
        PauseLevelTime();
        AddLevelTime(secondsLeft - GetLevelTimeLeft);
        SetLevelCompleted();
    }

    protected override float GetLevelTime(int levelNumber) => levelNumber == 2 ? 0f : Seconds;

    protected override int GetLevelTurnsCount(int levelNumber) => levelNumber == 2 ? 2 : 0;

    protected override void RescueLevel()
    {
        AddLevelTime(Seconds);
        AddLevelTurns(3);
    }

    protected override void OnScoreConversionDone() => Conversions++;

    protected override void LoadLevel(int levelNumber)
    {
    }

    protected override void StartLevel()
    {
    }

    protected override void UnloadLevel()
    {
    }
}
