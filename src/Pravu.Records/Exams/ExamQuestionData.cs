namespace Pravu.Records;

/// <summary>
/// One question of a questionnaire, with the chosen answer in English (for the server) and in the patient's language.
/// </summary>
public partial class ExamQuestionData : ExamQuestionDataBase
{
    public const string QuestionSkippedText = "Question Skipped";

    public ExamQuestionData(
        string questionTextVisible,
        string questionTextEnglish,
        string id,
        int index,
        bool reportFloat,
        QUESTION_TYPE questionType,
        bool useGridLayout
    )
    {
        FormattedQuestionText = questionTextVisible;
        QuestionTextVisible = Utilities.StripFormatting(questionTextVisible);
        QuestionTextEnglish = Utilities.StripFormatting(questionTextEnglish);
        ID = id;
        Index = index;
        ReportFloat = reportFloat;
        QuestionType = questionType;
        UseGridLayout = useGridLayout;
    }

    public enum QUESTION_TYPE
    {
        RADIO_BUTTONS,
        SLIDER,
        TEXT_ENTRY_BOX_WEIGHT,
        TEXT_ENTRY_BOX_AGE,
        TEXT_ENTRY_BOX_HEIGHT,
        TEXT_ENTRY_BOXES_TOP_AND_BOTTOM,
    }

    public string ID { get; }
    public string QuestionTextVisible { get; }
    public string QuestionTextEnglish { get; }

    /// <summary>The visible text as written, formatting and all.</summary>
    public string FormattedQuestionText { get; }

    /// <summary>Left, centre and right.</summary>
    public string[] EnglishAnchorText { get; private set; } = ["", "", ""];

    /// <inheritdoc cref="EnglishAnchorText"/>
    public string[] VisibleAnchorText { get; private set; } = ["", "", ""];

    /// <summary>The texts over a page's first row of answers, which some reports give as the anchors.</summary>
    public ILabelBarInfo? LabelBarInfo { get; set; }

    /// <summary>The chosen answer: the English text, then the text the patient read.</summary>
    public (string English, string Visible) ResponseText { get; set; } = ("", "");

    public int Score { get; set; }

    /// <summary>The answer of a slider; -1 until there is one.</summary>
    public float ScoreFloat { get; set; } = -1;

    public int Index { get; }
    public QUESTION_TYPE QuestionType { get; }
    public string SkippedItemResponse { get; } = QuestionSkippedText;
    public bool ReportFloat { get; }
    public bool UseGridLayout { get; }

    /// <summary>The ticked boxes of a checkbox question, by score, each with the text typed into its line.</summary>
    public Dictionary<int, string> SelectedCheckboxes { get; } = [];

    /// <summary>What was typed into the inline box of the chosen answer.</summary>
    public string AuxTextInput { get; set; } = "";

    public override bool Answered => !string.IsNullOrEmpty(ResponseText.English);

    public void SetAnchorText(string[] englishAnchors, string[] visibleAnchors)
    {
        EnglishAnchorText = [.. englishAnchors];
        VisibleAnchorText = [.. visibleAnchors];
    }

    /// <summary>A ticked line is kept under its score with what was typed beside it; an unticked one is dropped.</summary>
    public void SetCheckboxState(int score, bool ticked, string inlineText)
    {
        if (!ticked)
            SelectedCheckboxes.Remove(score);
        else
            SelectedCheckboxes.TryAdd(score, inlineText);
    }

    public void UpdateAuxTextInput(int score, bool isCheckbox, string text)
    {
        if (isCheckbox)
            SelectedCheckboxes[score] = text;
        else
            AuxTextInput = text;
    }

    public void ClearAuxTextInput() => AuxTextInput = "";
}
