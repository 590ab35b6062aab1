using Pravu.Questionnaires;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>
/// A Return where no ring shows, on a page of questions, shows the ring on the first answer as it shows the first
/// control elsewhere, and neither it nor the Returns after it answer for her. It showed no ring at all.
/// </summary>
public class QuestionReturnKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Return_with_no_ring_rings_the_first_answer_and_picks_nothing(bool spanish)
    {
        using var patient = SignIn(spanish, "confidence_scale_balance");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("abc").NextUntil($"{Top}/Answer0").Settle().Wait(2);
        var question = patient.Find<MultipleChoiceQuestionBox>(Top);
        Assert.True(KeyFocus.Shown is null, $"The ring came by itself to {KeyFocus.Shown?.Path}");

        patient.PressKey(Key.Enter).Wait(0.5f);
        patient.Screenshot("question-return-rings-first-answer" + (spanish ? "-es" : ""));
        Assert.True(patient.HasFocus($"{Top}/Answer0"), $"Her Return rang {KeyFocus.Shown?.Path ?? "nothing"}");

        // Quick and slow, her Returns on the ring that she did not put there answer nothing, nor go on.
        foreach (var (key, wait) in new[] { (Key.Enter, 2f), (Key.Space, 2f), (Key.Enter, 1f) })
        {
            patient.PressKey(key).Wait(wait);
            Assert.False(question.QuestionInfo is { Answered: true }, $"Her {key} answered the first question");
        }
        Assert.True(patient.HasFocus($"{Top}/Answer0"), $"Her Returns moved the ring to {KeyFocus.Shown?.Path}");

        // Her arrow moves the ring along the answers, and then her Return is hers to answer with.
        patient.PressKey(Key.Right).PressKey(Key.Left).PressKey(Key.Enter).Wait(1);
        Assert.True(question.QuestionInfo is { Answered: true }, "Her Return after the arrows answered nothing");
    }
}
