/*
 * Fills PopoverActiveChecks with named yes-or-no checks that decide which parts of the header's
 * guided help apply. The checks look the banner and pages up when they run, not when this object
 * is built, so they answer for the header as it stands then.
 */
using Pravu.Accounts;
using Pravu.Menus;

namespace Pravu.Core;

/// <summary>The header's guided help speaks only of the tabs that the patient has.</summary>
public sealed class HeaderBarPopoverSequenceInfo : PopoverSequenceInfo
{
    public HeaderBarPopoverSequenceInfo()
    {
        PopoverActiveChecks["check_activity_permission"] = () => true;
        PopoverActiveChecks["check_if_on_activities_tab"] = CheckIfOnActivitiesTab;
        PopoverActiveChecks["check_diary_permission"] = () => HasTab("DiarySubMenuButton");
        PopoverActiveChecks["check_goals_permission"] = () => HasTab("GoalsSubMenuButton");
    }

    public static bool CheckHelpfulInfoPermission() => ServerRoutine.Instance.HasHelpfulInfoMenuAccess;

    /// <summary>
    /// False both when the scene has no header banner and when the banner has no child of that
    /// name.
    /// </summary>
    private static bool HasTab(string name) => Scenes.Find<MainMenuHeaderBanner>()?.Find(name) is not null;

    private static bool CheckIfOnActivitiesTab()
    {
        // Without a banner, a current page or an activities page there is nothing to compare, so
        // the answer is no.
        if (
            Scenes.Find<MainMenuHeaderBanner>()?.CurrentPage is not { } current
            || Scenes.Find<ActivitiesMenuPage>() is not { } activities
        )
            return false;

        Log.Info("HeaderBarPopoverSequenceInfo:   CurrentPage == ActivitiesMenuPage = " + (current == activities));
        return current == activities;
    }
}
