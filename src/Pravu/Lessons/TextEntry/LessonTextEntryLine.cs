using Pravu.Core;

namespace Pravu.Lessons;

/// <summary>What a text-entry line of a conversation asks: its attributes and its text fields, in both languages.</summary>
/// <param name="Attributes">In the patient's language.</param>
/// <param name="Fields">By field number, in the patient's language.</param>
public sealed record LessonTextEntryLine(
    IReadOnlyDictionary<string, string> Attributes,
    IReadOnlyDictionary<string, string> Attributes_English,
    IReadOnlyDictionary<int, ComplexTag> Fields,
    IReadOnlyDictionary<int, ComplexTag> Fields_English
)
{
    public string Read(string attribute) => Attributes.GetValueOrDefault(attribute, "");

    public string ReadEnglish(string attribute) => Attributes_English.GetValueOrDefault(attribute, "");
}
