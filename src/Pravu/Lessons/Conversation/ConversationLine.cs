using Pravu.Core;

namespace Pravu.Lessons;

/// <summary>One line of a conversation: who says it, on which side, what kind of bubble shows it, and when it holds.</summary>
public sealed partial class ConversationLine(string lineText, string lineTextNative, string lineKey, int index)
{
    public const string Wessa = "Wessa";

    /// <summary>In English, for records.</summary>
    public string LineText { get; set; } = lineText;

    /// <summary>In the chosen language.</summary>
    public string LineText_Native { get; set; } = lineTextNative;

    public string Color { get; set; } = "";
    public string Actor { get; set; } = "";
    public string Expression { get; set; } = "";
    public TextAlignment Alignment { get; set; } = TextAlignment.Left;
    public int Index { get; set; } = index;

    /// <summary>The conversation's name, "_" and the line's place in the script: its key in the texts and its clip's name.</summary>
    public string LineKey { get; set; } = lineKey;

    public bool HalfSize { get; set; }
    public bool ImportantFact { get; set; }
    public bool IntentionallyBlank { get; set; }
    public bool ResponseLine { get; set; }
    public bool AdditionalContentLine { get; set; }
    public bool LargeAdditionalContentLine { get; set; }
    public bool TextEntryLine { get; set; }
    public bool HoldBeforeLine { get; set; }
    public bool HoldOnLine { get; set; }
    public bool HoldAfterLine { get; set; }
    public bool SkipToLine { get; set; }

    public List<Action> LineBeforeFadeInEvents { get; } = [];
    public List<Action> LineBeginEvents { get; } = [];
    public List<Action> LineEndEvents { get; } = [];
    public List<Action> LineFadeOutCompleteEvents { get; } = [];

    /// <summary>
    /// What the author wrote on the line, in English. Read once, so that what a run writes into it (an answer's
    /// order, a jump chosen by an answer) stays with the line for that run.
    /// </summary>
    public Dictionary<string, string> Attributes =>
        field ??= ParamsLoader.Instance.GetExplanationAttributeTags(LineKey, forceEnglish: true);

    public Dictionary<string, string> Attributes_NativeLanguage =>
        field ??= ParamsLoader.Instance.GetExplanationAttributeTags(LineKey);

    /// <summary>The answers, content buttons and text fields, by id, in English.</summary>
    public Dictionary<int, ComplexTag> Responses => field ??= TagsOfKey(forceEnglish: true);

    public Dictionary<int, ComplexTag> Responses_NativeLanguage => field ??= TagsOfKey(forceEnglish: false);

    public string CleanLineText => Clean(LineText);
    public string CleanLineText_Native => Clean(LineText_Native);

    /// <summary>The bubble's template is "Bubble_" and this.</summary>
    public string BubbleType =>
        ResponseLine ? "Response"
        : AdditionalContentLine ? "ACP"
        : LargeAdditionalContentLine ? "LACP"
        : TextEntryLine ? "ACP"
        : "Chat";

    public bool HasButtonToWaitFor => TextEntryLine || AdditionalContentLine || LargeAdditionalContentLine;
    public bool HasButtonAndTextToWaitFor => HasButtonToWaitFor && CleanLineText != "";

    /// <summary>A line of these kinds is kept when it has no text.</summary>
    public bool CanHaveBlankLineText => HasButtonToWaitFor || ResponseLine || IntentionallyBlank;

    /// <summary>The patient's own character, drawn and voiced after the patient's sex.</summary>
    public bool IsSaidByPlayer => Actor == Wessa;

    public bool Has(string attribute) => Attributes.ContainsKey(attribute);

    /// <summary>Tags that change how a line plays are read as the patient's language has them.</summary>
    public bool HasNative(string attribute) => Attributes_NativeLanguage.ContainsKey(attribute);

    public string Attribute(string name) => Attributes.GetValueOrDefault(name, "");

    public static string Clean(string text) => text.Replace('[', '<').Replace(']', '>');

    // Only these kinds of line carry elements; asking the texts for those of another line would be a fault.
    private static readonly string[] s_kindsWithElements =
    [
        "response_line",
        "additional_content_line",
        "large_additional_content_line",
        "text_entry_line",
        "diagram_question",
    ];

    private Dictionary<int, ComplexTag> TagsOfKey(bool forceEnglish) =>
        s_kindsWithElements.Any(Has) ? ParamsLoader.Instance.GetResponseTags(LineKey, forceEnglish) : [];
}
