namespace Module.ABTest;

/// <summary>What one group of an experiment gets. Each experiment has a subclass with its own fields.</summary>
public abstract class TestGroupParameters : DataAsset
{
    internal TestGroupParameters Copy() => (TestGroupParameters)MemberwiseClone();
}
