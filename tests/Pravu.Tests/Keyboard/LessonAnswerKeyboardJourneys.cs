using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A lesson's answers by the keys alone: the ring never comes to an answer by itself, so that a Return meant for
/// "Skip voice" or the talk is never taken for her answer.
/// </summary>
public class LessonAnswerKeyboardJourneys
{
    private const string KneeLesson = "lesson_tkr_anatomy_of_a_knee";
    private const string SkipVoice = "SkipAudioButton";

    private static Patient SignIn(bool spanish) =>
        LessonRoad.SignIn(prepare: patient =>
        {
            patient.KeysOnly = true;
            if (spanish)
                patient.PreferSpanish();
        });

    private static bool IsPlaying(string part) =>
        LessonRoutine.Instance?.CurrentLesson?.CurrentPhase is { IsRunning: true } playing
        && playing.InternalName == part;

    private static bool Escape(Patient patient) => patient.PressKey(Key.Escape) is null;

    private static bool IsAnswer(SceneObject? control) => control?.Name.StartsWith("Answer_") == true;

    /// <summary>
    /// On the quiz she rings "Skip voice" and presses Return on it, line after line, as the questions come: the ring
    /// never goes to an answer by itself, and her Returns answer nothing; her first Tab then goes to the first answer.
    /// The ring went to the first answer as the answers came, and her next Return was recorded as her answer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_Returns_on_Skip_voice_never_answer_a_question(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        patient.WaitUntil(
            () => IsPlaying(LessonRoad.KneeQuiz) || PopoversUI.IsShowing && Escape(patient) || TakeOn(patient),
            400,
            "the quiz"
        );
        patient.WaitUntil(
            () => patient.CanPress(SkipVoice) || PopoversUI.IsShowing && Escape(patient),
            60,
            "Skip voice"
        );
        patient.TabTo(SkipVoice);
        var before = Scenes.FindAll<Bubble_Response>();
        var answers = 0;
        for (var step = 0; step < 160 && answers < 2; step++)
        {
            if (PopoversUI.IsShowing)
                Escape(patient);
            else
                patient.PressKey(Key.Enter);
            patient.Wait(1.5f);
            Assert.False(IsAnswer(KeyFocus.Shown), $"The ring went by itself to {KeyFocus.Shown?.Path}");
            var asked = Scenes.FindAll<Bubble_Response>().FindAll(bubble => !before.Contains(bubble));
            Assert.False(
                asked.Exists(bubble => bubble.Answered),
                $"A question was answered, with the ring on {KeyFocus.Shown?.Path}, after {answers} questions"
            );
            if (patient.CanPress("Answer_0") && asked.Count > 0 && !PopoversUI.IsShowing)
            {
                answers++;
                patient.Screenshot($"lesson-answers-come-{answers}-{(spanish ? "es" : "en")}");
                // Her Returns meant for Skip voice, as she did not see the answers come: they show her the ring on
                // the first answer, as a Return shows it on the first control elsewhere, and answer nothing.
                for (var press = 0; press < 2; press++)
                {
                    patient.PressKey(Key.Enter).Wait(1.5f);
                    Assert.True(
                        !IsAnswer(KeyFocus.Shown) || KeyFocus.Shown == KeyFocus.Order().Find(IsAnswer),
                        $"Her Return rang {KeyFocus.Shown?.Path}"
                    );
                    Assert.DoesNotContain(asked, bubble => bubble.Answered);
                }
                patient.Screenshot($"lesson-return-rings-first-answer-{answers}-{(spanish ? "es" : "en")}");
                if (KeyFocus.Shown is null)
                {
                    patient.PressKey(Key.Tab);
                    Assert.True(IsAnswer(KeyFocus.Shown), $"Her first Tab went to {KeyFocus.Shown?.Path}");
                }
                // Her own answer, by her Return on the answer that her Tab ringed; then back to the voice.
                patient.TabTo("Answer_0").PressKey(Key.Enter);
                before.AddRange(asked);
                patient.WaitUntil(
                    () => patient.CanPress(SkipVoice) || PopoversUI.IsShowing && Escape(patient),
                    60,
                    "Skip voice after her answer"
                );
                patient.TabTo(SkipVoice);
            }
        }
        Assert.Equal(2, answers);
    }

    /// <summary>
    /// On the quiz by keys, the answers' tip says what she will see: no clock shows while it is open, however long it
    /// stays; once she closes it by her Return, a clock comes after a while and counts her time down, and the ring stands
    /// on none of her answers. The tip said "The clock waits" where no clock showed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_quiz_questions_clock_comes_after_a_while_as_its_tip_says(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        patient.WaitUntil(
            () => IsPlaying(LessonRoad.KneeQuiz) || PopoversUI.IsShowing && Escape(patient) || TakeOn(patient),
            400,
            "the quiz"
        );
        patient.WaitUntil(() => AnswersTipShows() || PopoversUI.IsShowing && Escape(patient), 90, "the answers' tip");
        patient.Wait(Bubble_Response.TIMEOUT_DELAY + 5);
        Assert.False(patient.CanSee("ResponseCounter"), "Her time ran while the tip was open");
        // Its words speak of a clock only where one shows beside them.
        Assert.False(
            TipText().Contains(spanish ? "reloj" : "clock", StringComparison.OrdinalIgnoreCase),
            $"The tip speaks of a clock that she cannot see: {TipText()}"
        );

        patient.TabTo("Popovers/DoneButton").PressKey(Key.Enter);
        patient.Sees("ResponseCounter", within: Bubble_Response.TIMEOUT_DELAY + 3).Wait(2);
        patient.Screenshot($"lesson-quiz-clock-by-keys-{(spanish ? "es" : "en")}");
        Assert.False(IsAnswer(KeyFocus.Shown), $"The ring went by itself to {KeyFocus.Shown?.Path}");
    }

    private static string TipText() => Hud.Existing<PopoversUI>("Popovers")?.Find<RichText>("MessageLabel")?.Text ?? "";

    private static bool AnswersTipShows() =>
        PopoversUI.IsShowing && TipText() == Texts.Get("lesson_answer_bubble_popup_quiz_message_0");

    private static bool TakeOn(Patient patient)
    {
        if (patient.CanPress(LessonPartEndScreen.ContinuePath))
            patient.Press(LessonPartEndScreen.ContinuePath);
        else if (patient.CanPress("Answer_0"))
            patient.Press("Answer_0");
        return false;
    }
}
