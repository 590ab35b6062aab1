using Pravu.ClinicalTests;

namespace Pravu.Tests;

/// <summary>The six-minute walk's question of support, by the keyboard alone.</summary>
public class SixMinuteWalkKeyboardJourneys
{
    /// <summary>
    /// Her walking aids are one stop of Tab, of which the arrows choose as they go and stop at the last; each tick below
    /// them is a stop of its own, which the arrows never tick.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_walking_aids_are_one_stop_and_the_ticks_below_are_stops_of_their_own(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.SignIn(p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials().UpToTheGo().Press("StartStopButton");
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
}
