using System.Text.RegularExpressions;
using Pravu.Exercise;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The question that ends a set names the count that the counter shows as it comes.</summary>
[KeepsItsLanguage]
public class ConfirmedCountJourneys
{
    private static ExplanationExercise Exercise => ExplanationExercise.CurrentExerciseExplanation!;
    private static string PlayingLine => Exercise.CurrentLine?.LineText ?? "";
    private static string Shown => Hud.Get<RepProgressCounter>().CountText.Text;

    private static readonly string[] s_plans =
    [
        "exp_exercise_biceps_curls, sets=1, right_reps=3",
        "exp_exercise_heel_slides, sets=1, left_reps=0, right_reps=3",
        "exp_exercise_bridging, sets=1, right_reps=3",
    ];

    /// <summary>Every fifth of a second over the second repetition, and into the third.</summary>
    public static TheoryData<string, float> Moments()
    {
        var moments = new TheoryData<string, float>();
        foreach (var plan in s_plans)
        foreach (var fifths in Enumerable.Range(0, 20))
            moments.Add(plan, fifths / 5f);
        return moments;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_set_finished_at_any_moment_asks_about_the_count_that_the_counter_shows(string plan, float after)
    {
        using var patient = Patient.SignIn().StartRoutine(plan);
        patient
            .PlayUntil(() =>
                ExplanationExercise.CurrentExerciseExplanation is { ActiveTracking: true, CompletedReps: 1 }
            )
            .Wait(after);
        // A repetition that ends on the very frame of her press is counted, and the question then names it.
        patient.Press("exercise_continue_label_finish");
        patient.WaitUntil(() => PlayingLine.Contains("Did you do"), 30);
        var asked = Regex.Match(PlayingLine, @"\d+").Value;
        Assert.Equal(Shown, asked);
    }
}
