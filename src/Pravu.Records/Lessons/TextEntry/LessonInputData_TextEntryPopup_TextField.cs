/*
 * Takes one box's attributes into read-only values once, in the constructor, with subheader and
 * placeholder already made plain text for the popup's report.
 */
namespace Pravu.Records;

/// <summary>One box of a text-entry line, as it was written.</summary>
public sealed class LessonInputData_TextEntryPopup_TextField
{
    public LessonInputData_TextEntryPopup_TextField(int number, IReadOnlyDictionary<string, string> attributes)
    {
        Number = number;
        // A box without an id is still built, with ID left empty.
        if (attributes.TryGetValue("text_entry_id", out var id))
            ID = id;
        else
            Log.Warning("Text Entry Field has no id and so it can't be retrieved or saved");
        // An absent subheader reads as NA, an absent placeholder as empty text.
        Subheader = attributes.TryGetValue("subheader", out var subheader)
            ? LessonInputData_TextEntryPopup.Plain(subheader)
            : DataParamGroup.NA;
        Placeholder = LessonInputData_TextEntryPopup.Plain(attributes.GetValueOrDefault("placeholder_text", ""));
    }

    public int Number { get; }
    public string ID { get; } = "";
    public string Subheader { get; }
    public string Placeholder { get; }
}
