using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// What to do today, by the day's colour in the action plan: one "done" or "not done" line for each action, reported
/// as the colour day's record of the COPD or the asthma plan.
/// </summary>
public sealed partial class ColorActionPage : ActionResponsePage<ColorActionResponse>
{
    public const string TemplateName = "ColorActionsPage";
    public const string ACTIVITY_DATA_NAME_COPD = "copd_action_plan_color_day_actions";
    public const string ACTIVITY_DATA_NAME_ASTHMA = "asthma_action_plan_color_day_actions";
    public const string ACTION_DAY_XML = "copd_action_plan_action_day_color_";

    public static ColorActionPage Instance => Hud.Get<ColorActionPage>(TemplateName);

    public static string DataNameText => Texts.Get("copd_action_plan_color_day_data_name");

    public Image ColorArea => field ??= Child<Image>("ColorArea");

    public ActionPlanColorDayActionsData SurveyData { get; } = new();
    public List<ActivityInfo> ColorActionInfo { get; private set; } = [];
    public string ACTIVITY_DATA_NAME { get; private set; } = ACTIVITY_DATA_NAME_COPD;

    /// <summary>The zone's letter, as the daily list gives it with every action.</summary>
    private string Zone => ColorActionInfo.FirstOrDefault()?.JsonData?.ActionIDList ?? "";

    public void Display(bool show, List<ActivityInfo> colorActionList)
    {
        Display(show, playSounds: false);
        SurveyData.StartDatetime = Clock.Now;
        UseTasks(colorActionList);
        CancelButton.SetText(CancelButtonText);
        QuestionText.Text = Texts.Get(ACTION_DAY_XML + ActionPlanUtilities.GetColorXmlSuffix(Zone));
        // The zone's own colour is too strong behind dark text.
        ColorArea.Color = Color.Lerp(Theme.Paper, ActionPlanUtilities.GetColor(Zone), 0.35f);

        ReplaceRows(
            ColorActionInfo.Count,
            index =>
                AddRow(
                    new(ActionOf(ColorActionInfo[index]), index + 1, ColorActionInfo[index].ActivityDescription, Zone)
                )
        );
    }

    public override void DoneButtonClicked()
    {
        SurveyData.ResponseData = ResponseList.ConvertAll(row => row.ColorResponseData!);
        SurveyData.CompletedResponseData = SurveyData.ResponseData.FindAll(action => action.IsCompleted);
        ReportData();
        Dismiss();
        DoneAction?.Invoke(true);
    }

    /// <summary>Reports the lines as the patient left them.</summary>
    public void ReportData()
    {
        SurveyData.EndDateTime = Clock.Now;
        Report(SurveyData.StartDatetime);
    }

    /// <summary>Reports every given action as done now, without showing the page.</summary>
    public void ReportData(List<ActivityInfo> colorActionList)
    {
        UseTasks(colorActionList);
        SurveyData.EndDateTime = Clock.Now;
        var now = Clock.Now;
        var actions = ColorActionInfo
            .Select(
                (task, index) =>
                    new ActionPlanResponseActionData(
                        ActionOf(task),
                        index + 1,
                        task.ActivityDescription,
                        task.JsonData?.ActionIDList ?? ""
                    )
                    {
                        IsCompleted = true,
                        CompleteTimePressed = now,
                    }
            )
            .ToList();
        (SurveyData.ResponseData, SurveyData.CompletedResponseData) = (actions, [.. actions]);
        Report(Clock.Now);
    }

    private static string ActionOf(ActivityInfo task) => task.JsonData?.ActionID ?? "";

    /// <summary>Keeps the tasks, and tells by the first action's code whose plan they are.</summary>
    private void UseTasks(List<ActivityInfo> tasks)
    {
        ColorActionInfo = [.. tasks];
        var first = ColorActionInfo.Count > 0 ? ActionOf(ColorActionInfo[0]) : "";
        var asthma =
            first.Contains("a_sym_1", StringComparison.Ordinal) || first.Contains("a_pf_1", StringComparison.Ordinal);
        SurveyData.ActionPlanType = asthma ? ActionPlanColorDayActionsData.ASTHMA : ActionPlanColorDayActionsData.COPD;
        ACTIVITY_DATA_NAME = asthma ? ACTIVITY_DATA_NAME_ASTHMA : ACTIVITY_DATA_NAME_COPD;
    }

    private ColorActionResponse AddRow(ActionPlanResponseActionData action)
    {
        var row = SpawnRow(ColorActionResponse.TemplateName, "Action_" + action.Number);
        row.Setup(action);
        return row;
    }

    private void Report(DateTime time) =>
        KyvData.Instance.ReportData(
            time,
            time,
            string.Format(DataNameText, ActionPlanUtilities.GetColorTextFromActionID(Zone, lowerCase: false)),
            skipped: false,
            ACTIVITY_DATA_NAME,
            ActionPlanColorDayActionsData.ACTION_PLAN_PREFIX,
            reportingObject: null,
            setNumber: null,
            ColorActionInfo.FirstOrDefault()?.JsonData,
            SurveyData.Report()
        );
}
