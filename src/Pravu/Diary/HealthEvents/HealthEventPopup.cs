namespace Pravu.Diary;

/// <summary>Adds a health event, or changes or deletes one: what happened, and its details.</summary>
public sealed partial class HealthEventPopup : HealthDiaryMenuBase
{
    public const string HelpSequence = "health_diary_health_event";
    public const float SectionWidth = 900;

    private static readonly ParamWidgetConfig s_widgetConfig = new(
        UseCheckboxToToggleStates: true,
        EditableInActiveState: true,
        HideNameAndValueLabelsWhenInactive: true
    );

    private List<HealthProfileSectionBase>? _detailSubSections;

    public float SectionHeight { get; private set; }
    public ScrollView Scroller => field ??= Child<ScrollView>(nameof(Scroller));
    public SceneObject ContentRect => field ??= Scroller.Content;
    public VerticalLayoutGroup ContentLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public RichText LabelMenuTitle => field ??= Child<RichText>(nameof(LabelMenuTitle));
    public ButtonInfo DoneButton => field ??= new(Child<Button>(nameof(DoneButton)));
    public ButtonInfo CancelButton => field ??= new(Child<Button>(nameof(CancelButton)));
    public ButtonInfo DeleteButton => field ??= new(Child<Button>(nameof(DeleteButton)));
    public CanvasGroup DeleteButtonFader => field ??= DeleteButton.Button.GetOrAdd<CanvasGroup>();

    /// <summary>The list that Done and Delete change.</summary>
    public List<HealthProfileHealthEventsEventInfo> HealthEventsInfo { get; private set; } = null!;
    public int? EventIndex { get; private set; }
    public HealthProfileHealthEventsEventInfo EditableEventInfo { get; private set; } = null!;
    public List<HealthProfileSectionBase> SubSections => _detailSubSections ??= [];
    public Action<bool>? OnDismiss { get; private set; }
    public bool EditingAnExistingEvent => EventIndex.HasValue;

    public void BringIn(
        Action<bool> onDismiss,
        HealthProfileHealthEventsSectionInfo healthEventsInfo,
        int? eventIndex = null
    ) => BringIn(onDismiss, healthEventsInfo.HealthEvents, eventIndex);

    /// <param name="eventIndex">The event to change; none to add one.</param>
    public void BringIn(
        Action<bool> onDismiss,
        List<HealthProfileHealthEventsEventInfo> healthEventsInfo,
        int? eventIndex = null
    )
    {
        (HealthEventsInfo, EventIndex, OnDismiss) = (healthEventsInfo, eventIndex, onDismiss);
        EditableEventInfo = eventIndex is { } index ? healthEventsInfo[index].Clone() : new(healthEventsInfo.Count + 1);

        // Only an event that is already there can be deleted.
        DeleteButtonFader.Alpha = EditingAnExistingEvent ? 1 : 0;
        DeleteButton.Button.Object.Active = EditingAnExistingEvent;
        LabelMenuTitle.Text = GetVisibleParam(
            "hp_health_events_edit_event_popup_main_label_" + (EditingAnExistingEvent ? "edit" : "add")
        );
        DoneButton.Init(
            EditingAnExistingEvent ? "hp_finish_button_label" : "hp_record_button_label",
            OnDoneButtonClick
        );
        RefreshHeaderAndDetailSubSections();

        Object.BringToFront();
        SetExitButtonsEnabled(true);
        ToggleCheckContent(true);
        Display(true);
        PopoverTriggerManager.Instance.AddActiveTrigger(HelpSequence);
        PopoverTriggerManager.Instance.PlayActiveTriggers();
    }

    public void RefreshHeaderAndDetailSubSections()
    {
        Log.Info("||| RefreshHeaderAndDetailSubSections() - running...");
        ClearSection();
        ContentLayoutGroup.Enabled = false;
        var header = SpawnAndParent<HealthProfileHealthEventsEventPopupHeader>(
            HDPrefabs.HealthEventsPopupHeader,
            ContentRect
        )!;
        SubSections.Add(header.Init(EditableEventInfo, OnSectionToggle));

        var shown = EditableEventInfo.SubSections.FindAll(section => section.SectionActive);
        foreach (var section in shown)
            AddDetailSubSection(section, s_widgetConfig, section == shown[^1]);

        SectionHeight = SubSections.Sum(view => view.SectionHeight) + 100 + 20;
        ContentLayoutGroup.Enabled = true;
        Scroller.VerticalPosition = 1;
    }

    public void AddDetailSubSection(
        HealthProfileHealthEventsDetailInfo ssi,
        ParamWidgetConfig widgetConfig,
        bool lastSubSection
    )
    {
        var view = SpawnAndParent<HealthProfileHealthEventsDetailSubSection>(
            HDPrefabs.EventDetailSubSection,
            ContentRect
        )!;
        SubSections.Add(view.Init(ssi, widgetConfig, false, SectionWidth, lastSubSection, OnSpinnerOpenClose));
    }

    /// <summary>Ticking a kind adds its questions; unticking takes them away, and keeps what she entered.</summary>
    public void OnSectionToggle() => RefreshHeaderAndDetailSubSections();

    public void ClearSection() => HealthProfileSectionBase.ClearChildObjects(SubSections);

    public void SetExitButtonsEnabled(bool enabled)
    {
        DoneButton.Button.Interactable = enabled;
        CancelButton.Button.Interactable = enabled;
        DeleteButton.Button.Interactable = enabled;
    }

    public void OnSpinnerOpenClose(bool spinnerOpen) => HealthCheckInPopup.ToggleScrolling(Scroller, !spinnerOpen);

    public void OnDoneButtonClick()
    {
        if (EventIndex is { } index)
            HealthEventsInfo[index] = EditableEventInfo;
        else
            HealthEventsInfo.Add(EditableEventInfo);
        ExitPopup(true);
    }

    public void OnDeleteButtonClick()
    {
        if (EventIndex is not { } index)
            return;

        Log.Info("||| HealthEventPopup.OnDeleteButtonClick() - running...");
        HealthEventsInfo.RemoveAt(index);
        Log.Info("||| HealthEventPopup.OnDeleteButtonClick() - removed health event info at EventIndex.Value:" + index);
        ExitPopup(true);
    }

    public void OnCancelButtonClick() => ExitPopup(false);

    public void ExitPopup(bool editsMade)
    {
        Log.Info("||| HealthEventPopup.ExitPopup() - running...");
        PopoverTriggerManager.Instance.RemoveActiveTrigger(HelpSequence);
        SetExitButtonsEnabled(false);
        ToggleCheckContent(false);
        Display(false);
        Log.Info("||| HealthEventPopup.ExitPopup() - calling OnDismiss()...");
        OnDismiss?.Invoke(editsMade);
    }

    protected override void OnCreate()
    {
        DeleteButton.Init("hp_delete_button_label", OnDeleteButtonClick);
        CancelButton.Init("hp_cancel_button_label", OnCancelButtonClick);
    }

    protected override void OnCheckContent() =>
        DoneButton.Button.Interactable = SubSections.Exists(view => view.ContentEntered);
}
