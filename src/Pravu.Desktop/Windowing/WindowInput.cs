using Raylib_cs;

namespace Pravu.Desktop;

/// <summary>Reports to the engine what the mouse, the keyboard and the focus did since the last frame.</summary>
internal sealed class WindowInput
{
    private const Gesture Seal = Gesture.PinchOut;
    private const uint SetGestureEvent = 17;

    private static readonly KeyboardKey[] s_controlKeys =
    [
        KeyboardKey.LeftControl,
        KeyboardKey.RightControl,
        KeyboardKey.LeftSuper,
        KeyboardKey.RightSuper,
    ];

    private readonly List<KeyboardKey> _heldKeys = [];
    private Vector2? _position;
    private bool _leftWasDown;
    private bool _anyWasDown;
    private bool _heard;

    public WindowInput() => PlaceSeal();

    /// <returns>Whether anything reached it: a move, a press, a key, a change of focus.</returns>
    public bool Read()
    {
        _heard = false;
        var hasFocus = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        _heard |= hasFocus != World.HasFocus;
        World.HasFocus = hasFocus;
        ReadMouse();
        ReadKeys();
        return _heard;
    }

    private void ReadMouse()
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var isTap = WasTappedBetweenFrames();
        ReadPosition(isWithUs: isDown || _leftWasDown || isTap || Raylib.IsCursorOnScreen());

        _heard |= isTap || isDown != _leftWasDown;
        if (isTap || (isDown && !_leftWasDown))
            Pointer.Press();
        if (isTap || (!isDown && _leftWasDown))
            Pointer.Release();
        _leftWasDown = isDown;

        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
        {
            _heard = true;
            Pointer.Scroll(notches);
        }
    }

    /// <summary>
    /// A touch screen presses and releases at once, which the buttons' state never shows. Any button does reset the
    /// library's current gesture, though; so one that a mouse cannot make is left there as a seal.
    /// </summary>
    private bool WasTappedBetweenFrames()
    {
        var wasDown = _anyWasDown;
        _anyWasDown = false;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            _anyWasDown |= Raylib.IsMouseButtonDown(button);

        var isSealBroken = Raylib.GetGestureDetected() != Seal;
        PlaceSeal();
        return isSealBroken && !wasDown && !_anyWasDown;
    }

    private static unsafe void PlaceSeal()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)Seal;
        Raylib.PlayAutomationEvent(setGesture);
    }

    private void ReadPosition(bool isWithUs)
    {
        var pixelsPerPoint = Screen.Size.X / Math.Max(1, Raylib.GetScreenWidth());
        Vector2? position = isWithUs ? Screen.ToCanvas(Raylib.GetMousePosition() * pixelsPerPoint) : null;
        if (position == _position)
            return;

        _position = position;
        _heard = true;
        if (position is { } point)
            Pointer.MoveTo(point);
        else
            Pointer.Leave();
    }

    private void ReadKeys()
    {
        foreach (var key in _heldKeys)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                _heard = true;
                Keyboard.Press(Translate(key));
            }
        }

        // The queue also holds keys that went down and up again between two frames.
        // Control counts as held from its press until the frame that reports it up, which may come after it is let go.
        var isChord = IsControlDown() || _heldKeys.Any(key => Translate(key) == Key.Control);
        for (
            var key = (KeyboardKey)Raylib.GetKeyPressed();
            key != KeyboardKey.Null;
            key = (KeyboardKey)Raylib.GetKeyPressed()
        )
        {
            // Letters come in a queue of their own; this keeps them on the right side of a Tab or a Backspace.
            // A key pressed with Control types nothing, even when Control is up again by the time the frame looks,
            // so Control+A in a slow frame leaves the next letter for the key that typed it.
            _heard = true;
            isChord |= Translate(key) == Key.Control;
            if (!isChord && key is <= KeyboardKey.Grave or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd))
                TypeNextLetter();
            if (Translate(key) == Key.None)
                continue;
            Keyboard.Press(Translate(key));
            _heldKeys.Remove(key);
            _heldKeys.Add(key);
        }

        while (TypeNextLetter())
            _heard = true;
        _heard |= _heldKeys.RemoveAll(ReportIfReleased) > 0;
    }

    private static bool IsControlDown() =>
        s_controlKeys.Any(key => Raylib.IsKeyDown(key) && Translate(key) == Key.Control);

    private static bool TypeNextLetter()
    {
        var letter = Raylib.GetCharPressed();
        if (letter != 0)
            Keyboard.Type(char.ConvertFromUtf32(letter));
        return letter != 0;
    }

    private static bool ReportIfReleased(KeyboardKey key)
    {
        if (Raylib.IsKeyDown(key))
            return false;
        Keyboard.Release(Translate(key));
        return true;
    }

    private static Key Translate(KeyboardKey key) =>
        key switch
        {
            KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
            KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
            KeyboardKey.LeftSuper or KeyboardKey.RightSuper when OperatingSystem.IsMacOS() => Key.Control,
            _ => Enum.IsDefined(key) && Enum.TryParse(key.ToString(), out Key sameName) ? sameName : Key.None,
        };
}
