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

    private static double s_counted = double.MinValue;

    /// <summary>What she takes to stand up and walk, or to stand still, when a test times her.</summary>
    private const float SecondsTimed = 12;
    private static double s_started = double.MaxValue;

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
        "TrackingPanel_FGA/NextButton",
        "TrackingPanel_10MWT/NextButton",
        "TrackingPanel_mMST_large/NextButton",
        "TrackingPanel_mCTSIB/NextButton",
        "TextEntryPanel/ConfirmButton",
        Next,
        // Where Next waits for a choice: after a trial she moves on rather than trying again, and the gait is normal.
        "DynamicButton_End_test",
        "DynamicButton_Move_on",
        "DynamicButton_0",
        "Toggle_Normal",
        // The leg stand waits for the leg she stands on.
        "RightToggle",
        // A number that she does not know, such as the chair's height, she leaves.
        "NoResponseButton",
    ];

    /// <summary>Ticks the test of this short name ("6MWT", "DHI") on the tests page, starts it and plays it.</summary>
    public static void Play(Patient patient, string shortName) => Play(patient, shortName, () => Step(patient));

    /// <summary>As <see cref="Play(Patient, string)"/>, with a test's own steps.</summary>
    public static void Play(Patient patient, string shortName, Func<bool> step)
    {
        // A clock that stopped itself, as the six-minute walk's does, left its start behind: each test starts with
        // none running, or the next test's first press would count as a stop.
        s_started = double.MaxValue;
        patient.WaitForTasks().BackToTheTasks().CloseHelp().Press("TestButton").CloseHelp();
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
            return true;
        }
        // A test is timed from Go to Stop; she counts a lap now and then, not as fast as she can press.
        if (TimeIt(patient, nameof(StartStopButton), Hud.Existing<StartStopButton>() is { InGoState: false }))
            return true;
        if (TimeIt(patient, "TrackingActionButton", s_started != double.MaxValue))
            return true;
        if (TourSteps.CanSeeAndPress(patient, PlusOne) && Time.RealNow - s_counted > SecondsBetweenCounts)
        {
            s_counted = Time.RealNow;
            patient.Press(PlusOne);
            return true;
        }
        return GiveTheCourse(patient)
            || RateTheWalk(patient)
            || ChooseTheAid(patient)
            || MoveTheSlider(patient)
            || AnswerQuestions(patient)
            || TourSteps.PressFirst(patient, NextIsHeld ? [.. s_waysThrough.Where(way => way != Next)] : s_waysThrough);
    }

    /// <summary>Next takes her press before the page is answered, and then only says why it waits.</summary>
    private static bool NextIsHeld =>
        Test_RoutineUI.Existing is { NextIsHeld: true } || Hud.Existing<NextWaitsReason>() is { Showing: true };

    private static bool NextGoesOn(Patient patient) => !NextIsHeld && TourSteps.CanSeeAndPress(patient, Next);

    /// <summary>
    /// The course of a first six-minute walk holds Next until she gives its lap and its place: a lap of 100 ft, and
    /// the place next to the one that its wheel opens at.
    /// </summary>
    internal static bool GiveTheCourse(Patient patient)
    {
        const string Lap = "COURSE_LENGTH_FEET/ValueBox";
        if (!TourSteps.CanSeeAndPress(patient, Lap) || NextGoesOn(patient))
            return false;
        patient.Press(Lap).Wait(0.6f);
        foreach (var digit in "0100")
            patient.Type($"{digit}");
        patient.Press("OKButton").Wait(0.6f).StepUp("COURSE_LOCATION").Wait(0.6f);
        return true;
    }

    /// <summary>
    /// The gait's panel takes a press on Next before the walk is rated, and only says why it waits: the helper rates
    /// each walk normal first.
    /// </summary>
    private static bool RateTheWalk(Patient patient)
    {
        if (
            Hud.Existing<TrackingPanel_FGA>(nameof(TrackingPanel_FGA)) is not { RatingToggleSelected: false }
            || !TourSteps.CanSeeAndPress(patient, "Toggle_Normal")
        )
            return false;
        patient.Press("Toggle_Normal");
        return true;
    }

    /// <summary>
    /// The ten-metre walk's panel holds Next until its walking aid and help are chosen: the helper takes the first of
    /// each while no clock runs.
    /// </summary>
    private static bool ChooseTheAid(Patient patient)
    {
        const string Panel = TrackingPanel_10MWT.TemplateName;
        if (
            Hud.Existing<TrackingPanel_10MWT>(Panel) is not { Showing: true, AnswersChosen: false } panel
            || panel.CurrentButtonState == TrackingButtonState_10MWT.STOP_TIMER
        )
            return false;
        foreach (
            var list in (string[])[TrackingPanel_10MWT.DeviceDropdownName, TrackingPanel_10MWT.AssistanceDropdownName]
        )
            patient.Press(Panel + "/" + list).Press("Dropdown List/Item 0");
        return true;
    }

    /// <summary>
    /// A test's rating slider holds Next until she moves it, and the motion test's rating after a movement holds its
    /// Confirm: the helper presses it where it stands.
    /// </summary>
    private static bool MoveTheSlider(Patient patient)
    {
        const string Slider = "TestSlider_HorizontalNotched/Slider";
        const string Rating = "TestSlider_HorizontalNotched_trackingversion/Slider";
        if (
            Hud.Existing<TrackingPanel_mMST_large>(TrackingPanel_mMST_large.PanelName)
                is { NotchedHorizontalSlider: { Showing: true, IsAnswered: false } }
            && TourSteps.CanSeeAndPress(patient, Rating)
        )
        {
            patient.Press(Rating);
            return true;
        }
        if (!NextIsHeld || !TourSteps.CanSeeAndPress(patient, Slider))
            return false;
        patient.Press(Slider);
        return true;
    }

    /// <summary>Starts the clock, or stops it once she has had the time that the task takes.</summary>
    private static bool TimeIt(Patient patient, string clock, bool running)
    {
        if (!TourSteps.CanSeeAndPress(patient, clock) || running && Time.RealNow - s_started < SecondsTimed)
            return false;
        s_started = running ? double.MaxValue : Time.RealNow;
        patient.Press(clock);
        return true;
    }

    /// <summary>On a page of questions whose Next waits for answers, takes the first answer of each unanswered one.</summary>
    private static bool AnswerQuestions(Patient patient)
    {
        if (NextGoesOn(patient))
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
            return unanswered.Count > 0;
        }
        // Each question is answered once: pressed again, an answer would be taken back.
        if (
            Hud.Existing<MultipageVerticalQuestionnaire>()?.CurrentPage is { Showing: true } multipage
            && !s_answered.TryGetValue(multipage, out _)
            && AnswerOf(patient, multipage) is { } answer
        )
        {
            s_answered.Add(multipage, multipage);
            answer();
            return true;
        }
        return AnswerRadioBox(patient);
    }

    /// <summary>
    /// A box of answers in rows on a test's own page, such as what she walked with: its first, once each time it is
    /// asked. One box asks after every walk with rows of its own, so the rows are what was answered, not the box.
    /// </summary>
    private static bool AnswerRadioBox(Patient patient)
    {
        var box = Scenes
            .FindAll<RadioQuestionBox>()
            .Find(box => box.ResponseLines.Count > 0 && !box.ResponseLines.Any(line => line.Selected));
        if (box?.ResponseLines[0] is not { } first || s_answered.TryGetValue(first, out _))
            return false;
        var answer = RadioQuestionBox.AnswerPrefix + first.ResponseTextEnglish;
        if (!TourSteps.CanSeeAndPress(patient, answer))
            return false;
        s_answered.Add(first, first);
        patient.Press(answer);
        return true;
    }

    /// <summary>Her first answer on a page of rows; on today's health, which is a slider, a move of it.</summary>
    private static Action? AnswerOf(Patient patient, MultipageVerticalQuestionPage page)
    {
        const string Slider = "Slider_VerticalNotched/Slider";
        if (page.RadioBox.ResponseLines.FirstOrDefault() is { } line)
        {
            var answer = RadioQuestionBox.AnswerPrefix + line.ResponseTextEnglish;
            return TourSteps.CanSeeAndPress(patient, answer) ? () => patient.Press(answer) : null;
        }
        return patient.CanSee(Slider) ? () => patient.Drag(Slider, 0, 120) : null;
    }
}
