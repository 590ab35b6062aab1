namespace Pravu.Diary;

/// <summary>The diary page's guided help speaks only of the buttons that the patient has.</summary>
public sealed class HealthDiaryMainMenuPopoverSequenceInfo : PopoverSequenceInfo
{
    public HealthDiaryMainMenuPopoverSequenceInfo()
    {
        PopoverActiveChecks["check_user_profile_button"] = HealthDiaryMainMenu.CheckShowUserProfile;
        PopoverActiveChecks["check_photo_button"] = HealthDiaryMainMenu.CheckShowCaptureMenu;
        PopoverActiveChecks["check_health_event_button"] = HealthDiaryMainMenu.CheckShowHealthEventReporting;
        PopoverActiveChecks["check_copd_action_plan_button"] = HealthDiaryMainMenu.ChecksShowCOPDActionPlan;
    }
}
