/*
 * Groups the entries of the English and Spanish files by kind and key, then reports at most one
 * problem for each group. Counting comes first: a duplicate or a missing language is reported
 * before any content is compared. Only a group with one entry in each language reaches Difference,
 * which compares elements, then placeholders and attribute names.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>Each key is defined once in each language, and the Spanish entry has the shape of the English one.</summary>
public sealed partial class TranslationCheck : ContentCheck
{
    // "{REP|S}" is a plural switch, which a language uses or not as its grammar needs.
    [GeneratedRegex(@"\{[^{}|]+\}")]
    private static partial Regex Placeholder { get; }

    public override IEnumerable<string> Problems() => Problems(TextFile.ReadAll());

    public static IEnumerable<string> Problems(IEnumerable<TextFile> files)
    {
        foreach (
            var key in files
                .Where(file => file.Prefix is "" or TextFile.SpanishPrefix)
                .SelectMany(Entries)
                .GroupBy(entry => entry.Name)
        )
        {
            var english = key.Where(entry => entry.File.Prefix == "").ToList();
            // The filter above lets only two prefixes through, so whatever is not English is
            // Spanish.
            var spanish = key.Except(english).ToList();
            // The order matters: Difference reads the first entry of both lists, which is sure to
            // exist only after the tests for zero.
            var problem =
                english.Count > 1 ? $"is defined again in {english[1].Place}"
                : spanish.Count > 1 ? $"is defined in both {spanish[0].Place} and {spanish[1].Place}"
                : english.Count == 0 ? "has no English"
                : spanish.Count == 0 ? "has no Spanish"
                : Difference(english[0].Element, spanish[0].Element);
            if (problem != null)
                yield return $"{(english.FirstOrDefault() ?? key.First()).Place}: {key.Key} {problem}";
        }
    }

    /// <summary>
    /// Cutting off the file's prefix gives both languages the same name, so that they fall into one
    /// group. The element's name in front keeps a text and a script with the same key apart.
    /// </summary>
    private static IEnumerable<Entry> Entries(TextFile file) =>
        file
            .VisibleTexts.Concat(file.Explanations)
            .Concat(file.Conversations)
            .Concat(file.Descriptions)
            .Select(element => new Entry(
                $"{element.Name} \"{file.KeyOf(element)[file.Prefix.Length..]}\"",
                element,
                file
            ));

    private static string? Difference(XElement english, XElement spanish)
    {
        // This must come before the loop, since Zip pairs elements by position and stops silently
        // at the end of the shorter sequence.
        if (!Shape(english).SequenceEqual(Shape(spanish)))
            return "has other lines or elements in Spanish";

        foreach (var (source, translation) in english.DescendantsAndSelf().Zip(spanish.DescendantsAndSelf()))
        {
            if (Placeholders(source) != Placeholders(translation))
                return $"has the placeholders [{Placeholders(source)}] in English and [{Placeholders(translation)}] in Spanish";
            // The entry's own attributes are left out, and a translated line may have none at all.
            // Only names are compared here; ScriptFlowCheck compares the values.
            if (source != english && translation.HasAttributes && AttributeNames(source) != AttributeNames(translation))
                return $"has a line with the attributes [{AttributeNames(source)}] in English and [{AttributeNames(translation)}] in Spanish";
        }
        return null;
    }

    private static IEnumerable<XName> Shape(XElement entry) => entry.Descendants().Select(element => element.Name);

    private static string AttributeNames(XElement element) =>
        Sorted(element.Attributes().Select(attribute => attribute.Name.LocalName));

    /// <summary>
    /// Reads only the text directly inside the element, so a child's placeholder is reported for
    /// the child and not again for its parents. Order and repetition do not count: "{B} {A} {B}"
    /// becomes "{A} {B}".
    /// </summary>
    private static string Placeholders(XElement element) =>
        Sorted(
            element
                .Nodes()
                .OfType<XText>()
                .SelectMany(text => Placeholder.Matches(text.Value))
                .Select(match => match.Value)
        );

    private static string Sorted(IEnumerable<string> names) =>
        string.Join(' ', names.Distinct().Order(StringComparer.Ordinal));

    private sealed record Entry(string Name, XElement Element, TextFile File)
    {
        public string Place => Path.GetRelativePath(Resources.Root, File.Path);
    }
}
