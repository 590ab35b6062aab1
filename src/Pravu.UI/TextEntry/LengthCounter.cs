namespace Pravu.UI;

/// <summary>
/// Under a field with a limit: how much of it is used, and once it is full, that it is, so that typing which goes no
/// further does not look like a fault.
/// </summary>
public sealed class LengthCounter : Component
{
    private (int Length, int Limit, bool Full) _shown = (-1, 0, false);

    /// <summary>The field that it lies in, or beside.</summary>
    public InputField Field => field ??= Object.Parent!.Get<InputField>() ?? Object.Parent!.Child<InputField>();

    /// <summary>The field with its limit, above its counter. The column takes the field's name and "Length".</summary>
    public static Node Under(Node field, string name, int limit) =>
        Kit.Column(
                name + "Length",
                field.Limited(limit),
                Kit.Caption(nameof(LengthCounter)).Aligned(TextAlignment.Right).With<LengthCounter>()
            )
            .Spaced(8);

    /// <summary>
    /// Inside a box of a form, at the right end of a line or in the lower corner of a larger box: the box's text keeps
    /// clear of it, and it says only the count, and that the box is full.
    /// </summary>
    public static Node InsideRight(float width, bool inCorner = false) =>
        Kit.Caption(nameof(LengthCounter))
            .Aligned(TextAlignment.Right)
            .Size(width, Theme.ButtonHeight)
            .Pin(inCorner ? Anchor.BottomRight : Anchor.Right, 20)
            .PassesPointer()
            .With<LengthCounter>(counter => counter.Brief = true);

    /// <summary>A text area, with its counter in its lower corner, which its text leaves free.</summary>
    public static Node InCorner(Node area) =>
        area.Add(InsideRight(170, inCorner: true))
            .Preset<InputField>(input => KeepClear(input, new(0, Theme.ButtonHeight), Vector2.Zero));

    /// <summary>A one-line field, with its counter at its right end, which its text leaves free.</summary>
    public static Node AtEnd(Node field, float width = 110) =>
        field.Add(InsideRight(width)).Preset<InputField>(input => KeepClear(input, Vector2.Zero, new(width, 0)));

    private static void KeepClear(InputField input, Vector2 below, Vector2 right)
    {
        foreach (var text in new Graphic?[] { input.TextComponent, input.Placeholder })
            if (text != null)
                (text.Object.OffsetMin, text.Object.OffsetMax) = (
                    text.Object.OffsetMin + below,
                    text.Object.OffsetMax - right
                );
    }

    /// <summary>In a few words, for the room inside a box. Its texts are those of the forms.</summary>
    public bool Brief { get; set; }

    public bool IsFull => Field.IsFull || Field.CharacterLimit > 0 && Field.Length >= Field.CharacterLimit;

    // Read each frame, since the field's own listeners may be replaced by the screen that owns it, and its limit may be
    // set after the counter was first shown.
    protected override void OnLateUpdate()
    {
        if ((Field.Length, Field.CharacterLimit, IsFull) != _shown)
            Show();
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        _shown = (Field.Length, Field.CharacterLimit, IsFull);
        var text = Get<RichText>()!;
        text.Text = Texts
            .Get((IsFull ? "text_length_full" : "text_length_count") + (Brief ? "_brief" : ""))
            .Replace("{0}", _shown.Length.ToString())
            .Replace("{1}", _shown.Limit.ToString());
        text.Color = IsFull ? Theme.Warning : Theme.MutedInk;
    }
}
