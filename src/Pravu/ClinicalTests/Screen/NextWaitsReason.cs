namespace Pravu.ClinicalTests;

/// <summary>
/// The red line beside a test's Next that says why it waits, once she has pressed it before answering. It goes with
/// the line that held Next.
/// </summary>
public sealed class NextWaitsReason : UIElement
{
    private const float Gap = 24;
    private const float Width = 640;

    private static NextWaitsReason Instance => Hud.Get<NextWaitsReason>();

    private RichText Line => field ??= Get<RichText>()!;

    /// <summary>
    /// Says the reason beside Next, or puts it away with null. A page whose answers fill the card down to the rule over
    /// its foot has it stand in the page counter's place.
    /// </summary>
    public static void Say(string? reason, bool pageFillsTheCard = false)
    {
        if (reason is null)
        {
            Hud.Existing<NextWaitsReason>()?.PutAway();
            return;
        }
        var shown = Instance;
        (shown.Line.Text, shown._pageFillsTheCard) = (reason, pageFillsTheCard);
        shown.StandBesideNext();
        shown.Display(true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Showing)
            return;
        if (!Test_RoutineUI.Instance.TriedToGoOn || !Test_RoutineUI.Instance.NextButton.Showing)
            PutAway();
        else
            StandBesideNext();
    }

    private void PutAway()
    {
        Display(false);
        // Its words alone were hidden: a counter put away meanwhile stays away.
        if (_coveredCounter is { } counter)
            counter.Child<RichText>().Object.Active = true;
        _coveredCounter = null;
    }

    private TextPanel? _coveredCounter;
    private bool _pageFillsTheCard;

    // Level with Next and ending a gap before it, wherever Next stands: in the card's foot or above the banner. A
    // questionnaire's page counter stands there in the foot, so over its pages the reason stands above Next, clear of
    // the rule over the foot. A page of answers in a column fills the card down to that rule with its note and its
    // slider's words, and a page of typed numbers with the room that it keeps for their ranges, so there the reason
    // stands in the counter's place until she answers, and the counter comes back.
    private void StandBesideNext()
    {
        var next = Test_RoutineUI.Instance.NextButton.Object.WorldRect;
        var counter =
            _coveredCounter ?? (Hud.Existing<TextPanel>("TestProgressText") is { Showing: true } shown ? shown : null);
        Line.Alignment = TextAlignment.Right;
        if (counter is null)
            Object.Position = new(next.Left - Gap - Width / 2, next.Center.Y, Object.Position.Z);
        else if (_pageFillsTheCard || Hud.Existing<MultipageVerticalQuestionnaire>() is { CurrentPage.Showing: true })
        {
            (_coveredCounter, counter.Child<RichText>().Object.Active) = (counter, false);
            Line.Alignment = TextAlignment.Center;
            Object.Position = new(counter.Object.Position.X, next.Center.Y, Object.Position.Z);
        }
        else
            Object.Position = new(
                next.Right - Width / 2,
                next.Top + Gap * 2.5f + Theme.ButtonHeight / 2,
                Object.Position.Z
            );
    }

    [Template(nameof(NextWaitsReason))]
    private static Node Build() =>
        Kit.Body("Reason")
            .Colored(Theme.Danger)
            .Aligned(TextAlignment.Right)
            .Size(Width, Theme.ButtonHeight)
            .Element<NextWaitsReason>();
}
