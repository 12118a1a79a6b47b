/*
 * Loads the shipped content and looks for slips that would otherwise show only in play. One
 * EmptyReferences walks everything loaded, so an object shared by several assets is searched once
 * and reported under the name that reached it first.
 */
using System.Collections;
using Pelko.SoundSystem;

namespace Pelko.Tests;

public sealed class ContentTests
{
    [Fact]
    public void Every_file_template_and_scene_loads_and_leaves_no_reference_empty_and_no_key_repeated()
    {
        using var game = GameDriver.Fresh();
        var search = new EmptyReferences();

        foreach (var name in Assets.DataAssetNames().Where(name => !name.StartsWith("texts/")))
            search.Search(Assets.Load<DataAsset>(name), name);
        foreach (var name in Recipes.Names<AssetAttribute>())
            search.Search(Assets.Load<Asset>(name), name);
        foreach (var name in Recipes.Names<TemplateAttribute>().Where(name => !name.EndsWith('*')))
            search.Search(Assets.Load<SceneObject>(name), name);
        foreach (var name in Recipes.Names<SceneAttribute>())
            search.Search(Recipes.BuildScene(name), name);

        // A repeated key loads, the last one winning, but in the shipped content it is a slip.
        var repeats = search.Visited.OfType<SerializableDictionary>().SelectMany(map => map.GetKeysFirstIndexes()
            .Where(position => position.Key != position.Value).Select(position => ((IEnumerable)map).Cast<object>().ElementAt(position.Key)));

        // The message lists all the empty fields found, so one run shows them together.
        Assert.True(search.Found.Count == 0, string.Join('\n', search.Found));
        // The query runs only now, after the whole search. Keys a, b, a pair index 2 with first
        // index 0, so the entry at 2 is listed as repeated.
        Assert.Empty(repeats);
    }

    [Fact]
    public void Every_sound_id_has_a_clip()
    {
        using var game = GameDriver.Fresh();

        Assert.All(Enum.GetNames<SoundId>(), id => Assert.True(game.Get<SoundManager>().TryGetInfo(id, out var info) && info.Clips.Count > 0));
    }
}
