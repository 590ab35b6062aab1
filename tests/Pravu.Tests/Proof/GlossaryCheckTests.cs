/*
 * Runs GlossaryCheck on small trial texts against a guide of its own, so the cases do not hang on
 * the wording of the real one. Each row gives English and Spanish content and either a part of the
 * one problem expected or null for none. TrialContent.Texts must put the texts in place before
 * TextFile.ReadAll reads them.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class GlossaryCheckTests
{
    /// <summary>
    /// The quotes around "Salir" matter: the label Salir is a problem, while "Salir de la rutina"
    /// passes. The empty cell beside "press" forbids nothing, and the list of capitals runs over a
    /// line break, so Stop tests that too.
    /// </summary>
    private const string Guide = """
        ## Words

        Names that keep their capital: Pravu, and the buttons that a label names: Go,
        Stop.

        | thing | English | not in English | Spanish | not in Spanish |
        |---|---|---|---|---|
        | act on a button | press | | presione | pulse |
        | end a session | Sign out | Log out | Cerrar sesión | "Salir" |

        `./dev content` holds every text to these words.
        """;

    [Theory]
    [InlineData("<VisibleText name='k'>Log out</VisibleText>", "", "says Log out")]
    [InlineData("", "<VisibleText name='k'>Pulse [b]Empezar[/b].</VisibleText>", "says pulse")]
    [InlineData(
        "",
        "<Explanation name='k'><ExplanationText>Luego pulse aquí.</ExplanationText></Explanation>",
        "says pulse"
    )]
    [InlineData("", "<VisibleText name='k'>Salir</VisibleText>", "says \"Salir\"")]
    [InlineData("<VisibleText name='k'>DONE</VisibleText>", "", "in capitals")]
    [InlineData("<VisibleText name='k' case='upper'>GOAL: 2 ITEMS</VisibleText>", "", null)]
    [InlineData("<VisibleText name='k'>Enter Minutes</VisibleText>", "", "sentence case")]
    [InlineData("", "<VisibleText name='k'>Salir de la rutina</VisibleText>", null)]
    [InlineData("<VisibleText name='k'>Practice: Go and Stop</VisibleText>", "", null)]
    [InlineData("<VisibleText name='k'>[b]0[/b]: No effort</VisibleText>", "", null)]
    [InlineData("<VisibleText name='k'>None,Sturdy Furniture</VisibleText>", "", null)]
    [InlineData("<VisibleText name='k'>Press Start when You are ready.</VisibleText>", "", null)]
    public void The_glossary_check_finds_the_words_set_aside_and_labels_out_of_sentence_case(
        string english,
        string spanish,
        string? problem
    )
    {
        TrialContent.Texts(english, spanish);

        var problems = GlossaryCheck.Problems(TextFile.ReadAll(), Guide).ToList();

        // Single demands exactly one problem, so a row's text may break only one rule.
        if (problem == null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }
}
