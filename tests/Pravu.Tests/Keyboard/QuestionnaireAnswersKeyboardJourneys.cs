using Pravu.Questionnaires;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>A questionnaire's answers by keys alone: each question is one stop, whose arrows stop at its ends.</summary>
public class QuestionnaireAnswersKeyboardJourneys
{
    /// <summary>
    /// The seven answers of a question are one stop of Tab; the arrows move the ring along them and stop at either
    /// end, and only her Space answers. Back on the question by Tab, the ring stands on her answer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_question_is_one_stop_whose_arrows_stop_at_its_ends_and_choose_nothing(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("mffabq").NextUntil($"{Top}/Answer2").Settle().Wait(1);
        var top = patient.Find<MultipleChoiceQuestionBox>(Top);
        bool InTop(string stop) => top.ToggleButtons.Values.Any(answer => answer.Object.Name == stop);
        var stops = patient.TabStops();
        Assert.True(
            stops.Count(stop => stop.StartsWith("Answer")) <= 2,
            $"Tab stops at every answer: {string.Join(", ", stops)}"
        );

        patient.TabTo($"{Top}/Answer0");
        Assert.False(top.QuestionInfo!.Answered, "The ring alone answered");
        for (var right = 0; right < 9; right++)
            patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus($"{Top}/Answer6"), $"Right past the last went to {KeyFocus.Shown?.Path}");
        Assert.False(top.QuestionInfo!.Answered, "The arrows alone answered");
        for (var left = 0; left < 2; left++)
            patient.PressKey(Key.Left);
        patient.PressSpace();
        Assert.Equal(4, top.QuestionInfo!.Score);
        patient.Screenshot($"focus-questionnaire-answer{(spanish ? "-es" : "")}");

        // From her answer, five times Right stops at the last: going round, it reached the second, and Space changed it.
        for (var right = 0; right < 5; right++)
            patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus($"{Top}/Answer6"), $"Right from 4 went to {KeyFocus.Shown?.Path}");
        Assert.Equal(4, top.QuestionInfo!.Score);

        // Out of the question and back, the ring comes to her answer.
        patient.PressKey(Key.Tab).PressKey(Key.Tab, shift: true);
        Assert.True(
            KeyFocus.Shown is { } back && InTop(back.Name) && back.Name == "Answer4",
            $"Back on the question the ring is on {KeyFocus.Shown?.Path}"
        );
    }

    /// <summary>
    /// From the start by Return, the ring never stands on a greyed control, as Next before a question is answered: on
    /// the first page of questions it comes to nothing by itself, for her Return meant for the page before would answer,
    /// and her first Tab brings it to the first answer.
    /// </summary>
    [Theory]
    [InlineData("exp_test_mffabq", "mffabq", false)]
    [InlineData("exp_test_mffabq", "mffabq", true)]
    [InlineData("confidence_scale_balance", "abc", false)]
    [InlineData("dizziness_handicap_inventory", "dhi", true)]
    [InlineData("depression_screen", "ds", false)]
    [InlineData("exp_test_sus", "sus", false)]
    [InlineData("exp_test_vr12", "vr12", true)]
    [InlineData("exp_test_tmens", "tmens", false)]
    [InlineData("exp_test_eq5d5l", "eq5d5l", true)]
    public void The_ring_never_stands_on_a_greyed_Next_and_comes_to_the_first_answer(
        string token,
        string shortName,
        bool spanish
    )
    {
        using var patient = SignIn(spanish, token);
        patient.KeysOnly = true;
        patient.StartQuestionnaires(shortName);
        var greyed = new List<string>();
        void Look()
        {
            if (
                KeyFocus.Shown is { } shown
                && shown.Get<Selectable>() is { } button
                && !(button.Enabled && button.IsInteractable)
            )
                greyed.Add(shown.Path);
        }
        static bool IsChoice(SceneObject control) => control.FindInParents<FocusGroup>() is not null;
        static bool IsAnswer(SceneObject control) => IsChoice(control) || control.Get<InputField>() is not null;
        static bool AnswersInReach() => KeyFocus.Order().Exists(IsAnswer);
        bool Ready()
        {
            Look();
            return AnswersInReach() || patient.CanPress(Next);
        }
        patient.WaitUntil(Ready, 60, "the first page");
        while (!AnswersInReach())
            patient.Press(Next).WaitUntil(Ready, 60, "the first page of questions");
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            patient.Step();
            Look();
            // A field may take the ring to be typed in, since her Return there answers nothing.
            Assert.False(
                KeyFocus.Shown is { } shown && IsChoice(shown),
                $"The ring came by itself to {KeyFocus.Shown?.Path}"
            );
        }
        if (KeyFocus.Shown is null)
            patient.PressKey(Key.Tab);
        Look();
        patient.Screenshot($"focus-{shortName}-first-page{(spanish ? "-es" : "")}");
        Assert.True(greyed.Count == 0, $"The ring stood on greyed controls: {string.Join(", ", greyed.Distinct())}");
        Assert.True(
            KeyFocus.Shown is { } first && first == KeyFocus.Order().Find(IsAnswer),
            $"Her first Tab on the first page of questions rings {KeyFocus.Shown?.Path}"
        );
    }
}
