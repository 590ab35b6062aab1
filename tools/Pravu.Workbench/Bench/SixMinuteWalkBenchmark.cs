using System.Diagnostics;
using Pravu.ClinicalTests;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>A six-minute walk played from the tests page to its results, against the time that it takes a patient.</summary>
public sealed class SixMinuteWalkBenchmark : Benchmark
{
    private const string Next = "RoutineNextButton";
    private const string Token = "exp_test_6mwt";

    public override IEnumerable<Figure> Measure()
    {
        using var patient = Patient.SignIn(prepare: patient =>
            patient.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.Add(Token);
                }
            )
        );
        var (played, start) = (Time.RealNow, Stopwatch.GetTimestamp());
        Walk(patient);
        var (seconds, wall) = (Time.RealNow - played, Stopwatch.GetElapsedTime(start).TotalSeconds);
        yield return new(
            $"A six-minute walk from the tests page to its results ({seconds:0} s), against real time",
            seconds / wall,
            100,
            "times",
            AtLeast: true
        );
    }

    // The helper takes every form as it stands and counts a lap a minute; the patient rates herself 1 and 1.
    internal static void Walk(Patient patient)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_6mwt") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn("ActivityRoutine", within: 30);
        AnswerUntil(
            patient,
            () =>
                ExplanationBase.CurrentExplanation is ExplanationTest_6MWT && patient.Settle().CanSee("StartStopButton")
        );
        patient.Press("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).Press("PlusOneButton");
        AnswerUntil(patient, () => patient.Settle().CanSee("TestResultsScreen"));
    }

    /// <summary>Takes each form as it comes, for as long as a whole walk with its forms may take.</summary>
    private static void AnswerUntil(Patient patient, Func<bool> done)
    {
        for (var end = Time.RealNow + 20 * 60; !done(); Answer(patient))
        {
            if (Time.RealNow > end)
                throw Patient.Failure("The six-minute walk did not get on.");
        }
    }

    private static void Answer(Patient patient)
    {
        if (TourTests.GiveTheCourse(patient))
            return;
        if (patient.CanSee("Scale_Breathlessness"))
            patient
                .Press("Scale_Breathlessness/ScaleRow_1")
                .Press("Scale_Fatigued/ScaleRow_1")
                .Press("ROPSMenu/NextButton");
        else if (patient.CanPress("Button_Right"))
            patient.Press("Button_Right");
        else if (patient.CanPress("SkipInstructionsButton"))
            patient.Press("SkipInstructionsButton");
        else if (patient.CanPress("PlusOneButton"))
            patient.Press("PlusOneButton");
        else if (patient.CanPress("start_stop_button_text_start"))
            patient.Press("start_stop_button_text_start").Wait(2).Press("start_stop_button_text_stop");
        // What she walked with: the first answer, once none is chosen, for Next waits for an answer.
        else if (
            Scenes
                .FindAll<RadioQuestionBox>()
                .Find(box => box.ResponseLines.Count > 0 && !box.ResponseLines.Any(line => line.Selected))
                is { } box
            && patient.CanPress(RadioQuestionBox.AnswerPrefix + box.ResponseLines[0].ResponseTextEnglish)
        )
            patient.Press(RadioQuestionBox.AnswerPrefix + box.ResponseLines[0].ResponseTextEnglish);
        else if (patient.CanPress(Next))
            patient.Press(Next);
        else
            patient.Wait(1);
    }
}
