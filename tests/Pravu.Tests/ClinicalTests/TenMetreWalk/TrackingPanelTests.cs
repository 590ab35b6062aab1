/*
 * Drives the tracking panel of the ten-metre walk as a user would and checks what reaches the
 * record behind it. The constructor ties a fresh record to the panel and brings it in on the
 * comfortable condition, so each test begins at the first trial. From there a test times a walk or
 * types a time, answers the two dropdowns through Choose and presses Next, which writes the trial
 * and hides the panel. Bringing the panel in again opens the next trial. The last tests check
 * layout and the formatting of times and lengths.
 */
using Pravu.ClinicalTests;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.ClinicalTests.TrackingButtonState_10MWT;

namespace Pravu.Tests;

public class TrackingPanelTests
{
    private const string Entry = TrackingPanel_10MWT.DurationEntryName + "/InputField";

    /// <summary>
    /// Initialisers run from top to bottom, so the empty screen is there before the panel is
    /// fetched from the Hud.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly KYVExamData10MWT _record = new();
    private readonly TrackingPanel_10MWT _panel = Hud.Get<TrackingPanel_10MWT>(TrackingPanel_10MWT.TemplateName);

    public TrackingPanelTests()
    {
        // The stage and the record are set before BringIn, since the panel needs a current
        // condition to open a trial in.
        _record.SetCurrentStage(TenMWT_Condition.Comfortable);
        _panel.KYVExamData10WMT = _record;
        _panel.BringIn();
        _patient.Settle();
    }

    /// <summary>
    /// Each dropdown is opened first, then its option is pressed by the words it shows: a
    /// translated text for the aid, the bare number for the help.
    /// </summary>
    private Patient Choose(string aid = "none", string help = "0") =>
        _patient
            .Press(TrackingPanel_10MWT.DeviceDropdownName)
            .Press(Texts.Get("10mwt_assistive_device_" + aid))
            .Press(TrackingPanel_10MWT.AssistanceDropdownName)
            .Press(help);

    /// <summary>
    /// Looked up anew at each read. Confirming does not move CurrentTrial on, so after Next this is
    /// still the trial just confirmed, until the panel is brought in again.
    /// </summary>
    private TenMWT_Condition_TrialData Trial => _record.CurrentConditionData.CurrentTrialData;

    [Fact]
    public void A_timed_walk_shows_two_decimals_and_confirms_every_digit()
    {
        // A state is named for what the button will do next: STOP_TIMER means the timer is
        // running, RETRY that a time has been taken. The entry rounds 8.437 to 8.44, but the
        // record must get the unrounded value.
        _panel.SetState(STOP_TIMER);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(8.437));
        _panel.SetState(RETRY);

        Assert.Equal("8.44", Hud.Get<TextEntryPanel>(TrackingPanel_10MWT.DurationEntryName).GetValue());
        Assert.Equal(8.437f, _panel.CurrentDurationManualEntry, 3);
        Choose().Press(TrackingPanel_10MWT.NextButtonName);

        Assert.False(_panel.Showing);
        Assert.Equal(8.437f, Trial.TrialDuration_ManualEntry, 3);
        Assert.Equal(TenMWT_Trial_Status.COMPLETED, Trial.Status);
        Assert.NotNull(Trial.StartDatetime);
        Assert.Equal(1, _record.CurrentConditionData.CurrentTrial);
    }

    [Fact]
    public void Timing_again_keeps_the_trial_and_asks_for_a_new_time()
    {
        _patient.Press(TrackingPanel_10MWT.ActionButtonName).Wait(3).Press(TrackingPanel_10MWT.ActionButtonName);
        Assert.Equal(RETRY, _panel.CurrentButtonState);

        // The second's wait matters: a press straight after Stop is taken as a double tap and
        // ignored, as the next test shows.
        _patient.Wait(1).Press(TrackingPanel_10MWT.ActionButtonName);

        Assert.Equal(START_TIMER, _panel.CurrentButtonState);
        Assert.Equal("-", Hud.Get<TextEntryPanel>(TrackingPanel_10MWT.DurationEntryName).GetValue());
        Assert.False(_panel.ValidDurationEntered);
        Assert.Equal(1, _record.CurrentConditionData.CurrentTrial);
    }

    [Fact]
    public void A_double_tap_on_Stop_keeps_the_time_that_was_taken()
    {
        _patient.Press(TrackingPanel_10MWT.ActionButtonName).Wait(5);
        // If the second press counted, it would act as Retry and clear the entry. Only the whole
        // seconds are compared, so a little time spent on pressing does no harm.
        _patient.Press(TrackingPanel_10MWT.ActionButtonName).Press(TrackingPanel_10MWT.ActionButtonName);

        Assert.Equal(RETRY, _panel.CurrentButtonState);
        Assert.StartsWith("5.", Hud.Get<TextEntryPanel>(TrackingPanel_10MWT.DurationEntryName).GetValue());
        Assert.True(Hud.Get<ButtonPanel>(TrackingPanel_10MWT.NextButtonName).IsInteractable);
    }

    [Fact]
    public void A_time_typed_without_the_timer_is_confirmed_as_it_was_typed()
    {
        // The timer never ran, so the trial is valid but has no StartDatetime. 9.5 is exact as a
        // float, so it is compared without a tolerance.
        Choose().Type(Entry, "9.5").Press(TrackingPanel_10MWT.NextButtonName);

        Assert.Equal(9.5f, Trial.TrialDuration_ManualEntry);
        Assert.True(Trial.IsValid);
        Assert.Null(Trial.StartDatetime);
    }

    [Fact]
    public void Enter_in_the_entry_confirms_the_trial_as_Next_does()
    {
        Choose().Type(Entry, "9.5").PressKeys(Key.Enter);

        Assert.True(Trial.IsValid);
        Assert.Equal(9.5f, Trial.TrialDuration_ManualEntry);
        Assert.False(_panel.Showing);
    }

    [Fact]
    public void The_other_tabs_stay_shut_while_the_timer_runs()
    {
        _patient.Press(TrackingPanel_10MWT.ActionButtonName);
        _patient.PressOver("TabButton_ScoringGuide");
        Assert.Equal(TabState_10MWT.IN_APP_TIMER, _panel.CurrentTabState);

        // Stopping the timer is what frees the tabs; the same tab now opens.
        _patient.Press(TrackingPanel_10MWT.ActionButtonName).Press("TabButton_ScoringGuide");
        Assert.Equal(TabState_10MWT.SCORING_GUIDE, _panel.CurrentTabState);
        _patient.Sees("10mwt_scoring_guide").Screenshot("10mwt-scoring-guide");
    }

    [Fact]
    public void Each_comfortable_walk_confirmed_gives_the_task_the_latest_comfortable_speed()
    {
        Choose().Type(Entry, "6").Press(TrackingPanel_10MWT.NextButtonName);
        // The same task object is read after both walks. First 6 m / 6 s = 1; then 6 and 3 s
        // average 4.5 s, giving 1.333, where averaging the speeds 1 and 2 would give 1.5.
        var task = _record.TestConditions[TenMWT_Condition.Comfortable_DualTask];
        Assert.Equal(1, task.AverageSpeedMeters_ComfortablePace);

        _panel.BringIn();
        _patient.Settle();
        Choose().Type(Entry, "3").Press(TrackingPanel_10MWT.NextButtonName);
        Assert.Equal(6 / 4.5f, task.AverageSpeedMeters_ComfortablePace, 3);
    }

    [Fact]
    public void The_next_trial_leaves_the_walking_aid_and_help_of_the_one_confirmed_before_it_and_asks_again()
    {
        Choose("cane", "2").Type(Entry, "6").Press(TrackingPanel_10MWT.NextButtonName);

        _panel.BringIn();
        _patient.Settle();

        // Trials are numbered from 1, so this is the confirmed one, while CurrentTrial has moved
        // to 2. It must keep its answers although the panel has cleared its own.
        var first = _record.CurrentConditionData.ConditionTrials[1];
        Assert.Equal(("Cane", 2), (first.AssistiveDevice, first.PhysicalAssistanceScore));
        Assert.False(_panel.AnswersChosen);
        Assert.Equal("", _panel.CurrentAssistiveDevice);
        Assert.Equal(2, _record.CurrentConditionData.CurrentTrial);
    }

    // The counting walk's words take five lines in Spanish at 4:3: they rose into the tabs, and the button sank onto
    // the rule under it.
    [Fact]
    public void Long_words_of_a_walk_stand_under_the_tabs_and_the_button_over_the_rule()
    {
        _patient.Resize(wide: false);
        _panel.BringIn(
            "Walk at your usual pace while you count backward out loud by 3, starting at 57, and keep counting until "
                + "the end of the path."
        );
        _patient.Settle().Screenshot("10mwt_long_trial_words");

        var words = _panel.Child<RichText>("TrialTrackingText");
        // Guards the test itself: with fewer lines the gaps below would hold without proving
        // anything.
        Assert.True(words.LineCount >= 5, $"The words take {words.LineCount} lines.");
        // Heights grow upwards, so the bottom of the upper element less the top of the lower one
        // is the gap between them; overlap makes it negative.
        Assert.True(
            _panel.Child("Tabs").WorldRect.Bottom - words.Object.WorldRect.Top >= 20,
            "The words touch the tabs."
        );
        var button = _panel.Child(TrackingPanel_10MWT.ActionButtonName).WorldRect;
        Assert.True(button.Bottom - _panel.Child("Divider").WorldRect.Top >= 20, "The button stands on the rule.");
    }

    /// <summary>
    /// Parts are padded to two digits except the hours, which appear only when needed: 3630 = 3600
    /// + 30 reads 1:00:30. A negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(7, "07")]
    [InlineData(65, "01:05")]
    [InlineData(3630, "1:00:30")]
    [InlineData(-2, "00")]
    public void The_clock_reads_seconds_then_minutes_then_hours(float seconds, string shown) =>
        Assert.Equal(shown, TenMWT_Texts.Clock(seconds));

    /// <summary>
    /// At most one decimal is kept, so 12.34 reads 12.3. The expected text takes the decimal mark
    /// of the language in use.
    /// </summary>
    [Theory]
    [InlineData(10.5f, "10.5")]
    [InlineData(8, "8")]
    [InlineData(12.34f, "12.3")]
    public void A_length_is_whole_when_it_can_be(float metres, string shown) =>
        Assert.Equal(shown.Replace(".", LocalFormat.DecimalMark), TenMWT_Texts.Distance(metres));
}
