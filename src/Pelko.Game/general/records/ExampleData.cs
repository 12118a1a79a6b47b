namespace Module.General;

/// <summary>Shows how a holder is written, and how its defaults take over values from older keys.</summary>
public sealed class ExampleData : DataSaveHolder<ExampleData.Data>
{
    public sealed class Data : DataSaveHolderData
    {
        public int health = Preferences.GetInt("Health");
        public string name = Preferences.GetString("Name");
        public List<string> listStrings = [];
    }

    public int Health
    {
        get => data.health;
        set => Save(out data.health, value);
    }

    public string Name
    {
        get => data.name;
        set => Save(out data.name, value);
    }

    public List<string> ListStrings
    {
        get => data.listStrings;
        set => Save(out data.listStrings, value);
    }

    protected override string PrefsKey => "TestKey";
}
