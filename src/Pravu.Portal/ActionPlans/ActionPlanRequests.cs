/*
 * Answers two requests about a patient's action plan from her profile and stored records. ColorDay
 * works out the zone from today's surveys through DayColor, takes that zone's steps from the plan
 * and drops those already reported done; PeakFlow only reads the profile. Nothing is written here,
 * so the list shrinks only as new records reach the store.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pravu.Portal;

/// <summary>Today's colour of the patient's action plan with its steps, and her personal best peak flow.</summary>
internal sealed partial class ActionPlanRequests(RecordStore records)
{
    /// <summary>
    /// Both plans' records are read, so a step ticked under one counts as done under the other.
    /// </summary>
    private static readonly string[] s_stepRecords =
    [
        "copd_action_plan_color_day_actions",
        "asthma_action_plan_color_day_actions",
    ];

    public Reply ColorDay(Call call)
    {
        var today = new[] { DayColor.CopdSurvey, DayColor.AsthmaSurvey }
            .SelectMany(survey => records.All(survey, call.Patient.Username))
            .Where(record => DateOnly.FromDateTime(record.Time.DateTime) == call.Today)
            .ToList();
        // No survey today gives an empty array rather than an object. Past this point the list is
        // not empty, which Max needs.
        if (DayColor.Of(today) is not { } zone)
            return Reply.Json(Array.Empty<object>());

        // The steps are filed under the daily task that the survey was answered for.
        var task = today.Max(record => record.TaskId);
        var plan = call.Patient.Profile.ActionPlan ?? new ActionPlan();
        var done = DoneToday(call);
        // Codes are numbered before the filter, so they keep their place in the plan: with y1
        // done, the list starts at y2.
        var actions = plan.StepsOf(zone, DayColor.IsAsthmaDay(today))
            .Where(step => !done.Contains(ActionPlan.PlainCode(step.Code)))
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

    /// <summary>The steps that today's colour-day records report done, which today's list no longer offers.</summary>
    private HashSet<string> DoneToday(Call call) =>
        [
            .. s_stepRecords
                .SelectMany(activity => records.All(activity, call.Patient.Username))
                .Where(record => DateOnly.FromDateTime(record.Time.DateTime) == call.Today)
                .SelectMany(record => record.Parameters)
                .Where(parameter => parameter.Value == "True")
                .Select(parameter => DoneStep().Match(parameter.Name))
                .Where(match => match.Success)
                .Select(match => ActionPlan.PlainCode(match.Groups[1].Value)),
        ];

    /// <summary>
    /// The group takes everything between the fixed ends:
    /// "h_ap_actions_asthma_action_y2_a_pf_1_completed" gives "y2_a_pf_1", which PlainCode cuts to
    /// "y2".
    /// </summary>
    [GeneratedRegex(@"^h_ap_actions_(?:copd|asthma)_action_(.+)_completed$")]
    private static partial Regex DoneStep();
}
