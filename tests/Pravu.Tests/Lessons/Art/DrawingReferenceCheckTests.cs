/*
 * Checks that a drawing borrows parts by reference only where the part exists and borrows nothing
 * itself. Each case draws face.svg with one reference into parts.svg beside it.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class DrawingReferenceCheckTests
{
    /// <summary>
    /// The part named borrowing takes in eye through a use of its own, and that nested use is what
    /// gets lost when another drawing takes in borrowing.
    /// </summary>
    private const string Parts = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><defs>
          <g id="whole"><circle r="4" /></g>
          <g id="eye"><circle r="1" /></g>
          <g id="borrowing"><use href="#eye" /></g>
        </defs></svg>
        """;

    [Theory]
    [InlineData("parts.svg#whole", null)]
    [InlineData("parts.svg#missing", "which is not there")]
    [InlineData("gone.svg#whole", "which is not there")]
    [InlineData("parts.svg#borrowing", "loses it")]
    public void A_drawing_takes_in_only_parts_that_are_there_and_whole(string reference, string? problem)
    {
        TrialContent.Use(
            ("art/parts.svg", Parts),
            (
                "art/face.svg",
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><use href="{reference}" /></svg>"""
            )
        );

        var problems = DrawingReferenceCheck.Problems(Path.Combine(Resources.Root, "art/face.svg")).ToList();

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }
}
