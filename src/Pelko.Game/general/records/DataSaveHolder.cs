namespace Module.General;

/// <summary>Owns one small record in the preferences store. Owners change <see cref="data"/> and then call <see cref="SaveData"/>.</summary>
public abstract class DataSaveHolder<T>
    where T : DataSaveHolderData, new()
{
    protected readonly T data;

    protected DataSaveHolder()
    {
        data = CustomPlayerPrefs.GetObjectValue<T>(PrefsKey) ?? new();
        SaveData();
    }

    /// <summary>Asked for during construction, so it must be a constant.</summary>
    protected abstract string PrefsKey { get; }

    protected void SaveData() => CustomPlayerPrefs.SetObjectValue(data, PrefsKey);

    /// <summary>Changes one member of the record and stores it all.</summary>
    protected void Save<TValue>(out TValue member, TValue value)
    {
        member = value;
        SaveData();
    }
}
