using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A lesson's talk and quiz by the keys alone: her Return goes on with the talk and never opens Rest by surprise, the
/// talk's end takes her on by Continue, and the control with the ring stays in her sight.
/// </summary>
public class LessonTalkKeyboardJourneys
{
    private const string Rest = "RestRoutineButton";

    /// <summary>The knee's lesson, whose talk comes before its quiz.</summary>
    private const string KneeLesson = "lesson_tkr_anatomy_of_a_knee";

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

    /// <summary>
    /// On the talk and on the quiz's first page, with the tip closed by her Return, each of her Returns goes on with the
    /// talk or does nothing: the first rang Rest ("Descanso") and the next opened it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Her_Returns_on_a_talk_and_on_a_quizs_first_page_never_open_Rest(bool spanish, bool quiz)
    {
        var part = quiz ? LessonRoad.KneeQuiz : LessonRoad.KneeConversation;
        using var patient = SignIn(spanish);
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        if (quiz)
            ThroughTheTalk(patient, openThePage: false).Press(LessonPartEndScreen.ContinuePath);
        patient.WaitUntil(() => IsPlaying(part) && patient.CanPress(Rest), 60, "the talk");
        for (var press = 0; press < 6; press++)
        {
            // A tip that holds the talk is closed by her Return on its own button.
            patient.PressKey(Key.Enter).Wait(0.7f);
            if (press == 1)
                patient.Screenshot($"lesson-talk-return-{(quiz ? "quiz" : "talk")}-{(spanish ? "es" : "en")}");
            Assert.False(patient.CanSee(LessonRoad.RestWindow), $"Her Return {press + 1} opened Rest");
            Assert.False(patient.HasFocus(Rest), $"Her Return {press + 1} put the ring on Rest");
            patient.Wait(1.5f);
        }
    }

    /// <summary>
    /// Through the knee's talk by keys, with its page of more to read opened once: at the end card the ring stands on
    /// Continue or nowhere, never on what has scrolled out of her sight, and her Returns take her on by Continue. They
    /// went to the page's button far up the chat, and opened its page again each time.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_a_talks_end_her_Returns_go_on_by_Continue_and_open_no_page_again(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        ThroughTheTalk(patient, openThePage: true);
        patient.WaitUntil(() => patient.CanPress(LessonPartEndScreen.ContinuePath), 30, "the end card").Wait(1);
        patient.Screenshot($"lesson-talk-end-ring-{(spanish ? "es" : "en")}");
        AssertRingInSight();
        Assert.True(
            KeyFocus.Shown is null || patient.HasFocus(LessonPartEndScreen.ContinuePath),
            $"At the end card the ring stands on {KeyFocus.Shown?.Path}"
        );

        for (var press = 0; press < 2 && !IsPlaying(LessonRoad.KneeQuiz); press++)
        {
            patient.PressKey(Key.Enter).Wait(1);
            Assert.False(
                patient.CanSee($"{AdditionalContentPopup.TemplateName}/DoneButton"),
                $"Her Return {press + 1} at the end opened the page again"
            );
            AssertRingInSight();
        }
        patient.WaitUntil(() => IsPlaying(LessonRoad.KneeQuiz), 30, "the quiz after Continue");
    }

    /// <summary>
    /// "Show the names" under the knee's picture has her ring as the talk goes on and takes the picture up out of the
    /// chat: the ring does not stay on it out of her sight, her Return rings no control out of her sight, and Tab
    /// scrolls what it comes to into her sight. It kept the focus unseen, with no ring, and her Return did nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ringed_switch_that_the_chat_takes_out_of_sight_keeps_no_ring(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        patient.WaitUntil(() => IsPlaying(LessonRoad.KneeConversation), 60, "the talk");
        patient.WaitUntil(() => KneeAnswered() || PopoversUI.IsShowing && Escape(patient), 180, "the knee's picture");
        patient.TabTo("Toggle");
        var names = KeyFocus.Shown!;
        patient.WaitUntil(() => !InSight(names) || PopoversUI.IsShowing && Escape(patient), 240, "the picture gone by");
        patient.Wait(1).Screenshot($"lesson-talk-switch-gone-{(spanish ? "es" : "en")}");
        Assert.False(KeyFocus.Shown == names, "The ring stayed on \"Show the names\" out of her sight");

        patient.PressKey(Key.Enter).Wait(0.5f);
        // Where nothing but Skip voice and Rest is left in her sight, it waits for her Tab: rung by a Return meant for
        // the talk, her next Return cut the voice off.
        Assert.True(
            KeyFocus.Shown is null || InSight(KeyFocus.Shown) && KeyFocus.Shown.Name != "SkipAudioButton",
            $"Her Return rang {KeyFocus.Shown?.Path}"
        );
        Assert.False(patient.CanSee(LessonRoad.RestWindow), "Her Return opened Rest");
        for (var tab = 0; tab < 4; tab++)
        {
            patient.PressKey(Key.Tab, shift: true);
            AssertRingInSight();
        }
    }

    /// <summary>
    /// Once the knee's picture has been answered, "Show the names" that she rang lets go of the ring as the talk goes
    /// on, as a page that changes does: the ring stayed on it, and her Returns flipped the names and never moved the
    /// talk on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void As_the_talk_goes_on_after_the_picture_the_ring_leaves_Show_the_names(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        patient.WaitUntil(() => IsPlaying(LessonRoad.KneeConversation), 60, "the talk");
        patient.WaitUntil(() => KneeAnswered() || PopoversUI.IsShowing && Escape(patient), 180, "the knee's picture");
        patient.TabTo("Toggle");
        var names = KeyFocus.Shown!;
        var line = Conversation.CurrentConversation!.CurrentConversationLine;
        patient.WaitUntil(
            () =>
                Conversation.CurrentConversation?.CurrentConversationLine != line
                || PopoversUI.IsShowing && Escape(patient),
            120,
            "the talk's next line"
        );
        patient.Wait(0.5f);
        Assert.True(InSight(names), "The picture went out of sight with the next line");
        Assert.False(KeyFocus.Shown == names, "The ring stayed on \"Show the names\" as the talk went on");
        var shown = names.FindInParents<Toggle>()?.IsOn ?? names.Get<Toggle>()?.IsOn;
        patient.PressKey(Key.Enter).Wait(0.5f);
        Assert.Equal(shown, names.FindInParents<Toggle>()?.IsOn ?? names.Get<Toggle>()?.IsOn);
        patient.Screenshot($"lesson-talk-after-picture-{(spanish ? "es" : "en")}");
    }

    private const string SkipVoice = "SkipAudioButton";

    /// <summary>
    /// She rings "Skip voice" and presses Return on it line after line of the knee's talk: after each press the ring
    /// stays on Skip voice while it can still be pressed, and never goes by itself to a reading button. It left after
    /// each press, so that she had to Tab again for every line, and once went to "The muscles that move your knee",
    /// where her next Return would have opened that reading.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_Returns_on_Skip_voice_keep_the_ring_there_and_never_give_it_to_a_reading(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        patient.WaitUntil(() => IsPlaying(LessonRoad.KneeConversation), 60, "the talk");
        var (presses, kept, ringed, shot) = (0, 0, false, false);
        for (var step = 0; step < 1600 && !patient.CanPress(LessonPartEndScreen.ContinuePath); step++)
        {
            Assert.False(
                KeyFocus.Shown is { } shown && PageButtons().Contains(shown),
                $"The ring went by itself to the reading {KeyFocus.Shown?.Path} after {presses} presses"
            );
            if (PopoversUI.IsShowing)
            {
                Escape(patient);
                ringed = false;
            }
            else if (patient.CanPress("Answer_0"))
            {
                patient.TabTo("Answer_0").PressKey(Key.Enter);
                ringed = false;
            }
            else if (patient.CanPress(SkipVoice) && !KneeShowing())
            {
                if (ringed)
                {
                    Assert.True(
                        patient.HasFocus(SkipVoice),
                        $"After her press {presses} the ring stood on {KeyFocus.Shown?.Path ?? "nothing"}"
                    );
                    kept++;
                    if (!shot && PageButtons().Count > 0)
                    {
                        patient.Screenshot($"lesson-talk-skip-voice-kept-{(spanish ? "es" : "en")}");
                        shot = true;
                    }
                }
                else
                    patient.TabTo(SkipVoice);
                ringed = true;
                patient.PressKey(Key.Enter);
                presses++;
            }
            patient.Wait(0.25f);
        }
        Assert.True(kept >= 5, $"The ring stayed on Skip voice after {kept} of {presses} presses");
        Assert.True(shot, "No reading button came while she pressed Skip voice");
    }

    /// <summary>
    /// The "Read along" tip that holds the talk takes the ring from "Skip voice", to its own button, and gives it back
    /// there once she closes it: the ring stayed on Skip voice outside the tip.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tip_that_holds_the_talk_takes_the_ring_and_gives_it_back(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        patient.WaitUntil(() => patient.CanPress(SkipVoice) || PopoversUI.IsShowing, 60, "Skip voice");
        Assert.False(PopoversUI.IsShowing, "The tip came before Skip voice could be rung");
        patient.TabTo(SkipVoice);
        patient.WaitUntil(() => PopoversUI.IsShowing, 30, "the tip").Wait(1);
        patient.Screenshot($"lesson-talk-tip-ring-{(spanish ? "es" : "en")}");
        Assert.True(
            KeyFocus.Shown?.IsWithin(Hud.Existing<PopoversUI>("Popovers")!.Object) == true,
            $"With the tip up the ring stood on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
        // Her Tab goes round the tip and the Rest beside it, never to Skip voice behind it.
        for (var tab = 0; tab < 4; tab++)
        {
            patient.PressKey(Key.Tab);
            Assert.False(patient.HasFocus(SkipVoice), $"Her Tab {tab + 1} took the ring out of the tip to Skip voice");
        }
        patient.TabTo("Popovers/DoneButton").PressKey(Key.Enter);
        patient.WaitUntil(() => !PopoversUI.IsShowing && patient.CanPress(SkipVoice), 30, "the tip closed").Wait(1);
        Assert.True(
            patient.HasFocus(SkipVoice),
            $"With the tip closed the ring stood on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    private static bool KneeShowing() =>
        LessonRoutine.Instance?.CurrentDiagram?.Get<Conversation_InteractiveDiagram>() is { DiagramEnded: false };

    private static List<SceneObject> PageButtons() =>
        [.. Scenes.FindAll<Bubble_ACP>().SelectMany(line => line.ContentButtons).Select(button => button.Object)];

    private static bool KneeAnswered() =>
        LessonRoutine.Instance?.CurrentDiagram?.Get<Conversation_InteractiveDiagram>() is { DiagramEnded: true };

    private static bool Escape(Patient patient) => patient.PressKey(Key.Escape) is null;

    private static bool InSight(SceneObject control) =>
        control.FindInParents<ScrollView>() is not { } list || list.Viewport.WorldRect.Overlaps(control.WorldRect);

    /// <summary>
    /// Through the knee's talk by keys to its end card: she closes each tip by Escape, opens the page of more to read
    /// if asked and closes it, and answers its question. The clock gives the bones of its picture.
    /// </summary>
    private static Patient ThroughTheTalk(Patient patient, bool openThePage)
    {
        const string Done = $"{AdditionalContentPopup.TemplateName}/DoneButton";
        var opened = false;
        patient.WaitUntil(() => IsPlaying(LessonRoad.KneeConversation), 60, "the talk");
        for (var second = 0; second < 400 && !patient.CanPress(LessonPartEndScreen.ContinuePath); second++)
        {
            if (PopoversUI.IsShowing)
                patient.PressKey(Key.Escape);
            else if (openThePage && !opened && PageButton() is { } page && patient.CanPress(page.Path))
            {
                patient.TabTo(page.Path).PressKey(Key.Enter).Sees(Done).Press(Done).DoesNotSee(Done);
                opened = true;
            }
            else if (patient.CanPress("Answer_0"))
                patient.Press("Answer_0");
            patient.Wait(1);
        }
        Assert.True(opened || !openThePage, "The talk offered no page to open");
        return patient.WaitUntil(() => patient.CanPress(LessonPartEndScreen.ContinuePath), 30, "the end card");
    }

    private static SceneObject? PageButton() =>
        Scenes.FindAll<Bubble_ACP>().SelectMany(line => line.ContentButtons).FirstOrDefault()?.Object;

    /// <summary>The control with the ring shows, at least in part, in the chat that holds it.</summary>
    private static void AssertRingInSight()
    {
        if (KeyFocus.Shown is not { } ringed || ringed.FindInParents<ScrollView>() is not { } list)
            return;
        Assert.True(
            list.Viewport.WorldRect.Overlaps(ringed.WorldRect),
            $"The ring stands on {ringed.Path} at {ringed.WorldRect}, out of sight of {list.Viewport.WorldRect}"
        );
    }
}
