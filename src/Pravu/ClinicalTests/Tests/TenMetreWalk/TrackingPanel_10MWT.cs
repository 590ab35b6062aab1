using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// Where the clinician times one trial of the ten-metre walk, corrects the time if need be, and says which walking
/// aid and how much help the patient had. Next writes the trial into the record and lets the script go on.
/// </summary>
public sealed partial class TrackingPanel_10MWT : AdaptiveUIPanel
{
    public const string TemplateName = "TrackingPanel_10MWT";
    public const string ActionButtonName = "TrackingActionButton";
    public const string NextButtonName = "NextButton";
    public const string DurationEntryName = "TextEntryPanel_10mwt";
    public const string DeviceDropdownName = "Dropdown_AssistiveDevice";
    public const string AssistanceDropdownName = "Dropdown_PhysicalAssistanceScore";

    /// <summary>No one walks the timed metres in under a second: a time of 0 is a slip, not a walk.</summary>
    public const float ShortestWalkSeconds = 1;
    public const float LongestWalkSeconds = 999;
    private const string ButtonImageName = "ButtonImage";
    private const string TimerTextName = "TimerText";
    private const string ConfirmationPanelName = "ConfirmationPanel";

    private bool _wired;

    /// <summary>The record of the test, given before each trial.</summary>
    public KYVExamData10MWT KYVExamData10WMT { get; set; } = new();

    public TenMWT_Condition CurrentCondition { get; set; }
    public TrackingButtonState_10MWT CurrentButtonState { get; private set; }
    public TabState_10MWT CurrentTabState { get; private set; }
    public float CurrentDurationManualEntry { get; private set; }
    public string CurrentAssistiveDevice { get; private set; } = "";
    public int CurrentAssistiveScore { get; private set; }

    /// <summary>A duration was read from the entry since the timing last started.</summary>
    public bool ValidDurationEntered { get; private set; }

    public string CurrentTrialText { get; private set; } = "";
    public string CurrentInstructionText { get; private set; } = "";

    /// <summary>The last timing on the panel's own clock; none before the first.</summary>
    public TimeSpanData? CurrentConditionTimeData { get; private set; }

    public Color DisabledButtonColor { get; set; } = Theme.Outline;
    public Color ButtonColor_StartTimer { get; set; } = Theme.Success;
    public Color ButtonColor_StopTimer { get; set; } = Theme.Danger;
    public Color ButtonColor_RestartTimer { get; set; } = Theme.PrimaryWash;
    public Color ButtonTextColor_Starting { get; set; } = Theme.Paper;
    public Color ButtonTextColor_Retry { get; set; } = Theme.Primary;
    public Color TabTextColor_Selected { get; set; } = Theme.Primary;
    public Color TabTextColor_Unselected { get; set; } = Theme.Ink;

    private static ExplanationBase? Playing => ExplanationBase.CurrentExplanation;

    private TenMWT_ConditionData ConditionData => KYVExamData10WMT.CurrentConditionData;
    private DataDrivenExerciseTimer ConditionTimer => field ??= new(this, UpdateTimerText, GetCurrentConditionTime);

    private SceneObject TrialTrackingElement => Child(nameof(TrialTrackingElement));
    private RichText TrialTrackingText => Child<RichText>(nameof(TrialTrackingText));
    private SceneObject InstructionsElement => Child(nameof(InstructionsElement));
    private RichText InstructionText => Child<RichText>(nameof(InstructionText));
    private RichText ScoringGuide => Child<RichText>(nameof(ScoringGuide));
    private ScrollView ScoringGuideUI => field ??= GetChild<ScrollView>("ColumnScoringGuide")!;
    private Toggle TabButton_Timer => Child<Toggle>(nameof(TabButton_Timer));
    private Toggle TabButton_Instructions => Child<Toggle>(nameof(TabButton_Instructions));
    private Toggle TabButton_ScoringGuide => Child<Toggle>(nameof(TabButton_ScoringGuide));
    private RichText TabLabel_Timer => TabButton_Timer.Child<RichText>();
    private RichText TabLabel_Instructions => TabButton_Instructions.Child<RichText>();
    private RichText TabLabel_ScoringGuide => TabButton_ScoringGuide.Child<RichText>();
    private ButtonPanel ActionButton => GetChild<ButtonPanel>(ActionButtonName)!;
    private RichText TrackingActionButtonText => ActionButton.Child<RichText>(nameof(TrackingActionButtonText));
    private UIImageHelper ButtonImage => GetChild<UIImageHelper>(ButtonImageName)!;
    private ButtonPanel NextButton => GetChild<ButtonPanel>(NextButtonName)!;
    private RichText NextReason => GetChild<RichText>(nameof(NextReason))!;
    private RichText TimerText => GetChild<RichText>(TimerTextName)!;
    private SceneObject ConfirmationPanel => Child(ConfirmationPanelName);
    private TenMWT_DurationEntry DurationEntry => GetChild<TenMWT_DurationEntry>(DurationEntryName)!;
    private Dropdown DeviceDropdown => GetChild<Dropdown>(DeviceDropdownName)!;
    private Dropdown AssistanceDropdown => GetChild<Dropdown>(AssistanceDropdownName)!;

    /// <summary>
    /// Gets the panel ready for the trial that starts now, and shows it, with the words that the line before it gave her.
    /// </summary>
    public void BringIn(string? trialDescription = null)
    {
        Wire();
        CurrentTabState = TabState_10MWT.IN_APP_TIMER;
        SetState(TrackingButtonState_10MWT.START_TIMER);

        var description =
            trialDescription ?? TenMWT_Texts.TrialDescription(CurrentCondition, ConditionData.CurrentTrial + 1);
        CurrentTrialText = Texts.Get("10mwt_script_text").Replace("{trial_description}", description);
        TrialTrackingText.Text = CurrentTrialText;
        CurrentInstructionText = Texts
            .Get("10mwt_instruction_text")
            .Replace("{trial_description}", description)
            .Replace("{distance_minus_2}", TenMWT_Texts.Distance(KYVExamData10WMT.CourseLengthTotal - 2));
        InstructionText.Text = CurrentInstructionText;
        ScoringGuide.Text = Texts.Get("10mwt_scoring_guide");
        (ScoringGuideUI.Movement, ScoringGuideUI.Sensitivity) = (ScrollMovement.Clamped, 50);
        LabelTabs();
        ShowTab(TabState_10MWT.IN_APP_TIMER);

        // The range of a refused time is said on the line beside Next, which keeps its room: said under the field,
        // it made the card taller and moved Next.
        DurationEntry.SayRangeOn(NextReason);
        DurationEntry.Configure(TextEntryConfiguration.DOUBLE_PRECISION);
        DurationEntry.SetLimits(ShortestWalkSeconds, LongestWalkSeconds, TextEntryPanel.Seconds);
        DurationEntry.PrependingIntegerNotAllowed = false;
        DurationEntry.SetEntryText("-");
        NextButton.Display(true);
        NextButton.EnableButton(true);
        SayWhyNextWaits(null);

        ConditionData.StartTrial();
        Object.BringToFront();
        Display(true);
    }

    /// <summary>The seconds of the last timing on the panel's clock.</summary>
    public float GetLastConditionTime() => (float)(CurrentConditionTimeData?.TotalSeconds_Double ?? 0);

    /// <summary>The seconds since the timing that runs now began.</summary>
    public float GetCurrentConditionTime() =>
        CurrentConditionTimeData is { } span ? (float)(Clock.Now - span.StartTimestamp).TotalSeconds : 0;

    private void UpdateTimerText() => TimerText.Text = TenMWT_Texts.Clock(GetCurrentConditionTime());

    // Once, at the first trial: the panel may be brought in on the frame that made it.
    private void Wire()
    {
        if (_wired)
            return;
        _wired = true;
        ActionButton.SetPressActions(OnActionButton);
        NextButton.SetPressActions(OnNext);
        NextButton.SetText(Texts.Get("10mwt_next_button"));
        TabButton_Timer.ValueChanged += on => OnTab(on, TabState_10MWT.IN_APP_TIMER);
        TabButton_Instructions.ValueChanged += on => OnTab(on, TabState_10MWT.INSTRUCTIONS);
        TabButton_ScoringGuide.ValueChanged += on => OnTab(on, TabState_10MWT.SCORING_GUIDE);
        DurationEntry.SetValueChangeAction(OnDurationChanged);
        DurationEntry.Confirmed = OnNext;
        DeviceDropdown.ValueChanged += OnDeviceChosen;
        AssistanceDropdown.ValueChanged += OnAssistanceChosen;
    }
}
