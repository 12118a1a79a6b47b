using Raylib_cs;

namespace Pelko.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the engine.</summary>
internal sealed class WindowInput
{
    private const uint TouchDownEvent = 15;

    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private readonly HashSet<KeyboardKey> heldKeys = [];
    private bool isHeld;

    public void Poll()
    {
        var isTrapSet = !isHeld && TrySetClickTrap();
        Raylib.PollInputEvents();
        ReadPointer(isTrapSet);
        ReadKeys();
    }

    // Raylib keeps only a button's latest state, so a tap that begins and ends between two polls would be lost. It keeps that
    // state twice, for the mouse and for a touch, and every real event overwrites both. With the touch alone set to "down",
    // the button reads as both down and up until an event comes; so if it reads only as up, it has been clicked.
    private static bool TrySetClickTrap()
    {
        Raylib.PlayAutomationEvent(new() { Type = TouchDownEvent });
        return Raylib.IsMouseButtonDown(MouseButton.Left);
    }

    private void ReadPointer(bool isTrapSet)
    {
        var position = Letterbox.Within(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())).ToScreen(Raylib.GetMousePosition());
        if (isTrapSet && !Raylib.IsMouseButtonDown(MouseButton.Left))
            Input.SendPointer(position, isHeld: true);

        isHeld = !Raylib.IsMouseButtonUp(MouseButton.Left);
        Input.SendPointer(position, isHeld);
        Input.SendScroll(Raylib.GetMouseWheelMove());
    }

    private void ReadKeys()
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (Keys.ContainsKey(pressed))
                Press(pressed);
        }

        foreach (var held in heldKeys)
        {
            if (Raylib.IsKeyUp(held))
                Release(held);
            else if (held is KeyboardKey.Backspace or KeyboardKey.Delete && Raylib.IsKeyPressedRepeat(held))
                Press(held);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            Input.SendText(char.ConvertFromUtf32(character));
    }

    private void Press(KeyboardKey key)
    {
        if (!heldKeys.Add(key))
            Input.SendKey(Keys[key], isHeld: false);
        Input.SendKey(Keys[key], isHeld: true);
    }

    private void Release(KeyboardKey key)
    {
        heldKeys.Remove(key);
        Input.SendKey(Keys[key], isHeld: false);
    }
}
