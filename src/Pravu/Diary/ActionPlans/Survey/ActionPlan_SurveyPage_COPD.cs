/*
 * Builds its headings and symptom rows from numbered text keys, then turns each answer's colour
 * into the text of the column it stands in. InitPage makes the rows and ends with ConfigPage,
 * which tells the kind of page by its number of columns. ResetPage must follow before answers
 * count, since it ties the rows to ResponseAnswered. That method runs AllResponseAnswerAction once
 * no row is left unanswered.
 */
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// A page of COPD symptoms, each answered in one of the page's columns: against usual on a relative page, yes or no
/// on the page of serious signs.
/// </summary>
public sealed class ActionPlan_SurveyPage_COPD : ActionPlan_SurveyPage
{
    public const string BASE_XML_NAME = "copd_action_plan_page";
    public const string QUESTION_XML_NAME = "_question";
    public const string ANSWER_XML_NAME = "_answer";
    public const string RESPONSE_XML_NAME = "_response";
    public const string ID_XML_NAME = "_id";

    public COPD_ActionPlan_ResponseType RespsosneType { get; private set; }
    public List<SurveyResponse> SurveyResponseList { get; } = [];

    public int GreenResponseNum => Count(ResultColor.GREEN);
    public int YellowResponseNum => Count(ResultColor.YELLOW);
    public int RedResponseNum => Count(ResultColor.RED);
    public List<ActionPlanResponseData_COPD> ResponseDataList => SurveyResponseList.ConvertAll(row => row.ResponseData);

    /// <summary>
    /// True as well for a page without rows, which therefore never holds Next back.
    /// </summary>
    public override bool CanContinue => SurveyResponseList.TrueForAll(row => row.HasAnswer);

    public override bool HasAnswers => SurveyResponseList.Exists(row => row.HasAnswer);

    private string Prefix => BASE_XML_NAME + PageIndex;

    /// <summary>
    /// Appends rows and a handler without clearing earlier ones, so a second run would double them;
    /// the survey calls it behind its SetUpOnce guard.
    /// </summary>
    public override void InitPage()
    {
        QuestionTextString = Texts.Get(Prefix + QUESTION_XML_NAME);
        for (var column = 1; column <= AnswserHeaderRow.NumSections; column++)
            AnswserHeaderRow.InitAnswer(column - 1, Prefix + ANSWER_XML_NAME + column);

        // Numbering must have no gaps: with responses 1, 2 and 4 in the texts, only two rows are
        // made.
        for (var row = 1; HasText(Prefix + RESPONSE_XML_NAME + row); row++)
            SurveyResponseList.Add(MakeRow(row));

        AllResponseAnswerAction += ActionPlanSurvey.Instance.NextButtonActive;
        ConfigPage();
    }

    /// <summary>
    /// Needs the rows in place, as it alters their answers. With two headings the second answer
    /// means red and the last one is hidden, so a row must hold more than two answers, or the red
    /// one would vanish.
    /// </summary>
    public override void ConfigPage()
    {
        RespsosneType = COPD_ActionPlan_ResponseType.Relative;
        if (AnswserHeaderRow.NumSections != 2)
            return;

        RespsosneType = COPD_ActionPlan_ResponseType.Severe;
        foreach (var row in SurveyResponseList)
        {
            row.SurveyAnswers[1].ResultColor = ResultColor.RED;
            row.SurveyAnswers[^1].Object.Active = false;
        }
    }

    public override void ResetPage()
    {
        foreach (var row in SurveyResponseList)
        {
            // Removing before adding leaves one subscription however often the page is reset.
            row.ResponseAnsweredAction -= ResponseAnswered;
            row.ResponseAnsweredAction += ResponseAnswered;
            row.RestResponse();
        }
    }

    public void ResponseAnswered(ActionPlanResponseData_COPD record)
    {
        if (AllResponseAnswerAction is not null && CanContinue)
            AllResponseAnswerAction();
        record.ResponseText = GetRepsonseText(record.Color);
        record.ResponseTextNative = GetRepsonseTextNative(record.Color);
    }

    public string GetRepsonseText(ResultColor color) => AnswserHeaderRow.AnswerTextsEnglish[ColumnOf(color)];

    public string GetRepsonseTextNative(ResultColor color) => AnswserHeaderRow.AnswerTexts[ColumnOf(color)].Text;

    /// <summary>
    /// Red is the last column on a relative page, so with three headings green, yellow and red give
    /// 0, 1 and 2; on a severe page red gives 1.
    /// </summary>
    private int ColumnOf(ResultColor color) =>
        color switch
        {
            ResultColor.RED when RespsosneType == COPD_ActionPlan_ResponseType.Relative => AnswserHeaderRow.NumSections
                - 1,
            ResultColor.YELLOW or ResultColor.RED => 1,
            _ => 0,
        };

    private SurveyResponse MakeRow(int number)
    {
        var row = SpawnableObject.SpawnAndParent<SurveyResponse>(RowHolder)!;
        var statement = Prefix + RESPONSE_XML_NAME + number;
        var data = row.ResponseData;
        (data.StatementText, data.StatementTextNative, data.ID) = (
            Texts.English(statement),
            Texts.Get(statement),
            Texts.Get(Prefix + ID_XML_NAME + number)
        );
        // Named by the symptom, so that it can be found whatever the language.
        row.Object.Name = data.ID;
        row.StatementText.Text = data.StatementTextNative;
        row.SetUp();
        return row;
    }

    /// <summary>
    /// Checks HasAnswer first, so that an unanswered row counts towards no colour.
    /// </summary>
    private int Count(ResultColor color) =>
        SurveyResponseList.Count(row => row.HasAnswer && row.SelectedResultColor == color);
}
