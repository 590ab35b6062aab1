/*
 * Lists the saved check-ins in a scrolling menu, one spawned entry for each. BringIn keeps the
 * data and the dismiss callback, has RefreshDetailSubSections rebuild the entries, and only then
 * shows the menu and plays its help, since the help's target sits on the first entry. Done takes
 * the help trigger off again, hides the menu and calls back.
 */
namespace Pravu.Diary;

/// <summary>Her earlier check-ins, the newest first, each with what she filled in.</summary>
public sealed partial class HealthCheckInHistoryMenu : HealthDiaryMenuBase
{
    public const string HelpSequence = "health_diary_previous_diary_entries";
    public const float SectionWidth = 1180;
    private const string NewestHelpTarget = "CheckInHistoryNewest";

    public float SectionHeight { get; private set; }
    public ScrollView Scroller => field ??= Child<ScrollView>(nameof(Scroller));
    public SceneObject ContentRect => field ??= Scroller.Content;
    public VerticalLayoutGroup ContentLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public RichText LabelMenuTitle => field ??= Child<RichText>(nameof(LabelMenuTitle));
    public ButtonInfo DoneButton => field ??= new(Child<Button>(nameof(DoneButton)));
    public HealthCheckInHistoryInfo CheckInHistoryInfo { get; private set; } = null!;
    public List<HealthCheckInHistoryCheckIn> SubSections { get; } = [];
    public Action? OnMenuDismiss { get; private set; }

    public void BringIn(HealthCheckInHistoryInfo checkInHistoryInfo, Action onMenuDismiss)
    {
        (CheckInHistoryInfo, OnMenuDismiss) = (checkInHistoryInfo, onMenuDismiss);
        LabelMenuTitle.Text = GetVisibleParam("hp_health_checkin_history_main_heading");
        RefreshDetailSubSections();
        Object.BringToFront();
        Display(true);
        PopoverTriggerManager.Instance.AddActiveTrigger(HelpSequence);
        PopoverTriggerManager.Instance.PlayActiveTriggers();
    }

    public void RefreshDetailSubSections()
    {
        ClearSection();
        ContentLayoutGroup.Enabled = false;
        var checkIns = CheckInHistoryInfo.HealthCheckIns;
        // Entries are added from the end of the list: of three check-ins, indexes 2, 1 and 0 are
        // shown in that order, and index 0, at the bottom, goes without its rule.
        for (var i = checkIns.Count - 1; i >= 0; i--)
        {
            var entry = SpawnAndParent<HealthCheckInHistoryCheckIn>(
                HDPrefabs.HealthCheckInHistoryCheckIn,
                ContentRect
            )!;
            SubSections.Add(entry.Init(SectionWidth, checkIns[i], hideBottomRule: i == 0));
        }
        // The tip that says the newest comes first points at its date, rather than stand over the title.
        if (SubSections.Count > 0)
            SubSections[0].Object.Child("SectionHeading").Add<PopoverTarget>().TargetName = NewestHelpTarget;

        // Two entries 300 high give 300 + 300 + 100 + 20 = 720; with no check-ins the height is
        // 120.
        SectionHeight = SubSections.Sum(entry => entry.SectionHeight) + 100 + 20;
        ContentLayoutGroup.Enabled = true;
        Scroller.VerticalPosition = 1;
    }

    /// <summary>
    /// RefreshDetailSubSections counts on this leaving SubSections empty, because it takes
    /// SubSections[0] for the newest entry.
    /// </summary>
    public void ClearSection() => HealthProfileSectionBase.ClearChildObjects(SubSections);

    /// <summary>
    /// The menu is hidden before the callback runs, so whatever that opens does not find it still
    /// showing.
    /// </summary>
    public void OnDoneButtonClick()
    {
        PopoverTriggerManager.Instance.RemoveActiveTrigger(HelpSequence);
        Display(false);
        OnMenuDismiss?.Invoke();
    }

    protected override void OnCreate() => DoneButton.Init("hp_done_button_label", OnDoneButtonClick);
}
