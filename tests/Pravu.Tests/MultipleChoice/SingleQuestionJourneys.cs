/*
 * Plays one question with four answers and checks that Next waits for an answer and that a later
 * choice is recorded after an earlier one. The test registers the script in both languages, begins
 * TrialSingleQuestion and presses its answers by their visible text. TrialSingleQuestion overrides
 * RecordAnswer to keep each call in a list, which the test then reads for the wording and the
 * score.
 */
using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Workbench;
using static Pravu.Tests.ChoiceStories;

namespace Pravu.Tests;

public class SingleQuestionJourneys
{
    /// <summary>
    /// The id of an answer is the score that comes back with it: "Badly" has id 2 and is recorded
    /// with 2.
    /// </summary>
    private const string Lines = """
        <L alignment="TOP_THIRD" hold_for_continue="">One question about your sleep.</L>
        <L alignment="TOP_THIRD" event_begin="BringInTestUI" hold_on_line="">How well did you sleep last night?
          <MultipleChoiceAnswer id="0">Very well</MultipleChoiceAnswer><MultipleChoiceAnswer id="1">Well</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="2">Badly</MultipleChoiceAnswer><MultipleChoiceAnswer id="3">Very badly</MultipleChoiceAnswer></L>
        """;

    /// <summary>
    /// Repeats the ids of the English answers in the same order, so that an answer scores the same
    /// in either language.
    /// </summary>
    private const string SpanishLines = """
        <L>Una pregunta sobre su sueño.</L>
        <L>¿Qué tan bien durmió anoche?
          <MultipleChoiceAnswer id="0">Muy bien</MultipleChoiceAnswer><MultipleChoiceAnswer id="1">Bien</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="2">Mal</MultipleChoiceAnswer><MultipleChoiceAnswer id="3">Muy mal</MultipleChoiceAnswer></L>
        """;

    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void Next_comes_with_an_answer_and_the_last_answer_chosen_stands()
    {
        UseScript(TrialSingleQuestion.Script, Lines, SpanishLines);
        var test = _patient.Begin<TrialSingleQuestion>();
        _patient
            .Press(Next)
            .Sees(Say("How well did you sleep last night?", "¿Qué tan bien durmió anoche?"))
            .Sees(Say("Very badly", "Muy mal"));
        // Checked before any answer is pressed, as the first press would let Next go on.
        Assert.True(Test_RoutineUI.Instance.NextWaits, "Next took a question that she never answered");

        _patient.Press(Say("Badly", "Mal")).Screenshot("choice-single-question").Press(Say("Very well", "Muy bien"));
        // Both presses are recorded in order, and the last entry, "Very well" with 0, is the one
        // that stands. Each text pairs the English wording with the wording on the screen, which
        // differ when she reads Spanish.
        Assert.Equal(
            [(("Badly", Say("Badly", "Mal")), 2), (("Very well", Say("Very well", "Muy bien")), 0)],
            test.Answers
        );
        _patient.Press(Next).Sees(Say("The end", "Fin")).DoesNotSee(Say("Very badly", "Muy mal"));
        // The tags stay in English and in the order of the script, whatever language was shown and
        // whichever answers were pressed.
        Assert.Equal(["Very well", "Well", "Badly", "Very badly"], test.AnswersEnglish.Select(answer => answer.Tag));
    }
}

/// <summary>A one-question questionnaire that keeps every answer it is given.</summary>
public sealed class TrialSingleQuestion : ExplanationSingleQuestionTestBase
{
    public const string Script = "exp_test_single";

    public override string ExplanationName { get; set; } = Script;
    public override string IconSpriteName => "activity_test";
    public List<((string English, string Visible) Text, int Score)> Answers { get; } = [];

    /// <summary>
    /// Adds and never replaces, so a change of mind shows as a second entry and the test can see
    /// the order of the presses.
    /// </summary>
    public override void RecordAnswer((string English, string Visible) responseText, int reponseScore) =>
        Answers.Add((responseText, reponseScore));
}
