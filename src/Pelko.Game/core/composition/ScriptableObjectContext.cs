namespace Velmoor.General.DependencyInjection;

/// <summary>Lets authored data assets, such as the tutorials, receive services.</summary>
public sealed class ScriptableObjectContext : Component
{
    public DataAsset[] injectableScriptableObjects = [];

    public void Construct(Container container)
    {
        this.Log("Injection");
        Array.ForEach(injectableScriptableObjects, container.Inject);
    }
}
