/*
 * Builds the framed picture, the stage where a painting is chosen, and the screen for choosing and
 * colouring it. Screen creates one PaintingScreenView and passes it through AddSelector, AddBoard,
 * AddTools and AddPencils, each of which builds a part of the screen and stores its controls in
 * the view. The pencil templates are not placed here: AddPencils loads them by path and gives them
 * to the view as prefabs. The Picture template is also included on the bedroom wall, so a change
 * to it shows there as well.
 */
using General;
using Pelko.Coloring;
using Pelko.DragSystem;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Scenes;

public static class PaintingStage
{
    public const string Picture = "painting/picture";

    /// <summary>
    /// The visible board and its collider both take this size, and the window around them adds its
    /// margin to it, so they stay matched when it changes.
    /// </summary>
    private const float BoardSize = 1200f;
    private const float BeltStep = 1.7f;

    private static readonly Vector3 FrontPlace = new(0f, 1.73f, 0f);
    private static readonly Vector2 PencilSize = new(108f, 442f);

    [Template(Picture)]
    private static void FramedPicture(SceneObject root)
    {
        // The model is built straight into the root, so both the Part lookup and the swing clip
        // can reach "Frame" from there.
        Assets.Load<Model>("painting/frame").Build(root, null);
        var frame = root.Part("Frame").Require<MeshRenderer>();
        // The swing dies down through 8, -5 and 2.5 degrees and ends at 0, so the frame hangs
        // straight again afterwards.
        var swing = new AnimationClip(1.1f).Roll("Frame", (0f, 0f), (0.18f, 8f), (0.48f, -5f), (0.8f, 2.5f), (1.1f, 0f));
        // The material is found by its shader, not by a fixed slot, so the model's materials may
        // be reordered. FindIndex gives -1 when none matches, so the frame model must keep one
        // material with the "painting" shader.
        root.Add(new Painting
        {
            paintingRenderer = new IndexedRendererHelper
            {
                Renderer = frame,
                MaterialIndex = Array.FindIndex(frame.SharedMaterials, material => material.Shader == "painting"),
            },
            animator = root.Animated(AnimatorGraph.Reacting(null, (Painting.SwingTrigger, swing))),
        });
    }

    [Template("painting/stage")]
    private static void Build(SceneObject root)
    {
        root.Model("painting/room", "Room");
        var belt = root.Child("Belt").At(FrontPlace);
        // The belt's points are local to its container at FrontPlace: x is 1.7, 0 and -1.7, which
        // puts the middle point at the front place. The small tap area sits there too, while the
        // larger swipe area is shifted 0.1 in depth so that the two do not share a plane.
        root.Add(new PaintingSelectorView
        {
            PaintingBelt = belt.Add(new PaintingBelt
            {
                container = belt.Transform,
                points = [Vector3.Right * BeltStep, Vector3.Zero, Vector3.Left * BeltStep],
                moveDuration = 0.35f,
                moveEachDelay = 0f,
                ease = Curve.Of(Ease.OutCubic),
                useScaling = false,
                offsetToMoveValue = 0.3f,
            }),
            SwipeArea = root.Child("SwipeArea").At(FrontPlace + Vector3.Forward * 0.1f).Touchable(new DragArea { triggerDragOnBeginDrag = true }, new(3f, 4f, 0.05f)),
            TapArea = root.Child("TapArea").At(FrontPlace).Touchable(new DragArea(), new(1.1f, 1.1f, 0.05f)),
        });
    }

    [Template("painting/pencil_set")]
    private static void PencilSet(SceneObject root) => root.AsRect().Add(new LinearLayoutGroup { FitsContent = true });

    [Template("painting/pencil")]
    private static void Pencil(SceneObject root)
    {
        // The root carries the fixed size, while the image, the button and the canvas group that
        // dims it go together on the sheet inside.
        var pencil = root.Sized(PencilSize.X, PencilSize.Y).Sheet("Pencil");
        pencil.Add(new Image());
        pencil.Add(new Button { Dimmer = pencil.Add(new CanvasGroup()) });
    }

    [Template("painting/screen")]
    private static void Screen(SceneObject root)
    {
        // The view is filled by the helpers first and added to the root last, so its references
        // are already set when it joins the scene.
        var view = new PaintingScreenView();
        AddSelector(view, root.Stretched().Sheet("Selector"));
        var panel = root.Sheet("Coloring");
        view.pnlColoring = panel.SceneObject;

        // Nothing under the board may take touches, or the painter would think the finger is on a button.
        panel.Backdrop(Palette.Lilac).RaycastTarget = false;
        AddBoard(view, panel.Picture("ui/panel/window", BoardSize + 140f, BoardSize + 150f).Placed(0f, 190f));
        AddTools(view, panel);
        AddPencils(view, panel.Box("Pencils").Pinned(Anchor.Bottom, 0f, 100f));
        root.Add(view);
    }

    private static void AddSelector(PaintingScreenView view, RectTransform selector)
    {
        view.pnlSelector = selector.SceneObject;
        view.exitButton = selector.BackButton();
        view.imgLockIcon = selector.Picture("ui/icon/lock", 260f).Placed(390f, -290f).Looping(Motions.Sway());

        // The row is kept in a local and in the view by one assignment. Select and Buy both stay
        // at its centre with a width of 560, so either can stand in for the other. Their edges are
        // at 280 and the arrows begin at 470 - 110 = 360, leaving a gap of 80.
        var row = view.selectorPanelRect = selector.Box("Buttons").Pinned(Anchor.Bottom, 0f, 190f);
        view.btnShiftLeft = row.RoundButton("Previous", Hue.Orange, "left", 220f).Placed(-470f, 0f);
        view.btnShiftRight = row.RoundButton("Next", Hue.Orange, "right", 220f).Placed(470f, 0f);
        view.btnPaintingSelect = row.PillButton("Select", Hue.Green, 560f, "painting/colour", "painting/icons/pencil");
        view.btnPaintingBuy = row.PriceButton(560f);
    }

    private static void AddBoard(PaintingScreenView view, Image frame)
    {
        // The board's name comes from ColoringBookManager, so the two agree on it; keep the
        // constant rather than a literal.
        var board = frame.Box(ColoringBookManager.BoardName).Sized(BoardSize).Placed(0f, 8f);
        view.imgTexture = board.Add(new RawImage { RaycastTarget = false });
        view.imgLines = board.Sheet("Lines").Add(new RawImage { RaycastTarget = false });
        // Neither raw image is a raycast target, so touches on the board are left to this trigger
        // collider. It must cover the same square as the images, or strokes would not match the
        // picture.
        board.Add(new MeshCollider
        {
            IsTrigger = true,
            Mesh = Meshes.Card(new(BoardSize), new(0.5f)),
        });
    }

    private static void AddTools(PaintingScreenView view, RectTransform panel)
    {
        const float Height = -180f;
        view.btnClear = panel.RoundButton("Clear", Hue.Coral, "trash").Pinned(Anchor.Top, -530f, Height);
        view.btnUndo = panel.RoundButton("Undo", Hue.Blue, "painting/icons/undo").Pinned(Anchor.Top, -290f, Height);
        view.btnErase = Tool("Erase", "painting/icons/eraser", 280f, Color.White).Pinned(Anchor.Top, 0f, Height);
        view.btnDone = Tool("Done", "ui/icon/check", 380f, Palette.Green).Pinned(Anchor.Top, 440f, Height);
        // The entry for false is the same white that Erase is built with, so the button already
        // looks switched off before the view sets any state.
        view.buttonStateColors = new() { [false] = Buttons.Layered(Color.White), [true] = Buttons.Layered(Palette.Yellow) };

        // Captures the panel and returns the button unpinned; the caller positions it. The icon is
        // raised by FaceLift within the button's content.
        ButtonComposite Tool(string name, string icon, float width, Color color) => panel.LayeredButton(name, new ButtonComposite(), width).With(button =>
        {
            button.SetButtonColors(Buttons.Layered(color));
            button.Content.Picture(icon, 120f).Placed(0f, Buttons.FaceLift);
        });
    }

    private static void AddPencils(PaintingScreenView view, RectTransform tray)
    {
        view.pencilsPanelRect = tray;
        view.pencilsOffsetMax = new(220f, 220f);
        // The sets are made before the orange box, so the box comes later among the siblings and
        // is drawn over the lower ends of the pencils.
        view.pencilsParent = tray.Box("Sets").Placed(0f, 130f);
        tray.Picture("ui/tile/orange", 1060f, 340f).Placed(0f, -70f).Touchable().With(Decorate);
        view.btnColorsLeft = tray.RoundButton("Previous Set", Hue.Orange, "left", 170f).Placed(-585f, 190f);
        view.btnColorsRight = tray.RoundButton("Next Set", Hue.Orange, "right", 170f).Placed(585f, 190f);
        (view.PencilSetParentPrefab, view.PencilPrefab) = (Assets.Load<SceneObject>("painting/pencil_set"), Assets.Load<SceneObject>("painting/pencil"));
        (view.pencilMoveDuration, view.pencilMoveEase) = (0.2f, Motions.Pop);

        // The lock and both ways to pay share one parent, so the view can show or hide the whole
        // offer through pnlAD.
        var rental = tray.Box("Rental").Placed(0f, 60f);
        view.pnlAD = rental.SceneObject;
        view.btnBuyPencilsAD = rental.AdButton(520f, "ui/free");
        view.btnBuyPencilsCoins = rental.PriceButton(520f);
        rental.Picture("ui/icon/lock", 170f).Placed(-340f, 10f).Tilted(10f);

        static void Decorate(Image box)
        {
            // Runs from -2 to 2, giving x of -380, -190, 0, 190 and 380 with tilts from 16 down to
            // -16. Even steps are stars and odd ones hearts; in C# -1 % 2 is -1, which is still
            // not 0, so the left side alternates correctly.
            for (var star = -2; star <= 2; star++)
                box.Picture(star % 2 == 0 ? "ui/icon/star" : "ui/icon/heart", 100f).Placed(190f * star, 50f).Tilted(-8f * star);
        }
    }
}
