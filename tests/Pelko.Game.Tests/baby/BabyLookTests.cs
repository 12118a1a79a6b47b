/*
 * Checks what can be seen on the baby in the playroom: dirt on the skin, the smell of the diaper,
 * effects tied to clips, and clothes. The tests change a need, a clip or a garment through the
 * game driver, then read the material, the particle systems or the active clothing objects.
 */
using BabySystem.Baby.Customization;
using Pelko.Baby;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Tests;

public sealed class BabyLookTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial().On(ScreenType.PlayRoom);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dirt_comes_at_once_and_then_only_fades()
    {
        // Dirt depends on earlier values as well as the current one, so calls build on each other
        // and their order matters.
        float DirtAt(float cleanliness) => MathF.Round(game.WithNeed(NeedType.CleanlinessBaby, cleanliness).Baby.View.SkinMaterial.Floats["_DirtAlpha"], 2);

        // At 0.31 the skin is clean and at 0.3 fully dirty. Washing to 0.6 halves the dirt, and
        // falling to 0.4 adds none. After 0.9 has cleared it, 0.5 does not bring it back.
        Assert.Equal([0f, 1f, 0.5f, 0.5f, 0f, 0f], new[] { 0.31f, 0.3f, 0.6f, 0.4f, 0.9f, 0.5f }.Select(DirtAt));
    }

    [Fact]
    public void The_smell_lingers_after_a_change_and_the_same_one_returns_if_the_diaper_is_soon_full_again()
    {
        game.WithNeed(NeedType.CleanlinessDiaper, 0.2f);
        // The smell has just been added, so it is the last child of the baby.
        var smell = game.Baby.Transform.Children[^1].Require<ParticleSystem>();

        // After 4 s the smell has stopped emitting but still exists, so a full diaper revives the
        // same object. Left clean for 5.1 s, it is destroyed.
        game.WithNeed(NeedType.CleanlinessDiaper, 1f).Wait(4f);
        Assert.False(smell.IsEmitting);
        game.WithNeed(NeedType.CleanlinessDiaper, 0.2f).Wait(2f);
        Assert.True(smell is { IsEmitting: true, IsDestroyed: false });

        game.WithNeed(NeedType.CleanlinessDiaper, 1f).Wait(5.1f);
        Assert.True(smell.IsDestroyed);
    }

    [Fact]
    public void A_clip_has_its_effect_at_the_size_of_the_baby_until_it_is_broken_off()
    {
        var head = game.Baby.View.GetLimb(BabyLimb.Head);
        game.Baby.PlayPoolAnimation(BabyAnimation.Tears);
        game.WaitUntil(() => head.GetComponentInChildren<ParticleSystem>() is not null);
        Assert.Equal(1f, head.GetComponentInChildren<ParticleSystem>()!.Transform.WorldScale.X, 0.1f);

        game.Tap(game.Baby.View);
        game.Wait(0.2f);

        // Passes whether the effect is gone or merely no longer emitting.
        Assert.False(head.GetComponentInChildren<ParticleSystem>() is { IsEmitting: true });
    }

    [Fact]
    public void Only_what_was_put_on_is_worn_after_a_restart_and_on_the_portrait()
    {
        game.Get<CustomizationManager>().SetItemUnlocked("cap_beanie", setAsNew: true);
        game.Baby.DressController.SetItem("cap_beanie");
        game.Baby.DressController.ApplyItem(CustomizableCategory.Cap);
        // Set but not applied, so the star shirt is a trial that the restart must forget.
        game.Baby.DressController.SetItem("shirt_star");
        game.Restart();

        // In alphabetical order, because Shown sorts the names.
        string[] worn = ["cap_beanie", "head_base", "shirt_base", "shoes_base"];
        var photographed = new List<string>();
        // The portrait's clothes are read at the moment the avatar changes, when its figure is
        // there to be found.
        game.Baby.DressController.OnAvatarChanged += _ => photographed.AddRange(Shown(SceneManager.Find<DoppelgangerView>()!.clothingParent));
        game.Wait(0.5f);

        Assert.Equal(worn, Shown(game.Baby.View.clothingParent));
        Assert.Equal(worn, photographed);
        Assert.True(game.Get<CustomizationManager>().IsItemUnlocked("cap_beanie"));
        Assert.Equal([CustomizableCategory.Cap], game.Get<CustomizationManager>().GetCategoriesWithNewItem());
    }

    private static IEnumerable<string> Shown(Transform clothing) => clothing.Children.Where(item => item.SceneObject.ActiveSelf).Select(item => item.Name).Order();
}
