/*
 * Runs the diary's start page, from the access rights that decide its buttons to the redirect that
 * may carry a visit straight on. BringIn wires the buttons on the first visit, takes out the
 * refused ones, shows the page and then calls ReadRecordsFirst. That either calls FollowRedirect
 * at once or waits for the records to load, and FollowRedirect opens the requested screen or
 * starts the guided help. RedirectMode is static, so a caller can set it before the page is
 * brought in, and it holds until Dismiss clears it.
 */
using Pravu.Accounts;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// The diary's own page: one big button for each part of the diary that the care team has switched on. A daily task
/// can send the patient here on her way to one of those parts.
/// </summary>
public sealed partial class HealthDiaryMainMenu : HealthDiaryMenuBase, IMenuPage
{
    /// <summary>
    /// The same key adds the help trigger in FollowRedirect and removes it in Dismiss, so both must
    /// use this constant.
    /// </summary>
    public const string HelpSequence = "health_diary_main_menu";

    /// <summary>
    /// True once the buttons are wired, which keeps later visits from wiring them again.
    /// </summary>
    private bool _set;

    /// <summary>Where the next visit to the page goes on to, as a daily task asked.</summary>
    public static RedirectType RedirectMode { get; set; } = RedirectType.NA;

    public HealthDiaryPrefabs Prefabs { get; } = new();
    /// <summary>
    /// The base class gets its prefabs from the main menu, which is this class, so without this
    /// override the property would call itself without end.
    /// </summary>
    public override HealthDiaryPrefabs HDPrefabs => Prefabs;

    /// <summary>
    /// Each button is looked up on first use and then kept, so wiring, greying out and hiding work
    /// on the same ButtonInfo.
    /// </summary>
    public ButtonInfo ButtonNewDiary => field ??= Tile(nameof(ButtonNewDiary));
    public ButtonInfo ButtonInjuryPhotos => field ??= Tile(nameof(ButtonInjuryPhotos));
    public ButtonInfo ButtonUserProfile => field ??= Tile(nameof(ButtonUserProfile));
    public ButtonInfo ButtonPreviousDiaries => field ??= Tile(nameof(ButtonPreviousDiaries));
    public ButtonInfo ButtonHealthEvent => field ??= Tile(nameof(ButtonHealthEvent));
    public ButtonInfo ButtonCOPDActionPlan => field ??= Tile(nameof(ButtonCOPDActionPlan));
    public ButtonInfo ButtonReportExternalExercise => field ??= Tile(nameof(ButtonReportExternalExercise));
    public GridLayoutGroup LayoutGrid => field ??= Child("LayoutGrid").Get<GridLayoutGroup>()!;
    public SceneObject HealthEventButtonLabelHolder => field ??= Child(nameof(HealthEventButtonLabelHolder));
    public SceneObject HiddenButtonParent => field ??= Child(nameof(HiddenButtonParent));

    /// <summary>
    /// This and the history below are null until a load has filled them, and again after sign-out.
    /// The buttons that need records follow these two values.
    /// </summary>
    public static HealthProfileInfo? CurrentProfile => HealthProfileInfo.HealthProfile;
    public static HealthCheckInHistoryInfo? CheckInHistory => HealthProfileInfo.HealthCheckinHistory;

    private static ServerRoutine Access => ServerRoutine.Instance;

    public static void SetRedirect(RedirectType redirectType) => RedirectMode = redirectType;

    public static bool CheckShowHealthEventReporting() => Access.HasHealthEventReportingAccess;

    /// <summary>
    /// The right to the section is not enough by itself: at least one of its four parts must be
    /// granted too, or the button would open onto nothing that she may see.
    /// </summary>
    public static bool CheckShowUserProfile() =>
        Access.HasHealthDiaryUserProfileAccess
        && (
            Access.Has_HealthDiaryUserProfile_GeneralInformation_Access
            || Access.Has_HealthDiaryUserProfile_SmokingStatus_Access
            || Access.Has_HealthDiaryUserProfile_OxygenAndLungHealth_Access
            || Access.Has_HealthDiaryUserProfile_Medications_Access
        );

    /// <summary>
    /// This one answer decides two buttons, the new diary and the previous ones.
    /// </summary>
    public static bool CheckShowDiaryEntries() =>
        Access.HasHealthDiaryEntriesAccess
        && (
            Access.Has_HealthDiaryEntries_HeartRateBloodPressure_Access
            || Access.Has_HealthDiaryEntries_AdditionalInfo_Access
        );

    public static bool CheckShowCaptureMenu() => Access.HasCapture_MenuAccess;

    /// <summary>
    /// Any one of the three rights is enough, whether it is for a plan or for the calendar.
    /// </summary>
    public static bool ChecksShowCOPDActionPlan() =>
        Access.HasAsthma_ActionPlanAccess || Access.HasCOPD_ActionPlanAccess || Access.HasCOPD_CalendarAccess;

    public static bool ChecksShowReportExternalExercisesMenu() =>
        Access.Has_HealthDiary_ReportAdditionalExercises_Access;

    /// <summary>
    /// The order matters: the buttons must be wired and sorted before the page shows, and the
    /// records come last because a redirect may follow at once and open another screen over this
    /// page.
    /// </summary>
    public void BringIn()
    {
        SetUpOnce();
        ConfigureMenuButtons();
        Display(true);
        ReadRecordsFirst();
    }

    /// <summary>
    /// Removes the help trigger even on a visit that was redirected and so did not add it.
    /// </summary>
    public override void Dismiss()
    {
        PopoverTriggerManager.Instance.RemoveActiveTrigger(HelpSequence);

        // A daily task's redirect is for the visit that it started, not for every later one.
        RedirectMode = RedirectType.NA;
        base.Dismiss();
    }

    /// <summary>
    /// Called when both the profile and the check-in history are there, so the screens opened here
    /// can count on them. It leaves RedirectMode set for the rest of the visit.
    /// </summary>
    private void FollowRedirect()
    {
        switch (RedirectMode)
        {
            // Without a redirect she stays on this page, and this is the one case that plays its
            // guided help.
            case RedirectType.NA:
                PopoverTriggerManager.Instance.AddActiveTrigger(HelpSequence);
                PopoverTriggerManager.Instance.PlayActiveTriggers();
                break;
            case RedirectType.health_event:
                OnHealthEventPress();
                break;
            case RedirectType.additional_exercise:
                OnReportExternalExerciseButtonPress();
                break;
            // Five redirects lead to the same profile menu; none of them is told apart here.
            case RedirectType.health_profile
            or RedirectType.general_info
            or RedirectType.smoking_status
            or RedirectType.oxygen_and_lung_health
            or RedirectType.medication:
                OpenHealthProfileMenu();
                break;
            // Any redirect not named above opens a new diary entry, so a new RedirectType value
            // lands here until it is given a case.
            default:
                OnNewDiaryPress();
                break;
        }
    }

    private void SetUpOnce()
    {
        if (_set)
            return;
        _set = true;
        ButtonNewDiary.Init("health_diary_main_menu_new_diary_button_label", OnNewDiaryPress);
        ButtonInjuryPhotos.Init("health_diary_main_menu_injury_photos_button_label", OnInjuryPhotosPress);
        ButtonUserProfile.Init("health_diary_main_menu_user_profile_button_label", OpenHealthProfileMenu);
        ButtonPreviousDiaries.Init("health_diary_main_menu_previous_diaries_button_label", OnPreviousDiariesPress);
        ButtonHealthEvent.Init("health_diary_main_menu_health_event_button_label", OnHealthEventPress);
        ButtonCOPDActionPlan.Init("health_diary_main_menu_copd_action_plan_button_label", OnActionPlanButtonPress);
        ButtonReportExternalExercise.Init(
            "health_diary_main_menu_report_external_exercise_button_label",
            OnReportExternalExerciseButtonPress
        );
        // Trying again takes the same path as opening the page: a read that succeeds also follows
        // the waiting redirect.
        ReadAgainButton.Init("page_retry_button", ReadRecordsFirst);
    }

    /// <summary>Leaves in the grid only the buttons that the care team has switched on.</summary>
    private void ConfigureMenuButtons()
    {
        // The rights are read once into locals, so that hiding and counting below work from the
        // same answers.
        var (profile, entries, events) = (
            CheckShowUserProfile(),
            CheckShowDiaryEntries(),
            CheckShowHealthEventReporting()
        );
        var (plan, capture, outside) = (
            ChecksShowCOPDActionPlan(),
            CheckShowCaptureMenu(),
            ChecksShowReportExternalExercisesMenu()
        );
        HideUnless(profile, ButtonUserProfile);
        HideUnless(entries, ButtonNewDiary, ButtonPreviousDiaries);
        HideUnless(events, ButtonHealthEvent);
        HideUnless(plan, ButtonCOPDActionPlan);
        HideUnless(capture, ButtonInjuryPhotos);
        HideUnless(outside, ButtonReportExternalExercise);

        // The right to entries is listed twice because it stands for two buttons. With entries and
        // events alone granted the count is 3, which gives two columns.
        var shown = new[] { profile, entries, entries, events, plan, capture, outside }.Count(granted => granted);
        SizeGrid(shown);
        ShowRecordButtons();
    }

    /// <summary>
    /// A refused button is moved rather than destroyed, so its property still refers to a live
    /// object and ShowRecordButtons can go on switching it.
    /// </summary>
    private void HideUnless(bool granted, params ButtonInfo[] buttons)
    {
        if (granted)
            return;
        foreach (var button in buttons)
            button.Button.Object.SetParent(HiddenButtonParent, keepWorldPlacement: false);
    }
}
