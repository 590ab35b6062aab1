namespace Pravu.Records;

/// <summary>How the patient left one statement of a checklist.</summary>
/// <param name="itemChecked">A check box is ticked, or a choice was made.</param>
/// <param name="stateChanged">It differs from what was saved before this time.</param>
public sealed class LessonData_ChecklistItemResponse(
    string itemID,
    bool itemChecked,
    bool stateChanged,
    bool isRadiobuttonItem,
    string answer,
    string answerNative,
    string answerID
)
{
    public string ItemID { get; set; } = itemID;
    public bool Checked { get; set; } = itemChecked;
    public bool Changed { get; set; } = stateChanged;
    public bool IsRadioButtonItem { get; set; } = isRadiobuttonItem;
    public string AnswerID { get; set; } = answerID;
    public string Answer { get; set; } = answer;
    public string Answer_Native { get; set; } = answerNative;

    public string AnswerReported => IsRadioButtonItem ? Answer : DataParamGroup.NA;
    public string AnswerReported_Native => IsRadioButtonItem ? Answer_Native : DataParamGroup.NA;

    public DataParamGroup Report(string lessonPrefix)
    {
        var stem = lessonPrefix + "statement_" + ItemID + "_";
        var group = new DataParamGroup()
            .AddString(stem + "checked", IsRadioButtonItem ? AnswerID : Checked.ToString())
            .AddBool(stem + "changed", Changed);
        if (IsRadioButtonItem)
            group
                .AddString(stem + "answer", AnswerReported)
                .AddString(stem + "answer_native_language", AnswerReported_Native);
        return group;
    }
}
