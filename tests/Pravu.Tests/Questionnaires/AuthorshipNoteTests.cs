using System.Xml.Linq;

namespace Pravu.Tests;

/// <summary>Each questionnaire and each test says in one and the same way whose its words are.</summary>
public class AuthorshipNoteTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_questionnaire_and_every_test_words_its_note_as_the_others_of_its_kind(bool spanish)
    {
        var notes = Directory
            .GetFiles(Path.Combine(Resources.Root, "Text/Tests"), "*.xml")
            .Where(file => file.EndsWith(".es.xml") == spanish)
            .SelectMany(file => XDocument.Load(file).Descendants("VisibleText"))
            .Where(text => text.Attribute("name")!.Value.EndsWith("_copyright_message"))
            .Select(text => text.Value)
            .Distinct();

        // One for the questions of a questionnaire, one for the instructions of a test.
        Assert.Equal(2, notes.Count());
    }
}
