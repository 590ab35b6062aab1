/*
 * Checks the question box that lists a question's answers: how marks in braces are read out of an
 * answer's text, how choosing and ticking behave with typed words, and how the rows are spaced.
 * The box tests put a question on the main card with Question, build the answers as text and score
 * pairs, pass them to BringIn, and then press lines through the patient or read ResponseLines.
 * Those that use InBothLanguages also hold when the app shows Spanish.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RadioQuestionBoxTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    private static RadioQuestionBox Box => Hud.Get<RadioQuestionBox>();

    /// <summary>
    /// Each row gives the raw answer and what should come out of it. "{NRB}Both{DES_CH:q12a,3,4}"
    /// leaves the text "Both", the one flag NRB, and question q12a with responses 3 and 4 to
    /// deselect.
    /// </summary>
    [Theory]
    [InlineData("{NRB}{TI}Other", "Other", "NRB TI", "", "")]
    [InlineData("None of these{NRB}{EX_CH:q4,q5}{HBL}", "None of these", "NRB HBL", "q4,q5", "")]
    [InlineData("{NRB}Both{DES_CH:q12a,3,4}", "Both", "NRB", "", "q12a:3,4")]
    [InlineData("{TI}Notes{TB_POS:-20,5,300,60}", "Notes", "TI", "", "")]
    public void Marks_are_read_and_taken_out_of_the_text(
        string answer,
        string text,
        string flags,
        string exclusive,
        string deselect
    )
    {
        var marks = AnswerMarkers.Read(answer);

        Assert.Equal(text, marks.Text);
        // The flags are joined in this fixed order, whatever their order in the answer, so the
        // expected strings must keep to it.
        string[] set =
        [
            marks.NotARadioButton ? "NRB" : "",
            marks.HasTextInput ? "TI" : "",
            marks.HideBottomLine ? "HBL" : "",
        ];
        Assert.Equal(flags, string.Join(' ', set.Where(flag => flag != "")));
        Assert.Equal(exclusive, string.Join(',', marks.ExclusiveCheckboxOtherQuestionIDs));
        var named =
            marks.DeselectCheckboxQuestionID == ""
                ? ""
                : $"{marks.DeselectCheckboxQuestionID}:{string.Join(',', marks.DeselectCheckboxResponseIDs)}";
        Assert.Equal(deselect, named);
        // The four numbers are read in pairs: -20,5 becomes the first vector and 300,60 the
        // second.
        if (answer.Contains("TB_POS"))
            Assert.Equal((new Vector2(-20, 5), new Vector2(300, 60)), marks.TextBoxRect);
        // ReadShort takes out {NRB} but leaves {HBL} in the text, where Read removes both.
        Assert.Equal("Keep{HBL}", AnswerMarkers.ReadShort("{NRB}Keep{HBL}").Text);
    }

    [Fact]
    public void A_typed_answer_shows_its_box_only_while_chosen_and_loses_its_word_when_left()
    {
        Question("Where did you walk today?", "¿Dónde caminó hoy?");
        List<int> chosen = [];
        // Both lists are needed because the presses below name the answers by their English words
        // even when the box shows Spanish.
        var (visible, english) = InBothLanguages(
            ("Indoors:1", "Adentro:1"),
            ("Outdoors:0", "Afuera:0"),
            ("{TI}Somewhere else:2", "{TI}En otro lugar:2")
        );
        Box.BringIn(
            visible,
            english,
            -50,
            line => chosen.Add(line.ResponseScore),
            null,
            null,
            false,
            null,
            true,
            null,
            false,
            null,
            ""
        );
        var other = Box.ResponseLines[2];

        _patient.Press("Answer_Somewhere else").Type("radio_button_inline_text", "The park").Screenshot("radio-box");
        // For an answer with a text box, the response is what was typed and not the answer's
        // label.
        Assert.Equal("The park", Box.GetResponseText());
        _patient.Press("Answer_Indoors");

        // The callback ran once for each choice with that answer's score: 2 for somewhere else,
        // then 1 for indoors.
        Assert.Equal([2, 1], chosen);
        Assert.False(other.InputText!.Object.Active);
        Assert.Equal("", other.TypedText);
        Assert.Equal([true, false, false], Box.ResponseLines.Select(line => line.Selected));
    }

    [Fact]
    public void Ticks_and_their_words_come_back_and_an_empty_answer_is_a_gap()
    {
        Question("What do you use at home? Tick all that fit.", "¿Qué usa en casa? Marque todo lo que corresponda.");
        // The second answer has a score but no text; it keeps its place in the list as a gap, so
        // Other stays at index 2.
        var (answers, english) = InBothLanguages(
            ("{NRB}A rail:1", "{NRB}Un pasamanos:1"),
            (":9", ":9"),
            ("{NRB}{TI}Other:2", "{NRB}{TI}Otra cosa:2"),
            ("{NRB}Nothing:3", "{NRB}Nada:3")
        );
        Box.BringIn(
            answers,
            english,
            -50,
            null,
            null,
            null,
            false,
            null,
            true,
            null,
            false,
            new Dictionary<int, string> { [2] = "A stool" },
            ""
        );

        // The words passed in under key 2 come back in Other's box, and having words is enough to
        // tick it.
        Assert.Equal("A stool", Box.ResponseLines[2].TypedText);
        Assert.True(Box.ResponseLines[2].Selected);
        // The search includes inactive objects because the one sought is expected to be switched
        // off.
        Assert.False(Box.ResponseLines[0].Find("Boarder", includeInactive: true)!.Active);
        _patient.PressOver(Box.ResponseLines[1]).Press("Answer_A rail").Screenshot("radio-box-checkboxes");
        // Pressing on the gap selected nothing, and ticking the rail left Other ticked, since
        // these answers do not exclude one another.
        Assert.Equal([true, false, true, false], Box.ResponseLines.Select(line => line.Selected));
    }

    /// <summary>
    /// Either many answers or a long question brings the rows from 80 down to 70. The top padding
    /// is larger under the longer question, 330 for seven lines against 110 for two, and 0 when
    /// padding is turned off.
    /// </summary>
    [Theory]
    [InlineData(8, 2, true, 70, 110)]
    [InlineData(3, 7, true, 70, 330)]
    [InlineData(3, 7, false, 70, 0)]
    [InlineData(3, 2, true, 80, 110)]
    public void A_crowded_box_draws_its_rows_closer(int answers, int lines, bool topPadding, float rowHeight, float top)
    {
        // The question goes on the card before BringIn, because the box's padding depends on how
        // many lines it has.
        Question(string.Join("\n", Enumerable.Range(1, lines).Select(line => $"Line {line} of the question.")));
        var list = Answers([.. Enumerable.Range(0, answers).Select(i => $"Answer {i}:{i}")]);

        Box.BringIn(list, list, -25, null, null, null, false, null, topPadding, null, false, null, "");
        _patient.Settle().Screenshot($"radio-box-{answers}-under-{lines}{(topPadding ? "" : "-unpadded")}");

        Assert.All(Box.ResponseLines, line => Assert.Equal(rowHeight, line.Object.Height, 0.5f));
        Assert.Equal(top, Box.LayoutGroupVertical.Padding.Top);
        Assert.Equal(-25, Box.LayoutGroupVertical.Object.LocalPosition.Y);
    }

    /// <summary>
    /// Splits "text:score" at the colon and uses only the first two parts, so an answer's text must
    /// not hold a colon itself; ":9" gives an empty text with score 9.
    /// </summary>
    private static List<SerialTag> Answers(params string[] answers) =>
        [.. answers.Select(answer => answer.Split(':')).Select(parts => new SerialTag(parts[0], parts[1]))];

    private static (List<SerialTag> Visible, List<SerialTag> English) InBothLanguages(
        params (string English, string Spanish)[] answers
    ) =>
        (
            Answers([.. answers.Select(answer => Spanish ? answer.Spanish : answer.English)]),
            Answers([.. answers.Select(answer => answer.English)])
        );

    private static bool Spanish => ParamsLoader.Instance.AlternateLanguageSelected;

    /// <summary>
    /// Shows the question at full strength with no fade time, so it is there when the box is laid
    /// out. Without a Spanish text the English one is shown in either language.
    /// </summary>
    private static void Question(string text, string? spanish = null)
    {
        var card = Hud.Get<ExplanationText>("MainExplanationText");
        card.SetText(Spanish ? spanish ?? text : text);
        card.ConfigureTextBox(TextConfigurationID.TOP_THIRD);
        card.FadeExplanationTo(1, 0);
        card.FadeTextExplanation(1, 0);
        card.MoveTextDivider(card.TextField);
    }
}
