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
}
