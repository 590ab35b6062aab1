namespace Pravu.Games;

/// <summary>Lowers a button's label while the button is held, so that it reads as pressed in.</summary>
public sealed class TT_ButtonTextMover : Component
{
    public float YPosition_Original { get; private set; }
    public float YPosition_Pressed_Difference { get; set; } = 6;

    private RichText Label => field ??= Find<RichText>()!;
    private Button? Button => Find<Button>();

    public void OnPointerDown()
    {
        if (Button is not { Interactable: true })
            return;
        YPosition_Original = Label.Object.AnchoredPosition.Y;
        Label.Object.AnchoredPosition = Label.Object.AnchoredPosition with
        {
            Y = YPosition_Original - YPosition_Pressed_Difference,
        };
    }

    public void OnPointerUp()
    {
        if (Button is { Interactable: true })
            Restore();
    }

    /// <summary>Leaving the button puts the label back even when it can no longer be pressed.</summary>
    public void OnPointerExit() => Restore();

    protected override void OnStart()
    {
        YPosition_Original = Label.Object.AnchoredPosition.Y;
        if (Get<EventTrigger>() is not { } trigger)
            return;
        trigger.Add(PointerEventType.PointerDown, _ => OnPointerDown());
        trigger.Add(PointerEventType.PointerUp, _ => OnPointerUp());
        trigger.Add(PointerEventType.PointerExit, _ => OnPointerExit());
    }

    // The label keeps its place along the button: an icon may stand beside it.
    private void Restore() =>
        Label.Object.AnchoredPosition = Label.Object.AnchoredPosition with { Y = YPosition_Original };
}
