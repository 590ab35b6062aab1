using System.Globalization;
using Pravu.Menus;
using Pravu.Play;

namespace Pravu.ClinicalTests;

// The walk before this one: the wait of half an hour between walks, its settings, and whether a second walk is offered.
public sealed partial class ExplanationTest_6MWT
{
    public const int MinutesBetweenWalks = 30;
    public const int HoursBeforeASecondWalk = 48;
    private const float WaitSeconds = MinutesBetweenWalks * 60;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static SixMinuteWalkTestSave? Previous => TestPage.Previous6MWTSave;

    public bool HasTakenTestBefore =>
        Previous is { Skipped: false } previous && previous.DateTheTestWasTaken != DateTime.MinValue;

    public bool TestPlayedBefore => HasTakenTestBefore;

    /// <summary>
    /// When her last walk ended: the rest between walks counts from there. The test's own date is no measure of it: a
    /// walk read back from the care team's record is dated by the test's opening, minutes before she walked, and a walk
    /// of this sign-in by the end of its forms, minutes after. Only a walk whose clock never ended falls back on it.
    /// </summary>
    public DateTime LastTimeTestWasTaken =>
        !HasTakenTestBefore ? Clock.Now
        : Previous!.TimeActivityTimerEnded != DateTime.MinValue ? Previous.TimeActivityTimerEnded
        : Previous.DateTheTestWasTaken;

    public int MinutesSinceLastTest => (int)(Clock.Now - LastTimeTestWasTaken).TotalMinutes;

    public int HoursSinceLastTest => (int)(Clock.Now - LastTimeTestWasTaken).TotalHours;

    public bool LastTrial_WasLessThan_ThirtyMinutesAgo =>
        HasTakenTestBefore && MinutesSinceLastTest < MinutesBetweenWalks;

    public bool PlayerShouldSeeSecondTrialPrompt => !HasTakenTestBefore || HoursSinceLastTest > HoursBeforeASecondWalk;

    /// <summary>
    /// A walk that cannot be trusted (taken offline, or without the time that its clock ended) counts as no walk: its
    /// settings are neither shown nor reported, and the forms start from their usual values.
    /// </summary>
    public bool PreviousWalkIsValid =>
        HasTakenTestBefore && !AccountIsOffline && Previous!.TimeActivityTimerEnded != DateTime.MinValue;

    /// <summary>What is left of the half hour, in whole minutes.</summary>
    public float WaitSecondsLeft => WaitSeconds - 60 * MinutesSinceLastTest;

    /// <summary>A line event: counts down what is left of the half hour.</summary>
    public void BringIn30MinuteWaitTimer() =>
        Screen.StartTimer(WaitSecondsLeft, UIContext.TUTORIAL, OnWaitOver, false, WaitSeconds, true);

    public void Hide30MinuteWaitTimer() => Screen.DismissTimer();

    /// <summary>A line event: without a walk before, its settings are passed over.</summary>
    public void CheckIfPreconditionsShouldShow()
    {
        if (PreviousWalkIsValid)
            return;
        JumpForwardTo(SkipToLines ? "enter_course_info" : "after_previous_settings_screen");
    }

    /// <summary>A line event: the settings of the last walk, to set the course up alike.</summary>
    public void BringInPreviousStats()
    {
        var record = SixMinuteWalkData;
        Log.Info("||| walkingAidsValue: " + record.PreviousTrial_SupportUsed);
        var rows = new List<FlexibleParamInfoBase>
        {
            ReadOnlyText("COURSE_LENGTH_FEET", $"{PreviousCourseLength}"),
            ReadOnlyChoice("course_location", record.PreviousTrial_CourseLocation),
            ReadOnlyText("walking_aids", SupportAnswerAsShown(record.PreviousTrial_SupportUsed)),
            ReadOnlyText("assistance_from_another_person", YesOrNo(record.PreviousTrial_AnotherPerson)),
            ReadOnlyText("assistance_with_oxygen", YesOrNo(record.PreviousTrial_OxygenAssistance)),
            ReadOnlyText("supported_by_oxygen", YesOrNo(record.PreviousTrial_OxygenSupport)),
        };
        if (record.PreviousTrial_OxygenDevice != IDKResponse)
            rows.Add(ReadOnlyChoice("HP_OXYGEN_DEVICE", record.PreviousTrial_OxygenDevice));
        if (int.TryParse(record.PreviousTrial_OxygenFlowRate, Invariant, out var flowRate))
            rows.Add(new FlexibleParamInfoSingleColumnInt("HP_OXYGEN_FLOW_RATE", "", flowRate, 0, 15, false, true));
        if (record.PreviousTrial_OxygenFlowType != IDKResponse)
            rows.Add(ReadOnlyChoice("HP_OXYGEN_FLOW_TYPE", record.PreviousTrial_OxygenFlowType));
        if (record.PreviousTrial_Notes is not ("" or NoNotes))
            rows.Add(
                new FlexibleParamInfoTextbox("6mwt_notes", "", true, null, record.PreviousTrial_Notes, true, true)
            );
        Screen.SupplimentalPanel.PopulateParams(
            rows,
            [],
            WidgetConfigState.Static,
            0,
            false,
            true,
            null,
            FormRowWidth,
            null
        );
    }

    /// <summary>The course length of the last walk, or the usual one.</summary>
    private int PreviousCourseLength =>
        int.TryParse(
            SixMinuteWalkData.PreviousTrial_CourseLength.Replace(".00", "").Replace(",", ""),
            Invariant,
            out var feet
        )
            ? feet
            : Default_CourseLength_Feet;

    private void OnWaitOver()
    {
        Screen.NextButton.Dismiss();
        ContinueExplanation();
    }

    private void PassOverTheWait()
    {
        ExplanationLines.FirstOrDefault()?.RemoveLineText();
        UpdateCurrentExplanationIndex(LineTaggedAfter(CurrentLineIndex, "after_30_minute_check"));
    }

    private void TakeInPreviousWalk()
    {
        var previous = Previous!;
        var valid = PreviousWalkIsValid;
        Log.Info("reallyLoggedIn = " + (!AccountIsOffline ? "True" : "False"));
        Log.Info("lastTestWasNull = " + (previous.Skipped ? "True" : "False"));
        Log.Info("lastTestWasValid = " + (valid ? "True" : "False"));
        if (!valid)
            return;

        var record = SixMinuteWalkData;
        record.PreviousTrialDataExists = true;
        record.Previous_ActivityTimer_End = previous.TimeActivityTimerEnded;
        Log.Info("Previous_ActivityTimer_End = " + previous.TimeActivityTimerEnded.ToString("o", Invariant));
        record.PreviousTrial_CourseLength = previous.CourseLength.Replace(",", "");
        record.PreviousTrial_CourseLocation = previous.CourseLocation;
        record.PreviousTrial_SupportUsed = previous.SupportUsed;
        record.PreviousTrial_AnotherPerson = previous.AnotherPerson;
        record.PreviousTrial_OxygenAssistance = previous.OxygenAssistance;
        record.PreviousTrial_OxygenSupport = previous.OxygenSupport;
        record.PreviousTrial_OxygenDevice = previous.OxygenDevice;
        record.PreviousTrial_OxygenFlowRate = previous.OxygenFlowRate;
        record.PreviousTrial_OxygenFlowType = previous.OxygenFlowType;
        record.PreviousTrial_Notes = previous.Notes;
        StartFrom("pre_oxygen_device_used_manual_entry", previous.OxygenDevice);
        StartFrom("pre_oxygen_flow_rate_manual_entry", previous.OxygenFlowRate);
        StartFrom("pre_oxygen_flow_type_manual_entry", previous.OxygenFlowType);
    }

    // The oxygen that she used last time is where the form starts this time.
    private void StartFrom(string variable, string previousValue)
    {
        if (previousValue != IDKResponse && previousValue != "")
            SixMinuteWalkData.SetVariable(variable, previousValue);
    }

    private static FlexibleParamInfoTextbox ReadOnlyText(string id, string value) =>
        new(id, "", false, null, value, false, true);

    /// <summary>An option of the forms, shown in her language although it is kept in English.</summary>
    private static FlexibleParamInfoSingleColumnString ReadOnlyChoice(string id, string englishValue) =>
        new(id, "", englishValue, false, true);

    /// <summary>The answer as the support question wrote it in her language.</summary>
    private string SupportAnswerAsShown(string english)
    {
        if (english == NoSupportAnswer)
            return Texts.Get("6mwt_previous_support_not_answered");
        var line = ExplanationLines.Find(line => line.Attributes.ContainsValue(nameof(BringInSupportUI)));
        if (line is null)
            return english;
        var (shown, written) = (SupportAnswers(line, false), SupportAnswers(line, true));
        var at = written.FindIndex(answer => AnswerMarkers.Clean(answer.Tag) == english);
        return at >= 0 && at < shown.Count ? AnswerMarkers.Clean(shown[at].Tag) : english;
    }

    private static string YesOrNo(string flag) =>
        Texts.Get(flag == "True" ? "flexible_input_widget_yes" : "flexible_input_widget_no");
}
