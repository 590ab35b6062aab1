using Pravu.ClinicalTests;
using Pravu.Exercise;
using Pravu.Play;

namespace Pravu.Tests;

/// <summary>The six-minute walk's course and its question of support, by the keyboard alone.</summary>
public class SixMinuteWalkKeyboardJourneys
{
    private const string Go = "start_stop_button_text_start";

    /// <summary>
    /// Her walking aids are one stop of Tab, of which the arrows choose as they go and stop at the last; each tick below
    /// them is a stop of its own, which the arrows never tick.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_walking_aids_are_one_stop_and_the_ticks_below_are_stops_of_their_own(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        patient.UpToTheGo().Press("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).Press("PlusOneButton");
        while (!patient.Settle().CanSee("Answer_No walking aid"))
            patient.NextOrRate();

        patient.KeysOnly = true;
        var box = patient.Find<RadioQuestionBox>("RadioQuestionBox");
        string[] Chosen() =>
            [.. box.ResponseLines.Where(line => line.Selected).Select(line => line.ResponseTextEnglish)];
        var stops = patient.TabStops().Where(stop => stop.StartsWith(RadioQuestionBox.AnswerPrefix)).ToList();
        Assert.True(
            stops.Count == 4 && stops[0] == "Answer_No walking aid",
            "Tab stops at " + string.Join(", ", stops)
        );
        patient.TabTo("Answer_No walking aid");
        Assert.Empty(Chosen());
        for (var down = 0; down < 4; down++)
            patient.PressKey(Key.Down);
        patient.Screenshot(spanish ? "focus-6mwt-aids-es" : "focus-6mwt-aids");
        Assert.True(patient.HasFocus("Answer_Walker"), $"Down went on to {KeyFocus.Shown?.Path}");
        Assert.Equal(["Walker"], Chosen());
        Assert.True(patient.CanPress(SixMinuteWalkRoad.Next), "Next waits though the arrows chose her aid");
    }

    /// <summary>
    /// Up on the ringed box of her lap opens its wheels and turns them up, as Up does on the open wheels; Down then turns
    /// them back, and Return takes the lap. Before, Up and Down did nothing on the box, and only Return opened it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Up_and_Down_on_the_lap_box_open_its_wheels_and_turn_them(bool spanish)
    {
        const string Lap = "COURSE_LENGTH_FEET";
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        while (!patient.Settle().CanSee(Lap))
            patient.NextOrRate();
        patient.Wait(1);
        patient.KeysOnly = true;
        var wheels = Test_RoutineUI.Instance.SupplimentalPanel.GetParam(Lap)!.Object.Find<FlexibleSpinnerBase>()!;
        var opened = wheels.GetValueAsString();

        patient.TabTo($"{Lap}/ValueBox").PressKey(Key.Up).Wait(0.6f);
        Assert.True(wheels.SpinnerOpen, "Up on the lap's box did not open its wheels");
        var up = wheels.GetValueAsString();
        Assert.True(int.Parse(up) == int.Parse(opened) + 1, $"Up on the lap's box of {opened} made {up}");
        patient.Screenshot($"6mwt-lap-up{(spanish ? "-es" : "")}");
        patient.PressKey(Key.Down);
        Assert.Equal(int.Parse(opened), int.Parse(wheels.GetValueAsString()));
        patient.PressKey(Key.Enter).Wait(1).DoesNotSee("OKButton");
        Assert.True(patient.HasFocus($"{Lap}/ValueBox"), $"After Return the ring is on {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// Skip instructions, pressed by keys, leaves the ring to wait for the way on of the line that it skips to, as Next
    /// does: it must never stand on Exit test, where her next Return would ask whether she leaves.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_Skip_instructions_the_ring_comes_to_Next_and_never_to_Exit_test(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        patient.Sees("skip_instructions_button_text", within: 60);
        patient.KeysOnly = true;
        patient.TabTo("SkipInstructionsButton").PressKey(Key.Enter);
        var stood = new List<string>();
        for (var waited = 0f; waited < 12; waited += 0.5f)
        {
            patient.Wait(0.5f);
            if (KeyFocus.Shown is { } shown && !stood.Contains(shown.Name))
                stood.Add(shown.Name);
        }
        patient.Screenshot($"6mwt-after-skip-instructions{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus(SixMinuteWalkRoad.Next) && !stood.Exists(name => name.StartsWith("QuitTestsButton")),
            $"After Skip instructions the ring stood on {string.Join(", ", stood)}"
        );
    }

    /// <summary>
    /// The page of Go that comes after her Return on the ratings' Next rings nothing by itself: Go starts the six
    /// minutes, and a second Return, meant for the ratings, started them. It starts nothing, the ring never comes to
    /// Exit test, and her first Tab brings the ring to Go, where Return starts the walk.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_ratings_Next_a_second_Return_never_starts_the_walk_and_her_Tab_goes_to_Go(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        while (!patient.Settle().CanSee("Scale_Breathlessness"))
            patient.NextOrRate();
        patient.Press("Scale_Breathlessness/ScaleRow_1", within: 30).Press("Scale_Fatigued/ScaleRow_1");
        patient.KeysOnly = true;
        patient.TabTo("ROPSMenu/NextButton").PressKey(Key.Enter);
        var stood = new List<string>();
        for (var waited = 0f; waited < 10; waited += 0.5f)
        {
            patient.Wait(0.5f);
            if (KeyFocus.Shown is { } shown && !stood.Contains(shown.Name))
                stood.Add(shown.Name);
        }
        patient.Screenshot($"6mwt-go-after-ratings{(spanish ? "-es" : "")}");
        Assert.True(patient.CanPress(Go), "Go did not come after the ratings");
        Assert.True(
            stood.Count == 0,
            $"After the ratings' Next the ring stood by itself on {string.Join(", ", stood)}"
        );

        patient.PressKey(Key.Enter).Wait(2);
        var go = patient.Find<StartStopButton>("StartStopButton");
        Assert.True(go.InGoState && !patient.CanSee("PlusOneButton"), "A second Return started the six minutes");

        patient.TabTo(Go).Screenshot($"6mwt-go-by-her-tab{(spanish ? "-es" : "")}");
        patient.PressKey(Key.Enter).Sees("PlusOneButton", within: 10);
    }

    /// <summary>
    /// The readings after the walk come as its clock runs out, and the peaks during it after her Return on Next, with no
    /// ring on their Next: a Return meant for "+1 lap", or for the page before, passed the readings that she had not
    /// entered. It passes nothing; her first Tab goes to the first reading, never to Next, and Next is hers to Tab to.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stray_Return_never_passes_the_readings_that_she_has_not_entered(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        patient.UpToTheGo();
        patient.KeysOnly = true;
        patient.KeyPress("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).KeyPress("PlusOneButton");
        var suffix = spanish ? "-es" : "";
        List<string> RingedWhileItSettles()
        {
            var stood = new List<string>();
            for (var waited = 0f; waited < 4; waited += 0.5f)
            {
                patient.Wait(0.5f);
                if (KeyFocus.Shown is { } shown && !stood.Contains(shown.Path))
                    stood.Add(shown.Path);
            }
            return stood;
        }
        bool RingedNext(List<string> stood) => stood.Exists(path => path.EndsWith(SixMinuteWalkRoad.Next));

        patient.Sees("CURRENT_HEART_RATE", within: 90);
        var afterWalk = RingedWhileItSettles();
        patient.Screenshot("6mwt-readings-after-return" + suffix);
        Assert.False(RingedNext(afterWalk), "The readings came with the ring on Next: " + string.Join(", ", afterWalk));
        patient.PressKey(Key.Enter).Wait(2);
        Assert.True(
            patient.CanSee("CURRENT_HEART_RATE") && !patient.CanSee("highest_heart_rate_during_activity"),
            $"A second Return passed the readings by {KeyFocus.Shown?.Path ?? "Next"}"
        );

        patient.KeyPress(SixMinuteWalkRoad.Next).Sees("highest_heart_rate_during_activity", within: 30);
        var peaks = RingedWhileItSettles();
        Assert.False(RingedNext(peaks), "The peaks came with the ring on Next: " + string.Join(", ", peaks));
        patient.PressKey(Key.Tab);
        patient.Screenshot("6mwt-peaks-first-tab" + suffix);
        Assert.True(
            KeyFocus.Shown?.Path.Contains("highest_heart_rate_during_activity") == true,
            $"Her first Tab on the peaks went to {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    /// <summary>
    /// The breathlessness rating after the walk, come to by her keys: stray Returns choose no row, and her Tab takes the
    /// ring to the rows. The first showed the ring on "0", and the second chose it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_on_the_rating_after_the_walk_choose_no_row(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        // Before the walk she rates by her keys, "0" on both.
        while (!patient.Settle().CanSee("Scale_Breathlessness"))
            patient.NextOrRate();
        patient.KeysOnly = true;
        patient.Wait(1).TabTo("Scale_Breathlessness/ScaleRow_0").PressKey(Key.Enter);
        patient.TabTo("Scale_Fatigued/ScaleRow_0").PressKey(Key.Enter).Press("NextButton");
        patient.KeysOnly = false;
        patient.UpToTheGo().Press("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).Press("PlusOneButton");
        patient.KeysOnly = true;
        while (!patient.Settle().CanSee("Scale_Breathlessness"))
            patient.NextOrRate();
        var scale = patient.Find<ROPS_Scale>("Scale_Breathlessness");

        patient.PressKey(Key.Enter).Wait(0.4f).PressKey(Key.Enter).Wait(0.4f).PressKey(Key.Enter).Wait(1);
        patient.Screenshot($"6mwt-rating-after-stray-returns{(spanish ? "-es" : "")}");
        Assert.False(scale.HasBeenAnswered, $"Stray Returns chose a row; the ring is on {KeyFocus.Shown?.Path}");
        patient.TabTo("Scale_Breathlessness/ScaleRow_0");
        patient.Screenshot($"6mwt-rating-tab{(spanish ? "-es" : "")}");
        Assert.False(scale.HasBeenAnswered, "Her Tab chose a row");
    }
}
