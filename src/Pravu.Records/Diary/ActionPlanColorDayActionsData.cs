/*
 * Turns a finished colour day into the named values of one record. Report puts the plan and the
 * end time first, then the done actions, then the presses. The names are built from the plan type
 * and the action's ID at the time of the call, so both lists, the type and the end time must be
 * set before it.
 */
namespace Pravu.Records;

/// <summary>The colour day's record: the actions that were done, then the presses of "done" in order.</summary>
public sealed class ActionPlanColorDayActionsData
{
    public const string ACTION_PLAN_PREFIX = "ap_actions";
    public const string COPD = "copd";
    public const string ASTHMA = "asthma";

    public DateTime StartDatetime { get; set; }
    public DateTime EndDateTime { get; set; }
    public List<ActionPlanResponseActionData> ResponseData { get; set; } = [];
    /// <summary>
    /// Reported in list order without a check of IsCompleted, so the caller must add each press as
    /// it happens.
    /// </summary>
    public List<ActionPlanResponseActionData> CompletedResponseData { get; set; } = [];

    /// <summary>"copd" or "asthma": the names of the record's values begin with it.</summary>
    public string ActionPlanType { get; set; } = COPD;

    public DataParamGroup Report() => ReportCommonOutputParams().Append(ReportUniqueOutputParams());

    public DataParamGroup ReportCommonOutputParams() =>
        new DataParamGroup()
            .AddString(ActionPlanType + "_module", ActionPlanType)
            .AddDatetime(ActionPlanType + "_datetime_reported", EndDateTime);

    /// <summary>An action left undone is not in the record.</summary>
    public DataParamGroup ReportUniqueOutputParams()
    {
        var group = new DataParamGroup();
        var done = ResponseData.FindAll(action => action.IsCompleted);
        foreach (var action in done)
            group
                .AddString(Head(action) + "_ID", action.ID)
                .AddInt(Head(action) + "_num", action.Number)
                .AddString(Head(action) + "_color", action.DayColorResult.ToString())
                .AddString(Head(action) + "_text", action.Text);
        // A second pass, so that the "_completed" values follow the descriptions of all the done
        // actions.
        foreach (var action in done)
            group.AddString(Head(action) + "_completed", "True");
        // The index counts from 0 and the names from 1: the first press of a COPD plan gives
        // "copd_completed_pressed_1_num" with the value 1.
        foreach (var (index, action) in CompletedResponseData.Index())
        {
            var q = $"{ActionPlanType}_completed_pressed_{index + 1}";
            group
                .AddInt(q + "_num", index + 1)
                .AddDatetime(q + "_datetime", action.CompleteTimePressed)
                .AddString(q + "_action_ID", action.ID)
                .AddString(q + "_action_text", action.Text);
        }
        return group;
    }

    /// <summary>
    /// Two actions with the same ID would share their value names, so IDs must differ within a day.
    /// </summary>
    private string Head(ActionPlanResponseActionData action) => $"{ActionPlanType}_action_{action.ID}";
}
