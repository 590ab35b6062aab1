namespace Pravu.Vestibular;

/// <summary>
/// The set-up's cards give way to the rest menu with the narration: behind the menu only their empty top edge would
/// show, and she would take it for a card that had gone blank.
/// </summary>
internal static class SetupCards
{
    private const float FadeTime = 0.5f;

    private static EyeTrackerConnectionUI? s_duckedTrackerCard;

    private static EyeTrackerConnectionUI? TrackerCard =>
        Hud.Existing<EyeTrackerConnectionUI>(EyeTrackerConnectionUI.TemplateName);

    public static void Duck()
    {
        // The area's own fade leaves each card's showing and hiding alone; the tracker card is one by itself.
        Vestibular_RoutineUI.Instance.VOR_TestArea.FadeTo(0, FadeTime);
        if (TrackerCard is { Showing: true } card)
        {
            s_duckedTrackerCard = card;
            card.Display(false, playSounds: false);
        }
    }

    /// <summary>The area always, since the next card is drawn in it; the tracker card only if she goes on with it.</summary>
    public static void ComeBack()
    {
        Vestibular_RoutineUI.Instance.VOR_TestArea.FadeTo(1, FadeTime);
        if (!VestibularRestMenu.ExerciseBeingSkipped)
            s_duckedTrackerCard.Alive()?.Display(true, playSounds: false);
        s_duckedTrackerCard = null;
    }
}
