namespace Pelko.Engine.Injection;

/// <summary>Offers a component of the scene to the scene's container, under the component's own class.</summary>
public sealed class SceneBinding : Component, IInstaller
{
    public Component Target = null!;

    public void InstallBindings(Container container) => container.BindInstanceAs(Target.GetType(), Target);
}
