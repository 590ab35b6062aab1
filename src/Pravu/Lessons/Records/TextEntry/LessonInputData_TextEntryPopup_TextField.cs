/*
 * Copies one box's tag attributes into get-only properties when constructed, and keeps no
 * reference to the tag.
 */
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>One box of a text-entry line, as it was written.</summary>
public sealed class LessonInputData_TextEntryPopup_TextField
{
    public LessonInputData_TextEntryPopup_TextField(int number, ComplexTag field)
    {
        Number = number;
        // Without this attribute the box is still built, and ID keeps its initial empty string.
        if (field.Attributes.TryGetValue("text_entry_id", out var id))
            ID = id;
        else
            Log.Warning("Text Entry Field has no id and so it can't be retrieved or saved");
        // A missing subheader is stored as NA without passing through Plain, whereas a missing
        // placeholder falls back to an empty string.
        Subheader = field.Attributes.TryGetValue("subheader", out var subheader)
            ? LessonInputData_TextEntryPopup.Plain(subheader)
            : DataParamGroup.NA;
        Placeholder = LessonInputData_TextEntryPopup.Plain(field.Attributes.GetValueOrDefault("placeholder_text", ""));
    }

    public int Number { get; }
    public string ID { get; } = "";
    public string Subheader { get; }
    public string Placeholder { get; }
}
