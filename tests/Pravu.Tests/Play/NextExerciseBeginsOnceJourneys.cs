/*
 * Rests during the first of three exercises, skips it from the menu, and counts frame by frame
 * whether the second exercise shows its title again or falls back to an earlier line. The counting
 * is hooked in by wrapping the patient's RunFrame, so it has to be in place before the play goes
 * on. The records in the portal then confirm the same from the other side.
 */
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>An exercise skipped from Rest hands over to the next one, which begins once and is recorded once.</summary>
public class NextExerciseBeginsOnceJourneys
{
    private const string TaiChi = "exp_exercise_tai_chi_holding_ball";

    /// <summary>Where she presses Rest on the breathing.</summary>
    public enum RestOn
    {
        Title,
        FirstLines,
        Start,
        Set,
    }

    [Theory]
    [InlineData(false, RestOn.Title)]
    [InlineData(false, RestOn.FirstLines)]
    [InlineData(true, RestOn.FirstLines)]
    [InlineData(false, RestOn.Start)]
    [InlineData(true, RestOn.Set)]
    public void After_skipping_the_breathing_from_Rest_the_tai_chi_begins_once(bool spanish, RestOn restOn)
    {
        using var patient = Patient.SignIn(
            "omar",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartRoutine(
            [
                "exp_warmup_breathing, sets=1, right_reps=4",
                TaiChi + ", sets=1, right_reps=4, rep_holdtimes=2",
                "exp_exercise_tai_chi_parting_the_horses_mane_basic, sets=1, right_reps=4",
            ],
            instructions: true
        );
        // The switch is run for its effect, and its result is dropped. The default arm serves Set:
        // it presses Start and waits 3, so that Rest falls after the start.
        _ = restOn switch
        {
            RestOn.Title => patient.PlayUntil(() => IntroBanner.IsShowing),
            RestOn.FirstLines => patient.PlayUntil(() => ExplanationBase.CurrentExplanation?.CurrentLineIndex > 2),
            RestOn.Start => patient.PlayUntil("Button_Start"),
            _ => patient.PlayUntil("Button_Start").Press("Button_Start").Wait(3),
        };
        patient.Press("RestRoutineButton").CloseHelp().Sees("restmenu_title");
        patient.Press("Choices/SkipExerciseButton").Press("restmenu_skip_yes");

        // From now on: each time that the tai chi's title card comes up, and each time that its lines go back.
        var (titles, startsOver, wasShowing, lastLine) = (0, 0, false, -1);
        var run = patient.RunFrame;
        // The saved delegate runs first, so the counts read the state that the frame has just
        // left.
        patient.RunFrame = () =>
        {
            run();
            var taiChi = ExplanationBase.CurrentExplanation is { ExplanationName: TaiChi } current ? current : null;
            if (IntroBanner.IsShowing && !wasShowing && taiChi is not null)
                titles++;
            wasShowing = IntroBanner.IsShowing;
            if (taiChi is not null && taiChi.CurrentLineIndex < lastLine)
                startsOver++;
            lastLine = taiChi?.CurrentLineIndex ?? -1;
        };
        // Indexes begin at 0, so 2 is the third exercise and the tai chi is behind her.
        patient.PlayUntil(() => meph_Exercises.Instance?.ExerciseIndex == 2);
        patient.PlayToTheEnd();

        Assert.Equal((1, 0), (titles, startsOver));
        var record = Assert.Single(patient.Portal.Records(TaiChi));
        Assert.Equal("True", record.Ending("_set_1_instructions_shown"));
    }
}
