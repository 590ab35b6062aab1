/*
 * Answers which features the patient may use, each from one attribute of the flags element. IsOn
 * is true only for the exact text "1", so a missing attribute, "true", or flags that have not
 * loaded all mean no. Nothing is cached here: a new download or a sign-out shows at the next read.
 * Most properties stand alone, and the two that begin with Has_Any combine others.
 */
using Pravu.Core;

namespace Pravu.Accounts;

public sealed partial class ServerRoutine
{
    public bool HasRoutineAccess => IsOn("show_routines");
    public bool CanEditRoutines => IsOn("edit_routines");
    public bool Has_SelfReport_Access => IsOn("enable_self_report");
    public bool HasTestAccess => IsOn("show_tests");
    public bool HasTestPDFAccess => IsOn("enable_test_pdf");
    public bool HasLessonAccess => IsOn("show_lessons");
    public bool HasGoalsMenuAccess => IsOn(StateVariables.GOALS_MENU_TOKEN);
    public bool HasHelpfulInfoMenuAccess => IsOn("show_helpful_info_menu");
    public bool HasBreathingReminderAccess => IsOn("enable_pursed_lip_breathing_reminder");
    public bool Has_PushNotifications_Access => IsOn("enable_push_notifications");
    public bool PromptForZip => IsOn("prompt_for_zip");

    public bool HasHealthDiaryEntriesAccess => IsOn("diary_entries");
    /// <summary>
    /// Does not depend on diary_entries: with that attribute off and this one on, this is still
    /// true. Code that needs both has to ask for both.
    /// </summary>
    public bool Has_HealthDiaryEntries_HeartRateBloodPressure_Access => IsOn("diary_entries_vital_signs");
    public bool Has_HealthDiaryEntries_AdditionalInfo_Access => IsOn("diary_entries_additional_info");
    public bool HasHealthDiaryUserProfileAccess => IsOn("health_profile");
    /// <summary>
    /// The sections of the profile are likewise read without regard to health_profile.
    /// </summary>
    public bool Has_HealthDiaryUserProfile_GeneralInformation_Access => IsOn("health_profile_general");
    public bool Has_HealthDiaryUserProfile_SmokingStatus_Access => IsOn("health_profile_smoking");
    public bool Has_HealthDiaryUserProfile_OxygenAndLungHealth_Access => IsOn("health_profile_oxygen");
    public bool Has_HealthDiaryUserProfile_Medications_Access => IsOn("health_profile_medications");
    public bool HasHealthEventReportingAccess => IsOn("health_events");
    /// <summary>
    /// Each kind of event has its own attribute, and none of them looks at health_events.
    /// </summary>
    public bool HasHealthEventFallAccess => IsOn("health_events_fall");
    public bool HasHealthEventIllnessAccess => IsOn("health_events_illness");
    public bool HasHealthEventInjuryAccess => IsOn("health_events_injury");
    public bool HasHealthEventHospitalizationAccess => IsOn("health_events_hospitalization");
    public bool HasHealthEventAsthmaFlareAccess => IsOn("health_events_asthma_flare");
    public bool HasCapture_MenuAccess => IsOn("capture_menu");
    public bool HasCapture_VideoAccess => IsOn("capture_video");
    public bool HasCOPD_ActionPlanAccess => IsOn("copd_action_plan");
    public bool HasAsthma_ActionPlanAccess => IsOn("asthma_action_plan");
    public bool HasCOPD_CalendarAccess => IsOn("copd_calendar");
    public bool Has_HealthDiary_ReportAdditionalExercises_Access => IsOn("report_additional_exercises");

    /// <summary>
    /// Counts the main entries only. With capture_video or health_events_fall as the sole attribute
    /// set, this is false, because capture_menu and health_events are what it reads. A new main
    /// entry has to be added here to count.
    /// </summary>
    public bool Has_AnyHealthDiaryAccess =>
        HasHealthDiaryUserProfileAccess
        || HasHealthDiaryEntriesAccess
        || HasHealthEventReportingAccess
        || HasCapture_MenuAccess
        || HasCOPD_ActionPlanAccess
        || HasAsthma_ActionPlanAccess
        || HasCOPD_CalendarAccess
        || Has_HealthDiary_ReportAdditionalExercises_Access;

    public bool Has_LessonTextPrivacyOption_OptOutOfSharing_with_Staff => IsOn("show_text_sharing_optout_staff");
    public bool Has_LessonTextPrivacyOption_OptOutOfSharing_with_OtherUsers =>
        IsOn("show_text_sharing_optout_anonymous");
    public bool Has_LessonTextPrivacyOption_RememberedText => IsOn("show_text_saving_optout");
    /// <summary>
    /// This default and the next are separate from the options above, and do not count towards
    /// Has_AnyLessonTextPrivacyOptions.
    /// </summary>
    public bool DefaultSetting_LessonTextPrivacyOption_Share_with_Staff => IsOn("default_text_sharing_staff");
    public bool DefaultSetting_LessonTextPrivacyOption_Share_with_OtherUsers => IsOn("default_text_sharing_anonymous");

    /// <summary>
    /// The option about other users is enough alone, while the staff option counts only together
    /// with remembered text: staff on and the other two off gives false.
    /// </summary>
    public bool Has_AnyLessonTextPrivacyOptions =>
        Has_LessonTextPrivacyOption_OptOutOfSharing_with_OtherUsers
        || (Has_LessonTextPrivacyOption_OptOutOfSharing_with_Staff && Has_LessonTextPrivacyOption_RememberedText);
}
