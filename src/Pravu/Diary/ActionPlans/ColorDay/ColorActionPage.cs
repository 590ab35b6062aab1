using Pravu.ClinicalTests;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// What to do today, by the day's colour in the action plan: one "done" or "not done" line for each action, reported
/// as the colour day's record of the COPD or the asthma plan.
/// </summary>
public sealed partial class ColorActionPage : UIElement
{
    public const string TemplateName = "ColorActionsPage";
    public const string ACTIVITY_DATA_NAME_COPD = "copd_action_plan_color_day_actions";
    public const string ACTIVITY_DATA_NAME_ASTHMA = "asthma_action_plan_color_day_actions";
    public const string ACTION_DAY_XML = "copd_action_plan_action_day_color_";

    public static ColorActionPage Instance => Hud.Get<ColorActionPage>(TemplateName);

    public static string CancelButtonText => Texts.Get("rops_scale_cancel_button");
    public static string DoneButtonText => Texts.Get("action_survey_popup_done_button");
    public static string DataNameText => Texts.Get("copd_action_plan_color_day_data_name");

    public RichText QuestionText => field ??= Child<RichText>("QuestionText");
    public ButtonPanel CancelButton => field ??= Child<ButtonPanel>("CancelButton");
    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>("DoneButton");
    public ScrollView ScrollRect => field ??= Child<ScrollView>("ScrollRect");
    public Image ColorArea => field ??= Child<Image>("ColorArea");

    /// <summary>Given true once the record is reported, and false when the page is left.</summary>
    public Action<bool>? DoneAction { get; set; }

    public List<ColorActionResponse> ResponseList { get; } = [];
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
        QuestionText.Text = Texts.Get(ACTION_DAY_XML + ZoneSuffix(Zone));
        ColorArea.Color = ActionPlanUtilities.GetColor(Zone);

        foreach (var row in ResponseList)
            row.Object.DestroyNow();
        ResponseList.Clear();
        foreach (var (index, task) in ColorActionInfo.Index())
            ResponseList.Add(AddRow(new(ActionOf(task), index + 1, task.ActivityDescription, Zone)));
        ScrollRect.VerticalPosition = 1;
    }

    public void CancelButtonClicked()
    {
        Dismiss();
        DoneAction?.Invoke(false);
    }

    public void DoneButtonClicked()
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

    protected override void OnCreate()
    {
        base.OnCreate();
        CancelButton.SetPressActions(CancelButtonClicked);
        DoneButton.SetPressActions(DoneButtonClicked);
        CancelButton.SetText(CancelButtonText);
        DoneButton.SetText(DoneButtonText);
    }

    /// <summary>The text-key suffix of a zone's letter.</summary>
    private static string ZoneSuffix(string zone) =>
        ActionPlanUtilities.GetColorResult(zone) switch
        {
            ResultColor.YELLOW => "yellow",
            ResultColor.GREEN => "green",
            _ => "red",
        };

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
        var row = SpawnAndParent<ColorActionResponse>(ColorActionResponse.TemplateName, ScrollRect.Content)!;
        row.Object.Name = "Action_" + action.Number;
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
