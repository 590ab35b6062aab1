/*
 * Walks a patient through a test's set-up cards and demonstration and checks that the Next button
 * keeps its place. Two records are compared: the place of Next on every frame where it shows,
 * gathered by a hook on the patient's frame function, and its place on each card where the patient
 * uses it, returned by NextOnEachCard. The first card's place is the reference for both.
 */
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>
/// Through a test's set-up cards and the trainer's demonstration her way on stands in one place, so that she never
/// has to look for it: the chair stand's demonstration put its Next elsewhere than the cards before it.
/// </summary>
public class DemonstrationNextJourneys
{
    // The test's short name on the tests page, its token, its script, and its last line of set-up or demonstration. The
    // ten-metre and six-minute walks have no demonstration.
    [Theory]
    [InlineData("tug", "timed_up_and_go", "exp_test_timed_up_and_go", 4, false)]
    [InlineData(
        "LegStand",
        "exp_exercise_test_standing_on_one_leg_lite",
        ExplanationTest_LegStand.ScriptName,
        4,
        false
    )]
    [InlineData("4SBT", ExplanationTest_4SBT.ScriptName, ExplanationTest_4SBT.ScriptName, 6, false)]
    [InlineData("SitToStand", "exp_exercise_test_sit_to_stand_lite", ExplanationTest_SitToStand.ScriptName, 5, false)]
    [InlineData("SitToStand", "exp_exercise_test_sit_to_stand_lite", ExplanationTest_SitToStand.ScriptName, 5, true)]
    [InlineData("tug", "timed_up_and_go", "exp_test_timed_up_and_go", 4, true)]
    public void Next_stands_in_one_place_through_the_set_up_cards_and_the_demonstration(
        string test,
        string token,
        string script,
        int lastLine,
        bool wide
    )
    {
        AllowMissingClips("4sbt_", "30_stst_full_loop", "olst");
        UpAndGoRoad.AllowClipsNotYetMade();
        using var patient = SignIn(token).Resize(wide);
        patient.StartTest(test);

        var shown = new List<(int Line, Rect Next)>();
        var frame = patient.RunFrame;
        // Wraps the patient's own frame function, which must still run first so that the place is
        // read after the frame's update. It has to be in use before NextOnEachCard, whose steps
        // run the frames that fill the list.
        patient.RunFrame = () =>
        {
            frame();
            var playing = ExplanationBase.CurrentExplanation;
            var next = Hud.Existing<ButtonPanel>(BalanceRoad.Next);
            // Frames of other scripts, such as the tutorials beforehand, and lines past the last
            // one are left out, as is a Next that is missing or hidden.
            if (playing?.ExplanationName == script && playing.CurrentLineIndex <= lastLine && next is { Showing: true })
                shown.Add((playing.CurrentLineIndex, next.Object.WorldRect));
        };
        var places = NextOnEachCard(patient, script, lastLine);
        // Catches a button that shows elsewhere for a few frames and is back in place by the time
        // it is pressed. Shifts under 2 units are tolerated, and Distinct keeps a long stay from
        // filling the message.
        var moved = shown
            .Where(s => Vector2.Distance(s.Next.Center, places[0].Next.Center) >= 2)
            .Select(s => $"{s.Line}: {s.Next.Center}")
            .Distinct();
        Assert.True(!moved.Any(), "Shown elsewhere: " + string.Join("; ", moved));
        patient.Screenshot($"next-place-{test.ToLowerInvariant()}{(wide ? "-wide" : "")}");

        var first = places[0].Next;
        var seen = string.Join("\n", places.Select(place => $"card {place.Line}: {place.Next}"));
        Assert.True(places.Count >= 3, $"Next was on too few cards:\n{seen}");
        // The walk also ends when its turns run out, so this proves that it got as far as the last
        // line.
        Assert.Contains(places, place => place.Line == lastLine);
        Assert.All(
            places,
            place => Assert.True(Vector2.Distance(first.Center, place.Next.Center) < 2, $"Next moved:\n{seen}")
        );
    }

    /// <summary>Where Next stood on each card of the script up to its last line, passing what comes before it.</summary>
    private static List<(int Line, Rect Next)> NextOnEachCard(Patient patient, string script, int lastLine)
    {
        var places = new List<(int Line, Rect Next)>();
        // Each turn takes at most one step, chosen by what can be pressed now, so one loop serves
        // tests with different preliminaries. The limit of 240 turns stops a journey that is
        // stuck.
        for (var waited = 0; waited < 240; waited++)
        {
            patient.Settle();
            var playing = ExplanationBase.CurrentExplanation;
            // Stands at -1 while no script or another one plays, which lets the branches below
            // tell the preliminaries from the script's own cards.
            var line = playing?.ExplanationName == script ? playing.CurrentLineIndex : -1;
            if (line > lastLine)
                break;
            // On the last line Next only has to be seen: its place is noted and the walk stops
            // without pressing it.
            if (line == lastLine && patient.CanSee(BalanceRoad.Next))
            {
                places.Add((line, Hud.Get<ButtonPanel>(BalanceRoad.Next).Object.WorldRect));
                break;
            }
            if (line >= 0 && patient.CanPress(BalanceRoad.Next))
            {
                // The place is read before the press, since pressing moves the script on.
                places.Add((line, Hud.Get<ButtonPanel>(BalanceRoad.Next).Object.WorldRect));
                patient.Press(BalanceRoad.Next);
            }
            else if (patient.CanPress("Button_Right"))
                patient.Press("Button_Right");
            else if (line < 0 && patient.CanPress("PlusOneButton"))
                patient.Press("PlusOneButton");
            else if (line < 0 && patient.CanPress(UpAndGoRoad.Go))
                patient.Press(UpAndGoRoad.Go).Wait(2).Press(UpAndGoRoad.Stop);
            else if (line < 0 && patient.CanPress(BalanceRoad.Next))
                patient.Press(BalanceRoad.Next);
            else if (patient.CanPress("TextEntryPanel/InputField"))
                patient.Type("TextEntryPanel/InputField", "17").Press("TextEntryPanel/ConfirmButton", within: 10);
            else
                patient.Wait(1);
        }
        return places;
    }
}
