using Pravu.ClinicalTests;
using Pravu.Portal;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Signs in a patient whose care team has given her the motion sensitivity test, and plays it.</summary>
internal static class MotionSensitivityRoad
{
    public const string Next = "RoutineNextButton";
    public const string ActionButton = "TrackingActionButton";
    public const string Large = TrackingPanel_mMST_large.PanelName;
    public const string Token = "exp_test_mmst";
    public const string Rating = "TestSlider_HorizontalNotched_trackingversion";

    // One step of the baseline and intensity sliders, in canvas units: their tracks are 1000 long and run to 20.
    private const float HalfPoint = 1000 / 20f;

    public static Patient SignIn(bool spanish = false)
    {
        return Patient.SignIn(prepare: patient =>
        {
            if (spanish)
                patient.PreferSpanish();
            patient.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.Add(Token);
                }
            );
        });
    }

    /// <summary>From the tests page through the safety prompt and the introduction, to the baseline.</summary>
    public static Patient StartTheTest(this Patient patient)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_mmst") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Sees("Plox_StartScreenWarning", within: 10);
        patient.Press("Plox_StartScreenWarning/ConfirmButton").ArrivesIn(ActivityRoutine.SceneName, within: 30);
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.Press("Button_Right", within: 30);
        patient.Sees(ExplanationTest_mMST.EndTestButtonName, within: 30);
        return patient.Press(Next, within: 30).Press(Next, within: 30);
    }

    /// <summary>The test's one record, once it has been sent.</summary>
    public static SessionRecord RecordAtThePortal(this Patient patient)
    {
        patient.WaitUntil(() => patient.Portal.Records(Token).Count > 0, 60, "the record at the portal");
        return Assert.Single(patient.Portal.Records(Token));
    }

    /// <summary>Drags a slider's handle up by the value, in half points, from where it stands.</summary>
    public static Patient Rate(this Patient patient, string slider, float value) =>
        patient.Drag($"{slider}/Slider/Handle", value * 2 * HalfPoint, 0);

    /// <summary>
    /// One movement on the large panel: started, timed for the given seconds while the patient rates it, confirmed,
    /// and passed with Next.
    /// </summary>
    public static Patient TrackMovement(
        this Patient patient,
        float intensity,
        float seconds,
        string? shots = null,
        float movingSeconds = 2
    )
    {
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(movingSeconds).Press(action).Wait(1.5f);
        patient.Rate(Rating, intensity);
        patient.Wait(seconds - 1.5f);
        Shoot(patient, shots, "rating");
        patient.Press(action).Press($"{Large}/NextButton").Wait(1.5f);
        Shoot(patient, shots, "check");
        return patient.Press($"{Large}/NextButton");
    }

    private static void Shoot(Patient patient, string? shots, string name)
    {
        if (shots is not null)
            patient.Screenshot($"{shots}-{name}");
    }

    public static string Row(mmSTMovement movement) => TrackingPanel_mMST_small.RowName(movement);

    /// <summary>Enters a row of the one-page form by hand: the dizziness from its list, and the seconds typed.</summary>
    public static Patient EnterRow(this Patient patient, mmSTMovement movement, string intensity, string seconds)
    {
        var row = Row(movement);
        return patient.PickFirstIntensity(row, intensity).Type($"{row}/InputField", seconds);
    }

    /// <summary>A row's first pick, while its list still begins with "-"; "2.5" reads 2,5 in Spanish.</summary>
    public static Patient PickFirstIntensity(this Patient patient, string row, string intensity)
    {
        var shown = intensity.Replace(".", LocalFormat.DecimalMark, StringComparison.Ordinal);
        var item = TrackingPanel_mMST.IntensityOptions.IndexOf(shown) + 1;
        return patient.Press($"{row}/DropdownIntensity").Press($"Options/Item {item}").Wait(1.5f);
    }

    /// <summary>Presses one of the line's answers, counted from 0.</summary>
    public static Patient Answer(this Patient patient, int answer) =>
        patient.Press($"DynamicButton_{answer}", within: 30);
}
