/*
 * Builds a questionnaire's questions and pages from the tags of one script line, and answers the
 * pages' queries about them. The constructor does all the loading in a fixed order: answers and
 * alignments, then options, then the items, each handed to the subclass's LoadQuestion. Pages and
 * Questions share the same question records, so an answer given on a page is seen at once by
 * AllQuestionsAnswered and FindQuestion. Slider and text changes come in through virtual hooks
 * that do nothing unless a subclass overrides them.
 */
using System.Globalization;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// A questionnaire of one item a page, read from the tags of one line of its script in both languages. Each
/// questionnaire says in its own subclass which record an item becomes and when a page is complete.
/// </summary>
public abstract partial class MultipageVerticalTestInfo : IQuestionSet
{
    protected const string SpacerId = "SPACER";
    private const string QuestionTag = "MultipleChoiceQuestion";
    private const string AnswerTag = "MultipleChoiceAnswer";
    private const string CustomAnswerTag = "CustomAnswer_";
    private const string AlignmentTag = "AnswerAlignment_";

    /// <summary>
    /// LoadItems calls the virtual LoadQuestion from here, before the body of a subclass's
    /// constructor has run, so an override must not rely on what that body sets.
    /// </summary>
    protected MultipageVerticalTestInfo(string explanationName, int dataLineIndex)
    {
        var key = $"{explanationName}_{dataLineIndex}";
        Log.Info($"MultipageVerticalTestInfo constructor - currentLineKey={key}");
        var visible = ParamsLoader.Instance.GetExplanationSerialTags(key);
        var english = ParamsLoader.Instance.GetExplanationSerialTags(key, forceEnglish: true);
        UniqueTags = ParamsLoader.Instance.GetExplanationTags(key);

        (AnswersVisible, AnswersEnglish) = (
            visible.GetValueOrDefault(AnswerTag, []),
            english.GetValueOrDefault(AnswerTag, [])
        );
        CustomAnswersVisible = CustomAnswers(visible);
        CustomAnswersEnglish = CustomAnswers(english);
        // Keyed by question ID: AnswerAlignment_act1 becomes act1.
        CustomAnswerAlignmentInfo = UniqueTags
            .Where(tag => tag.Key.Contains(AlignmentTag))
            .ToDictionary(tag => tag.Key.Replace(AlignmentTag, ""), tag => Decimal(tag.Value));
        // Options come before the items, since LoadItems reads GridLayoutQuestionIDs; the answer
        // lists are filled earlier still, because a LoadQuestion may look up its answers.
        ReadOptions();
        LoadItems(visible.GetValueOrDefault(QuestionTag, []), english.GetValueOrDefault(QuestionTag, []));
    }

    /// <summary>The questions in the order of the content, without the spacers.</summary>
    public List<ExamQuestionData> Questions { get; private set; } = [];

    /// <summary>One a page, spacers included.</summary>
    public List<MultipageVerticalPageInfo> Pages { get; private set; } = [];

    public List<SerialTag> AnswersVisible { get; }
    public List<SerialTag> AnswersEnglish { get; }
    public Dictionary<string, List<SerialTag>> CustomAnswersVisible { get; }
    public Dictionary<string, List<SerialTag>> CustomAnswersEnglish { get; }
    public Dictionary<string, float> CustomAnswerAlignmentInfo { get; }
    public Dictionary<string, string> UniqueTags { get; }
    public List<string> GridLayoutQuestionIDs { get; private set; } = [];
    public List<string> MinimumSelectionQuestionIDs { get; private set; } = [];
    public List<string> MaximumSelectionQuestionIDs { get; private set; } = [];
    public int SelectionLimitMinimum { get; private set; }
    public int SelectionLimitMaximum { get; private set; }
    public int? AnswerFontSize { get; private set; }
    public int? QuestionFontSize { get; private set; }
    public bool LockExplanationTextDivider { get; private set; }
    public int? ResponseLeftOffset { get; private set; }

    /// <summary>
    /// Spacers are not counted, and a questionnaire without questions counts as answered.
    /// </summary>
    public bool AllQuestionsAnswered => Questions.TrueForAll(question => question.Answered);

    /// <summary>Whether the item on a page has all that it needs. A spacer always has.</summary>
    public virtual bool OnCheckAllQuestionsOnPageAnswered(ExamQuestionDataBase item) => item.Answered;

    /// <summary>Appends the record of one item of the content.</summary>
    /// <returns>Whether it was a question, which takes the next number.</returns>
    public virtual bool LoadQuestion(
        List<ExamQuestionDataBase> result,
        int index,
        SerialTag visibleTag,
        SerialTag englishTag,
        bool useGridLayout
    ) => false;

    public virtual void OnVerticalSliderUpdate(
        Slider_VerticalNotched slider,
        ExamQuestionData question,
        float sliderValue
    ) { }

    public virtual void OnVerticalSliderInit(
        Slider_VerticalNotched slider,
        ExamQuestionData question,
        float sliderValue
    ) { }

    public virtual void OnTextEntryBoxUpdate(
        VerticalQuestionnaireTextEntryBox textEntryBox,
        ExamQuestionData question,
        string textInputValue
    ) { }

    /// <summary>
    /// A question's custom answers replace the shared list entirely; the two are not merged.
    /// </summary>
    public List<SerialTag> GetAnswersForQuestionVisible(string questionID) =>
        CustomAnswersVisible.GetValueOrDefault(questionID) ?? AnswersVisible;

    public List<SerialTag> GetAnswersForQuestionEnglish(string questionID) =>
        CustomAnswersEnglish.GetValueOrDefault(questionID) ?? AnswersEnglish;

    /// <summary>
    /// Null for an unknown ID, and the first match where an ID occurs twice.
    /// </summary>
    public ExamQuestionData? FindQuestion(string questionID) => Questions.Find(question => question.ID == questionID);

    /// <summary>
    /// Strips the prefix to leave the question ID, so CustomAnswer_act1 is found under act1. Two
    /// tags that come to the same ID would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, List<SerialTag>> CustomAnswers(Dictionary<string, List<SerialTag>> tags) =>
        tags.Where(tag => tag.Key.Contains("CustomAnswer"))
            .ToDictionary(tag => tag.Key.Replace(CustomAnswerTag, ""), tag => tag.Value);

    /// <summary>
    /// Reads a point as the decimal mark whatever the device's language; text that is no number
    /// gives 0.
    /// </summary>
    private static float Decimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// Without a number the selection limits and the left offset become 0, while the font sizes
    /// stay null.
    /// </summary>
    private void ReadOptions()
    {
        GridLayoutQuestionIDs = IdList("GridLayoutQuestionIDs");
        MinimumSelectionQuestionIDs = IdList("MinimumSelectionQuestionIDs");
        MaximumSelectionQuestionIDs = IdList("MaximumSelectionQuestionIDs");
        SelectionLimitMinimum = Whole("SelectionLimitMinimum") ?? 0;
        SelectionLimitMaximum = Whole("SelectionLimitMaximum") ?? 0;
        AnswerFontSize = Whole("AnswerFontSize");
        QuestionFontSize = Whole("QuestionFontSize");
        ResponseLeftOffset = Whole("ResponseLeftOffset") ?? 0;
        // The tag's presence is enough; its value is not read.
        LockExplanationTextDivider = UniqueTags.ContainsKey("LockExplanationTextDivider");
        // Goes straight to the card's text on screen and is not kept here; without the tag that
        // text's count is left alone.
        if (Whole("LastLineCount") is { } lastLineCount)
            Hud.Get<ExplanationText>("MainExplanationText").LastLineCount = lastLineCount;
    }

    // Split at commas only: the content writes the lists without spaces.
    private List<string> IdList(string tag) => UniqueTags.TryGetValue(tag, out var list) ? [.. list.Split(',')] : [];

    private int? Whole(string tag) => Utilities.ParseInt(UniqueTags.GetValueOrDefault(tag));

    /// <summary>
    /// The visible list decides how many items there are. For a question, a spacer and a question,
    /// where LoadQuestion returns false for the spacer, the numbers given are 1, 2 and 2: the
    /// spacer is offered 2 but does not use it up. That makes three pages and two questions.
    /// </summary>
    private void LoadItems(List<SerialTag> visibleQuestions, List<SerialTag> englishQuestions)
    {
        List<ExamQuestionDataBase> items = [];
        var index = 1;
        foreach (var (n, visible) in visibleQuestions.Index())
        {
            // The languages are paired by position, not by ID, so both lists must keep the same
            // order. An item with no English partner uses its visible tag for both.
            var english = englishQuestions.ElementAtOrDefault(n) ?? visible;
            if (LoadQuestion(items, index, visible, english, GridLayoutQuestionIDs.Contains(english.Id)))
                index++;
        }
        Questions = [.. items.OfType<ExamQuestionData>()];
        // Each page gets the completeness check as a delegate, so a subclass's override runs
        // whenever the page is asked, not now.
        Pages =
        [
            .. items.Select(item => new MultipageVerticalPageInfo(
                item,
                AlignmentOf(item),
                OnCheckAllQuestionsOnPageAnswered
            )),
        ];
    }

    /// <summary>
    /// 0 for a spacer, and for a question whose alignment the content does not give.
    /// </summary>
    private float AlignmentOf(ExamQuestionDataBase item) =>
        item is ExamQuestionData question ? CustomAnswerAlignmentInfo.GetValueOrDefault(question.ID) : 0;
}
