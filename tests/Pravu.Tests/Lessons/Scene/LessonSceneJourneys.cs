using System.Threading;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonSceneJourneys
{
    [Fact]
    public void A_run_with_nothing_that_can_be_played_goes_back_to_the_main_menu()
    {
        using var patient = LessonRoad.SignIn();
        patient.Screenshot("june_tasks");
        // With nothing to play she never leaves the loading screen, so the lessons' scene is never seen uncovered.
        LessonRoutineLoader.SetLessonNames(["no_such_lesson", "Lesson_NoSuchClass"], testSceneMode: false);
        Loader.AddLevel(LessonRoutineScene.SceneName);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        patient.WaitUntil(() => Scenes.ActiveName == LessonRoutineScene.SceneName).BackAtTheMenu();
        Assert.Empty(LessonRoutine.Instance?.RoutineLessons ?? []);
        Assert.DoesNotContain(patient.Portal.Records(), record => record.Kind == "lesson");
    }

    [Fact]
    public void Each_part_of_a_lesson_is_announced_with_its_name_and_disclaimer_over_its_background()
    {
        // The breathing demonstration brings its own icon and script.
        Sandbox.Allow("icon_lesson_pursed_lip_breathing");
        using var patient = LessonRoad.SignIn();
        patient.OpenLessons("Lesson_PursedLipBreathing").Sees("lesson_pursed_lip_breathing", within: 5);
        patient.Sees("lesson_disclaimer").Screenshot("lesson_banner");
        patient.Wait(4).Screenshot("lesson_background");
    }

    [Fact]
    public void A_part_in_the_room_of_the_part_before_begins_as_its_banner_goes()
    {
        using var patient = Patient.SignIn("pia");
        patient.OpenLessons("conversation_acp_important_fact_prototype", "conversation_acp_more_updates_prototype");
        patient.WaitUntilAsOnAnIdleMachine(
            () => ChatShows() && Softened(),
            30,
            "the first part's chat over its softened room"
        );
        for (var waited = 0; !IntroBanner.IsShowing && waited < 240; waited++)
        {
            if (patient.CanPress("SkipAudioButton"))
                patient.Press("SkipAudioButton");
            patient.GoesOnFromWhatHoldsTheTalk().Wait(0.25f);
        }

        // The classroom stays softened behind the banner, and the chat comes back over it as the banner goes.
        patient.WaitUntil(NeverSharp(() => !IntroBanner.IsDisplaying), 10, "the banner to go");
        patient.WaitUntil(NeverSharp(ChatShows), 1, "the next part's chat");
        Assert.Equal(
            "conversation_acp_more_updates_prototype",
            LessonRoutine.Instance!.CurrentLesson?.CurrentPhase?.InternalName
        );
    }

    [Fact]
    public void A_part_in_the_room_of_the_part_before_waits_for_no_room_that_is_already_coming()
    {
        using var twin = new ManualResetEventSlim();
        using var patient = Patient.SignIn("pia");
        PaintsSlowly(twin, "classroom_blurred");
        patient.OpenLessons("conversation_acp_important_fact_prototype", "conversation_acp_more_updates_prototype");
        patient.WaitUntil(ChatShows, 30, "the first part's chat");
        for (var waited = 0; !IntroBanner.IsShowing && waited < 240; waited++)
        {
            if (patient.CanPress("SkipAudioButton"))
                patient.Press("SkipAudioButton");
            patient.GoesOnFromWhatHoldsTheTalk().Wait(0.25f);
        }

        // On a busy machine the softened room was still being painted as the next part began in the same room: it
        // began the room again, so the sharp room stood alone behind the chat and the part waited three seconds more.
        patient.WaitUntil(() => !IntroBanner.IsDisplaying, 10, "the banner to go");
        LetPaint(twin);
        patient.WaitUntil(ChatShows, 1, "the next part's chat");
        patient.WaitUntilAsOnAnIdleMachine(
            () => ChatShows() && Softened(),
            1,
            "the next part's chat over the softened room"
        );
    }

    private static bool ChatShows() => LessonRoutine.Instance?.Find<UIElement>("ChatFeed") is { Showing: true };

    private static bool Softened() =>
        LessonRoutine.Instance?.Find<UIElement>("Background_Image_Blurred") is { Showing: true };

    private static Func<bool> NeverSharp(Func<bool> condition) =>
        () =>
        {
            Assert.True(Softened(), "The room stood bare between the parts");
            return condition();
        };

    [Fact]
    public void The_rooms_that_a_lesson_painted_go_with_its_scene()
    {
        Sandbox.Allow("icon_lesson_pursed_lip_breathing");
        using var patient = LessonRoad.SignIn();
        patient.OpenLessons("Lesson_PursedLipBreathing").Sees("lesson_pursed_lip_breathing", within: 5);
        patient.WaitUntilAsOnAnIdleMachine(() => PaintedRooms.KeptCount > 0, 10, "a painted room");

        Loader.AddLevel(MainMenu.SceneName);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        patient.BackAtTheMenu();
        Assert.Equal(0, PaintedRooms.KeptCount);
    }

    [Fact]
    public void Between_two_parts_the_last_room_stays_until_the_next_room_is_painted()
    {
        using var kitchen = new ManualResetEventSlim();
        using var patient = Patient.SignIn("pia");
        PaintsSlowly(kitchen);
        patient.OpenLessons(Talk, Checklist).Reaches(Talk);
        patient.WaitUntil(() => RoomShows() && Conversation.CurrentConversation is not null, 30, "the talk");

        // The lesson goes on to the list meanwhile, over the last room.
        CoroutineManager.Instance.Run(Conversation.CurrentConversation!.EndConversation());
        patient.WaitUntil(NeverEmpty(() => Hud.Get<ChecklistPopup>().Showing), 60, "the list");
        Assert.Contains("classroom", Room()!.Sprite!.Name, StringComparison.Ordinal);
        Assert.False(Waits(), "The waiting look stood over a room");

        LetPaint(kitchen);
        patient.WaitUntilAsOnAnIdleMachine(
            NeverEmpty(() => Room()!.Sprite!.Name.Contains("kitchen")),
            120,
            "the kitchen"
        );
    }

    [Fact]
    public void With_no_room_before_it_the_waiting_look_stands_until_the_first_room_is_painted()
    {
        using var kitchen = new ManualResetEventSlim();
        using var patient = Patient.SignIn("pia");
        PaintsSlowly(kitchen);
        patient.OpenLessons(Checklist).Reaches(Checklist);
        patient.WaitUntil(Waits, 30, "the waiting look").Screenshot("lesson_first_room_coming");
        Assert.False(RoomShows());

        LetPaint(kitchen);
        patient.WaitUntilAsOnAnIdleMachine(RoomShows, 120, "the kitchen");
        Assert.False(Waits(), "The waiting look stayed over the painted room");
    }

    [Fact]
    public void The_first_part_s_banner_and_waiting_look_stand_on_the_pale_ground_until_its_room_is_painted()
    {
        using var kitchen = new ManualResetEventSlim();
        using var patient = Patient.SignIn("pia");
        PaintsSlowly(kitchen);
        patient.OpenLessons(Checklist);
        patient.WaitUntil(NeverBare(() => IntroBanner.IsShowing), 30, "the part's banner");
        patient.WaitUntil(NeverBare(() => !IntroBanner.IsDisplaying && Waits()), 30, "the waiting look").Wait(2);
        Assert.NotEqual(Color.White, Ground());

        LetPaint(kitchen);
        patient.WaitUntilAsOnAnIdleMachine(NeverBare(RoomShows), 120, "the kitchen");
        patient.WaitUntil(() => Ground() == Color.White, 10, "the white ground under the room");
    }

    private const string Talk = "conversation_line_height_prototype";
    private const string Checklist = "checklist_prototype_radiobuttons";

    /// <summary>
    /// Opens the gate and lets the painting end by the wall clock: the waits after it count frames, which a painter
    /// starved of the processor on a busy machine could outlast.
    /// </summary>
    private static void LetPaint(ManualResetEventSlim kitchen)
    {
        kitchen.Set();
        Background.Finish(TimeSpan.FromMinutes(2));
    }

    /// <summary>A room (the kitchen unless named) is painted as slowly as a machine under load paints it, until the gate opens.</summary>
    private static void PaintsSlowly(ManualResetEventSlim kitchen, string room = "kitchen")
    {
        var paint = PaintedRooms.Painter;
        PaintedRooms.Painter = (path, width, height) =>
        {
            if (path.Contains(room, StringComparison.Ordinal))
                kitchen.Wait(TimeSpan.FromMinutes(2));
            return paint(path, width, height);
        };
    }

    /// <summary>The condition, on frames that show a painted room or the waiting look; a frame that shows neither fails.</summary>
    private static Func<bool> NeverEmpty(Func<bool> condition) =>
        () =>
        {
            Assert.True(RoomShows() || Waits(), "Between the parts the window stood empty");
            return condition();
        };

    /// <summary>The condition, on frames where the ground is white only under a painted room.</summary>
    private static Func<bool> NeverBare(Func<bool> condition) =>
        () =>
        {
            Assert.True(RoomShows() || Ground() != Color.White, "The window stood white before the room was painted");
            return condition();
        };

    private static Color? Ground() => LessonRoutine.Instance?.Find<Image>("Background")?.Color;

    private static Image? Room() => LessonRoutine.Instance?.Find<Image>("Background_Image");

    private static bool RoomShows() =>
        Room() is { Sprite: DeferredSprite { IsReady: true } or { } and not DeferredSprite } room
        && room.Object.Get<UIElement>() is { Showing: true };

    private static bool Waits() => LessonRoutine.Instance?.Find<UIElement>("RoomComing") is { Showing: true };
}
