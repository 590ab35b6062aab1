namespace Pravu.Records;

// Each opening of a text-entry popup in this attempt.
public sealed partial class LessonData_ConversationAttempt
{
    public List<LessonOutputData_TextEntryPopup> TextEntryPopups { get; } = [];

    public LessonOutputData_TextEntryPopup? CurrentTextEntryPopup { get; private set; }

    /// <summary>Numbers the popup after those before it in the attempt.</summary>
    public void AddTextEntryPopup(LessonOutputData_TextEntryPopup record)
    {
        record.PopupNumber = TextEntryPopups.Count + 1;
        CurrentTextEntryPopup = record;
        TextEntryPopups.Add(record);
    }

    partial void ReportTextEntryPopups(DataParamGroup group, string attemptPrefix)
    {
        group.AddFloat(attemptPrefix + "text_entry_popup_time_total", TextEntryPopups.Sum(popup => popup.PopupTime));
        foreach (var popup in TextEntryPopups)
            group.Append(popup.Report(attemptPrefix));
    }
}
