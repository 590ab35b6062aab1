using System.Globalization;
using Pravu.Accounts;

namespace Pravu.Lessons;

/// <summary>The file name and the message of a checklist's PDF, from texts named after the checklist.</summary>
public sealed class LessonChecklistShareFileInfo : ShareFileInfo
{
    public string ChecklistName { get; set; } = "";

    public override string ComponentFileName => GetText(Key("file_name"));
    public override string EmailSubject => GetText(Key("email_subject"));
    public override string EmailMessageText => GetText(Key("email_massage"));

    public override string FileName =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{ComponentFileName} {Account.Instance.UsernameRedacted} {Clock.Now:yyyy-MM-dd HH_mm}.pdf"
        );

    private string Key(string suffix) => "file_share_lesson_" + ChecklistName + "_" + suffix;
}
