namespace Pravu.Records;

/// <summary>A statement as the patient was shown it, and how she had left it before.</summary>
public sealed class LessonInputData_ChecklistStatement(
    string id,
    string statement,
    string statementNative,
    bool alreadyChecked,
    bool isRadiobuttonItem
)
{
    public const string NoAnswer = "No Answer";

    public string ID { get; } = id;
    public string StatementText { get; } = statement;
    public string StatementText_Native { get; } = statementNative;
    public bool AlreadyChecked { get; } = alreadyChecked;
    public bool IsRadiobuttonItem { get; } = isRadiobuttonItem;

    /// <summary>The choice restored from the saved ticks, for a statement with choices.</summary>
    public string AlreadyCheckedAnswer { get; set; } = NoAnswer;

    public DataParamGroup Report(string lessonPrefix)
    {
        var stem = lessonPrefix + "statement_" + ID + "_";
        return new DataParamGroup()
            .AddString(stem + "ID", ID)
            .AddString(stem + "text", TextUtil.RemoveFormattingCharacters(StatementText))
            .AddString(stem + "text_native_language", TextUtil.RemoveFormattingCharacters(StatementText_Native))
            .AddBool(stem + "already_checked", AlreadyChecked, IsRadiobuttonItem)
            .AddString(stem + "already_checked_answer", AlreadyCheckedAnswer, !IsRadiobuttonItem);
    }
}
