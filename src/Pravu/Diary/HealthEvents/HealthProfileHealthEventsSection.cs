/*
 * Shows the profile's recorded health events as sub-sections spawned one per event, and sizes the
 * section to fit them. Init comes first, since it stores the working copy and the callback that
 * later changes rely on. An edit in a sub-section, or in the popup behind the add button, ends in
 * OnHealthEventContentChanged, which marks the data and then tells the menu.
 */
namespace Pravu.Diary;

/// <summary>The health events of the profile menu: a button to add one, and each recorded event under it.</summary>
public sealed partial class HealthProfileHealthEventsSection : HealthProfileSectionBase
{
    private List<HealthProfileHealthEventsEventSubSection>? _eventSubSections;

    public override float HeadingHeight => 100;
    public override float BottomMarginHeight => 80;
    public override float TabDistance => 60;

    public VerticalLayoutGroup SectionLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public ButtonPanel AddButton => field ??= Child<ButtonPanel>(nameof(AddButton));
    public RichText AddButtonText => AddButton.Child<RichText>("Text");

    /// <summary>The menu's working copy.</summary>
    public HealthProfileInfo ProfileInfo { get; private set; } = null!;

    public Action? OnContentChanged { get; private set; }
    public List<HealthProfileHealthEventsEventSubSection> EventSubSections => _eventSubSections ??= [];

    /// <param name="onCheckGeneralInfoEdited">The menu's gate, which may ask her something before it runs the action.</param>
    public HealthProfileHealthEventsSection Init(
        float parentSectionWidth,
        HealthProfileInfo profileInfo,
        Action onContentChanged,
        Action<Action> onCheckGeneralInfoEdited
    )
    {
        // Set before the sub-sections are made, because they take this width less another 60: a
        // parent of 1000 gives 940 here and 880 for an event.
        SectionWidth = parentSectionWidth - 60;
        (ProfileInfo, OnContentChanged) = (profileInfo, onContentChanged);
        SetSectionHeading(Texts.Get("hp_health_events_main_heading"));
        AddButtonText.Text = Texts.Get("hp_add_event_button_text");
        FitButtonToText(AddButton, AddButtonText);
        // The popup's opening is passed to the gate, not called here, so the gate decides when it
        // runs.
        AddButton.SetPressActions(() => onCheckGeneralInfoEdited(BringInHealthEventPopup));
        PopulateEventSubSections(profileInfo.HealthEventsSection, onCheckGeneralInfoEdited);
        return this;
    }

    public void PopulateEventSubSections(
        HealthProfileHealthEventsSectionInfo sectionInfo,
        Action<Action> onCheckGeneralInfoEdited
    )
    {
        ClearChildObjects(EventSubSections);
        SectionLayoutGroup.Enabled = false;
        for (var i = 0; i < sectionInfo.HealthEvents.Count; i++)
        {
            var view = SpawnAndParent<HealthProfileHealthEventsEventSubSection>(
                HDPrefabs.HealthEventSubSection,
                ContentRect
            )!;
            // A view gets the whole list and its place in it, so that place holds only while the
            // list keeps its order.
            EventSubSections.Add(
                view.Init(
                    SectionWidth - 60,
                    sectionInfo.HealthEvents,
                    i,
                    OnHealthEventContentChanged,
                    onCheckGeneralInfoEdited
                )
            );
        }

        // Two events of 200 and 300 give 200 + 300 + 100 + 80 = 680; with no events the height is
        // 180.
        SectionHeight = EventSubSections.Sum(view => view.SectionHeight) + HeadingHeight + BottomMarginHeight;
        SetSectionAndContentRects();
        SectionLayoutGroup.Enabled = true;
    }

    public void BringInHealthEventPopup() =>
        HealthDiaryMainMenu.EventPopup.BringIn(OnAddHealthEventPopupDismiss, ProfileInfo.HealthEventsSection);

    public void OnAddHealthEventPopupDismiss(bool editsMade)
    {
        if (editsMade)
            OnHealthEventContentChanged();
    }

    /// <summary>The menu rebuilds itself, this section with it.</summary>
    public void OnHealthEventContentChanged()
    {
        // The flag and the date come before the callback, so that whatever it rebuilds already
        // sees them.
        ProfileInfo.HealthEventsSection.SectionUpdated = true;
        ProfileInfo.RefreshLastEditDate();
        OnContentChanged?.Invoke();
    }
}
