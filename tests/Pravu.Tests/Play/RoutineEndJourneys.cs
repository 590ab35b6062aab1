using Pravu.Core;
using Pravu.Exercise;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RoutineEndJourneys
{
    private const string Curls = "exp_exercise_biceps_curls, right_reps=2";

    // From her last Continue until the menu, the window always has words for her: the exercise's last line, the
    // rating, or the menu's waiting look. The report and the tidying after the last exercise left the trainer alone
    // under her title for seconds, with no word that the routine was over.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_last_exercise_the_waiting_look_follows_its_last_words(bool ratings)
    {
        using var patient = Patient.SignIn().StartRoutine(Curls, ratings: ratings);
        patient.PlayUntil("ExercisePreTrackingScreen/Button_Start").Press("Button_SkipToResults");
        patient.Press("ContinueRoutineButton");

        var watch = WatchTheWait(patient, $"routine-end-wait-{ratings}");
        patient.PlayToTheEnd();

        // Between two steps the last words fade and stand closed for a second, as every line's do; after the
        // routine's last words the waiting look comes at once, before that second.
        Assert.InRange(watch.Longest, 0, 45);
        Assert.InRange(watch.BareBeforeWait, 0, 3);
    }

    // Leaving from Rest, the same: the exercise's close stood a second under her title before the waiting look.
    [Fact]
    public void Leaving_from_rest_brings_the_waiting_look_at_once()
    {
        using var patient = Patient.SignIn().StartRoutine([Curls, Curls]);
        patient.PlayUntil("ExercisePreTrackingScreen/Button_Start");
        patient.Press("RestRoutineButton").CloseHelp().Press("Choices/ExitRoutineButton");

        var watch = WatchTheWait(patient, "routine-exit-wait");
        patient.Press("restmenu_exit_yes").ArrivesIn(MainMenu.SceneName);

        Assert.InRange(watch.BareBeforeWait, 0, 3);
    }

    // With the instructions off, the only lines with Next are an exercise's closing words, and the tip on Next came
    // there as they were going, and went with them before she could use it.
    [Fact]
    public void The_tip_on_next_waits_for_a_line_that_stays()
    {
        using var patient = Patient.SignIn().StartRoutine(Curls);
        patient.PlayUntil("ExercisePreTrackingScreen/Button_Start").Press("Button_SkipToResults");
        patient.Press("ContinueRoutineButton");

        var tipSeen = false;
        var run = patient.RunFrame;
        patient.RunFrame = () =>
        {
            run();
            tipSeen |= patient.CanSee("exercise_routine_next_button_message_0");
        };
        patient.PlayToTheEnd();

        Assert.False(tipSeen, "The tip on Next came on the exercise's closing words.");
    }

    private sealed class Watch
    {
        public int Bare { get; set; }
        public int Longest { get; set; }

        /// <summary>The frames with nothing to read just before the waiting look came; -1 until it does.</summary>
        public int BareBeforeWait { get; set; } = -1;
    }

    /// <summary>From now on counts, frame by frame, the runs with nothing to read, and takes a shot of the wait.</summary>
    private static Watch WatchTheWait(Patient patient, string shot)
    {
        var watch = new Watch();
        var run = patient.RunFrame;
        patient.RunFrame = () =>
        {
            var lastBare = watch.Bare;
            run();
            watch.Bare = Scenes.ActiveName == MainExercisesUntracked.SceneName && NothingToRead() ? watch.Bare + 1 : 0;
            watch.Longest = Math.Max(watch.Longest, watch.Bare);
            if (watch.BareBeforeWait < 0 && DefaultLoadingScreen.Instance.Showing)
            {
                watch.BareBeforeWait = lastBare;
                patient.Screenshot(shot);
            }
        };
        return watch;
    }

    // Her title and Rest stand over the trainer all along; anything else is something to read.
    private static bool NothingToRead()
    {
        var sight = Sight.Now();
        var title = ExplanationExercise.CurrentExerciseExplanation?.ExplanationDisplayName;
        return !sight.Texts.Any(text =>
            sight.IsSeen(text) && text.Words != title && text.Words != Texts.Get("rest_button_text_rest")
        );
    }
}
