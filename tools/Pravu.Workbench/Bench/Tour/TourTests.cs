using System.Runtime.CompilerServices;
using Pravu.ClinicalTests;
using Pravu.Exercise;
using Pravu.Questionnaires;

namespace Pravu.Workbench;

/// <summary>
/// A test from the tests page to its results and back to the main menu, played as a patient (or her helper) who
/// takes each screen as it comes: she starts and stops each timer, counts, and gives the first answer.
/// </summary>
internal static class TourTests
{
    /// <summary>The longest test, the six-minute walk, is over in less than this.</summary>
    private const float LongestTest = 2400;

    private const string Next = "RoutineNextButton";
    private const string PlusOne = "PlusOneButton";
    private const float SecondsBetweenCounts = 20;

    static void D(string m)
    {
        if (Environment.GetEnvironmentVariable("TOUR_DEBUG") is not null)
            Console.Error.WriteLine($"  {Time.RealNow:0} {m}");
    }

    private static double s_counted = double.MinValue;

    /// <summary>Weakly, so that the tour keeps alive nothing that the app has let go.</summary>
    private static readonly ConditionalWeakTable<object, object> s_answered = [];
    private const string SafetyPrompt = "Plox_StartScreenWarning(Clone)/ConfirmButton";

    /// <summary>What she presses to get on with a test, the most pressing first.</summary>
    private static readonly string[] s_waysThrough =
    [
        "Popovers/CloseButton",
        "Popovers/DoneButton",
        "AdditionalTestContentPopup/DoneButton",
        "FGA_ReviewInstructionsPopup/DoneButton",
        "mCTSIB_ReviewInstructionsPopup/DoneButton",
        "BalanceTimePopup/ConfirmButton",
        "SkipInstructionsButton",
        "Button_Right",
        "DynamicButton_0",
        "TrackingPanel_FGA/NextButton",
        Next,
    ];

    /// <summary>Ticks the test of this short name ("6MWT", "DHI") on the tests page, starts it and plays it.</summary>
    public static void Play(Patient patient, string shortName) => Play(patient, shortName, () => Step(patient));

    /// <summary>As <see cref="Play(Patient, string)"/>, with a test's own steps.</summary>
    public static void Play(Patient patient, string shortName, Func<bool> step)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_" + shortName.ToLowerInvariant()) + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        // The performed tests ask her to make room before she leaves the menu.
        patient.WaitUntil(() => !TourSteps.AtTheMainMenu() || patient.CanPress(SafetyPrompt), 30, "the tests");
        if (patient.CanPress(SafetyPrompt))
            patient.Press(SafetyPrompt);
        patient.ArrivesIn(ActivityRoutine.SceneName, within: 30);
        TourSteps.Until(patient, TourSteps.AtTheMainMenu, step, LongestTest, $"the end of {shortName}");
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName);
    }

    /// <summary>One step of any test; false when there was nothing to do.</summary>
    public static bool Step(Patient patient)
    {
        if (patient.CanSee("Scale_Breathlessness"))
        {
            patient.Press("Scale_Breathlessness/ScaleRow_1").Press("Scale_Fatigued/ScaleRow_1");
            patient.Press("ROPSMenu/NextButton");
            D("b1");
            return true;
        }
        if (TourSteps.CanSeeAndPress(patient, "start_stop_button_text_start"))
        {
            patient.Press("start_stop_button_text_start").Wait(2);
            D("b2");
            return true;
        }
        if (TourSteps.CanSeeAndPress(patient, "start_stop_button_text_stop"))
        {
            patient.Press("start_stop_button_text_stop");
            D("b3");
            return true;
        }
        // A walk is timed from Go; she counts a lap now and then, not as fast as she can press.
        if (
            Hud.Existing<StartStopButton>() is { InGoState: true }
            && TourSteps.CanSeeAndPress(patient, nameof(StartStopButton))
        )
        {
            patient.Press(nameof(StartStopButton));
            D("b4");
            return true;
        }
        if (TourSteps.CanSeeAndPress(patient, PlusOne) && Time.RealNow - s_counted > SecondsBetweenCounts)
        {
            s_counted = Time.RealNow;
            patient.Press(PlusOne);
            D("b5");
            return true;
        }
        return AnswerQuestions(patient) || TourSteps.PressFirst(patient, s_waysThrough);
    }

    /// <summary>On a page of questions whose Next waits for answers, takes the first answer of each unanswered one.</summary>
    private static bool AnswerQuestions(Patient patient)
    {
        if (TourSteps.CanSeeAndPress(patient, Next))
            return false;
        if (
            patient.CanSee("QuestionBoxTop")
            && Scenes.FindAll<MultipleChoiceQuestionPage>().Find(page => page.Showing) is { } page
        )
        {
            var unanswered = new[] { page.QuestionBoxTop, page.QuestionBoxBottom }
                .Where(box => box.Fader.Alpha > 0 && !box.ToggleButtonsLocked && s_answered.TryAdd(box, box))
                .Select(box => box.ToggleButtons.Values.FirstOrDefault())
                .OfType<MultipleChoiceToggleButton>()
                .ToList();
            unanswered.ForEach(answer => patient.Press(answer));
            D($"answered {unanswered.Count}");
            return unanswered.Count > 0;
        }
        // Each question is answered once: pressed again, an answer would be taken back.
        if (
            Hud.Existing<MultipageVerticalQuestionnaire>()?.CurrentPage is { Showing: true } multipage
            && !s_answered.TryGetValue(multipage, out _)
            && RadioQuestionBox.AnswerPrefix + multipage.RadioBox.ResponseLines[0].ResponseTextEnglish is var answer
            && TourSteps.CanSeeAndPress(patient, answer)
        )
        {
            s_answered.Add(multipage, multipage);
            patient.Press(answer);
            D("b6");
            return true;
        }
        return false;
    }
}
