using Pravu.ClinicalTests;

namespace Pravu.Diary;

/// <summary>Reads the colour letter in an action's id.</summary>
public static partial class ActionPlanUtilities
{
    public static ResultColor GetColorResult(string actionId) =>
        actionId.Contains('y') ? ResultColor.YELLOW
        : actionId.Contains('g') ? ResultColor.GREEN
        : actionId.Contains('r') ? ResultColor.RED
        : ResultColor.BLUE;

    public static Color GetColor(string actionId) =>
        GetColorResult(actionId) switch
        {
            ResultColor.GREEN => Theme.SuccessWash,
            ResultColor.YELLOW => Theme.WarningWash,
            ResultColor.RED => Theme.DangerWash,
            _ => Theme.Ground,
        };

    public static string GetColorTextFromActionID(string actionId, bool lowerCase)
    {
        var name = GetColorResult(actionId) switch
        {
            ResultColor.YELLOW => Texts.Get("copd_action_plan_daily_task_details_yellow"),
            ResultColor.GREEN => Texts.Get("copd_action_plan_daily_task_details_green"),
            _ => Texts.Get("copd_action_plan_daily_task_details_red"),
        };
        return lowerCase ? name.ToLowerInvariant() : name;
    }
}
