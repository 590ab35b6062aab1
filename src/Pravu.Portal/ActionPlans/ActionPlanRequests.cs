using System.Globalization;

namespace Pravu.Portal;

/// <summary>Today's colour of the patient's action plan with its steps, and her personal best peak flow.</summary>
internal sealed class ActionPlanRequests(RecordStore records)
{
    public Reply ColorDay(Call call)
    {
        var today = new[] { DayColor.CopdSurvey, DayColor.AsthmaSurvey }
            .SelectMany(survey => records.All(survey, call.Patient.Username))
            .Where(record => DateOnly.FromDateTime(record.Time.DateTime) == call.Today)
            .ToList();
        if (DayColor.Of(today) is not { } zone)
            return Reply.Json(Array.Empty<object>());

        // The steps are filed under the daily task that the survey was answered for.
        var task = today.Max(record => record.TaskId);
        var plan = call.Patient.Profile.ActionPlan ?? new ActionPlan();
        var actions = plan.StepsOf(zone)
            .Select(step => new Dictionary<string, string>
            {
                ["color"] = zone.ToString(),
                ["action_text"] = call.InLanguage(step.Step.English, step.Step.Spanish),
                ["action_id"] = step.Code,
                ["home_program_user_item_id"] = task.ToString(CultureInfo.InvariantCulture),
                ["home_program_title"] = "Home program",
            });
        return Reply.Json(new Dictionary<string, object> { ["color_day"] = zone.ToString(), ["actions"] = actions });
    }

    public static Reply PeakFlow(Call call) =>
        Reply.Json(new Dictionary<string, int?> { ["peak_flow"] = call.Patient.Profile.ActionPlan?.PersonalBest });
}
