namespace Module.General;

/// <summary>Shows the kinds of dictionary that a component can hold.</summary>
public sealed class Example : Component
{
    public SerializableDictionary<string, string> texts = [];
    public SerializableDictionary<string, SceneObject> objects = [];
    public SerializableDictionary<string, Color> colors = [];
    public SerializableDictionary<SceneObject, Color> objectColors = [];
}
