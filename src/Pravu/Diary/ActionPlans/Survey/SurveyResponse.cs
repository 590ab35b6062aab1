using Pravu.Records;

namespace Pravu.Diary;

/// <summary>One symptom of a COPD page with its answers, one to a column.</summary>
public sealed class SurveyResponse : Component
{
    public const float AnswerWidth = 230;

    public RichText StatementText => field ??= Child<RichText>(nameof(StatementText));
    public List<SurveyAnswer> SurveyAnswers => field ??= FindAll<SurveyAnswer>(includeInactive: true);

    /// <summary>Run with the row's record at every tap on one of its answers.</summary>
    public Action<ActionPlanResponseData_COPD>? ResponseAnsweredAction { get; set; }

    public ActionPlanResponseData_COPD ResponseData { get; } = new();
    public ResultColor SelectedResultColor { get; private set; } = ResultColor.BLUE;
    public bool HasAnswer { get; private set; }

    public void SetUp()
    {
        foreach (var answer in SurveyAnswers)
        {
            answer.SetUp();
            answer.ButtonClickedAction = ButtonClicked;
        }
    }

    public void ButtonClicked(SurveyAnswer answer)
    {
        HasAnswer = true;
        if (!answer.IsRadioButtonOn)
        {
            ClearAnswers();
            SelectedResultColor = ResponseData.Color = answer.ResultColor;
            answer.SwitchButtonState(true);
        }
        ResponseAnsweredAction?.Invoke(ResponseData);
    }

    public void RestResponse()
    {
        HasAnswer = false;
        ClearAnswers();
    }

    private void ClearAnswers() => SurveyAnswers.ForEach(answer => answer.SwitchButtonState(false));

    [Template(nameof(SurveyResponse))]
    private static Node Build() =>
        Kit.Row(
                nameof(SurveyResponse),
                Kit.Body(nameof(StatementText)).Grows(),
                Answer("Answer1", ResultColor.GREEN),
                Answer("Answer2", ResultColor.YELLOW),
                Answer("Answer3", ResultColor.RED)
            )
            .Spaced(12)
            .Padded(Edges.Symmetric(20, 8))
            .With<HorizontalLayoutGroup>(group => group.StretchChildren = true)
            .Painted(Theme.Ground, Theme.ControlShape)
            // Its answers are one stop of Tab, on her answer, else the first, and the arrows move among them: with a
            // stop for each, her Tab meant for the next symptom came to "Much worse" of the same, and her Space chose it.
            .With<FocusGroup>(answers => (answers.OneStop, answers.OneAnswer) = (true, true))
            .With<SurveyResponse>();

    private static Node Answer(string name, ResultColor color) =>
        SurveyAnswer.Build(name).Wide(AnswerWidth).Preset<SurveyAnswer>(answer => answer.ResultColor = color);
}
