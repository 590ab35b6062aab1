using Pravu.Core;

namespace Pravu.Questionnaires;

public partial class MultipleChoiceTestInfo
{
    private const string CustomAnswerTag = "CustomAnswer";
    private const string CustomLabelTag = "CustomLabel";
    private const string CustomNumberTag = "CustomQuestionNumber";
    private const string CaptionTag = "FakeExplanationText";
    private const string CustomPaddingTag = "CustomAnswerPadding";

    /// <summary>The tags that change one question, named after the question's id: "CustomAnswer_q3" and so on.</summary>
    private void ReadCustomisations(ContentLine visible, ContentLine english)
    {
        ByQuestion(visible.AllSerial, CustomAnswerTag, CustomAnswersVisible);
        ByQuestion(english.AllSerial, CustomAnswerTag, CustomAnswersEnglish);
        ByQuestion(visible.AllSerial, CustomLabelTag, CustomLabelsVisible);
        ByQuestion(english.AllSerial, CustomLabelTag, CustomLabelsEnglish);
        ByQuestion(visible.Unique, CustomNumberTag, CustomQuestionNumbers);
        ByQuestion(visible.Unique, CaptionTag, AllFakeExplanationText);

        foreach (var name in visible.Unique.Keys.Where(name => name.Contains(CustomPaddingTag + "_")))
        {
            var companion = (string part) => name.Replace(CustomPaddingTag, part);
            CustomPadding[name.Replace(CustomPaddingTag + "_", "")] = new(
                Number(visible, name) ?? AnswerPadding,
                Number(visible, companion("CustomAnswerSpacing")) ?? AnswerSpacing,
                Number(visible, companion("CustomAnswerPaddingVertical")) ?? AnswerPaddingVertical
            );
        }
    }

    // A tag whose name only contains the word, such as a padding tag, keeps its whole name and matches no question.
    private static void ByQuestion<T>(Dictionary<string, T> tags, string tag, Dictionary<string, T> byQuestion)
    {
        foreach (var (name, value) in tags.Where(entry => entry.Key.Contains(tag)))
            byQuestion[name.Replace(tag + "_", "")] = value;
    }

    /// <summary>A number of the content; one that is missing where it is needed, or is no whole number, is reported.</summary>
    private int? Number(ContentLine line, string name, bool required = true)
    {
        if (!line.Unique.TryGetValue(name, out var text))
        {
            if (required)
                CurrentExplanationLine.ReportFault($"the tag {name} is missing");
            return null;
        }
        if (Utilities.ParseInt(text) is { } number)
            return number;
        CurrentExplanationLine.ReportFault($"the tag {name} holds \"{text}\", which is no whole number");
        return null;
    }

    /// <summary>One reading of the content line: each tag's entries in order, and the tags that occur once.</summary>
    private sealed class ContentLine(string key, bool forceEnglish)
    {
        public Dictionary<string, List<SerialTag>> AllSerial { get; } =
            ParamsLoader.Instance.GetExplanationSerialTags(key, forceEnglish);

        public Dictionary<string, string> Unique { get; } = ParamsLoader.Instance.GetExplanationTags(key, forceEnglish);

        public List<SerialTag> Serial(string tag) => AllSerial.GetValueOrDefault(tag) ?? [];
    }
}
