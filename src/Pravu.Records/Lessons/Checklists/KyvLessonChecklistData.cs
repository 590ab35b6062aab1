namespace Pravu.Records;

/// <summary>A checklist: its header, the statements as they were shown, and how the patient left each of them.</summary>
public sealed class KyvLessonChecklistData(string componentInternalName) : KyvLessonComponentData(componentInternalName)
{
    private const string CompletionMark = "complete";

    public string HeaderID { get; private set; } = "";
    public string HeaderText { get; private set; } = "";
    public string HeaderText_NativeLanguage { get; private set; } = "";
    public bool IsRadiobuttonChecklist { get; set; }
    public List<LessonInputData_ChecklistStatement> InputStatements { get; } = [];
    public List<LessonData_ChecklistItemResponse> ItemResponses { get; } = [];

    /// <summary>The patient ticked a statement that closes the checklist, such as "I have done all of these".</summary>
    public bool UserCompletedRelevantItems => ItemResponses.Any(answer => answer.Checked && IsCompletion(answer));

    public int StatementsCountTotal => Statements.Count();
    public int UserStatementCheckedCount => Statements.Count(answer => answer.Checked);

    // A checklist of nothing but closing statements has nothing to count.
    public double UserPercentCompleted =>
        StatementsCountTotal == 0 ? 0 : UserStatementCheckedCount * 100.0 / StatementsCountTotal;

    private IEnumerable<LessonData_ChecklistItemResponse> Statements =>
        ItemResponses.Where(answer => !IsCompletion(answer));

    public void SetHeaderData(string headerID, string headerText, string headerTextNative) =>
        (HeaderID, HeaderText, HeaderText_NativeLanguage) = (headerID, headerText, headerTextNative);

    public void AddItemInput(string itemID, string itemText, string itemTextNative, bool itemPreviouslyChecked) =>
        InputStatements.Add(new(itemID, itemText, itemTextNative, itemPreviouslyChecked, IsRadiobuttonChecklist));

    public void AddItemOutput(
        string itemID,
        bool itemChecked,
        bool itemChanged,
        string answer,
        string answerNative,
        string answerID
    ) =>
        ItemResponses.Add(
            new(itemID, itemChecked, itemChanged, IsRadiobuttonChecklist, answer, answerNative, answerID)
        );

    /// <remarks>
    /// How the list ended is reported as a conversation reports it, so that the care team, and the totals that count
    /// what she finished, can tell a list she left from one she finished.
    /// </remarks>
    public override DataParamGroup ReportUniqueOutputParams() =>
        new DataParamGroup()
            .AddBool(LessonPrefix + "user_completed_relevant_items", UserCompletedRelevantItems, IsRadiobuttonChecklist)
            .AddFloat(LessonPrefix + "user_percent_completed", UserPercentCompleted)
            .AddInt(LessonPrefix + "user_statement_checked_count", UserStatementCheckedCount)
            .AddString(LessonPrefix + "outcome_end", Outcome.ToString());

    public override DataParamGroup ReportUniqueInputParams()
    {
        var head = LessonPrefix + "header_" + HeaderID + "_";
        var group = new DataParamGroup()
            .AddString(head + "ID", HeaderID)
            .AddString(head + "text", TextUtil.RemoveFormattingCharacters(HeaderText))
            .AddString(head + "text_native_language", TextUtil.RemoveFormattingCharacters(HeaderText_NativeLanguage))
            .AddInt(LessonPrefix + "statements_count_total", StatementsCountTotal);
        InputStatements.ForEach(statement => group.Append(statement.Report(LessonPrefix)));
        return group;
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        ItemResponses.ForEach(answer => group.Append(answer.Report(LessonPrefix)));
        return group;
    }

    private static bool IsCompletion(LessonData_ChecklistItemResponse answer) =>
        answer.ItemID.Contains(CompletionMark, StringComparison.Ordinal);
}
