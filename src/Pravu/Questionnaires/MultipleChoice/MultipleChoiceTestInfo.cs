/*
 * Turns the tags of one script line into the questions, pages and layout numbers that a
 * questionnaire shows. The constructor does the reading once in each language, and its order
 * counts: the general numbers come first, then what single questions change, then the items, which
 * are paired into pages and given their end labels. Later the getters answer by question id, with
 * the general value where a question has none of its own. The questions in the pages are the same
 * objects as in the flat list, so an answer given on a page counts in both.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// The content of a multiple-choice questionnaire, read from the tags inside one line of its script, in the visible
/// language and in English side by side: the questions, two to a page, their answers and how they are laid out.
/// </summary>
public partial class MultipleChoiceTestInfo : IQuestionSet
{
    public const string SpacerId = "SPACER";

    /// <summary>
    /// The order of the texts handed to each question, whatever order the script's labels have.
    /// </summary>
    private static readonly string[] s_anchorIds = ["LEFT", "CENTER", "RIGHT"];

    public MultipleChoiceTestInfo(ExplanationTest explanation, int dataLineIndex)
    {
        var key = $"{explanation.ExplanationName}_{dataLineIndex}";
        // An index outside the script gives an empty line here instead of an exception. It is set
        // before any number is read, because faults in the content are reported through it.
        CurrentExplanationLine =
            explanation.ExplanationLines.ElementAtOrDefault(dataLineIndex)
            ?? new ExplanationLine("", "", key, dataLineIndex);
        var visible = new ContentLine(key, forceEnglish: false);
        var english = new ContentLine(key, forceEnglish: true);

        LabelBarInfo = new MultipleChoiceLabelBarInfo(english.Unique, visible.Unique);
        AnswerPadding = Number(visible, "AnswerPadding") ?? 0;
        AnswerSpacing = Number(visible, "AnswerSpacing") ?? 0;
        // An optional number that is missing takes its fallback silently; one that is present but
        // not whole takes it too, and is reported.
        AnswerPaddingVertical = Number(visible, "AnswerPaddingVertical", required: false) ?? 50;
        AnswerTextGapAdjustment = Number(visible, "AnswerTextGapAdjustment", required: false) ?? 0;
        TopQuestionCustomYPos = Number(visible, "TopQuestionCustomYPos", required: false);
        BottomQuestionCustomYPos = Number(visible, "BottomQuestionCustomYPos", required: false);
        ToggleText = visible.Unique.GetValueOrDefault("ToggleText");

        AnswersVisible = visible.Serial("MultipleChoiceAnswer");
        AnswersEnglish = english.Serial("MultipleChoiceAnswer");
        // Stands after the padding numbers, which fill the gaps in a question's own padding, and
        // before the pages and anchors, which look up captions and labels read here.
        ReadCustomisations(visible, english);

        // This calls the virtual LoadQuestion before a derived constructor's body has run. An
        // override finds the numbers, answers and customisations filled, but Questions and Pages
        // still null.
        var items = LoadItems(visible.Serial("MultipleChoiceQuestion"), english.Serial("MultipleChoiceQuestion"));
        Questions = [.. items.OfType<ExamQuestionData>()];
        Pages = PageUp(items);
        SetAnchors();
        LogPageCaptions(explanation.ExplanationName);
    }

    /// <summary>Every question in the order of the script, without the spacers.</summary>
    public List<ExamQuestionData> Questions { get; }

    public List<MultipleChoicePageInfo> Pages { get; }
    public MultipleChoiceLabelBarInfo LabelBarInfo { get; }
    public int AnswerPadding { get; }
    public int AnswerPaddingVertical { get; }
    public int AnswerSpacing { get; }
    public int AnswerTextGapAdjustment { get; }
    /// <summary>
    /// Null leaves the box where the layout puts it.
    /// </summary>
    public int? TopQuestionCustomYPos { get; }
    public int? BottomQuestionCustomYPos { get; }

    /// <summary>The label of the extra toggle that the visual acuity test's question box has; null for none.</summary>
    public string? ToggleText { get; }

    public List<SerialTag> AnswersVisible { get; }
    public List<SerialTag> AnswersEnglish { get; }
    public Dictionary<string, List<SerialTag>> CustomAnswersVisible { get; } = [];
    public Dictionary<string, List<SerialTag>> CustomAnswersEnglish { get; } = [];
    public Dictionary<string, string> CustomQuestionNumbers { get; } = [];
    public Dictionary<string, List<SerialTag>> CustomLabelsVisible { get; } = [];
    public Dictionary<string, List<SerialTag>> CustomLabelsEnglish { get; } = [];
    public Dictionary<string, string> AllFakeExplanationText { get; } = [];
    public Dictionary<string, MultipleChoicePadding> CustomPadding { get; } = [];

    /// <summary>The line of the script that holds the content.</summary>
    public ExplanationLine CurrentExplanationLine { get; }

    /// <summary>
    /// True as well when there are no questions at all.
    /// </summary>
    public bool AllQuestionsAnswered => Questions.TrueForAll(question => question.Answered);

    /// <summary>Without captions over the answers, a divider sets the questions apart from the text.</summary>
    public bool ShowTextDivider => LabelBarInfo.NoLabelsSpecified;

    /// <summary>Adds the item of one question tag, and says whether it was a question (which takes a number).</summary>
    public virtual bool LoadQuestion(
        List<ExamQuestionDataBase> result,
        int questionIndex,
        SerialTag visibleTag,
        SerialTag englishTag
    )
    {
        // The visible tag's id alone decides. A spacer takes a place on a page, and its text can
        // become the heading there.
        if (visibleTag.Id == SpacerId)
        {
            result.Add(new ExamQuestionDataSpacer(visibleTag.Tag));
            return false;
        }
        result.Add(
            new ExamQuestionData(
                visibleTag.Tag,
                englishTag.Tag,
                visibleTag.Id,
                questionIndex,
                false,
                ExamQuestionData.QUESTION_TYPE.RADIO_BUTTONS,
                false
            )
        );
        return true;
    }

    /// <summary>
    /// A question's own answers replace the general list whole; the two are not merged. Each
    /// language is looked up separately, so both need the custom tags for their lists to
    /// correspond.
    /// </summary>
    public List<SerialTag> GetVisibleAnswersForQuestion(ExamQuestionData question) =>
        CustomAnswersVisible.GetValueOrDefault(question.ID) ?? AnswersVisible;

    public List<SerialTag> GetEnglishAnswersForQuestion(ExamQuestionData question) =>
        CustomAnswersEnglish.GetValueOrDefault(question.ID) ?? AnswersEnglish;

    public string GetCustomQuestionNumberForQuestion(ExamQuestionData question, string defaultQuestionNumber) =>
        CustomQuestionNumbers.GetValueOrDefault(question.ID, defaultQuestionNumber);

    public List<SerialTag> GetVisibleCustomLabelsForQuestion(ExamQuestionData question) =>
        CustomLabelsVisible.GetValueOrDefault(question.ID) ?? NoLabels();

    public List<SerialTag> GetEnglishCustomLabelsForQuestion(ExamQuestionData question) =>
        CustomLabelsEnglish.GetValueOrDefault(question.ID) ?? NoLabels();

    /// <summary>
    /// A stored padding is already complete, since its missing parts were filled from the general
    /// numbers on reading.
    /// </summary>
    public MultipleChoicePadding GetCustomPadding(ExamQuestionData question) =>
        CustomPadding.TryGetValue(question.ID, out var padding)
            ? padding
            : new(AnswerPadding, AnswerSpacing, AnswerPaddingVertical);

    private static List<SerialTag> NoLabels() => [new("", "LEFT"), new("", "RIGHT")];

    private List<ExamQuestionDataBase> LoadItems(List<SerialTag> visible, List<SerialTag> english)
    {
        List<ExamQuestionDataBase> items = [];
        // Counts from 1 and passes over spacers: question, spacer, question gives the numbers 1
        // and 2 in a list of three items.
        var questionIndex = 1;
        for (var n = 0; n < visible.Count; n++)
        {
            // The English reading should be as long; where it is not, the record gets the visible text.
            var englishTag = english.ElementAtOrDefault(n) ?? visible[n];
            if (LoadQuestion(items, questionIndex, visible[n], englishTag))
                questionIndex++;
        }
        if (visible.Count == 0)
            CurrentExplanationLine.ReportFault("it has no MultipleChoiceQuestion");
        return items;
    }

    private List<MultipleChoicePageInfo> PageUp(List<ExamQuestionDataBase> items)
    {
        List<MultipleChoicePageInfo> pages = [];
        for (var first = 0; first < items.Count; first += 2)
        {
            // Five items make three pages: 0 with 1, 2 with 3, and 4 with an empty spacer below
            // it. The upper question's caption wins over the lower one's, and a page with neither
            // gets an empty string.
            var (upper, lower) = (items[first], items.ElementAtOrDefault(first + 1) ?? new ExamQuestionDataSpacer(""));
            pages.Add(new(upper, lower, CaptionOf(upper) ?? CaptionOf(lower) ?? ""));
        }
        return pages;
    }

    private string? CaptionOf(ExamQuestionDataBase item) =>
        item is ExamQuestionData question ? AllFakeExplanationText.GetValueOrDefault(question.ID) : null;

    private void SetAnchors()
    {
        foreach (var question in Questions)
        {
            question.SetAnchorText(
                AnchorTexts(GetEnglishCustomLabelsForQuestion(question)),
                AnchorTexts(GetVisibleCustomLabelsForQuestion(question))
            );
            question.LabelBarInfo = LabelBarInfo;
        }
    }

    /// <summary>
    /// Gives three texts, empty where a label is missing: RIGHT "Agree" and LEFT "Disagree" become
    /// "Disagree", "", "Agree". Of two labels with the same id, the first counts.
    /// </summary>
    private static string[] AnchorTexts(List<SerialTag> labels) =>
        [.. s_anchorIds.Select(id => labels.Find(label => label.Id == id)?.Tag ?? "")];

    private void LogPageCaptions(string explanationName)
    {
        // Lists captions by their key, including those whose key matches no question and so reach
        // no page.
        var captions = string.Concat(AllFakeExplanationText.Select(caption => $"\n{caption.Key}={caption.Value}"));
        Log.Info($"||| MultipleChoiceTestInfo | {explanationName} is loading fake explanation text...{captions}\n\n\n");
    }
}
