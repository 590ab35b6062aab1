/*
 * Signs a patient in, starts a routine and opens the rest menu, from which some rows go on to the
 * rating and to the dizziness warning. App.Ground is then captured before and after a Wait(3), and
 * the two pictures are compared pixel by pixel. Changed gathers the points that differ, and Bounds
 * turns them into the range that the failure message names.
 */
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>When the app tells her to rest, nothing on the screen moves, and all of it goes on afterwards.</summary>
public class StillDuringRestJourneys
{
    private const string Curls = "exp_exercise_biceps_curls, sets=1, right_reps=8";
    private const string HeadTurns =
        "exp_exercise_habituation_head_turns_horizontal, sets=1, right_reps=5, habituation_background=Fish tank (Medium)";

    [Theory]
    [InlineData("rest", Curls, false)]
    [InlineData("rest", HeadTurns, false)]
    [InlineData("rating", HeadTurns, false)]
    [InlineData("warning", HeadTurns, false)]
    [InlineData("rest", HeadTurns, true)]
    public void Nothing_moves_while_rest_a_rating_or_a_warning_is_open(string what, string exercise, bool atTitle)
    {
        using var patient = Patient
            .SignIn(prepare: p => p.Portal.EditProfile("demo", profile => profile.Flags["rops"] = "d"))
            .StartRoutine(atTitle ? [Curls, exercise] : [exercise]);

        // At the title the next exercise is still to be staged, which would move the camera and the trainer.
        if (atTitle)
            patient.PlayUntil(() => meph_Exercises.Instance?.ExerciseIndex == 1 && IntroBanner.IsShowing);
        else
            patient.PlayUntil(() => ExplanationExercise.CurrentExerciseExplanation is { ActiveTracking: true }).Wait(2);

        // The steps build on each other: "rating" goes on from the rest menu, and "warning" passes
        // both ifs, since the warning follows a Dizziness rating of 9.
        patient.Press("RestRoutineButton").Sees("restmenu_title").CloseHelp();
        if (what != "rest")
            patient.Press("RateMyExertionButton").Sees("SurveyView");
        if (what == "warning")
            patient.Rate(RopsType.Dizziness, 9).Press("SurveyView/OkayButton").Sees("ROPSText");

        // What still moves as the menu opens gets time to settle, or it would count as a change.
        patient.Wait(1);
        using var before = CanvasPainter.Capture(App.Ground);
        patient.Wait(3);
        using var after = CanvasPainter.Capture(App.Ground);
        var moved = Changed(before, after);
        if (moved.Count > 0)
            patient.Screenshot($"moved-during-{what}{(atTitle ? "-at-title" : "")}");
        Assert.True(moved.Count == 0, $"{moved.Count} pixels changed, around {Bounds(moved)}.");
    }

    private static List<(int X, int Y)> Changed(SKBitmap a, SKBitmap b)
    {
        var changed = new List<(int, int)>();
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
            if (a.GetPixel(x, y) != b.GetPixel(x, y))
                changed.Add((x, y));
        return changed;
    }

    /// <summary>
    /// The message is built even when the test passes, so an empty list needs its own answer: Min
    /// throws on one. Points (3, 5) and (7, 2) give "x 3-7, y 2-5".
    /// </summary>
    private static string Bounds(List<(int X, int Y)> points) =>
        points.Count == 0
            ? "nothing"
            : $"x {points.Min(p => p.X)}-{points.Max(p => p.X)}, y {points.Min(p => p.Y)}-{points.Max(p => p.Y)}";
}
