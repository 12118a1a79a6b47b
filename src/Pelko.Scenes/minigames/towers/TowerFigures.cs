/*
 * Builds animal figures out of flat picture pieces and gives them keyframed clips, for the
 * characters of a tower game. Dress makes the object tree, with a look for each animal under one
 * shared body, and hands the character its figure, icons and clip names. Arm looks up the hare's
 * arms by name in that figure, so the hero must already be dressed as a hare. The clips find their
 * parts by name too, so names have to agree between Dress, Animal and Clips.
 */
using MiniGamesSystem.Games.Towers.Content;
using static MiniGamesSystem.Games.Towers.Content.Character;

namespace Pelko.Scenes;

/// <summary>The cut-out animals of the towers, and their clips. The clips play at twice their written speed.</summary>
public static class TowerFigures
{
    public const float Height = 0.53f;

    private const string Body = "Body";
    private const string LookSlot = "Look";

    /// <summary>The pieces are drawn on a sheet of 200 by 240, y down.</summary>
    private static readonly Vector2 SheetSize = new(200f, 240f);

    private static readonly Vector2 Feet = new(100f, 235f);
    private static readonly Vector2 Neck = new(100f, 156f);
    private static readonly Vector2 Shoulder = new(72f, 166f);

    /// <summary>Where the loser lands, clear of the winner.</summary>
    private static readonly Vector3 KnockedOut = new(0.36f, 0.3f, 0f);

    /// <summary>Gives the character a figure, centred on it, that can look like any of these animals.</summary>
    public static T Dress<T>(this T character, SceneObject root, params AttachmentCharactersType[] animals)
        where T : Character
    {
        var figure = root.Child("Figure");
        // Breath and Body have their origin at the feet, so squashing and rolling leave the feet
        // in place, and the looks are shifted back by the same amount to keep the figure centred.
        // Breathing moves a node of its own, so it does not contend with the clips that stretch
        // Body.
        var body = figure.Child("Breath").At(FromMiddle(Feet)).Animated(Breathing()).Child(Body);
        var looks = body.Child(LookSlot).At(-FromMiddle(Feet));
        foreach (var animal in animals)
        {
            Animal(looks.Child($"{animal}"), animal).SetActive(animal == animals[0]);
            character.customCharactersIcons[animal] = new($"{animal}", LookSlot);
        }

        var clips = Clips(animals);
        character.skeletonAnimation = figure.Add(new CutoutFigure { Animations = clips.ToDictionary(clip => $"{clip.Key}", clip => clip.Value) });
        foreach (var type in clips.Keys)
            character.animationsConfig[type] = new($"{type}");
        return character;
    }

    /// <summary>Puts an empty slot for swords in the hare's one paw, and one for shields in the other.</summary>
    public static void Arm(this PlayerCharacter hero)
    {
        var figure = hero.skeletonAnimation;
        // The slots are children of the arms, so what they hold follows when a clip raises an arm.
        // The right arm is mirrored, so the shield's negative x points outwards as the sword's
        // does.
        var swords = figure.Part("HareLeftArm").Child("Sword").At(-0.085f, 0.04f, 0f).Turned(0f, 0f, 18f);
        var shields = figure.Part("HareRightArm").Child("Shield").At(-0.045f, -0.04f, 0f);
        Add(AttachmentBoosterType.HareLeftItemSword_01, swords, "Sword_01", 0.28f);
        Add(AttachmentBoosterType.HareLeftItemSword_02, swords, "Sword_02", 0.31f);
        Add(AttachmentBoosterType.HareRightItemShield_01, shields, "Shield_01", 0.17f);
        Add(AttachmentBoosterType.HareRightItemShield_02, shields, "Shield_02", 0.19f);

        void Add(AttachmentBoosterType kind, SceneObject slot, string piece, float width)
        {
            slot.WorldPicture($"towers/boosters/{piece}", width, sortingOrder: 3).Named(piece).Inactive();
            hero.customBoosterAttachments[kind] = new(piece, slot.Name);
        }
    }

    private static SceneObject Animal(SceneObject look, AttachmentCharactersType animal)
    {
        Piece(Joint("LeftArm", Shoulder), "arm", Shoulder, 0);
        // One arm picture serves both sides: this joint goes to x = 200 - 72 = 128 and is flipped,
        // so the picture still hangs by the left shoulder.
        Piece(Joint("RightArm", Shoulder with { X = SheetSize.X - Shoulder.X }).Scaled(new Vector3(-1f, 1f, 1f)), "arm", Shoulder, 0);
        Piece(look, "body", SheetSize / 2f, 1);
        var head = Joint("Head", Neck);
        Piece(head, "head", Neck, 2).Named($"{animal}Awake");
        Piece(head, "dizzy", Neck, 2).Named($"{animal}Dizzy").Inactive();
        return look;

        SceneObject Joint(string name, Vector2 at) => look.Child($"{animal}{name}").At(FromMiddle(at));

        // A picture spans the whole sheet, so its width is 0.53 * 200 / 240, about 0.44. Moving it
        // back by the pivot keeps the pieces aligned, while a turn of the joint swings the piece
        // about that point.
        SpriteRenderer Piece(SceneObject joint, string piece, Vector2 pivot, int order) =>
            joint.WorldPicture($"towers/animals/{animal}_{piece}", Height * SheetSize.X / SheetSize.Y, order).At(-FromMiddle(pivot));
    }

    /// <summary>
    /// Turns a sheet point into an offset from the sheet's centre, y up. The neck at (100, 156)
    /// lies 36 below the centre, so its y is -36 * 0.53 / 240, about -0.08.
    /// </summary>
    private static Vector3 FromMiddle(Vector2 onSheet) => ((onSheet - SheetSize / 2f) * new Vector2(1f, -1f) * Height / SheetSize.Y).WithZ();

    /// <summary>
    /// Width gains what height loses: 0.72 gives (1.28, 0.72, 1).
    /// </summary>
    private static Vector3 Squash(float height) => new(2f - height, height, 1f);

    private static AnimationClip Breathing() =>
        new AnimationClip(1.5f, loops: true).Stretch("", (0f, Squash(1f)), (0.75f, Squash(0.955f)), (1.5f, Squash(1f)));

    private static Dictionary<AnimationType, AnimationClip> Clips(AttachmentCharactersType[] animals)
    {
        // The knock ends at -22 degrees and at KnockedOut, with the arms at 70, which is where the
        // fall begins, so one can follow the other without a jump.
        var knock = new AnimationClip(0.4f).Roll(Body, (0f, 0f), (0.4f, -22f, Ease.OutBack))
            .Move(Body, (0f, Vector3.Zero), (0.4f, KnockedOut, Ease.OutQuad));
        var fall = new AnimationClip(1f).Roll(Body, (0f, -22f), (0.5f, 18f), (1f, -22f)).Move(Body, (0f, KnockedOut));
        var landing = new AnimationClip(0.8f).Stretch(Body, (0f, Squash(0.72f)), (0.35f, Squash(1.12f)), (0.8f, Squash(1f)));
        var cheer = new AnimationClip(1.4f)
            .MoveY(Body, (0f, 0f), (0.2f, 0f), (0.55f, 0.14f, Ease.OutQuad), (0.9f, 0f, Ease.InQuad))
            .Stretch(Body, (0f, Squash(0.75f)), (0.45f, Squash(1.15f)), (0.95f, Squash(0.85f)), (1.4f, Squash(1f)));
        // The tracks for Body serve all looks at once, but heads and arms carry the animal's name,
        // so each animal adds its own tracks to the same clips.
        foreach (var animal in animals)
        {
            foreach (var clip in (AnimationClip[])[knock, fall])
                clip.Active($"{animal}Awake", (0f, false)).Active($"{animal}Dizzy", (0f, true));
            RaiseArms(knock, (0f, 0f), (0.4f, 70f));
            RaiseArms(fall, (0f, 70f), (0.25f, 20f), (0.5f, 70f), (0.75f, 20f), (1f, 70f));
            RaiseArms(landing, (0f, 40f), (0.8f, 0f));
            RaiseArms(cheer, (0f, 0f), (0.45f, 55f), (1f, 55f), (1.4f, 0f));
            cheer.Roll($"{animal}Head", (0f, 0f), (0.5f, 10f), (1f, -8f), (1.4f, 0f));

            void RaiseArms(AnimationClip clip, params Keyframe<float>[] degrees) =>
                clip.Roll($"{animal}RightArm", degrees).Roll($"{animal}LeftArm", [.. degrees.Select(key => key with { Value = -key.Value })]);
        }

        return new()
        {
            [AnimationType.Dead] = knock,
            [AnimationType.DeadFly] = fall,
            [AnimationType.PeelingOn] = landing,
            [AnimationType.TakingBooster] = cheer,
            [AnimationType.Static] = new(0.1f),
        };
    }
}
