/*
 * Checks three parts of resting in a vestibular routine: the outcome that the rest menu's flags
 * give, the events that run at a pause, and the viewing distance that the set-up asks for. The
 * last two work on the shared Vestibular_RoutineUI, which each test reaches after opening an empty
 * screen.
 */
using Pravu.Core;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularRestMenuTests
{
    /// <summary>
    /// Restart outranks exit, and exit outranks skip: skip with exit gives EXITED, but either of
    /// them with restart gives RESTARTED. With no flag set the outcome is COMPLETED.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, Exercise_Outcome.COMPLETED)]
    [InlineData(true, false, false, Exercise_Outcome.SKIPPED)]
    [InlineData(true, false, true, Exercise_Outcome.RESTARTED)]
    [InlineData(true, true, false, Exercise_Outcome.EXITED)]
    [InlineData(false, true, true, Exercise_Outcome.RESTARTED)]
    public void Each_way_out_of_the_menu_has_its_outcome(
        bool skip,
        bool exit,
        bool restart,
        Exercise_Outcome outcome
    ) => Assert.Equal(outcome, VestibularRestMenu.GetExerciseOutcomeOnDismiss(skip, exit, restart));

    [Fact]
    public void The_pause_runs_the_events_as_they_were_when_it_began()
    {
        using var patient = Patient.OnEmptyScreen();
        var ui = Vestibular_RoutineUI.Instance;
        List<string> ran = [];
        // The null is passed over. The last handler adds another while the pause is running the
        // list, so "added" must wait for the second pause.
        ui.SetRestEvents(() => ran.Add("first"), null, () => ui.AddRestEvents(() => ran.Add("added")));
        ui.AddRestEvents(() => ran.Add("second"));

        ui.OnRest();
        Assert.Equal(["first", "second"], ran);
        ui.OnRest();
        Assert.Equal(["first", "second", "first", "second", "added"], ran);

        ui.ClearRestEvents();
        ui.OnRest();
        Assert.Equal(5, ran.Count);
    }

    [Fact]
    public void A_distance_that_was_never_asked_is_not_taken_for_nought()
    {
        using var patient = Patient.OnEmptyScreen();
        var distance = Vestibular_RoutineUI.Instance.VOR_TestArea.GameDistanceFromScreen;
        Assert.False(distance.WasAsked);
        // An unasked distance also reads as 0, so the number means nothing until WasAsked is true.
        Assert.Equal(0, distance.ScreenDistance);

        Vestibular_RoutineUI.Instance.BringInGameDistanceUI(() => { });
        patient.Settle().Screenshot("vor_viewing_distance");
        Assert.True(distance.WasAsked);
        Assert.Equal(VOR_GameScreenDistance.DefaultScreenDistance, distance.ScreenDistance);
    }

    /// <summary>The arm's length that the card suggests is where its wheel starts, in inches and centimetres.</summary>
    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "30 inches (76 cm)")]
    [InlineData(LanguagePreference.SPANISH, "30 pulgadas (76 cm)")]
    public void The_distance_card_suggests_the_distance_that_its_wheel_starts_at(
        LanguagePreference language,
        string suggested
    )
    {
        using var patient = Patient.OnEmptyScreen();
        ParamsLoader.Instance.SetLanguagePreference(language);
        var distance = Vestibular_RoutineUI.Instance.VOR_TestArea.GameDistanceFromScreen;
        Vestibular_RoutineUI.Instance.BringInGameDistanceUI(() => { });
        patient.Settle().Screenshot("vor_viewing_distance_" + language.ToString().ToLowerInvariant());
        Assert.Equal(30, distance.ScreenDistance);
        Assert.Contains(suggested, distance.PositionText.Text);
        // A brace left in the text would be a placeholder that was never filled in.
        Assert.DoesNotContain("{", distance.PositionText.Text);
    }
}
