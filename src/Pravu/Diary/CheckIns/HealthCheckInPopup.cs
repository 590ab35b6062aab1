using Pravu.Menus;

namespace Pravu.Diary;

/// <summary>Today's check-in: her pulse and oxygen, her blood pressure, and anything else she wants to say.</summary>
public sealed partial class HealthCheckInPopup : HealthDiaryDetailPopup
{
    public const string HelpSequence = "health_diary_entry";
    private const string FirstRowHelpTarget = "CheckInFirstRow";

    private Action<HealthCheckInInfo?>? _onDismiss;

    /// <summary>What the new check-in held when its rows came; none while her earlier ones are read.</summary>
    private string? _answersAtStart;
    private bool _fillingFromDevice;

    /// <summary>The check-in being filled in. Only Done hands it on.</summary>
    public HealthCheckInInfo EditableEventInfo { get; private set; } = null!;

    public HealthProfileHealthEventsDetailSubSection? HeartAndOxygenSection =>
        SubSections
            .OfType<HealthProfileHealthEventsDetailSubSection>()
            .FirstOrDefault(view => view.SectionInfo.SectionID == HealthCheckInInfo.HEART_RATE_AND_OXYGEN_SECTION_ID);

    public void BringIn(Action<HealthCheckInInfo?> onDismiss)
    {
        Log.Info("HealthCheckInPopup.BringIn() - running...");
        _onDismiss = onDismiss;
        _answersAtStart = null;
        LabelMenuTitle.Text = GetVisibleParam("hp_health_checkin_main_heading");
        var historyKnown = HealthProfileInfo.HealthCheckinHistory is not null;
        if (historyKnown)
            StartCheckIn();
        else
            ReadHistoryFirst();
        Object.BringToFront();
        SetExitButtonsEnabled(true);

        // Done waits for something entered, from the first frame.
        ToggleCheckContent(true);
        Display(true);
        if (historyKnown)
            PlayHelp();
    }

    /// <summary>A new check-in, numbered after those that she saved before.</summary>
    public void StartCheckIn()
    {
        ShowHistoryNote(false);
        EditableEventInfo = new(
            HealthProfileInfo.HealthCheckinHistory!.HealthCheckIns.Count + 1,
            OnBluetoothButtonClick
        );
        _answersAtStart = AnswersIn(EditableEventInfo.SubSections);
        RefreshHeaderAndDetailSubSections();
    }

    /// <summary>Says to get help while the oxygen level that she gives is low, as her action plan would.</summary>
    public SceneObject LowOxygenNote => field ??= Child(nameof(LowOxygenNote));

    /// <summary>A check-in is made when she saves it, not when the form opened: she may take a while over her readings.</summary>
    public void OnDoneButtonClick()
    {
        EditableEventInfo.CheckInDate = Clock.Now;
        ExitPopup(EditableEventInfo);
    }

    protected override void OnCheckContent()
    {
        base.OnCheckContent();
        var low = _answersAtStart is not null && EditableEventInfo.HasLowOxygen;
        if (LowOxygenNote.Active != low)
            LowOxygenNote.Active = low;
    }

    public void OnCancelButtonClick() =>
        LeaveWithoutSaving.Ask(
            _answersAtStart is not null && AnswersIn(EditableEventInfo.SubSections) != _answersAtStart,
            () => ExitPopup(null)
        );

    public void SetExitButtonsEnabled(bool enabled)
    {
        DoneButton.Button.Interactable = enabled;
        CancelButton.Button.Interactable = enabled;
    }

    public void ExitPopup(HealthCheckInInfo? savedCheckIn)
    {
        PopoverTriggerManager.Instance.RemoveActiveTrigger(HelpSequence);
        SetExitButtonsEnabled(false);
        ToggleCheckContent(false);
        _readingHistory?.Stop();
        Display(false);
        LetGoOfDevice();
        SubSections.ForEach(view => view.OnDismiss());
        _onDismiss?.Invoke(savedCheckIn);

        // Otherwise nothing tells her that it worked, and she may fill it in again.
        if (savedCheckIn is not null)
            MainMenuHeaderBanner
                .Current?.Child<ActionCompleteMessage>()
                .ShowActionPopup(GetVisibleParam("hp_health_checkin_saved"), ActionCompleteMessage.ReadingTime);
    }

    public void RefreshHeaderAndDetailSubSections()
    {
        RebuildViews(
            EditableEventInfo.SubSections.FindAll(group =>
                group.SectionActive && HealthCheckInInfo.IsHealthCheckinSectionEnabled(group)
            )
        );
        var first = true;
        foreach (var view in SubSections.OfType<HealthProfileHealthEventsDetailSubSection>())
        foreach (var row in view.ParamWidgets)
        {
            if (row.InputControl is not FlexibleSpinnerBase wheel)
                continue;
            row.ParamToggle.SetOnValueChangedMethod(ticked => AskForReading(ticked, wheel));
            // A reading that her tick asked for and that she left without setting is no reading: the wheel's first
            // value is not hers.
            wheel.LeftWithoutValue += () =>
            {
                if (_askedByTick == wheel)
                    row.SetWidgetState(false, setParamToggleState: true);
            };
            wheel.Taken += () => _askedByTick = null;
            // The first tip, about ticking a box, points at the first box under it, rather than stand over the
            // dialog's title above the whole list.
            if (first)
                row.Object.Add<PopoverTarget>().TargetName = FirstRowHelpTarget;
            first = false;
        }
    }

    protected override void OnCreate()
    {
        DoneButton.Init("hp_done_button_label", OnDoneButtonClick);
        CancelButton.Init("hp_cancel_button_label", OnCancelButtonClick);
        TryAgainButton.Init("page_retry_button", ReadHistoryFirst);
    }

    /// <summary>A reading that she ticks opens its wheel, so that she sets it rather than keeps the one it starts at.</summary>
    private void AskForReading(bool ticked, FlexibleSpinnerBase wheel)
    {
        _askedByTick = ticked ? wheel : null;
        if (ticked && !_fillingFromDevice)
            wheel.SetSpinnerState(true, instant: false);
    }

    /// <summary>The wheel that her tick opened, until she sets a reading on it.</summary>
    private FlexibleSpinnerBase? _askedByTick;
}
