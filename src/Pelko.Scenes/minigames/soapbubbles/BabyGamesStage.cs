/*
 * Builds the playroom stage for the baby bubbles game and the pair of hands that the player sees.
 * Build sets up the room, hides the bubbles that belong to it and adds the view with its two
 * points of interest. Hands nests the models so that each level can be moved separately, and gives
 * the root the animator graph from HandsClips. The bubble stream hangs on the wand and waits to be
 * played.
 */
using MiniGamesSystem.Games.SoapBubbles;
using Pelko.StageSystem;

namespace Pelko.Scenes;

/// <summary>The playroom again, with the player's hands low in front of the camera.</summary>
public static class BabyGamesStage
{
    [Template("playroom/baby_games_stage")]
    private static void Build(SceneObject root)
    {
        new PlayRoomSet(root).SoapBubbles.SetActive(false);
        root.Add(new PlayRoomBabyGamesView
        {
            BabyBubblesGamePosition = root.Point("BabyPlace", Vector3.Zero),
            Hands = Hands(root.Child("Hands").At(0f, 0.4f, -2.6f).Turned(18f, 0f, 0f)),
        });
    }

    private static HandsControllerView Hands(SceneObject root)
    {
        var pivot = root.Child("Pivot");
        // The clips in HandsClips move "Arms", "BottleHand" and "WandHand" by name, so these names
        // must stay the same in both places.
        var arms = pivot.Child("Arms");
        arms.Model("soap_bubbles/bottle_hand", "BottleHand").At(-0.21f, 0.2f, 0f).Turned(0f, 0f, -6f);
        var rightHand = arms.Child("RightHand");
        // The stream is fixed to this model's "Ring" part and follows each swing of the wand. Its
        // bubbles live in world space, so those already released do not swing along.
        var wandHand = rightHand.Model("soap_bubbles/wand_hand", "WandHand").At(0.23f, 0.2f, -0.04f).Turned(0f, 0f, 8f);
        return root.Add(new HandsControllerView
        {
            animator = root.Animated(HandsClips.Graph()),
            handsPivot = pivot.Transform,
            height = 0.6f,
            showDuration = 0.45f,
            openEase = Motions.Pop,
            hideDuration = 0.35f,
            hideEase = Curve.Of(Ease.InBack),
            manipulator = arms.Child("Manipulator").Transform,
            rightHand = rightHand.Transform,
            vfxBubblesStream = wandHand.Part("Ring").Child("Stream").Add(Stream()),
        });
    }

    /// <summary>Fast enough to leave the top of the screen, from where the big bubbles then come down.</summary>
    private static ParticleSystem Stream() => new()
    {
        Sprites = [Assets.Load<Sprite>(SoapBubblesRecipe.Bubble)],
        PlayOnEnable = false,
        Rate = 16f,
        SimulationSpace = Space.World,
        Shape = EmitterShape.Cone,
        Radius = 0.03f,
        Spread = 20f,
        Speed = (0.6f, 1f),
        Gravity = -0.3f,
        Lifetime = (1.6f, 2f),
        Size = (0.07f, 0.19f),
        SizeOverLife = Effects.Swell,
    };
}
