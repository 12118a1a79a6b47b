/*
 * Looks up tooltip templates by id and falls back to the default one. Found templates are cached,
 * so a later change to the list does not replace them, while a miss is searched for again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Module.General.Tooltips;

public sealed class TooltipsSettings : ScriptableSingleton<TooltipsSettings>
{
    public const string DEFAULT_TEMPLATE_ID = "default";

    /// <summary>
    /// The default id is listed without a template, so until one is assigned its lookup gives null.
    /// </summary>
    public List<SerializablePair<string, SceneObject?>> templates = [new(DEFAULT_TEMPLATE_ID, null)];

    private readonly Dictionary<string, Tooltip> cache = [];

    public Tooltip? GetTemplate(string id) => TryGetTemplate(id, out var template) || TryGetTemplate(DEFAULT_TEMPLATE_ID, out template) ? template : null;

    public bool TryGetTemplate(string id, [NotNullWhen(true)] out Tooltip? template)
    {
        // If an id is listed twice, the first entry counts.
        if (!cache.TryGetValue(id, out template) && (template = templates.Find(pair => pair.key == id)?.value?.GetComponent<Tooltip>()) is not null)
            cache[id] = template;
        return template is not null;
    }
}
