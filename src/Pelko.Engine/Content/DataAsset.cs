namespace Pelko.Engine;

/// <summary>An authored record: a JSON file of the content folder, whose keys are the public fields of the class.</summary>
public abstract class DataAsset : Asset
{
    /// <summary>Runs once the authored values are in place.</summary>
    public virtual void OnLoaded() { }
}
