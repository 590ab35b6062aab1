using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// The health profile, one section under another, edited on a copy that is handed back when she leaves. The general
/// information is edited in place; every other section opens a popup of its own.
/// </summary>
public sealed partial class HealthProfileMenu : HealthDiaryMenuBase
{
    private HealthProfileConfirmPopup? _confirmPopup;
    private List<HealthProfileSectionBase>? _profileSections;

    public const float SectionWidth = 1180;

    public VerticalLayoutGroup ContentLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public SceneObject ContentRect => field ??= Child(nameof(ContentRect));
    public ButtonInfo DoneButton => field ??= new(Child<Button>(nameof(DoneButton)));
    public RichText LabelMenuTitle => field ??= Child<RichText>(nameof(LabelMenuTitle));
    public ScrollView Scroller => field ??= Child<ScrollView>(nameof(Scroller));

    /// <summary>Says why the page is empty when the care team has opened none of its sections.</summary>
    public SceneObject NoSectionsNote => field ??= Object.Find(nameof(NoSectionsNote), includeInactive: true)!;

    public HealthProfileConfirmPopup ConfirmPopup =>
        _confirmPopup ??= SpawnAndParent<HealthProfileConfirmPopup>(
            HDPrefabs.ConfirmPopup,
            AdaptiveHUDCamera.Instance.HighestLayer
        )!;

    public List<HealthProfileSectionBase> ProfileSections => _profileSections ??= [];
    public HealthProfileInlineEditSection? GeneralInfoSection { get; private set; }

    /// <summary>The copy that every section edits.</summary>
    public HealthProfileInfo ClonedProfileInfo { get; private set; } = null!;

    public Action<HealthProfileInfo>? OnSaveProfileInfo { get; private set; }
    public Action? OnExitPopup { get; private set; }

    /// <summary>Some section has changes that the patient has confirmed.</summary>
    private bool ChangesMade => ClonedProfileInfo.SectionsInfo.Any(section => section.SectionUpdated);

    private bool PendingGeneralInfoEdits => GeneralInfoSection?.UnsavedUpdates == true;

    public void BringIn(
        HealthProfileInfo profileInfo,
        Action<HealthProfileInfo> onSaveProfileInfo,
        Action onExitPopup,
        RedirectType redirectType
    )
    {
        ClonedProfileInfo = profileInfo.Clone();
        (OnSaveProfileInfo, OnExitPopup) = (onSaveProfileInfo, onExitPopup);
        RefreshProfileSections();
        Display(true);

        // Each visit starts at the top, wherever the last one was left.
        Scroller.VerticalPosition = 1;
        if (SectionFor(redirectType) is { } section)
            ScrollTo(Scroller, section.Object);
    }

    public void RefreshProfileSections()
    {
        ClearProfileSections();
        ContentLayoutGroup.Enabled = false;
        var profile = ClonedProfileInfo;
        GeneralInfoSection = null;
        if (profile.GeneralInfoSection.SectionPermissionsEnabled)
            ProfileSections.Add(
                GeneralInfoSection = AddSection<HealthProfileInlineEditSection>(HDPrefabs.InlineEditSection)
                    .Init(SectionWidth, profile.GeneralInfoSection, OnConfirmGeneralInfoEdits, OnSpinnerOpenClose)
            );
        if (profile.SmokingStatusSection.SectionPermissionsEnabled)
            ProfileSections.Add(
                AddSection<HealthProfileSmokingStatusSection>(HDPrefabs.SmokingStatusSection)
                    .Init(SectionWidth, profile, RefreshProfileSections, OnCheckGeneralInfoEdited)
            );
        if (profile.OxygenUseSection.SectionPermissionsEnabled)
            ProfileSections.Add(
                AddSection<HealthProfileOxygenUseSection>(HDPrefabs.OxygenUseSection)
                    .Init(SectionWidth, profile, RefreshProfileSections, OnCheckGeneralInfoEdited)
            );
        if (profile.MedicationsSection.SectionPermissionsEnabled)
            ProfileSections.Add(
                AddSection<HealthProfileMedicationsSection>(HDPrefabs.MedicationsSection)
                    .Init(SectionWidth, profile, RefreshProfileSections, OnCheckGeneralInfoEdited)
            );

        if (profile.HealthEventsSection.SectionPermissionsEnabled)
            ProfileSections.Add(
                AddSection<HealthProfileHealthEventsSection>(HDPrefabs.HealthEventsSection)
                    .Init(SectionWidth, profile, RefreshProfileSections, OnCheckGeneralInfoEdited)
            );

        ContentRect.Height = ProfileSections.Sum(section => section.SectionHeight);
        ContentLayoutGroup.Enabled = true;
        NoSectionsNote.Active = ProfileSections.Count == 0;
        ShowTitle();
    }

    // She reads the date as that of her last change: one that she has just made on the open page is today's, though
    // Done sends it, and the profile as stored keeps its own date until then.
    private void ShowTitle() =>
        LabelMenuTitle.Text = string.Format(
            GetVisibleParam("hp_health_profile_main_heading"),
            LocalFormat.FullDate(ChangesMade ? Clock.Now : ClonedProfileInfo.LastEditDate)
        );

    public void OnConfirmGeneralInfoEdits(HealthProfileInlineEditSectionInfoBase clonedSectionInfo)
    {
        // The view goes on editing its own copy, so the profile takes one of its own.
        if (clonedSectionInfo is HealthProfileGeneralInfoSectionInfo general)
            ClonedProfileInfo.GeneralInfoSection = general.Clone();
        ShowTitle();
    }

    /// <summary>Runs the action once any unsaved general information is saved or let go.</summary>
    public void OnCheckGeneralInfoEdited(Action onConfirmPopupDismiss)
    {
        if (PendingGeneralInfoEdits)
            ConfirmPopup.BringIn(ChangesMade, SaveHealthProfileChanges, onConfirmPopupDismiss);
        else
            onConfirmPopupDismiss();
    }

    /// <summary>A wheel that is open takes the drags, so the page keeps still under it.</summary>
    public void OnSpinnerOpenClose(bool spinnerOpen) => ToggleScrolling(Scroller, !spinnerOpen);

    /// <summary>Brings the child to the top of the view.</summary>
    public static void ScrollTo(ScrollView scroller, SceneObject child)
    {
        Layout.Flush();
        var content = scroller.Content;
        var childY = content.WorldRect.Top - child.WorldRect.Top;
        content.AnchoredPosition = scroller.Vertical ? new(0, childY - 20) : new(0, content.AnchoredPosition.Y);

        // A section near the end cannot come all the way up; the list stops at its end.
        scroller.VerticalPosition = Math.Clamp(scroller.VerticalPosition, 0, 1);
    }

    public void ClearProfileSections() => HealthProfileSectionBase.ClearChildObjects(ProfileSections);

    public void OnDoneButtonClick()
    {
        Log.Info("||| OnDoneButtonClick - Running...");
        var popovers = PopoverTriggerManager.Instance;
        if (MainMenuHeaderBanner.OpenHealthProfileMainMenuOnInit)
            popovers.AddActiveTrigger("main_menu");
        popovers.AddActiveTrigger("header_bar");
        popovers.PlayActiveTriggers();

        if (PendingGeneralInfoEdits)
            ConfirmPopup.BringIn(ChangesMade, SaveHealthProfileChanges, ExitAfterConfirming);
        else
            ExitAndSaveIfChangesMade(ChangesMade);
    }

    public void ExitAndSaveIfChangesMade(bool changesMade)
    {
        if (changesMade)
        {
            Log.Info("||| ExitAndSaveIfChangesMade - changes detected, saving profile info...");
            OnSaveProfileInfo?.Invoke(ClonedProfileInfo);
        }
        else
            Log.Info("||| ExitAndSaveIfChangesMade - no changes, exiting without saving...");
        Display(false);
        OnExitPopup?.Invoke();
    }

    public void SaveHealthProfileChanges(bool toggleGeneralInfoSection)
    {
        if (toggleGeneralInfoSection)
        {
            Log.Info("||| Saving general info section edits");
            GeneralInfoSection?.ToggleEditing(false);
        }
        Log.Info("||| Saving health profile");
        OnSaveProfileInfo?.Invoke(ClonedProfileInfo);
    }

    protected override void OnCreate() => DoneButton.Init("hp_done_button_label", OnDoneButtonClick);

    // Leaving through the question closes the menu the same way as leaving straight away, so that the diary page
    // turns its tips back on (or the first-time set-up ends) either way.
    private void ExitAfterConfirming()
    {
        Display(false);
        OnExitPopup?.Invoke();
    }

    private HealthProfileSectionBase? SectionFor(RedirectType redirectType) =>
        redirectType switch
        {
            RedirectType.health_profile or RedirectType.general_info => First<HealthProfileInlineEditSection>(),
            RedirectType.smoking_status => First<HealthProfileSmokingStatusSection>(),
            RedirectType.oxygen_and_lung_health => First<HealthProfileOxygenUseSection>(),
            RedirectType.medication => First<HealthProfileMedicationsSection>(),
            _ => null,
        };

    private HealthProfileSectionBase? First<T>()
        where T : HealthProfileSectionBase => ProfileSections.OfType<T>().FirstOrDefault();

    private T AddSection<T>(string template)
        where T : HealthProfileSectionBase => SpawnAndParent<T>(template, ContentRect)!;
}
