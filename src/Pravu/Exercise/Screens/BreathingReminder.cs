/*
 * Shows a card that hangs from the top edge and is moved up or down to be hidden, to show its tab
 * or to be fully open. ShowPartialReminder displays it with the tab out, and touching the tab then
 * switches between open and closed. SetOpen keeps the flag, arrow, animation, touch action and
 * position in step, while CancelAndClose takes the card away altogether.
 */
namespace Pravu.Exercise;

/// <summary>A tab at the top of the screen that slides open to pace the patient's breathing.</summary>
public sealed class BreathingReminder : AdaptiveUIPanel
{
    private const float Height = 470;
    private const float TabHeight = 96;
    private const string Still = "Still";
    private const string Breathing = "Breathing";

    public bool IsOpen { get; private set; }

    public void ShowPartialReminder()
    {
        SetOpen(false);
        Display(true);
    }

    public void ShowFullReminder() => SetOpen(true);

    /// <summary>
    /// Does nothing unless the card is open, so a card that was cancelled is not brought back as a
    /// tab.
    /// </summary>
    public void CloseReminder()
    {
        if (IsOpen)
            SetOpen(false);
    }

    public void CancelAndClose()
    {
        IsOpen = false;
        Display(false);
        Slide(Height, Ease.InOutSine);
    }

    private void SetOpen(bool open)
    {
        IsOpen = open;
        Child("ArrowOverlay").Angle = open ? 180 : 0;
        Child<Animator>("Image").Play(open ? Breathing : Still);
        SetButtonDelegate("TouchArea", open ? CloseReminder : ShowFullReminder);
        // Y is how far the card is pushed up: 0 is open, 470 - 96 = 374 leaves the tab showing,
        // and 470 hides it all.
        Slide(open ? 0 : Height - TabHeight, Ease.InOutExpo);
    }

    private void Slide(float up, Ease ease)
    {
        var card = Child("Card");
        // A touch during a slide would otherwise leave two tweens pulling the card to different
        // places.
        card.StopTweens();
        card.MoveLocalTo(card.LocalPosition with { Y = up }, 1, ease);
    }

    /// <summary>
    /// The card is taller than Height by two corner radii, and the pivot leaves that extra part
    /// above the top edge, so its upper corners stay out of sight. It starts at Height, which is
    /// hidden.
    /// </summary>
    [Template(nameof(BreathingReminder))]
    private static Node Build() =>
        new Node(
            "",
            Kit.Card(
                    "Card",
                    Pacer().At(0, 70),
                    Kit.Caption("Advice")
                        .Reads("breathing_reminder_advice")
                        .Centered()
                        .Shrinks()
                        .Size(300, 130)
                        .At(0, -98),
                    Kit.SoftButton("TouchArea", "Lungs")
                        .Reads("breathing_reminder_tab")
                        .Add(Kit.Icon("ArrowOverlay", "ChevronDown", size: 36))
                        .Size(306, 72)
                        .Pin(Anchor.Bottom, 0, 12)
                )
                .Size(330, Height + 2 * Theme.CardRadius)
                .Pivot(new(0.5f, Height / (Height + 2 * Theme.CardRadius)))
                .At(0, Height)
        )
            .Size(330, 0)
            .Pin(Anchor.TopRight, 295)
            .Element<BreathingReminder>();

    // Two seconds in and four out, the usual pace of pursed-lip breathing.
    private static Node Pacer() =>
        new Node(
            "Image",
            Kit.Badge("Lungs", "Lungs", size: 150).At(0, 28),
            Cue("In", "breathing_reminder_in"),
            Cue("Out", "breathing_reminder_out")
        ).With<Animator>(animator =>
        {
            animator.State(Still);
            // Times are fractions of the 6 seconds: 0.33 is about 2 seconds, where "In" has faded
            // out and "Out" begins. Each track ends on the value it starts with, so the loop does
            // not jump.
            animator
                .State(
                    Breathing,
                    6,
                    Track.Zoom("Lungs", 0.65f, 1, 0.65f).At(0, 0.33f, 1).Eased(Ease.InOutSine),
                    Track.Alpha("In", 0, 1, 1, 0, 0).At(0, 0.04f, 0.29f, 0.33f, 1),
                    Track.Alpha("Out", 0, 0, 1, 1, 0).At(0, 0.33f, 0.37f, 0.96f, 1)
                )
                .Looping();
        });

    /// <summary>
    /// Both cues lie in the same place and start transparent, so neither shows until the breathing
    /// animation fades it in.
    /// </summary>
    private static Node Cue(string name, string key) =>
        Kit.Label(name)
            .Reads(key)
            .Centered()
            .Shrinks()
            .Size(300, 48)
            .At(0, -78)
            .With<CanvasGroup>(group => group.Alpha = 0);
}
