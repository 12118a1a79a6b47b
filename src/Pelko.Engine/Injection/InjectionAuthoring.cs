namespace Pelko.Engine.Injection;

public static class InjectionAuthoring
{
    /// <summary>In a scene's recipe, or a template that it includes: lets services ask for this component.</summary>
    public static T Bound<T>(this T component)
        where T : Component => component.With(target => target.SceneObject.Add(new SceneBinding { Target = target }));
}
