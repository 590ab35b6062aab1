using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Workbench;

/// <summary>
/// Only the patient's own character speaks in her yellow. Any other speaker on her side, another patient, is a peer
/// or names the colour of their balloon, so that no one's words read as put in her mouth.
/// </summary>
public sealed class LessonSpeakerCheck : ContentCheck
{
    public override IEnumerable<string> Problems() => Problems(TextFile.ReadAll());

    public static IEnumerable<string> Problems(IEnumerable<TextFile> files) =>
        (
            from file in files
            where file.Table == "Lessons" && file.Prefix == ""
            from script in file.Conversations
            from line in script.Elements("Conversation_Line")
            let actor = line.Attribute("actor")?.Value.Trim() ?? ""
            where actor is not ("" or ConversationLine.Wessa) && line.Attribute("color") is null
            where ConversationLine.ColorOf(actor) == "yellow"
            select $"{Path.GetRelativePath(Resources.Root, file.Path)}: {script.Attribute("name")?.Value} has {actor}"
                + " speak in the patient's own yellow; make them a peer or give the line a colour"
        ).Distinct();
}
