using Pravu.Records;

namespace Pravu.Diary;

/// <summary>How the patient with asthma feels today: one statement of several.</summary>
public sealed class ActionPlan_SurveyPage_AsthmaPage1 : ActionPlan_SurveyPage
{
    public const string BASE_XML_NAME = "asthma_action_plan_page";
    public const string QUESTION_XML_NAME = "_question";
    public const string ANSWER_XML_NAME = "_answer";
    public const string RESPONSE_XML_NAME = "_response";
    public const string ID_XML_NAME = "_id";
    public const string CODE_XML_NAME = "_code";

    /// <summary>The statement that she can hardly walk or talk, or that her lips or nails are blue.</summary>
    public const string EMERGENCY_CODE = "D";

    public List<AsthmaSurveyResponse> AsthmaSurveyResponseList { get; } = [];
    public List<SurveyAnswer> AsthmaSurveyAnswerList { get; } = [];
    public ActionPlanResponseData_Asthma pageData { get; } = new();
    public bool HasAsthmaAnswer { get; private set; }

    public override bool CanContinue => HasAsthmaAnswer;

    public bool IsEmergency => HasAsthmaAnswer && pageData.ResponseText == EMERGENCY_CODE;

    public override bool HasAnswers => HasAsthmaAnswer;

    private string Prefix => BASE_XML_NAME + PageIndex;

    public override void InitPage()
    {
        QuestionTextString = Texts.Get(Prefix + QUESTION_XML_NAME);
        for (var column = 1; column <= AnswserHeaderRow.NumSections; column++)
        {
            var heading = Prefix + ANSWER_XML_NAME + column;
            AnswserHeaderRow.InitAnswer(column - 1, heading);
            (pageData.StatementText, pageData.StatementTextNative) = (Texts.English(heading), Texts.Get(heading));
        }

        // Each row is one answer to the page's one question, and one stop of Tab: the arrows choose as they go, as her
        // press on a row does, and stop at either end. With a stop for each, Tab after Down went to the red answer
        // below, where her Return for Next chose it.
        var answers = RowHolder.GetOrAdd<FocusGroup>();
        (answers.OneStop, answers.ArrowsChoose) = (true, true);
        for (var number = 1; HasText(Prefix + RESPONSE_XML_NAME + number); number++)
        {
            var row = MakeRow(number);
            AsthmaSurveyResponseList.Add(row);
            AsthmaSurveyAnswerList.Add(row.SurveyAnswer);
        }
        AllResponseAnswerAction += ActionPlanSurvey.Instance.NextButtonActive;
    }

    public override void ResetPage()
    {
        foreach (var answer in AsthmaSurveyAnswerList)
        {
            answer.ButtonClickedAction -= AsthmaButtonClicked;
            answer.ButtonClickedAction += AsthmaButtonClicked;
            answer.SwitchButtonState(false);
        }
        HasAsthmaAnswer = false;
    }

    public void AsthmaButtonClicked(SurveyAnswer answer)
    {
        HasAsthmaAnswer = true;
        if (!answer.IsRadioButtonOn)
        {
            AsthmaSurveyAnswerList.ForEach(other => other.SwitchButtonState(false));
            answer.SwitchButtonState(true);
        }

        var chosen = answer.FindInParents<AsthmaSurveyResponse>()!.ResponseData;
        (pageData.ID, pageData.ResponseText, pageData.ResponseTextExact, pageData.ResponseTextNative) = (
            chosen.ID,
            chosen.ResponseText,
            chosen.ResponseTextExact,
            chosen.ResponseTextNative
        );
        Log.Info(
            $"||| ActionPlan_SurveyPage_AsthmaPage1.AsthmaButtonClicked() - ID = {chosen.ID}, code = {chosen.ResponseText}"
        );
        AllResponseAnswerAction?.Invoke();
    }

    public void SetData(ActionPlanSurveyData_Asthma record) => record.CurrentFeelingData.CopyFrom(pageData);

    private AsthmaSurveyResponse MakeRow(int number)
    {
        var row = SpawnableObject.SpawnAndParent<AsthmaSurveyResponse>(RowHolder)!;
        var statement = Prefix + RESPONSE_XML_NAME + number;
        var data = row.ResponseData;
        (data.StatementText, data.StatementTextNative) = (Texts.English(statement), Texts.Get(statement));
        (data.ID, data.ResponseText) = (
            Texts.Get(Prefix + ID_XML_NAME + number),
            Texts.Get(Prefix + CODE_XML_NAME + number)
        );
        (data.ResponseTextExact, data.ResponseTextNative) = (data.StatementText, data.StatementTextNative);
        row.Object.Name = data.ID;
        row.StatementText.Text = data.StatementTextNative;
        row.SurveyAnswer.SetUp();
        return row;
    }
}
