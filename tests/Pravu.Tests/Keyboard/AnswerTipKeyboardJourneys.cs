using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A lesson's question that comes with its tip, by keys alone: the Returns that close the tip and follow it never give
/// the question up, as "Skip this question" would, nor answer it.
/// </summary>
public class AnswerTipKeyboardJourneys
{
    private const string KneeLesson = "lesson_tkr_anatomy_of_a_knee";

    /// <summary>
    /// She closes the answers' tip by her Return and presses Return once or twice more: the ring stands on an answer,
    /// never on "Skip this question", and the question is still hers to answer. The ring went to Skip, and her next
    /// Return recorded "I'm not sure", which she never chose.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Returns_after_the_answers_tip_never_skip_the_question(bool spanish, bool quiz)
    {
        using var patient = LessonRoad.SignIn(prepare: patient =>
        {
            patient.KeysOnly = true;
            if (spanish)
                patient.PreferSpanish();
        });
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        if (quiz)
            ToTheQuiz(patient);
        var tipSeen = false;
        Bubble_Response? question = null;
        for (var second = 0; second < 400 && question is null; second++)
        {
            var open = Scenes.FindAll<Bubble_Response>().Find(bubble => !bubble.Answered && !bubble.IsDestroyed);
            tipSeen |= open is not null && PopoversUI.IsShowing;
            if (open is not null && tipSeen && !PopoversUI.IsShowing)
                question = open;
            else
                patient.PressKey(Key.Enter).Wait(1);
        }
        Assert.True(question is not null, "No question came with its tip");

        for (var press = 0; press < 3 && !question.Answered; press++)
        {
            patient.Wait(1);
            if (press == 1)
                patient.Screenshot($"answer-tip-closed-{(quiz ? "quiz" : "talk")}-{(spanish ? "es" : "en")}");
            Assert.False(
                patient.HasFocus(Bubble_Response.SkipQuestionButton),
                $"After the tip, Return {press} put the ring on Skip this question"
            );
            var ringed = KeyFocus.Shown;
            patient.PressKey(Key.Enter);
            // Her Return may answer by the answer that she saw ringed, and never otherwise.
            Assert.False(question.ForcedTimeout, $"After the tip, Return {press + 1} gave the question up");
            Assert.True(
                !question.Answered || question.ResponseButtons.Any(answer => answer.Object == ringed),
                $"After the tip, Return {press + 1} answered the question from {ringed?.Path}"
            );
        }
    }

    /// <summary>Through the talk to the quiz: each tip closed by Escape, each question answered by its first answer.</summary>
    private static void ToTheQuiz(Patient patient)
    {
        for (var second = 0; second < 400 && !patient.CanPress(LessonPartEndScreen.ContinuePath); second++)
        {
            if (PopoversUI.IsShowing)
                patient.PressKey(Key.Escape);
            else if (patient.CanPress("Answer_0"))
                patient.Press("Answer_0");
            patient.Wait(1);
        }
        patient.Press(LessonPartEndScreen.ContinuePath);
        patient.WaitUntil(
            () => LessonRoutine.Instance?.CurrentLesson?.CurrentPhase?.InternalName == LessonRoad.KneeQuiz,
            60,
            "the quiz"
        );
    }
}
