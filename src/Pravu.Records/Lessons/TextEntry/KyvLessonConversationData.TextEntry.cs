/*
 * Supplies the text-entry side of the conversation record through two partial methods: one adds
 * each declared popup to a list, the other reports from it.
 */
namespace Pravu.Records;

// The text-entry lines of the conversation, as they were written.
public sealed partial class KyvLessonConversationData
{
    public List<LessonInputData_TextEntryPopup> InputTextEntryPopups { get; } = [];

    partial void DeclareTextEntryPopup(
        IReadOnlyDictionary<string, string> attributes,
        IReadOnlyDictionary<int, IReadOnlyDictionary<string, string>> fields,
        string? nativeButtonText
    ) => InputTextEntryPopups.Add(new LessonInputData_TextEntryPopup(attributes, fields, nativeButtonText));

    partial void ReportTextEntryPopupInputs(DataParamGroup group, string lessonPrefix)
    {
        // Count and details share this filtered list, so they agree: three declared and two
        // reached give a total of 2.
        var reached = InputTextEntryPopups.FindAll(popup => WasReached("text_entry", popup.ID));
        group.AddInt(lessonPrefix + "text_entry_popup_count_total", reached.Count);
        foreach (var popup in reached)
            group.Append(popup.Report(lessonPrefix));
    }
}
