namespace Pelko.HelpSystem.Helpers;

/// <summary>A saved index that goes round a list of stages. The fast cycle passes over those that are done, and so comes to an end.</summary>
public sealed class CycleSelector
{
    public const string KEY_FORMAT = "{0}:CycleSelector:{1}";
    public const string KEY_COMPLETED_FORMAT = "{0}:{1}";

    /// <summary>The index of a fast cycle whose every stage is done.</summary>
    public const int Spent = -1;

    private readonly string saveKey;
    private readonly bool skipCompleted;

    public CycleSelector(int length, string saveKey, bool skipCompleted)
    {
        (Lenght, this.saveKey, this.skipCompleted) = (length, saveKey, skipCompleted);
        var saved = Preferences.GetInt(GetCurrentKey(skipCompleted));
        Current = (saved >= 0 && saved < length) || (saved == Spent && skipCompleted) ? saved : 0;
    }

    public int Lenght { get; }
    public int Current { get; private set; }

    /// <summary>Returns the index that it left.</summary>
    public int Next()
    {
        var old = Current;
        Current = Enumerable.Range(old + 1, Lenght).Select(index => index % Lenght)
            .FirstOrDefault(index => !skipCompleted || IsFastStageUndone(index), Spent);
        Preferences.SetInt(GetCurrentKey(skipCompleted), Current);
        Debug.Log($"{GetCurrentKey(skipCompleted)}: {old} -> {Current}");
        return old;
    }

    public void CompleteCurrent()
    {
        if (skipCompleted)
            CompleteFastStage(Current);
    }

    public void CompleteFastStage(int index) => Preferences.SetInt(GetCompletedKey(true, index), 1);

    public bool IsFastStageUndone(int index) => Preferences.GetInt(GetCompletedKey(true, index)) == 0;

    public bool HasUndoneFastStage() => Enumerable.Range(0, Lenght).Any(IsFastStageUndone);

    public string GetCurrentKey(bool isFast) => KEY_FORMAT.Format(saveKey, isFast);

    public string GetCompletedKey(bool isFast, int index) => KEY_COMPLETED_FORMAT.Format(GetCurrentKey(isFast), index);

    public void DeleteSaveData(bool isFast)
    {
        Preferences.DeleteKey(GetCurrentKey(isFast));
        for (var index = 0; index < Lenght; index++)
            Preferences.DeleteKey(GetCompletedKey(isFast, index));
    }
}
