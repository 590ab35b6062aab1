using Pravu.ClinicalTests;
using Pravu.Play;

namespace Pravu.Tests;

/// <summary>
/// By keys alone, after her Return on a page, the ring comes by itself to nothing that answers, skips or leaves the
/// test, as Exit test on the walk's Go, or the first row of a rating whose Next is greyed: her next Return, meant for
/// the page before, would ask whether she leaves or record what she never chose.
/// </summary>
public class RingByItselfKeyboardJourneys
{
    /// <summary>Looks after every frame for the ring come by itself to an answer, a skip or Exit test.</summary>
    internal static List<string> Watch(Workbench.Patient patient)
    {
        var cameTo = new List<string>();
        SceneObject? before = null;
        patient.EachFrame = () =>
        {
            var shown = KeyFocus.Shown;
            if (shown is not null && shown != before && !KeyFocus.MovedByHer && KeyFocus.IsAnswerOrSkip(shown))
            {
                var where = $"{shown.Path} on {Scenes.ActiveName}";
                if (!cameTo.Contains(where))
                    cameTo.Add(where);
            }
            before = shown;
        };
        return cameTo;
    }

    /// <summary>
    /// Goes on page by page, by keys alone, but for the course's wheels, which take the pointer here: the pages after
    /// them are met by keys again.
    /// </summary>
    private static void GoOnUntil(Workbench.Patient patient, string what, Action<Workbench.Patient>? onRatings = null)
    {
        while (!patient.Settle().CanSee(what))
        {
            if (onRatings is not null && patient.CanSee("Scale_Breathlessness"))
            {
                onRatings(patient);
                onRatings = null;
            }
            if (patient.CanSee("COURSE_LENGTH_FEET") && Test_RoutineUI.Instance.NextWaits)
            {
                patient.KeysOnly = false;
                patient.GiveTheCourse();
                patient.KeysOnly = true;
            }
            else if (patient.CanPress("SkipInstructionsButton"))
                patient.Press("SkipInstructionsButton");
            else
                patient.NextOrRate();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Through_the_six_minute_walk_the_ring_never_comes_by_itself_to_an_answer_or_Exit_test(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.SignIn(p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartTheWalk();
        patient.KeysOnly = true;
        var cameTo = Watch(patient);
        patient.PassTheSafetyPromptAndTutorials();
        var suffix = spanish ? "-es" : "";
        GoOnUntil(
            patient,
            "StartStopButton",
            onRatings: _ =>
            {
                // Her Return with no ring, as one more for the page before, records no 0: at most it shows the ring.
                patient.Wait(2).Screenshot("ratings-no-ring" + suffix);
                Assert.True(KeyFocus.Shown is null, $"The ratings opened with the ring on {KeyFocus.Shown?.Path}");
                patient.PressKey(Key.Enter).Wait(1).Screenshot("ratings-after-return" + suffix);
                var rows = Scenes.FindAll<ROPS_Item>();
                Assert.False(rows.Any(row => row.Toggle.IsOn), "Her Return with no ring chose a row");
                Assert.False(patient.CanPress("ROPSMenu/NextButton"), "Next goes on with no rating");
            }
        );
        patient.Press("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).Press("PlusOneButton");
        GoOnUntil(patient, "TestResultsScreen");
        patient.EachFrame = null;
        Assert.True(cameTo.Count == 0, "The ring came by itself to " + string.Join("; ", cameTo));
    }
}
