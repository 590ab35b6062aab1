/*
 * Shows one event of a shared list as a heading with number and date, its filled-in parts, and an
 * Edit button. Init stores the list and index, then builds the heading and the parts. Edit opens
 * the popup on that same list and index, so the popup's changes land in the list this view reads.
 * When the popup closes, the heading is refreshed, and after an edit OnContentChanged lets the
 * owner rebuild the rest.
 */
using System.Globalization;

namespace Pravu.Diary;

/// <summary>One recorded health event in the profile: its number and date, the parts that she filled in, and Edit.</summary>
public sealed partial class HealthProfileHealthEventsEventSubSection : HealthProfileSectionBase
{
    // Values only, each under the name that suits a list of what happened.
    private static readonly ParamWidgetConfig s_widgetConfig = new(
        HideNameAndValueLabelsWhenInactive: true,
        UseAlternateParamName: true
    );

    private List<HealthProfileHealthEventsDetailSubSection>? _subSections;

    public override float HeadingHeight => 100;
    public override float BottomMarginHeight => 20;
    public override float TabDistance => 30;

    public VerticalLayoutGroup SectionLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public ButtonPanel EditButton => field ??= Child<ButtonPanel>(nameof(EditButton));
    public RichText EditButtonText => EditButton.Child<RichText>("Text");
    public List<HealthProfileHealthEventsEventInfo> HealthEventsInfo { get; private set; } = null!;
    public int HealthEventIndex { get; private set; }
    public List<HealthProfileHealthEventsDetailSubSection> SubSections => _subSections ??= [];
    public Action? OnContentChanged { get; private set; }
    public Action<Action>? OnCheckGeneralInfoEdited { get; private set; }

    /// <summary>None once the event has been deleted, until the menu rebuilds.</summary>
    public HealthProfileHealthEventsEventInfo? HealthEventInfo =>
        HealthEventIndex < HealthEventsInfo.Count ? HealthEventsInfo[HealthEventIndex] : null;

    public HealthProfileHealthEventsEventSubSection Init(
        float parentSectionWidth,
        List<HealthProfileHealthEventsEventInfo> healthEventsInfo,
        int healthEventIndex,
        Action onContentChanged,
        Action<Action> onCheckGeneralInfoEdited
    )
    {
        (HealthEventsInfo, HealthEventIndex) = (healthEventsInfo, healthEventIndex);
        (OnContentChanged, OnCheckGeneralInfoEdited) = (onContentChanged, onCheckGeneralInfoEdited);
        // The heading is kept narrower than the section, whose top right corner holds the Edit
        // button.
        SectionWidth = parentSectionWidth - 30;
        SectionHeading.Object.Width = SectionWidth - 260;
        // Reads HealthEventsInfo and HealthEventIndex, so both must be set before this.
        RefreshSectionHeading();
        EditButtonText.Text = Texts.Get("hp_edit_button_text");
        FitButtonToText(EditButton, EditButtonText);
        // The popup is not opened directly: the owner's check is handed the opening as an action,
        // and decides when it runs.
        EditButton.SetPressActions(() => onCheckGeneralInfoEdited(BringInHealthEventPopup));
        // The index must lie within the list when Init is called; the null case arises only after
        // a later deletion.
        PopulateDetailSubSections(HealthEventInfo!);
        DisableBottomRule();
        return this;
    }

    public string GetFormattedSectionHeadingText(int healthEventIndex)
    {
        // After the last event in the list is deleted, this view's index points past the end until
        // the menu rebuilds. With 3 events and index 2, a deletion leaves a count of 2, and the
        // heading goes blank instead of the lookup throwing.
        if (healthEventIndex >= HealthEventsInfo.Count)
            return "";

        // An event without an answered start date has no date, and its heading is filled with the
        // number and an empty date text.
        var date = HealthEventsInfo[healthEventIndex].GetEventDate();
        // In words and in her language's order, as the calendar writes a day, so that 12/08 is never misread.
        var dateText = date is { } day ? CalendarTexts.LongDate(day) : "";
        return string.Format(
            CultureInfo.InvariantCulture,
            Texts.Get("hp_health_events_event_heading"),
            healthEventIndex + 1,
            dateText
        );
    }

    public void RefreshSectionHeading() => SetSectionHeading(GetFormattedSectionHeadingText(HealthEventIndex));

    public void PopulateDetailSubSections(HealthProfileHealthEventsEventInfo healthEventInfo)
    {
        // Old parts are removed first, since the height below is summed over the list and would
        // count them again.
        ClearChildObjects(SubSections);
        SectionLayoutGroup.Enabled = false;
        foreach (var section in healthEventInfo.SubSections)
        {
            // Both are needed: a part she filled in stays out of the list while its permission is
            // off, though its answers remain in the event.
            if (section.SectionActive && section.SectionPermissionEnabled)
                AddDetailSubSection(section, s_widgetConfig);
        }

        // Each part's Init has already set its height, so the sum is ready here. Parts of 200 and
        // 150 give 350 + 100 + 20 = 470.
        SectionHeight = SubSections.Sum(view => view.SectionHeight) + HeadingHeight + BottomMarginHeight;
        SetSectionAndContentRects();
        SectionLayoutGroup.Enabled = true;
    }

    /// <summary>A part with nothing filled in is left out.</summary>
    public void AddDetailSubSection(HealthProfileHealthEventsDetailInfo ssi, ParamWidgetConfig widgetConfig)
    {
        // Checked before the view is made, so a kind that was ticked but left unanswered adds
        // neither a bare heading nor any height.
        if (ssi.GetFilteredParamRows(true).Count == 0)
            return;

        var view = SpawnAndParent<HealthProfileHealthEventsDetailSubSection>(
            HDPrefabs.EventDetailSubSection,
            ContentRect
        )!;
        // Shows just the answered rows, without a bottom rule, and passes no spinner callback.
        SubSections.Add(view.Init(ssi, widgetConfig, true, SectionWidth, true, null));
    }

    public void BringInHealthEventPopup() =>
        HealthDiaryMainMenu.EventPopup.BringIn(OnHealthEventPopupDismiss, HealthEventsInfo, HealthEventIndex);

    public void OnHealthEventPopupDismiss(bool editsMade)
    {
        // Runs after Cancel too, where it changes nothing. After a deletion the index may already
        // mean the next event, or none, so the heading can change before the parts below are
        // rebuilt.
        RefreshSectionHeading();
        if (editsMade)
            OnContentChanged?.Invoke();
    }
}
