/*
 * Shows one survey record as a card that can be folded. BringInReportDetails takes the record and
 * fills the card at once: header, symptom rows, then the two lists of actions, with
 * CalendarReportRows deciding what is listed and in which order. After that only the fold button
 * changes it, by flipping IsExpanded and switching the details on or off.
 */
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>The report of one survey of a chosen day: its time and colour, her answers, and the actions done and not.</summary>
public sealed partial class CalendarReportView : AdaptiveUIPanel
{
    public ActionPlan_SurveyRecord? Record { get; private set; }
    public SceneObject? ParentExpander { get; private set; }
    /// <summary>
    /// Setting this alone changes nothing on screen; ResizeReport applies it to the details.
    /// </summary>
    public bool IsExpanded { get; set; }

    public RichText Label_ReportLabel => field ??= Child<RichText>(nameof(Label_ReportLabel));
    public ButtonPanel ExpandReportButton => field ??= Child<ButtonPanel>(nameof(ExpandReportButton));
    public SceneObject ExpandReportArrow => ExpandReportButton.Child("Icon");
    public SceneObject DetailsExpander => field ??= Child(nameof(DetailsExpander));
    public SceneObject Column_Symptoms => field ??= Child(nameof(Column_Symptoms));
    public SceneObject Column_ActionsCompleted => field ??= Child(nameof(Column_ActionsCompleted));
    public SceneObject Column_ActionsIncompete => field ??= Child(nameof(Column_ActionsIncompete));

    /// <summary>
    /// Meant for a freshly spawned card, since filling adds rows to those already there. The record
    /// is stored first because FillInReportDetails reads it from the property.
    /// </summary>
    public void BringInReportDetails(ActionPlan_SurveyRecord record, SceneObject parentExpander)
    {
        (Record, ParentExpander, IsExpanded) = (record, parentExpander, true);
        ExpandReportButton.SetPressActions(ArrowClick);
        ExpandReportButton.Display(true);
        FillInReportDetails();
        Display(true);
    }

    public void ArrowClick()
    {
        IsExpanded = !IsExpanded;
        // The icon is an upward chevron: a half turn points it down while the report is open, a
        // quarter turn sideways while it is folded.
        ExpandReportArrow.Angle = IsExpanded ? -180 : -90;
        ResizeReport();
    }

    public void FillInReportDetails()
    {
        var record = Record!;
        // The colour's name in lower case, because it is put inside the header and section
        // sentences in place of "(color)".
        var color = ActionPlanUtilities.GetColorTextFromResultColor(record.DayColor).ToLowerInvariant();
        Label_ReportLabel.Text = CalendarTexts.ReportHeader(record.Date, color);
        SetText("Label_Symptoms", Texts.Get("calendar_copd_action_plan_day_section_header_symptoms"));
        SetText(
            "Label_ActionsCompleted",
            SectionHeading("calendar_copd_action_plan_day_section_header_actions_completed", color)
        );
        SetText(
            "Label_ActionsIncomplete",
            SectionHeading("calendar_copd_action_plan_day_section_header_actions_incomplete", color)
        );

        // The sorted list is written back, so the record itself changes: it keeps one answer for
        // each ID. Symptoms reads record.Symptoms, so this has to come first.
        record.Symptoms = CalendarReportRows.InSurveyOrder(record.Symptoms);
        foreach (var row in CalendarReportRows.Symptoms(record))
        {
            Log.Info($"INIT row | color = {row.Color}");
            // Both templates must carry an ActionPlanSymptomRow, as Init is called on either in
            // the same way.
            Templates
                .Instantiate<ActionPlanSymptomRow>(
                    row.Asthma ? AsthmaSymptomRow : nameof(ActionPlanSymptomRow),
                    Column_Symptoms
                )!
                .Init(row.Label, row.Response, ActionPlanUtilities.GetColor(row.Color));
        }

        var (completed, incomplete) = CalendarReportRows.Actions(record);
        // Both lists are painted in the day's colour, done or not; only the Completed flag tells
        // their rows apart.
        AddActions(Column_ActionsCompleted, completed, record.DayColor);
        AddActions(Column_ActionsIncompete, incomplete, record.DayColor);
        ArrowClickLook();
    }

    /// <summary>
    /// The details are switched before the flush, so that the layout is worked out with their new
    /// state.
    /// </summary>
    public void ResizeReport()
    {
        DetailsExpander.Active = IsExpanded;
        Layout.Flush();
    }

    private static string SectionHeading(string key, string color) => Texts.Get(key).Replace("(color)", color);

    private void AddActions(SceneObject column, List<ActionPlan_Action> actions, ResultColor dayColor)
    {
        foreach (var action in actions)
            Templates
                .Instantiate<ActionPlanActionRow>(nameof(ActionPlanActionRow), column)!
                .Init(action.ActionText, action.Completed, ActionPlanUtilities.GetColor(dayColor));
        // An empty list says so, rather than leaving a heading over nothing.
        column.Child("NoneText").Active = actions.Count == 0;
        column.Child("NoneText").BringToFront();
    }

    /// <summary>
    /// Sets the arrow for the opening state without flipping it or flushing the layout, as
    /// ArrowClick would.
    /// </summary>
    private void ArrowClickLook() => ExpandReportArrow.Angle = IsExpanded ? -180 : -90;
}
