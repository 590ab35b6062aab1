namespace Pravu.Records;

/// <summary>A text-entry line of a conversation as it was written: its button, instructions and boxes.</summary>
public sealed class LessonInputData_TextEntryPopup
{
    /// <param name="attributes">The line's attributes, in English.</param>
    /// <param name="fields">The attributes of its text fields by number, in English.</param>
    /// <param name="nativeButtonText">The button's words as she read them; the English ones when none is given.</param>
    public LessonInputData_TextEntryPopup(
        IReadOnlyDictionary<string, string> attributes,
        IReadOnlyDictionary<int, IReadOnlyDictionary<string, string>> fields,
        string? nativeButtonText = null
    )
    {
        ID = attributes.GetValueOrDefault("text_field_id", "");
        ButtonText = ButtonWords(attributes.GetValueOrDefault("button_text", ""));
        ButtonText_Native = nativeButtonText is { Length: > 0 } native ? ButtonWords(native) : ButtonText;
        Instructions = attributes.GetValueOrDefault("text_entry_instructions", "");
        Instructions_Returning = attributes.GetValueOrDefault("returning_text_entry_instructions", DataParamGroup.NA);
        foreach (var (number, field) in fields)
            TextFields[number] = new LessonInputData_TextEntryPopup_TextField(number, field);
    }

    public string ID { get; }
    public string ButtonText { get; }
    public string ButtonText_Native { get; }
    public string Instructions { get; }
    public string Instructions_Returning { get; }
    public Dictionary<int, LessonInputData_TextEntryPopup_TextField> TextFields { get; } = [];

    /// <param name="lessonPrefix">"lesson_", the component's id and "_".</param>
    public DataParamGroup Report(string lessonPrefix)
    {
        var p = lessonPrefix + "text_entry_popup_" + ID + "_";
        var group = new DataParamGroup()
            .AddString(p + "ID", ID)
            .AddString(p + "button_text", ButtonText)
            .AddString(p + "button_text_native_language", ButtonText_Native)
            .AddString(p + "instructions", Plain(Instructions))
            .AddString(p + "returning_instructions", Plain(Instructions_Returning));
        foreach (var field in TextFields.Values)
        {
            var f = p + "text_field_" + field.Number + "_";
            group
                .AddInt(f + "num", field.Number)
                .AddString(f + "subheader", field.Subheader)
                .AddString(f + "text_placeholder", field.Placeholder);
        }

        return group
            .AddBool(p + "share_response_with_staff", RecordPorts.SharesLessonTextWithStaff())
            .AddBool(p + "share_response_anonymously", RecordPorts.SharesLessonTextWithOthers());
    }

    private static string ButtonWords(string text) =>
        TextUtil.RemoveFormattingCharacters(text.Replace('[', '<').Replace(']', '>'));

    internal static string Plain(string text) => TextUtil.ParseEscapeCharacters(text, removeAdditionalFormatting: true);
}
