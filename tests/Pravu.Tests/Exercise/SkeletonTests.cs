/*
 * Checks how an explanation's script is built from a named skeleton: includes are expanded, slots
 * take the script's Fill lines or keep their own, and $(name) takes the nearest values. Expand
 * writes the skeletons and one explanation to a file and reads it back through TextFile, so the
 * tests cover the reading as well.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SkeletonTests
{
    /// <summary>
    /// "both" includes "side" twice with different values, and uses $(what) without giving it a
    /// value, which the script must do.
    /// </summary>
    private const string Skeletons = """
        <Skeleton name="both">
          <Include name="side" left_prompt=""><Value name="side">left</Value></Include>
          <Include name="side" right_prompt=""><Value name="side">right</Value></Include>
          <Slot name="ending"><ExplanationText>Done with $(what).</ExplanationText></Slot>
        </Skeleton>
        <Skeleton name="side"><Slot name="move" instructions="" /></Skeleton>
        <Skeleton name="endless"><Include name="endless" /></Skeleton>
        """;

    [Fact]
    public void A_script_gets_its_own_lines_in_every_slot_with_the_attributes_and_values_around_it()
    {
        var lines = Expand(
            "both",
            """<Value name="what">kicks</Value><Fill name="move"><ExplanationText clip="kick_$(side)">Kick $(side).</ExplanationText></Fill>"""
        );

        // The single Fill lands in both copies of the slot. A line keeps its own attribute and
        // gains those of the slot and the Include; the unfilled ending keeps its default.
        Assert.Equal(
            [
                """<ExplanationText clip="kick_left" instructions="" left_prompt="">Kick left.</ExplanationText>""",
                """<ExplanationText clip="kick_right" instructions="" right_prompt="">Kick right.</ExplanationText>""",
                "<ExplanationText>Done with kicks.</ExplanationText>",
            ],
            lines
        );
    }

    [Theory]
    [InlineData("absent", "", "no skeleton")]
    [InlineData("side", """<Fill name="mvoe" />""", "no slot")]
    [InlineData("side", "<ExplanationText>Lost</ExplanationText>", "belong in a Fill")]
    [InlineData("both", "", "has no value")]
    [InlineData("endless", "", "includes itself")]
    public void An_authors_mistake_is_reported(string skeleton, string content, string report)
    {
        // Announced before expanding, since the report comes during the reading.
        Sandbox.Expect(report);
        Expand(skeleton, content);
    }

    private static List<string> Expand(string skeleton, string content)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, "Text")).FullName;
        File.WriteAllText(
            Path.Combine(folder, "Script.xml"),
            $"""<Common>{Skeletons}<Explanation name="x" skeleton="{skeleton}">{content}</Explanation></Common>"""
        );
        // Single holds because the folder has one script file.
        return [.. TextFile.ReadAll(folder).Single().Explanations.Elements().Select(line => line.ToString())];
    }
}
