/*
 * Opens the diary's screens from the page's buttons and handles what comes back when they close.
 * Most openers go through OpenWithTipsOff, which refuses while a diary screen is up and otherwise
 * turns the help triggers off before opening. The callbacks passed to the screens then store and
 * report what she changed, and the usual ones turn the triggers on again. CurrentProfile and
 * CheckInHistory are shared by these steps, and the openers that need them do nothing while they
 * are null.
 */
using Pravu.Accounts;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Diary;

// The diary's menus and popups, each made on first use, and what happens when the patient comes back from one.
public sealed partial class HealthDiaryMainMenu
{
    /// <summary>
    /// Reading one of these properties makes the screen if need be, so a check of whether it is up
    /// goes through IsUp instead.
    /// </summary>
    public static HealthProfileMenu ProfileMenu => Hud.Get<HealthProfileMenu>();
    public static HealthEventPopup EventPopup => Hud.Get<HealthEventPopup>();
    public static HealthDiaryActionPlanMenu ActionPlanMenu => Hud.Get<HealthDiaryActionPlanMenu>();
    public static SmokingStatusPopup SmokingPopup => Hud.Get<SmokingStatusPopup>();
    public static OxygenUsePopup OxygenPopup => Hud.Get<OxygenUsePopup>();
    public static HealthCheckInPopup CheckInPopup => Hud.Get<HealthCheckInPopup>();
    public static HealthCheckInHistoryMenu CheckInHistoryMenu => Hud.Get<HealthCheckInHistoryMenu>();
    public static MedicationPopup MedPopup => Hud.Get<MedicationPopup>();
    public static CaptureMenu MenuCapture => Hud.Get<CaptureMenu>();
    public static CaptureMenu_PopupEnableCamera EnableCameraPopup => Hud.Get<CaptureMenu_PopupEnableCamera>();

    /// <summary>Whether one of the diary's own screens is up, so that a second press opens nothing more.</summary>
    public static bool AnyMenuOpen =>
        IsUp<HealthCheckInPopup>()
        || IsUp<HealthDiaryActionPlanMenu>()
        || IsUp<HealthEventPopup>()
        || IsUp<HealthProfileMenu>()
        || IsUp<HealthCheckInHistoryMenu>()
        || IsUp<CaptureMenu>();

    public void OnNewDiaryPress() => OpenWithTipsOff(() => CheckInPopup.BringIn(OnHealthCheckinPopupDismiss));

    public void OnHealthEventPress()
    {
        if (CurrentProfile is { } profile)
            OpenWithTipsOff(() => EventPopup.BringIn(OnHealthEventPopupDismiss, profile.HealthEventsSection, null));
    }

    public void OpenHealthProfileMenu()
    {
        // Checked here as well as in OpenWithTipsOff, because the banner's options are switched
        // off before that call and a refused press would leave them off.
        if (CurrentProfile is not { } profile || AnyMenuOpen)
            return;
        // The profile stands on the page itself, under the tabs: another tab would leave it drawn there, unsaved.
        if (!MainMenuHeaderBanner.OpenHealthProfileMainMenuOnInit)
            MainMenuHeaderBanner.Current?.ToggleMenuOptions(false);
        OpenProfileMenu(profile);
    }

    /// <summary>
    /// The exit callback is chosen when the menu opens. It must match what OpenHealthProfileMenu
    /// did: only the standard exit turns the banner's options back on, and they were turned off
    /// only when the flag was false.
    /// </summary>
    private void OpenProfileMenu(HealthProfileInfo profile) =>
        OpenWithTipsOff(() =>
            ProfileMenu.BringIn(
                profile,
                OnSaveProfileInfo,
                MainMenuHeaderBanner.OpenHealthProfileMainMenuOnInit
                    ? OnExitHealthProfileMenuFromFTUE
                    : OnExitHealthProfileMenuStandard,
                RedirectMode
            )
        );

    public void OnPreviousDiariesPress()
    {
        if (CheckInHistory is { } history)
            OpenWithTipsOff(() => CheckInHistoryMenu.BringIn(history, OnPreviousDiaryEntriesDismiss));
    }

    public void OnActionPlanButtonPress()
    {
        // This opener does not touch the help triggers and passes no dismiss callback, so it makes
        // the check for an open screen itself.
        if (AnyMenuOpen)
            return;
        var access = ServerRoutine.Instance;
        // Access to either plan is enough for the full menu; calendar-only mode is used only when
        // she has neither.
        ActionPlanMenu.BringIn(
            calendarOnlyMode: !access.HasCOPD_ActionPlanAccess && !access.HasAsthma_ActionPlanAccess
        );
    }

    public void OnReportExternalExerciseButtonPress()
    {
        if (!AnyMenuOpen)
            Hud.Get<ReportExternalExercisePopup>().BringInExternalExerciseReportPopup();
    }

    public static void ToggleMainMenuPopoverTriggers(bool enableTriggers)
    {
        // Both the banner's and the page's own help sequences are switched, so that they stay in
        // step.
        foreach (var sequence in new[] { MainMenuHeaderBanner.HelpSequence, HelpSequence })
        {
            if (enableTriggers)
                PopoverTriggerManager.Instance.AddActiveTrigger(sequence);
            else
                PopoverTriggerManager.Instance.RemoveActiveTrigger(sequence);
        }
    }

    /// <summary>
    /// A null check-in means that none was saved, and then only the help triggers are restored.
    /// </summary>
    public void OnHealthCheckinPopupDismiss(HealthCheckInInfo? savedCheckin)
    {
        if (savedCheckin is not null)
        {
            // Added before the report, which is built from the whole history and would otherwise
            // lack the new check-in. The history must be loaded by now.
            CheckInHistory!.HealthCheckIns.Add(savedCheckin);
            ReportHealthCheckinData();
            ConfigureMenuButtons();
        }
        ToggleMainMenuPopoverTriggers(true);
    }

    public static void ReportHealthCheckinData() =>
        KyvData.Instance.ReportHealthDiaryData(new KyvHealthCheckinData(CheckInHistory!, Clock.Now));

    /// <summary>
    /// The working profile is applied first, and the edit date is then refreshed on CurrentProfile,
    /// so that the report is built from the profile after both steps.
    /// </summary>
    public static void OnSaveProfileInfo(HealthProfileInfo workingProfileInfo)
    {
        HealthProfileInfo.UpdateHealthProfile(workingProfileInfo);
        CurrentProfile!.RefreshLastEditDate();
        ReportHealthProfileData(CurrentProfile, KyvHealthProfileData.UpdateMenuType.HEALTH_PROFILE_MENU);
    }

    public void OnHealthEventPopupDismiss(bool editsMade)
    {
        Log.Info("OnHealthEventPopupDismiss() - editsMade=" + (editsMade ? "True" : "False"));
        if (editsMade)
        {
            // The section is marked and the date refreshed before reporting, since the report is
            // built from this same profile. Without edits nothing is marked or sent.
            CurrentProfile!.HealthEventsSection.SectionUpdated = true;
            CurrentProfile.RefreshLastEditDate();
            ReportHealthProfileData(CurrentProfile, KyvHealthProfileData.UpdateMenuType.HEALTH_EVENT_MENU);
            // As her check-in and her photos do: otherwise nothing tells her that it went.
            MainMenuHeaderBanner
                .Current?.Child<ActionCompleteMessage>()
                .ShowActionPopup(GetVisibleParam("hp_health_event_sent"), ActionCompleteMessage.ReadingTime);
        }
        ToggleMainMenuPopoverTriggers(true);
    }

    /// <summary>
    /// Shared by the profile menu and the health event popup, with updateMenu telling the report
    /// which of them made the change. The activities page is flagged for either one, if that page
    /// exists.
    /// </summary>
    public static void ReportHealthProfileData(
        HealthProfileInfo profileInfo,
        KyvHealthProfileData.UpdateMenuType updateMenu
    )
    {
        KyvData.Instance.ReportHealthDiaryData(new KyvHealthProfileData(profileInfo, Clock.Now, updateMenu));

        // A new medication brings new daily tasks, which the server needs a moment to make.
        ActivitiesMenuPage.Instance?.WasMedicationAdded = true;
    }

    /// <summary>
    /// Undoes both things that opening the profile switched off: the banner's options and the help
    /// triggers.
    /// </summary>
    public void OnExitHealthProfileMenuStandard()
    {
        MainMenuHeaderBanner.Current?.ToggleMenuOptions(true);
        ToggleMainMenuPopoverTriggers(true);
    }

    public void OnPreviousDiaryEntriesDismiss() => ToggleMainMenuPopoverTriggers(true);

    /// <summary>
    /// With the flag cleared, the next opening hides the banner's options and uses the standard
    /// exit.
    /// </summary>
    public void OnExitHealthProfileMenuFromFTUE() => MainMenuHeaderBanner.OpenHealthProfileMainMenuOnInit = false;

    // A menu not yet made is not up.
    private static bool IsUp<T>()
        where T : UIElement => Hud.Existing<T>()?.Showing == true;

    private static void OpenWithTipsOff(Action open)
    {
        // Refusing before the triggers are touched matters: a press that opens nothing has no
        // dismiss callback to turn them on again.
        if (AnyMenuOpen)
            return;
        ToggleMainMenuPopoverTriggers(false);
        open();
    }
}
