using Pravu.Explanation;

namespace Pravu.ClinicalTests;

// A question that she has not answered holds Next on its line, whichever of the line's events brings Next in first.
// Next still takes her press, and only then says why it waits: a page just opened shows no error before she has tried.
public sealed partial class Test_RoutineUI
{
    private (ExplanationBase? Explanation, int Line) _nextHeldOn = (null, -1);
    private bool _triedToGoOn;
    private Action? _sayWhyNextWaits;

    public bool NextIsHeld => Playing is { } player && _nextHeldOn == (player, player.CurrentLineIndex);

    /// <summary>Next on the current line waits for her answer until <see cref="ReleaseNext"/>.</summary>
    public bool NextWaits => NextIsHeld;

    /// <summary>She pressed Next while it waited on this line: the page says why, and keeps saying it as it changes.</summary>
    public bool TriedToGoOn => NextIsHeld && _triedToGoOn;

    /// <summary>
    /// Next on the current line goes nowhere until <see cref="ReleaseNext"/>; a press on it meanwhile says why, by
    /// <paramref name="sayWhy"/> or else on the line beside Next.
    /// </summary>
    public void HoldNextUntilAnswered(Action? sayWhy = null)
    {
        _nextHeldOn = (Playing, Playing?.CurrentLineIndex ?? -1);
        (_triedToGoOn, _sayWhyNextWaits) = (false, sayWhy ?? SayBesideNext);
        NextWaitsReason.Say(null);
        RingWaitsForTheAnswers();
    }

    // By the keyboard the ring comes to her answers, not to the Next that waits for them. Under a form, as her readings
    // after the walk, or under boxes to tick, as the walks that she times, it never comes to Next by itself: a Return
    // meant for the page before passed readings that she had not entered. Her Tab takes it there.
    private void RingWaitsForTheAnswers()
    {
        NextButton.Object.GetOrAdd<FocusOnArrival>().Enabled = !NextIsHeld;
        // Asked for only once the ring looks: making the panel here would lay the page out on it.
        var never = NextButton.Object.GetOrAdd<NeverByItself>();
        never.While = () =>
            Hud.Existing<SupplimentalContentPanel>().Alive()?.AsksForValues == true
            || _readingAsked.Alive() is { Showing: true }
            || Hud.Existing<CheckboxPanel_Dynamic>().Alive()?.AsksForTicks == true;
    }

    private TextEntryPanel? _readingAsked;

    /// <summary>
    /// The field asks for a reading of hers, as the length of the walk's course, filled in with the usual one: while it
    /// shows, the ring never comes to Next by itself, where a stray Return took the usual 10.0 m as hers.
    /// </summary>
    public void AsksForReading(TextEntryPanel entry) => _readingAsked = entry;

    public void ReleaseNext()
    {
        if (!NextIsHeld)
            return;
        (_nextHeldOn, _triedToGoOn) = ((null, -1), false);
        NextWaitsReason.Say(null);
        RingWaitsForTheAnswers();
        NextButton.EnableButton(true);
    }

    /// <summary>Her press on a Next that waits: it goes nowhere, and the page says why.</summary>
    public bool HoldsHerPress()
    {
        if (!NextIsHeld)
            return false;
        _triedToGoOn = true;
        _sayWhyNextWaits?.Invoke();
        return true;
    }

    private static void SayBesideNext() => NextWaitsReason.Say(Texts.Get("test_next_waits_for_answer"));
}
