using Pravu.ClinicalTests;

namespace Pravu.Diary;

// Stands in until the colours of the action plan are merged; then every call goes to ActionPlanUtilities.
internal static class TemporaryColors
{
    public static Color GetColor(ResultColor color) =>
        color switch
        {
            ResultColor.GREEN => Color.FromHex("A6C857"),
            ResultColor.YELLOW => Color.FromHex("F7CB46"),
            ResultColor.RED => Color.FromHex("E7654D"),
            _ => new(0.8f, 0.8f, 0.8f, 1),
        };

    public static string GetColorTextFromResultColor(ResultColor color) =>
        color == ResultColor.BLUE
            ? ""
            : Texts.Get("copd_action_plan_daily_task_details_" + color.ToString().ToLowerInvariant());
}
