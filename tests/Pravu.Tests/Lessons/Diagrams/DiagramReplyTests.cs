using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pravu.Tests;

/// <summary>
/// A picture's replies are played in turn, one for each part found, whether she found it or the clock gave it to her:
/// so a reply before the last says whether she was right, and never how many she found or how many are left.
/// </summary>
public class DiagramReplyTests
{
    private static readonly Regex s_count = new(
        @"\b(one|two|three|four|five|six|seven|third|more|left|last|other|uno|dos|tres|cuatro|cinco|seis|siete|tercer[oa]?|más|faltan?|quedan?|últim[oa]|otr[oa]s)\b",
        RegexOptions.IgnoreCase
    );

    [Fact]
    public void No_reply_to_a_part_of_a_picture_counts_the_parts_before_the_last()
    {
        var lessons = Directory.GetFiles(
            Path.Combine(Resources.Root, "Text/Lessons"),
            "*.xml",
            SearchOption.AllDirectories
        );
        var pictures = lessons.SelectMany(Pictures).ToList();

        var counts =
            from picture in pictures
            from reply in picture.Replies.SkipLast(1)
            from text in new[] { reply.Value, reply.Attribute("insert_line_text")?.Value ?? "" }
            where s_count.IsMatch(text)
            select $"{picture.File}: \"{text}\"";
        Assert.Empty(counts);
        // The airway, the knee's bones and what eases pain, in both languages.
        Assert.Equal(8, pictures.Count);
    }

    // The lines whose picture she presses, paired in the two languages by their place in the file.
    private static IEnumerable<(string File, List<XElement> Replies)> Pictures(string path)
    {
        var lines = XDocument.Load(path).Descendants("Conversation_Line").ToList();
        var english = path.EndsWith(".es.xml")
            ? XDocument.Load(path.Replace(".es.xml", ".xml")).Descendants("Conversation_Line").ToList()
            : lines;
        return lines
            .Select((line, index) => (line, index))
            .Where(pair => english.ElementAtOrDefault(pair.index)?.Attribute("diagram_id") is not null)
            .Select(pair => (Path.GetFileName(path), pair.line.Elements("Response").ToList()));
    }
}
