/*
 * Builds a tool canvas with a list of controls for trying out the baby's and the bottle's
 * animations. Build creates the controls and hands them to two controller components on the list,
 * which hold the references. Row makes the label, buttons and dropdown that the five baby
 * animation groups have in common.
 */
using Ostrix.DevPanel;
using static Pelko.Scenes.PanelLook;

namespace Pelko.Scenes;

/// <summary>The animation test tools, to be loaded beside the main scene. The game itself never loads it.</summary>
public static class AnimationTestScene
{
    public const string Name = "AnimationTest";

    [Scene(Name)]
    private static void Build(SceneObject scene)
    {
        var root = scene.Child("Tools").OnLayer(Layers.UI);
        root.MakeRect();
        root.Add(new Canvas { Mode = CanvasMode.Overlay });
        root.Add(new GraphicRaycaster());
        var list = DevPanel.Sheet(root, "Sheet").Area("List", new(0f, 0.64f)).AsColumn(new(Gap), fitsContent: false);
        list.Add(new Image { Color = Well });

        // Initializers run from top to bottom and each creates its control as it goes, so the
        // order of these assignments is also the order of the children in the column.
        list.Add(new TestBabyAnimationsController
        {
            ctrlBaseIdle = Row(list, "Base idle"),
            ctrlPool = Row(list, "Pool"),
            ctrlAction = Row(list, "Action"),
            ctrlSpecial = Row(list, "Special"),
            ctrlFace = Row(list, "Face"),
            tglBlinking = list.Cell("Blinking", RowHeight * 0.6f).Latch("Blinking", isOn: true),
            faceWeight = list.Include("devpanel/slider").Require<SliderWidget>().With(slider => slider.Label = "Face weight"),
        });

        var buttons = list.Child("Bottle").AsRow();
        // The bottle hangs under the scene, not under the tool canvas, and starts inactive.
        list.Add(new TestBottleAnimation
        {
            Bottle = scene.Include("food/bottle/Default", "Bottle").Inactive().Transform,
            BtnTestBottleDrag = buttons.Cell("Drag", flex: 1f).Key(new Button(), "Bottle drag", out _),
            BtnTestBottleDrop = buttons.Cell("Drop", flex: 1f).Key(new Button(), "Bottle drop", out _),
        });
    }

    /// <summary>
    /// The title serves twice: as the name of the row's object and as the text of its label.
    /// </summary>
    private static TestBabyAnimationsController.AnimationControllers Row(SceneObject list, string title)
    {
        var row = list.Child(title).AsRow();
        // The dropdown gets a flexible width to fill what the other cells leave. Its own label is
        // cleared because the row's first cell already carries the title.
        return new()
        {
            TxtLabel = row.Cell("Label", 400f).Words(title, Anchor.Left),
            BtnPrev = row.Cell("Previous").IconKey("ui/icon/left"),
            DropDown = row.Include("devpanel/dropdown").With(it => it.Add(new LayoutElement { Flex = 1f })).Require<DropdownWidget>().With(it => it.Label = null),
            BtnNext = row.Cell("Next").IconKey("ui/icon/right"),
            BtnReplay = row.Cell("Replay").IconKey("ui/icon/retry"),
        };
    }
}
