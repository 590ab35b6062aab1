/*
 * Checks which spoken lines of the two head-shake instruction scripts stay in play for each kind
 * of tracker. The theory builds both scripts on bare scene objects, tells each what the tracker
 * can do, then joins the tags of the lines not set aside and compares them, in order, with one
 * expected string.
 */
using Pravu.VestibularGames;

namespace Pravu.Tests;

public class VorProtoInstructionsTests
{
    [Theory]
    [InlineData(true, true, "intro look how(tracker) gaze safety go_line")]
    // A tracker of the head alone never greys the ground, so she is not told that it will.
    [InlineData(true, false, "intro look how(tracker) safety go_line")]
    [InlineData(false, false, "intro look how(button) safety go_line")]
    public void She_hears_only_the_lines_that_fit_her_tracker(bool tracked, bool tracksGaze, string lines)
    {
        foreach (
            var kind in new ExplanationVorProtoInstructionsBase[]
            {
                Make<ExplanationVorProtoLeftRight>(),
                Make<ExplanationVorProtoUpDown>(),
            }
        )
        {
            kind.SuitLinesTo(tracked, tracksGaze);
            var played = kind.ExplanationLines.Where(line => !line.IsSetAside).Select(Tag);
            Assert.Equal(lines, string.Join(' ', played));
        }
    }

    private static T Make<T>()
        where T : ExplanationVorProtoInstructionsBase, new() => new SceneObject(typeof(T).Name).Add<T>();

    private static string Tag(Explanation.ExplanationLine line)
    {
        // The "how" step has a wording for the button and one for the tracker under the same tag,
        // so button_only is needed to tell which was kept.
        var tag = line.Attributes["line_tag"];
        return tag != "how" ? tag
            : line.Attributes.ContainsKey("button_only") ? "how(button)"
            : "how(tracker)";
    }
}
