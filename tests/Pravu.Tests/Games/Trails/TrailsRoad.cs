using Pravu.ClinicalTests;
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Takes a patient from her tasks to the trail making test in a series of tests, and through its screens.</summary>
internal static class TrailsRoad
{
    public const string Next = "RoutineNextButton";
    public const string Intro = "exp_trails_making_test_intro";
    public const string Done = "ScreenSizeSelectorUI/DoneButton";
    public const string Continue = "InstructionsBanner/ContinueButton";

    public static string Line(int index) => ScriptWords.Line(Intro, index);

    public static Patient StartTrails(this Patient patient)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_trail_making_test") + " Button/ActivityToggle");
        return patient
            .Press("TestActivityPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(ActivityRoutine.SceneName, within: 30);
    }

    /// <summary>Turns the wheel up by ten inches for each of <paramref name="tens"/>, then an inch a step, and closes it.</summary>
    public static Patient TurnScreenSize(this Patient patient, int tens, int ones)
    {
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f);
        for (var step = 0; step < tens; step++)
            patient.Press("SpinnerColumn0/ButtonUp");
        for (var step = 0; step < ones; step++)
            patient.Press("SpinnerColumn1/ButtonUp");
        return patient.Press("OKButton");
    }

    /// <summary>Opens the wheel, types the size as she would write it, and closes it.</summary>
    public static Patient TypeScreenSize(this Patient patient, string size) =>
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Type(size).Press("OKButton");

    /// <summary>From the start of the test to the line before the trails: Next, the screen's size, the input.</summary>
    public static Patient AnswerTheIntro(this Patient patient, string input = "FingerTouchButton")
    {
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).TurnScreenSize(1, 5).Press(Done);
        return patient.Sees(Line(2), within: 20).Press($"TrailsInputSelectorUI/{input}");
    }

    public static Patient SkipTheTest(this Patient patient) =>
        patient.Press("SkipTestButton").Press("skip_test_confirmation_yes");

    /// <summary>The one record of the test at the portal, by its names without "h_tmt_".</summary>
    public static Func<string, string> TrailsRecord(this Patient patient)
    {
        patient.WaitUntil(() => patient.Portal.Records("test_trail_making_test").Count > 0, 30, "the test's record");
        var record = Assert.Single(patient.Portal.Records("test_trail_making_test"));
        return name => record.Parameters.Single(parameter => parameter.Name == "h_tmt_" + name).Value;
    }

    public static TrailsLevel Level(string name) => Hud.Get<SandTrails>().Child(name).Get<TrailsLevel>()!;

    /// <summary>Taps the level's circles left to join in path order, as quickly as a patient might, with the given seconds between.</summary>
    public static Patient JoinAll(this Patient patient, TrailsLevel level, float secondsBetween = 0.6f)
    {
        patient.WaitUntil(() => level.Buttons.Count > 0 && level.Buttons[0].InputEnabled, 30, "the trail to begin");
        foreach (var button in level.Buttons.Skip(level.NextCorrectButtonIndex).ToList())
            patient.Tap(button).Wait(secondsBetween);
        return patient;
    }

    public static Patient Tap(this Patient patient, TrailsButton button) =>
        patient.TapAt(button.Object.WorldRect.Center);
}
