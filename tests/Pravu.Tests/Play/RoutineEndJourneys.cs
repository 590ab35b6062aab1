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

        var (bare, longest, bareBeforeWait, waitSeen) = (0, 0, -1, false);
        var run = patient.RunFrame;
        patient.RunFrame = () =>
        {
            var lastBare = bare;
            run();
            bare = Scenes.ActiveName == MainExercisesUntracked.SceneName && NothingToRead() ? bare + 1 : 0;
            longest = Math.Max(longest, bare);
            if (!waitSeen && (waitSeen = DefaultLoadingScreen.Instance.Showing))
            {
                bareBeforeWait = lastBare;
                patient.Screenshot($"routine-end-wait-{ratings}");
            }
        };
        patient.PlayToTheEnd();

        // Between two steps the last words fade and stand closed for a second, as every line's do; after the
        // routine's last words the waiting look comes at once, before that second.
        Assert.InRange(longest, 0, 45);
        Assert.InRange(bareBeforeWait, 0, 3);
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
