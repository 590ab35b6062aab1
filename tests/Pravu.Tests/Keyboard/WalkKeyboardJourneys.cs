/*
 * Plays a timed up-and-go test in both languages by keys alone, through practice, the timed walk
 * and the confirmed result, to check that Space chooses an answer on the walking-aid question that
 * follows.
 */
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>A walking test with the keyboard alone, the answers after the walk among it.</summary>
public class WalkKeyboardJourneys
{
    private const string Go = "start_stop_button_text_start";
    private const string Stop = "start_stop_button_text_stop";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Space_picks_what_she_used_on_the_walk(bool spanish)
    {
        UpAndGoRoad.AllowClipsNotYetMade();
        using var patient = SignIn(spanish, "timed_up_and_go");
        patient.KeysOnly = true;
        patient.StartTheUpAndGo().ToThePracticeWalk();
        patient.Press(Go, within: 30).Wait(1);
        // The sandbox clock is moved on between start and stop, so the walk has a length without
        // the test waiting 13 real seconds.
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(13));
        patient.Press(Stop).Sees(Line(8), within: 10).Press("TextEntryPanel/ConfirmButton");

        patient.Sees(Line(9), within: 10).TabTo("Answer_Cane").PressKey(Key.Space);
        patient.Screenshot(spanish ? "focus-walk-aid-es" : "focus-walk-aid");
        // Next opens only once an answer is chosen, so it stands in for reading the answer's own
        // state.
        Assert.True(patient.CanPress(Next), "Space did not pick the answer: Next still waits for one");
    }

    private static string Line(int index) => ScriptWords.Line("exp_test_timed_up_and_go", index);
}
