/*
 * Edits one health event on a working copy, so the caller's list changes only when Done or Delete
 * is pressed. BringIn must come first: it sets the list, the index and the copy, then draws the
 * views and shows the popup. Ticking a kind rebuilds the views from the same copy. Done, Delete
 * and a confirmed Cancel leave through ExitPopup, which hides the popup and tells the caller
 * through OnDismiss whether to treat the list as changed.
 */
namespace Pravu.Diary;

/// <summary>Adds a health event, or changes or deletes one: what happened, and its details.</summary>
public sealed partial class HealthEventPopup : HealthDiaryDetailPopup
{
    public const string HelpSequence = "health_diary_health_event";

    public ButtonInfo DeleteButton => field ??= new(Child<Button>(nameof(DeleteButton)));
    public CanvasGroup DeleteButtonFader => field ??= DeleteButton.Button.GetOrAdd<CanvasGroup>();

    /// <summary>The list that Done and Delete change.</summary>
    public List<HealthProfileHealthEventsEventInfo> HealthEventsInfo { get; private set; } = null!;
    /// <summary>
    /// Position in HealthEventsInfo, counted from 0, or null while adding. Done and Delete use it
    /// as it was at opening, so the list must not be reordered while the popup is open.
    /// </summary>
    public int? EventIndex { get; private set; }
    public HealthProfileHealthEventsEventInfo EditableEventInfo { get; private set; } = null!;
    public Action<bool>? OnDismiss { get; private set; }
    public bool EditingAnExistingEvent => EventIndex.HasValue;

    /// <summary>What the event held when the popup opened.</summary>
    private string _answersAtStart = "";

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
        // The clone keeps ticks and answers away from the listed event until Done. A new event
        // takes the next number, counted from 1: with two events in the list it becomes number 3,
        // although its index will be 2.
        EditableEventInfo = eventIndex is { } index ? healthEventsInfo[index].Clone() : new(healthEventsInfo.Count + 1);
        // Taken before the views exist, so it holds the untouched answers that OnCancelButtonClick
        // compares with.
        _answersAtStart = AnswersIn(EditableEventInfo.SubSections);

        // Only an event that is already there can be deleted.
        DeleteButtonFader.Alpha = EditingAnExistingEvent ? 1 : 0;
        DeleteButton.Button.Object.Active = EditingAnExistingEvent;
        LabelMenuTitle.Text = GetVisibleParam(
            "hp_health_events_edit_event_popup_main_label_" + (EditingAnExistingEvent ? "edit" : "add")
        );
        // Set up at each opening because the label depends on adding or editing; the Delete and
        // Cancel buttons keep one label and are set up once in OnCreate.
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
        // Sections that are switched off get no view but stay in EditableEventInfo, so ticking the
        // kind again brings its answers back. The header is made anew too, from the same event.
        RebuildViews(
            EditableEventInfo.SubSections.FindAll(section => section.SectionActive),
            () =>
                SubSections.Add(
                    SpawnAndParent<HealthProfileHealthEventsEventPopupHeader>(
                            HDPrefabs.HealthEventsPopupHeader,
                            ContentRect
                        )!
                        .Init(EditableEventInfo, OnSectionToggle)
                )
        );
    }

    /// <summary>Ticking a kind adds its questions; unticking takes them away, and keeps what she entered.</summary>
    public void OnSectionToggle() => RefreshHeaderAndDetailSubSections();

    public void SetExitButtonsEnabled(bool enabled)
    {
        DoneButton.Button.Interactable = enabled;
        CancelButton.Button.Interactable = enabled;
        DeleteButton.Button.Interactable = enabled;
    }

    public void OnDoneButtonClick()
    {
        // An edit puts the copy in the old event's place, so the order and count stay the same; a
        // new event goes to the end.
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

    public void OnCancelButtonClick() =>
        LeaveWithoutSaving.Ask(AnswersIn(EditableEventInfo.SubSections) != _answersAtStart, () => ExitPopup(false));

    /// <summary>
    /// The callback comes last, when the popup is already hidden and its help trigger removed, so
    /// it can rebuild the menu beneath. Done passes true even if no answer was altered.
    /// </summary>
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
}
