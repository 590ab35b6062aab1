using System.Threading;
using Pravu.Lessons;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The guided help of a lesson's chat passes beside it: the lesson goes on, what she must press stays free, and the
/// line she is reading, or the question she is answering, stays in sight.
/// </summary>
public class LessonTipJourneys
{
    private const string GettingUp = "conversation_acp_important_fact_prototype";
    private const string SaferHome = "conversation_acp_more_updates_prototype";
    private const string ContentTip = "lesson_acp_button_popup_class_message_0";
    private const string QuizIntro = "lesson_intro_quiz_popup_message_0";

    [Fact]
    public void A_class_shows_how_to_read_along_then_what_a_content_button_does()
    {
        using var patient = Patient.SignIn("pia").OpenLessons(GettingUp, SaferHome);
        patient.Reaches(GettingUp).ReadsAlong(false).Sees("lesson_intro_class_popup_message_0", within: 60);
        patient.Wait(0.6f).Screenshot("lesson_tip_intro_class");
        Assert.False(PopoversUI.IsRunningSequence);
        patient.Press("Popovers/CloseButton");

        // Its content line comes next, with a tip of its own, which stays to be read.
        WhileHerLinesStayInSight(patient, 60, () => PopoverShows(ContentTip));
        Assert.Equal(GettingUp, Conversation.CurrentConversation?.InternalName);
        Assert.Equal("below", TipBesideItsTarget().Side);
        Assert.True(patient.Wait(5).CanSee(ContentTip), "The content button's tip went before she could read it");
        patient.Screenshot("lesson_tip_content_button");
        patient.Press(Bubble_ACP.ContentButtonTemplate).Sees("DoneButton", within: 5);
    }

    [Fact]
    public void Help_closed_as_a_tip_comes_in_is_closed_even_when_she_closes_it_herself_first()
    {
        // The room is still being painted, as on a busy machine, so that the talk comes on ahead of it.
        using var classroom = new ManualResetEventSlim();
        var paint = PaintedRooms.Painter;
        PaintedRooms.Painter = (path, width, height) =>
        {
            if (path.Contains("classroom", StringComparison.Ordinal))
                classroom.Wait(TimeSpan.FromMinutes(2));
            return paint(path, width, height);
        };
        using var patient = Patient.SignIn("pia").OpenLessons(GettingUp, SaferHome);
        patient.Reaches(GettingUp).ReadsAlong(false).Sees("lesson_intro_class_popup_message_0", within: 60);
        patient.Press("Popovers/CloseButton");

        // Caught on the frame that it begins to fade in, before a press can reach it, with her habit of closing a tip
        // as she reads along, which may close it first.
        patient.WaitUntil(() => PopoversUI.IsShowing, 60, "the content button's tip");
        patient.ReadsAlong().CloseHelp();
        Assert.False(PopoversUI.IsShowing, "The tip stood after the help was closed");
        classroom.Set();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chats_first_tip_holds_the_talk_where_it_is_until_she_closes_it(bool spanish)
    {
        const string Intro = "lesson_intro_class_popup_message_0";
        using var patient = WholeLessons.SignIn(spanish, "fern").Resize(wide: !spanish);
        patient.StartLessons("lesson_adaptedmob_fall_related_attitudes").ReadsAlong(false);
        patient.WaitUntil(() => PopoverShows(Intro), 90, "the chat's tip");
        var (place, lines) = (TipCard(), LinesShown().Count);

        // Long after she would have read it, the tip and the talk still wait for her, and nothing moves.
        LinesNeverComeDown(patient, seconds: 60);
        Assert.True(PopoverShows(Intro), "The chat's tip went by itself");
        Assert.Equal(place, TipCard());
        Assert.Equal(lines, LinesShown().Count);
        Assert.False(SoundManager.Instance.SpeechIsPlaying, "A line was said under the tip");
        patient.Screenshot($"lesson_tip_intro_held_{(spanish ? "es" : "en")}");

        // Closed, the talk goes on, and the tip's room is given back to the lines that come next.
        var room = LessonRoutine.Instance!.ChatFeed!.Viewport.OffsetMin.Y;
        patient.Press("Popovers/CloseButton").WaitUntil(() => LinesShown().Count > lines, 30, "the next line");
        LinesNeverComeDown(patient, seconds: 10);
        Assert.True(LessonRoutine.Instance.ChatFeed.Viewport.OffsetMin.Y < room - 100, "No line took the tip's room");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chats_first_tip_stays_through_a_rest_and_holds_the_talk_until_she_closes_it(bool spanish)
    {
        const string Intro = "lesson_intro_class_popup_message_0";
        using var patient = WholeLessons.SignIn(spanish, "fern").Resize(wide: !spanish);
        patient.StartLessons("lesson_adaptedmob_fall_related_attitudes").ReadsAlong(false);
        patient.WaitUntil(() => PopoverShows(Intro), 90, "the chat's tip");
        var lines = LinesShown().Count;

        patient.Press("RestRoutineButton").Sees(LessonRoad.RestWindow).CloseHelp();
        patient.Press("LessonRestButton_Resume").DoesNotSee(LessonRoad.RestWindow, within: 10);
        patient.WaitUntil(() => PopoverShows(Intro), 10, "the chat's tip again after the rest");
        LinesNeverComeDown(patient, seconds: 15);
        Assert.True(PopoverShows(Intro), "The chat's tip went after the rest");
        Assert.Equal(lines, LinesShown().Count);
        patient.Screenshot($"lesson_tip_intro_after_rest_{(spanish ? "es" : "en")}");

        patient.Press("Popovers/CloseButton").WaitUntil(() => LinesShown().Count > lines, 30, "the next line");
    }

    [Fact]
    public void Under_the_chats_first_tip_rest_and_its_way_out_still_work()
    {
        using var patient = Patient.SignIn("pia").OpenLessons(GettingUp).ReadsAlong(false);
        patient.Reaches(GettingUp).Sees("lesson_intro_class_popup_message_0", within: 60);
        patient.Press("RestRoutineButton").Sees(LessonRoad.RestWindow);
        patient.Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");
        patient.ArrivesIn(Core.MainMenu.SceneName, within: 60);
    }

    [Fact]
    public void A_content_buttons_tip_hangs_under_its_button_which_stays_where_it_is_until_she_closes_the_tip()
    {
        using var patient = LessonRoad.SignIn().StartLessons(LessonRoad.KneeConversation);
        patient.Reaches(LessonRoad.KneeConversation).ReadsAlongUntil(() => PopoverShows(ContentTip), 240, "the tip");
        patient.ReadsAlong(false);
        // It hangs under its line, which the chat scrolls up to make room: over the line before, it hid its words.
        var first = TipBesideItsTarget();
        Assert.Equal("below", first.Side);
        var button = patient.Wait(2).PointOf(Bubble_ACP.ContentButtonTemplate);
        patient.Wait(10).Screenshot("lesson_tip_content_button_held");
        Assert.True(PopoverShows(ContentTip), "The tip went by itself");
        Assert.Equal(first, TipBesideItsTarget());
        Assert.Equal(button, patient.PointOf(Bubble_ACP.ContentButtonTemplate));
        patient.CloseHelp().Press(Bubble_ACP.ContentButtonTemplate).Sees("DoneButton", within: 5);
    }

    [Fact]
    public void A_chat_left_from_the_rest_menu_before_its_first_line_ends_shows_no_tip_as_she_goes()
    {
        using var patient = Patient.SignIn("pia").OpenLessons(GettingUp);
        patient.Reaches(GettingUp).Sees("RestRoutineButton", within: 30).Press("RestRoutineButton");
        patient.Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");

        var tipped = false;
        patient.WaitUntil(
            () =>
            {
                tipped |= PopoversUI.IsShowing;
                return Scenes.ActiveName == Core.MainMenu.SceneName;
            },
            60,
            "the main menu"
        );
        Assert.False(tipped, "A tip of the chat that she left came up as she went");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quiz_tells_of_itself_before_its_first_question_and_its_answers_have_a_tip_of_their_own(bool spanish)
    {
        using var patient = WholeLessons
            .SignIn(spanish, LessonRoad.Learner)
            .Resize(wide: !spanish)
            .StartLessons(LessonRoad.KneeQuiz)
            .ReadsAlong(false);
        patient.Reaches(LessonRoad.KneeQuiz).ReadsAlong(false);
        patient.WaitUntil(() => PopoverShows(QuizIntro), 60, "the quiz's tip");
        patient.Wait(0.6f).Screenshot($"lesson_tip_intro_quiz_{(spanish ? "es" : "en")}");
        // It holds the quiz: long past the time it would take, no question has come under it.
        patient.Wait(Bubble_Response.TIMEOUT_DELAY + Bubble_Response.COUNTDOWN_LIMIT + 5);
        Assert.True(PopoverShows(QuizIntro), "The quiz's tip went before she had read it");
        Assert.False(patient.CanSee("Answer_0"), "The quiz went on under its tip");
        patient.Press("Popovers/CloseButton");

        // Her first answers have one tip, their own, and it is the only one while they wait.
        var tips = new HashSet<string>();
        patient.WaitUntil(
            () =>
            {
                if (
                    PopoversUI.IsShowing
                    && Hud.Existing<PopoversUI>("Popovers")?.Find<RichText>("MessageLabel") is { } t
                )
                    tips.Add(t.PlainText);
                return PopoverShows("lesson_answer_bubble_popup_quiz_message_0") && patient.CanSee("Answer_0");
            },
            60,
            "the answers' tip"
        );
        patient.Wait(0.6f).Screenshot($"lesson_tip_answers_{(spanish ? "es" : "en")}");
        HangsUnderTheAnswersClearOfTheirControls();
        Assert.False(PopoversUI.IsRunningSequence);
        // Pushed against the screen's edge, its card keeps the gap that cards keep from one another.
        var card = Hud.Existing<PopoversUI>("Popovers")!.Find("Card")!.WorldRect;
        Assert.True(
            Screen.CanvasRect.Right - card.Right >= Theme.Gap - 0.5f,
            $"The answers' tip stands {Screen.CanvasRect.Right - card.Right:0} from the screen's edge"
        );
        // Closed, the tip leaves her answers where she saw them, and no other tip takes its place.
        var answer = patient.PointOf("Answer_0");
        patient.Press("Popovers/DoneButton").DoesNotSee("lesson_answer_bubble_popup_quiz_message_0", within: 5);
        Assert.Equal(answer, patient.Wait(1).PointOf("Answer_0"));
        Assert.False(PopoversUI.IsShowing, "A second tip came over her first question");
        Assert.Single(tips);
        patient.Press("Answer_0");
        Assert.Equal(
            LessonQuestionOutcome.Correct,
            Conversation.CurrentConversation!.CurrentAttempt!.QuestionResponses[0].Outcome
        );
    }

    [Fact]
    public void Her_answer_leaves_the_question_where_she_read_it_once_the_tips_have_had_their_turn()
    {
        const string Talk = "conversation_ge_what_is_stress";
        using var patient = WholeLessons.SignIn(spanish: true, "gwen").Resize(wide: false).StartLessons(Talk);
        // The content button's tip has been shown before her answers come, and theirs waits beside them.
        patient.Reaches(Talk);
        patient.ReadsAlongUntil(() => PopoverShows("lesson_answer_bubble_popup_class_message_0"), 240, "its tip");
        patient.ReadsAlong(false);
        patient.Press("Popovers/DoneButton").DoesNotSee("lesson_answer_bubble_popup_class_message_0", within: 5);
        LinesNeverComeDown(patient.Wait(1), seconds: 3, () => patient.Press("Answer_1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void However_long_the_tip_stays_up_she_has_her_whole_time_to_answer_once_it_goes(bool starvedPainter)
    {
        // On a busy machine the rooms' painter gets little of the processor, and they come late.
        var paint = PaintedRooms.Painter;
        if (starvedPainter)
            PaintedRooms.Painter = (path, width, height) =>
            {
                Thread.Sleep(TimeSpan.FromSeconds(1));
                return paint(path, width, height);
            };
        using var patient = LessonRoad.SignIn();
        patient.StartLessons(LessonRoad.KneeQuiz).Reaches(LessonRoad.KneeQuiz).ReadsAlong(false);
        patient.WaitUntil(() => PopoverShows(QuizIntro), 60, "the quiz's tip").Press("Popovers/CloseButton");
        patient.WaitUntil(() => PopoverShows("lesson_answer_bubble_popup_quiz_message_0"), 60, "the answers' tip");

        // Her time runs again from her press on Close. The press then waits for the screen to be still, which takes
        // longer while a room still being painted on a starved thread shows its waiting look: that wait is part of
        // her time, not more of it.
        patient.Wait(Bubble_Response.TIMEOUT_DELAY + 5);
        var pressed = Time.Now;
        patient.CloseHelp().Wait(Bubble_Response.TIMEOUT_DELAY - 2 - (float)(Time.Now - pressed));
        Assert.False(patient.CanSee("ResponseCounter"), "Her time ran while the tip said that it did not");
        patient.Sees("ResponseCounter", within: 4).Press("Answer_0");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tip_of_the_chat_goes_with_its_talk_though_she_never_closes_it(bool spanish)
    {
        // The list's own help, which she has seen before, does not take the tip's place.
        const string Talk = "conversation_line_height_prototype";
        const string Checklist = "checklist_prototype_radiobuttons";
        using var patient = WholeLessons.SignIn(spanish, "pia").OpenLessons(Talk, Checklist);
        PopoverTriggerManager
            .Instance.TriggerLibrary.GetTrigger(ChecklistPopup.IntroMultipleChoice)!
            .RegisterSequencePlayed();
        patient.Reaches(Talk).WaitUntil(() => PopoverShows("lesson_intro_class_popup_message_0"), 60, "the tip");

        // A talk can end before its lines reach the tip, which waits at the foot of the screen.
        CoroutineManager.Instance.Run(Conversation.CurrentConversation!.EndConversation());
        patient.Reaches(Checklist).Wait(2).Screenshot($"lesson_tip_after_its_talk_{(spanish ? "es" : "en")}");
        Assert.False(PopoverShows("lesson_intro_class_popup_message_0"), "The chat's tip stayed over the checklist");
    }

    /// <summary>
    /// The tip of her answers stands under them, beside the row that gives the question up, where it covers neither
    /// that row nor the chat's scroll bar, and is wide enough to read in three lines at most.
    /// </summary>
    private static void HangsUnderTheAnswersClearOfTheirControls()
    {
        var popovers = Hud.Existing<PopoversUI>("Popovers")!;
        var (card, answers) = (popovers.Find("Card")!.WorldRect, popovers.Find("MaskWindow")!.WorldRect);
        var skip = Conversation.CurrentResponseBubble!.SkipButton!.Object.WorldRect;
        var bar = LessonRoutine.Instance!.ChatFeed!.VerticalScrollbar!.Object.WorldRect;
        Assert.True(card.Top <= answers.Bottom, $"The tip at {card} does not stand under the answers at {answers}");
        Assert.False(card.Overlaps(skip), $"The tip at {card} covers the skip button at {skip}");
        Assert.False(card.Overlaps(bar), $"The tip at {card} covers the scroll bar at {bar}");
        Assert.InRange(popovers.Find<RichText>("MessageLabel")!.LineCount, 1, 3);
    }

    private static Rect? TipCard() => Hud.Existing<PopoversUI>("Popovers")?.Find("Card")?.WorldRect;

    /// <summary>On which side of what it points at the tip stands, and how wide it is.</summary>
    private static (string Side, float Width) TipBesideItsTarget()
    {
        var popovers = Hud.Existing<PopoversUI>("Popovers")!;
        var (card, target) = (popovers.Find("Card")!.WorldRect, popovers.Find("MaskWindow")!.WorldRect);
        var side =
            card.Bottom >= target.Top - 1 ? "above"
            : card.Top <= target.Bottom + 1 ? "below"
            : card.Right <= target.Left + 1 ? "left"
            : "right";
        return (side, MathF.Round(card.Width));
    }

    private static bool PopoverShows(string message) =>
        PopoversUI.IsShowing
        && Hud.Existing<PopoversUI>("Popovers")?.Find<RichText>("MessageLabel") is { } text
        && text.Text == Texts.Get(message);

    /// <summary>
    /// Waits, until the time is up or <paramref name="until"/> holds, and on every frame that a tip is up checks that
    /// its card leaves clear the newest line; under a question, the question, and her answer once she has given it.
    /// </summary>
    private static void WhileHerLinesStayInSight(Patient patient, float seconds, Func<bool>? until = null)
    {
        var (frames, covered) = (0, "");
        patient.WaitUntil(
            () =>
            {
                covered = CoveredLine();
                return covered != ""
                    || until?.Invoke() == true
                    || until is null && ++frames * Patient.FrameSeconds >= seconds;
            },
            seconds + 1,
            "the tip"
        );
        Assert.True(covered == "", covered);
    }

    /// <summary>
    /// The chat scrolls its lines up as new ones come, and never brings them down under her eyes: from before what she
    /// does, if anything, to the end of the time.
    /// </summary>
    private static void LinesNeverComeDown(Patient patient, float seconds, Action? action = null)
    {
        var tops = LinesShown().ToDictionary(line => line, line => line.WorldRect.Top);
        action?.Invoke();
        for (var frame = 0; frame * Patient.FrameSeconds < seconds; frame++, patient.Step())
            foreach (var line in LinesShown())
            {
                var top = line.WorldRect.Top;
                Assert.False(
                    tops.TryGetValue(line, out var before) && top < before - 1,
                    $"{line.Name} came down from {before} to {top}"
                );
                tops[line] = top;
            }
    }

    private static string CoveredLine()
    {
        if (!PopoversUI.IsShowing || Hud.Existing<PopoversUI>("Popovers")?.Find("Card") is not { } card)
            return "";
        var lines = LinesShown();
        if (lines.Count == 0)
            return "";
        List<SceneObject> toRead = [lines[^1]];
        if (lines[^1].Get<Bubble_Response>() is { } answers)
        {
            toRead = lines.Count > 1 ? [lines[^2]] : [];
            if (answers.Answered)
                toRead.Add(lines[^1]);
            // Her own face beside her answers.
            else
                toRead.AddRange(
                    ((Image?[])[answers.CharacterLeft, answers.CharacterRight])
                        .OfType<Image>()
                        .Where(face => face.Object.IsActiveInHierarchy && face.Object.WorldRect.Width > 0)
                        .Select(face => face.Object)
                );
        }
        // What the chat clips away is not seen.
        var view = LessonRoutine.Instance!.ChatFeed!.Viewport.WorldRect;
        var over = toRead.FirstOrDefault(line =>
            line.WorldRect.Intersect(view) is { Width: > 0, Height: > 0 } seen && seen.Overlaps(card.WorldRect)
        );
        return over is null
            ? ""
            : $"The tip \"{card.Parent!.Find<RichText>("MessageLabel")!.PlainText}\" at {card.WorldRect} covers {over.Name} at {over.WorldRect}";
    }

    // A line comes into the chat a moment before it shows.
    private static List<SceneObject> LinesShown() =>
        [
            .. LessonRoutine.Instance!.ChatContent!.Children.Where(item =>
                item.Active && (item.Get<Bubble_Base>() ?? item.Find<Bubble_Base>()) is { Showing: true }
            ),
        ];
}
