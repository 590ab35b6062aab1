using Pravu.Lessons;

namespace Pravu.Tests;

/// <summary>A lesson quiz's answers by keys alone, as the answers of a questionnaire go.</summary>
public class QuizAnswersKeyboardJourneys
{
    private const string Quiz = "lessonquiz_normal_pulmonary_anatomy_and_physiology";

    /// <summary>
    /// A question's answers are one stop of Tab; the arrows move the ring along them and stop at either end, and only
    /// her Return or Space answers, since an answer pressed is her answer. The ring lies wholly around the answer, clear
    /// of "Choose an answer" above it. Each answer was a stop of its own, the arrows did nothing, and the ring around
    /// the first answer cut the words above it.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void The_answers_are_one_stop_whose_arrows_move_the_ring_and_stop_at_its_ends(bool spanish, bool wide)
    {
        using var patient = WholeLessons.SignIn(spanish, "cora").Resize(wide).StartLessons(Quiz);
        patient.Reaches(Quiz, within: 120);
        patient.ReadsAlongUntil(() => patient.CanPress("Answer_0"), 240, "the first answers").CloseHelp().Wait(1);
        patient.KeysOnly = true;
        var bubble = Scenes.FindAll<Bubble_Response>().Single(open => !open.Answered);
        var answers = KeyFocus
            .Reachable()
            .FindAll(control => bubble.ResponseButtons.Any(button => button.Button.Object == control));
        Assert.True(answers.Count >= 2, $"Only {answers.Count} answers can be reached");
        var stops = KeyFocus.Order().FindAll(answers.Contains);
        Assert.True(stops.Count == 1, $"Tab stops at {stops.Count} answers: {string.Join(", ", patient.TabStops())}");

        patient.TabTo(answers[0].Name);
        AssertRingClearOfThePrompt(bubble);
        patient.Screenshot($"focus-quiz-answer-{(spanish ? "es" : "en")}-{(wide ? "16x9" : "4x3")}");
        patient.PressKey(Key.Up);
        Assert.True(KeyFocus.Shown == answers[0], $"Up from the first answer went to {KeyFocus.Shown?.Path}");
        foreach (var next in answers.Skip(1))
        {
            patient.PressKey(Key.Down);
            Assert.True(KeyFocus.Shown == next, $"Down went to {KeyFocus.Shown?.Path}, not to {next.Path}");
        }
        patient.PressKey(Key.Down);
        Assert.True(KeyFocus.Shown == answers[^1], $"Down from the last answer went to {KeyFocus.Shown?.Path}");
        Assert.False(bubble.Answered, "The arrows answered for her");

        patient.PressKey(Key.Up).PressKey(Key.Space);
        Assert.True(bubble.Answered, "Space did not answer");
    }

    /// <summary>The whole of the ring lies below the words over the answers, their lowest line included.</summary>
    private static void AssertRingClearOfThePrompt(Bubble_Response bubble)
    {
        var prompt = bubble.Object.Find("Prompt")!.Get<RichText>()!;
        var ring = KeyFocus.Shown!.WorldRect.Grow(FocusRing.Reach);
        var words = prompt.Object.WorldRect;
        var lowest = MathF.Min(words.Bottom, words.Top - prompt.RenderedHeight);
        Assert.True(
            ring.Top <= lowest,
            $"The ring reaches {ring.Top - lowest:0} units up into \"{prompt.Text}\" above the answers"
        );
    }
}
