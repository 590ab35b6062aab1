/*
 * Feeds small faulty scripts to the script checks and expects each fault to be reported exactly
 * once. Every row holds the English lines, a fragment of the expected message and, where the fault
 * is a difference between languages, the Spanish lines. Script wraps both into files of one
 * explanation, and all the checks that Discovery finds run over the pair.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ScriptCheckTests
{
    [Theory]
    [InlineData("""<L skip_forward_to="end"/><L/><L line_tag="end"/>""", "line 1, which has no attributes")]
    [InlineData(
        """<L line_tag="top"/><L loop_back_to="top"/><L loop_back_to="top"/>""",
        "stops at the loop_back_to of line 1"
    )]
    [InlineData("""<L line_tag="end"/><L skip_forward_to="end"/>""", "no line in that direction")]
    [InlineData("""<Note/><L/>""", "is not a line")]
    [InlineData("""<L hold_on_line="" no_vo=""/>""", "in value or order", """<L no_vo="" hold_on_line=""/>""")]
    [InlineData(
        """<L><LeftFunction>continue</LeftFunction></L>""",
        "LeftFunction differs",
        "<L><LeftFunction>loop_back</LeftFunction></L>"
    )]
    [InlineData("""<L event_begin="SavePDF, BringInShareButton"/>""", "has a blank")]
    [InlineData("""<L event_end="SavePDF,SavePdf"/>""", "ExplanationPDFExport has no event SavePdf")]
    [InlineData("""<L trainer_animation="Idle,#1.5,htr#3,idle"/>""", "no clip \"idle\"")]
    [InlineData("""<L camera_position="MOON"/>""", "camera_position cannot be")]
    [InlineData("""<L alignment="WARNING"/>""", "alignment cannot be")]
    [InlineData("""<L image_position="12"/>""", "image_position cannot be")]
    [InlineData("""<L center_image=""/>""", "needs the tag Image")]
    [InlineData("""<L center_image=""><Image>unicorn</Image></L>""", "\"unicorn\" does not exist")]
    [InlineData("""<L><DynamicButtonFunction1>go_on</DynamicButtonFunction1></L>""", "\"go_on\" does not exist")]
    [InlineData("""<L hold_on_lines=""/>""", "nothing reads the attribute hold_on_lines")]
    [InlineData("""<L>Do {INPUT_REPS} and {INPUT_RAPS}.</L>""", "nothing fills {INPUT_RAPS}")]
    [InlineData("""<L>Never {EX_CH:q1,q2}, sometimes {EX_CHOOSE:q3}.</L>""", "nothing fills {EX_CHOOSE:q3}")]
    [InlineData("""<L>Do {0 more.</L>""", "a brace has no partner")]
    public void A_trap_is_found_once(string english, string problem, string spanish = "")
    {
        TextFile[] files = [Script("Trial.xml", english), Script("Trial.es.xml", spanish)];
        // Checks are found by type and created without arguments, so a new ScriptCheck joins this
        // test by itself and needs a parameterless constructor.
        var checks = Discovery.TypesOf<ScriptCheck>().Select(type => (ScriptCheck)Activator.CreateInstance(type)!);

        // Single spans the results of all checks together, so a row also fails when two checks
        // report the same fault or when its script contains a second one.
        Assert.Contains(problem, Assert.Single(checks.SelectMany(check => check.Problems(files))));
    }

    private static TextFile Script(string path, string lines)
    {
        // The explanation has a real name because one row expects a message about the events of
        // ExplanationPDFExport. Without Spanish lines this gives an empty explanation, which must
        // not count as a difference.
        var root = XElement.Parse($"""<Common><Explanation name="exp_pdf_export">{lines}</Explanation></Common>""");
        root.Descendants("L").ToList().ForEach(line => line.Name = "ExplanationText");
        return new TextFile(path, "Trial", root);
    }
}
