namespace Pravu.Engine;

/// <summary>
/// A box to type in. Below it lie an <see cref="InputText"/> and, if wanted, a text named "Placeholder". The caret and
/// the selection are kept while the focus is elsewhere.
/// </summary>
public partial class InputField : Selectable
{
    private const char PasswordDot = '•';

    private int? _caretAfterEdit;

    /// <summary>Where a decimal mark was typed into a whole number: what follows it there is left out.</summary>
    private int? _fractionAt;

    /// <summary>Raised when the text changes, by typing or by code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The focus has left it.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that takes what is typed now, if any.</summary>
    public static InputField? Editing =>
        Pointer.Selected?.Get<InputField>() is { IsActiveAndEnabled: true, IsInteractable: true } input ? input : null;

    /// <summary>A text set by code is not vetted, and leaves the caret at its end.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IsFull = false;
            _fractionAt = null;
            Refresh();
            var caret = _caretAfterEdit ?? value.Length;
            _caretAfterEdit = null;
            Select(caret, caret);
            ValueChanged?.Invoke(value);
        }
    } = "";

    public InputContent Content
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>0 is no limit. It counts what the patient sees as one character: an accented letter, an emoji.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>The characters of the text, counted as <see cref="CharacterLimit"/> counts them.</summary>
    public int Length => LengthOf(Text);

    /// <summary>The limit turned away some of what was last typed or pasted, until the text changes otherwise.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Enter breaks the line. Wrapping is a setting of <see cref="TextComponent"/>.</summary>
    public bool MultiLine { get; set; }

    /// <summary>A typed or pasted character goes in only if all of them agree.</summary>
    public List<InputValidator> Validators { get; } = [];

    /// <summary>Where Tab leads when the screen has no order of its own to follow.</summary>
    public InputField? NextField { get; set; }

    /// <summary>Drawn only while the field has the focus.</summary>
    public Graphic? FocusMark { get; set; }

    public Color SelectionColor { get; set; } = Color.FromBytes(168, 206, 255, 192);

    public InputText TextComponent => field ??= Child<InputText>();
    public RichText? Placeholder => field ??= Find<RichText>("Placeholder", includeInactive: true);

    /// <summary>
    /// The mark that a number's point is drawn as: a comma in a language that writes one. The text keeps its point,
    /// which is what every reader of it expects.
    /// </summary>
    public char ShownDecimalMark
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = '.';

    public bool IsEditing => Editing == this;
    public bool IsNumeric => Content is InputContent.Integer or InputContent.Decimal;

    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(SelectionAnchor, Caret);
    public int SelectionEnd => Math.Max(SelectionAnchor, Caret);
    public bool HasSelection => SelectionAnchor != Caret;

    private int SelectionAnchor { get; set; }

    /// <summary>Takes the keyboard, with the caret where it was.</summary>
    public void Focus() => Pointer.Selected = Object;

    public void Select(int anchor, int caret)
    {
        (SelectionAnchor, Caret) = (Math.Clamp(anchor, 0, Text.Length), Math.Clamp(caret, 0, Text.Length));
        if (Pointer.Selected == Object)
            TextComponent.RevealCaret(Caret);
    }

    public void SelectAll() => Select(0, Text.Length);

    public static int LengthOf(string text) => new System.Globalization.StringInfo(text).LengthInTextElements;

    public void RemoveValueListeners() => ValueChanged = null;

    public override void OnSelect()
    {
        base.OnSelect();
        Refresh();
        TextComponent.RevealCaret(Caret);
        _justFocused = true;
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        Refresh();
        TextComponent.ScrollToStart();
        EditEnded?.Invoke(Text);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnUpdate()
    {
        _justFocused = false;
        // Its caret blinks by the clock, which a resting window would otherwise see only at its next look.
        if (IsEditing)
            World.ExpectChange(TextComponent.NextBlink);

        // Keys typed while no field has the focus are for others, such as an open number wheel.
        if (Editing is not null && Keyboard.Strokes.Count > 0)
            TakeKeystrokes();
    }

    private void Refresh()
    {
        TextComponent.Text =
            Content == InputContent.Password ? new(PasswordDot, Text.Length)
            : IsNumeric ? Text.Replace('.', ShownDecimalMark)
            : Text;
        var hasFocus = Pointer.Selected == Object;
        FocusMark?.Enabled = hasFocus;

        // A centred caret would stand in the middle of the placeholder's words.
        Placeholder?.Enabled = Text == "" && !(hasFocus && TextComponent.Alignment == TextAlignment.Center);
    }
}
