namespace Pravu.Engine;

public partial class InputField
{
    /// <summary>
    /// A slow frame can bring the keys typed into the field and a click that came after them: the field takes them
    /// before the click moves the focus, or they would be lost, a password typed just before "Sign in" among them.
    /// </summary>
    internal static void TakeKeystrokesBeforeClicks()
    {
        if (Editing is not null && Keyboard.Strokes.Count > 0)
            TakeKeystrokes();
    }

    private static void TakeKeystrokes()
    {
        // Tab hands the rest of a frame's keys to the next field, and no field may see them twice.
        while (Keyboard.Strokes.TryDequeue(out var stroke))
            Editing?.Handle(stroke);
    }

    private void Handle(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Text);
                break;
            case Key.Enter when MultiLine:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
            case Key.Tab:
                Keyboard.Take(Key.Tab);
                if (!KeyFocus.Move(backward: stroke.Shift))
                {
                    NextField?.Focus();
                    NextField?.SelectAll();
                }
                break;
            case Key.Backspace:
                Erase(stroke.Control ? PreviousWord : PreviousCharacter);
                break;
            case Key.Delete:
                Erase(stroke.Control ? NextWord : NextCharacter);
                break;
            case var _ when Destination(stroke) is { } index:
                Select(stroke.Shift ? SelectionAnchor : index, index);
                break;
            case var key when stroke.Control:
                HandleShortcut(key);
                break;
        }
    }

    private int? Destination(Keystroke stroke) =>
        stroke.Key switch
        {
            Key.Left when HasSelection && !stroke.Shift => SelectionStart,
            Key.Right when HasSelection && !stroke.Shift => SelectionEnd,
            Key.Left => stroke.Control ? PreviousWord : PreviousCharacter,
            Key.Right => stroke.Control ? NextWord : NextCharacter,
            Key.Up => TextComponent.IndexOnOtherLine(Caret, -1),
            Key.Down => TextComponent.IndexOnOtherLine(Caret, 1),
            Key.Home => stroke.Control ? 0 : TextComponent.LineAround(Caret).Start,
            Key.End => stroke.Control ? Text.Length : TextComponent.LineAround(Caret).End,
            _ => null,
        };

    private void HandleShortcut(Key key)
    {
        if (key == Key.A)
            SelectAll();
        else if (key == Key.V)
            Insert(Keyboard.Clipboard.Text, pasted: true);
        else if (key is Key.C or Key.X && HasSelection && Content != InputContent.Password)
        {
            Keyboard.Clipboard.Text = Text[SelectionStart..SelectionEnd];
            if (key == Key.X)
                Backspace();
        }
    }
}
