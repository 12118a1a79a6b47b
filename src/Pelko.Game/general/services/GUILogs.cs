/*
 * Shows a list of messages in an overlay window with buttons to copy them and to close it.
 * OnFirstFrame derives the font size and line length from the screen, and both must be set before
 * Update builds the window. Update builds it for the first message, and afterwards rewrites the
 * text only when the number of messages changes.
 */
using System.Text;

namespace Module.General;

/// <summary>The window that lists what failed during the creation pass.</summary>
public sealed class GUILogs : Component
{
    private const int P_DEL = 50;
    private const int L_DEL = 25;
    private const int LEN_KOEF = 2;
    private const float ButtonHeight = 160f;

    // The layer of UI that keeps the pointer from the world.
    private const int WindowLayer = 5;

    private static readonly Color Backdrop = new(0.1f, 0.1f, 0.15f, 0.92f);

    public List<string> messages = [];

    private int size;
    private int maxLenght;
    private Text? list;
    private int shownCount;

    /// <summary>
    /// The divisor goes from 50 at an aspect of 0.5 to 25 at 2. A 2000 by 1000 screen gives size
    /// 1000 / 25 = 40 and length 2 * 2000 / 40 - 1 = 99; 500 by 1000 gives 20 and 49.
    /// </summary>
    public static (int Size, int MaxLenght) Measure(int width, int height)
    {
        var size = (int)(height / Mathf.Lerp(P_DEL, L_DEL, ((float)width / height - 0.5f) / 1.5f));
        return (size, LEN_KOEF * width / size - 1);
    }

    /// <summary>
    /// With maxLenght 3, "abcdefgh" is split into "abc ", "defg " and "h".
    /// </summary>
    public static string BreakLines(string message, int maxLenght)
    {
        const string Break = " \n";
        var text = new StringBuilder(message);
        var breakAt = maxLenght;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                breakAt = i + maxLenght;
            }
            else if (i == breakAt)
            {
                text.Insert(i, Break);
                // Lands on the character pushed behind the break, and the loop then steps past it,
                // so the inserted line break does not restart the count.
                i += Break.Length;
                // An index into the grown text, so the inserted characters count too: with
                // maxLenght 3 it goes from 3 to 3 + 3 + 2 + 1 = 9.
                breakAt += maxLenght + Break.Length + 1;
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Keeps the caller's list itself, so messages that either side adds later are shown, and
    /// AddMessage writes into that list.
    /// </summary>
    public void SetMessages(List<string> list) => messages = list;

    public void AddMessage(string text) => messages.Add(text);

    protected override void OnFirstFrame() => (size, maxLenght) = Measure(Screen.Width, Screen.Height);

    protected override void Update()
    {
        if (messages.Count == shownCount)
            return;

        shownCount = messages.Count;
        list ??= BuildWindow();
        list.Value = string.Join("\n\n", messages.Select(message => BreakLines(message, maxLenght)));
        list.RectTransform.SizeDelta = new(0f, list.PreferredSize.Y);
    }

    // Built here and from no content, because the content may be what failed.
    private Text BuildWindow()
    {
        SceneObject.Layer = WindowLayer;
        var canvas = Area(SceneObject, "Window", Vector2.Zero, Vector2.One).Add(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = short.MaxValue });
        canvas.SceneObject.Add(new GraphicRaycaster());
        // The buttons take a strip 160 units high, expressed as a share of the canvas: at a height
        // of 1600, top is 0.9.
        var top = 1f - ButtonHeight / Canvas.Height;
        AddButton(Area(canvas, "Copy", new(0f, top), new(0.6f, 1f)), "Copy all to Clipboard", CopyAll);
        AddButton(Area(canvas, "Close", new(0.61f, top), Vector2.One), "Close", () => SceneObject.Destroy());

        var scroll = Area(canvas, "Scroll", Vector2.Zero, new(1f, top));
        scroll.Add(new Image { Color = Backdrop });
        scroll.Add(new Mask());
        var text = Area(scroll, "Messages", Vector2.UnitY, Vector2.One).Add(new Text { FontSize = size, Alignment = Anchor.TopLeft, IsRich = false });
        text.RectTransform.Pivot = new(0.5f, 1f);
        scroll.Add(new ScrollView { Content = text.RectTransform });
        return text;
    }

    private void AddButton(SceneObject area, string label, Action onClick)
    {
        area.Add(new Image { Color = Color.Gray });
        area.Add(new Button()).OnClick += onClick;
        Area(area, "Label", Vector2.Zero, Vector2.One).Add(new Text { Value = label, FontSize = size });
    }

    /// <summary>
    /// Copies the messages as they came, without the breaks added for display.
    /// </summary>
    private void CopyAll() => string.Concat(messages.Select(message => message + "\n\n")).CopyToClipboard();

    private static SceneObject Area(SceneEntity parent, string name, Vector2 from, Vector2 to)
    {
        var rect = parent.Child(name).MakeRect();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (from, to, Vector2.Zero);
        return rect.SceneObject;
    }
}
