namespace Pravu.Engine;

/// <summary>The window (or a test) reports keys at any time; the app sees them during the next frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> s_down = [];
    private static FrameInput s_current = new();
    private static FrameInput s_next = new();

    /// <summary>Private to the app until the window puts the system's clipboard in its place.</summary>
    public static IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>None on a desktop.</summary>
    public static ISoftKeyboard? Soft { get; set; }

    internal static Queue<Keystroke> Strokes => s_current.Strokes;

    /// <summary>
    /// This frame's keys and typed text, in the order she pressed them: a slow frame may bring several, as 130, Tab and
    /// 85, which mean another number when read out of turn. Keys taken by a reader before are gone.
    /// </summary>
    public static IReadOnlyCollection<Keystroke> Keystrokes => s_current.Strokes;

    /// <summary>What was typed this frame, whether or not a text field takes it.</summary>
    public static string Typed =>
        string.Concat(s_current.Strokes.Where(stroke => stroke.Key == Key.None).Select(stroke => stroke.Text));

    public static bool WasPressed(Key key) => s_current.Pressed.Contains(key);

    public static bool WasReleased(Key key) => s_current.Released.Contains(key);

    /// <summary>
    /// The key has done its work this frame: later readers, a field among them, see it as not pressed, and the letter
    /// that it typed goes with it. A Space that pressed a button which gave a field the caret typed its space into it.
    /// </summary>
    public static void Take(Key key)
    {
        s_current.Pressed.Remove(key);
        var strokes = s_current.Strokes.ToList();
        var letter = LetterOf(key);
        for (var at = strokes.FindIndex(stroke => stroke.Key == key); at >= 0; at = strokes.FindIndex(at, IsKey))
        {
            strokes.RemoveAt(at);
            // The window reports the letter just before its key, and a test may type it just after.
            if (letter is not null && at > 0 && IsLetter(strokes[at - 1]))
                strokes.RemoveAt(--at);
            else if (letter is not null && at < strokes.Count && IsLetter(strokes[at]))
                strokes.RemoveAt(at);
        }
        s_current.Strokes.Clear();
        strokes.ForEach(s_current.Strokes.Enqueue);

        bool IsKey(Keystroke stroke) => stroke.Key == key;
        bool IsLetter(Keystroke stroke) => stroke.Key == Key.None && stroke.Text == letter;
    }

    /// <summary>The letter that a key also types, for the keys that both type and press.</summary>
    private static string? LetterOf(Key key) => key == Key.Space ? " " : null;

    /// <summary>A tap shorter than a frame still counts as held for that frame.</summary>
    public static bool IsHeld(Key key) => s_down.Contains(key) || WasPressed(key);

    /// <summary>Pressing a key that is already down is a repeat, which only text fields notice.</summary>
    public static void Press(Key key)
    {
        if (s_down.Add(key))
            s_next.Pressed.Add(key);
        s_next.Strokes.Enqueue(
            new Keystroke(key, Shift: s_down.Contains(Key.Shift), Control: s_down.Contains(Key.Control))
        );
    }

    public static void Release(Key key)
    {
        if (s_down.Remove(key))
            s_next.Released.Add(key);
    }

    /// <summary>Characters as the system composed them, accents included.</summary>
    public static void Type(string text) => s_next.Strokes.Enqueue(new Keystroke(Key.None, text));

    internal static void BeginFrame()
    {
        (s_current, s_next) = (s_next, s_current);
        s_next.Pressed.Clear();
        s_next.Released.Clear();
        s_next.Strokes.Clear();
    }

    private sealed class FrameInput
    {
        public HashSet<Key> Pressed { get; } = [];
        public HashSet<Key> Released { get; } = [];
        public Queue<Keystroke> Strokes { get; } = [];
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
