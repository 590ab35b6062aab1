using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Tests;

/// <summary>
/// A talk ends on a card that she leaves herself: a lesson never plays out, goes back to the menu and is recorded as
/// done while she is away.
/// </summary>
public class LessonPartEndJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_talk_waits_on_its_end_card_until_she_goes_on_and_only_then_is_recorded(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner).Resize(wide: spanish);
        patient.StartLessons(LessonRoad.KneeConversation);
        patient.Converse(LessonRoad.KneeConversation);
        patient.ReadsAlongUntil(() => patient.CanSee(LessonPartEndScreen.ContinuePath), 180, "the end card");
        patient.ReadsAlong(false);

        // She is away: long after the last line, the card still waits, and nothing is recorded as done.
        var button = patient.PointOf(LessonPartEndScreen.ContinuePath);
        patient.Wait(120).Screenshot($"lesson_part_end_{(spanish ? "es" : "en")}");
        Assert.Equal(LessonRoutineScene.SceneName, Scenes.ActiveName);
        Assert.Equal(button, patient.PointOf(LessonPartEndScreen.ContinuePath));
        Assert.Empty(patient.Portal.Records(LessonRoad.KneeConversation));

        patient.Press(LessonPartEndScreen.ContinuePath).ArrivesIn(MainMenu.SceneName, within: 30);
        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeConversation, 1));
        Assert.Equal("Completed", record.Ending("_outcome_end"));
    }

    // After the first part of a lesson of several, the menu's panel still said "Ready when you are!".
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_part_of_a_lesson_shows_on_the_menu_though_the_lesson_is_not_yet_done(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner).Resize(wide: spanish);
        patient.StartLessons(LessonRoad.KneeConversation);
        patient.Converse(LessonRoad.KneeConversation);
        patient.ReadsAlongUntil(() => patient.CanSee(LessonPartEndScreen.ContinuePath), 180, "the end card");
        patient.ReadsAlong(false).Press(LessonPartEndScreen.ContinuePath).ArrivesIn(MainMenu.SceneName, within: 30);
        patient.WaitForRecords(LessonRoad.KneeConversation, 1);

        patient.Sees("LastLessonPanel", within: 30).Screenshot($"menu_after_a_lesson_part_{(spanish ? "es" : "en")}");
        patient.DoesNotSee("activity_detail_no_completed_only_action");
        Assert.Contains(
            Pravu.Lessons.LessonSpecification.LessonTitleOf(LessonRoad.KneeConversation),
            patient.TextOf("LastLessonPanel")
        );
    }

    /// <summary>
    /// The card told her that she has finished the part: left from it by Rest's way out, the part is recorded as
    /// finished, and is not begun again from its first line. A walk saw it recorded as left half-way.
    /// </summary>
    [Fact]
    public void From_the_end_card_rest_and_its_way_out_keep_the_part_finished()
    {
        using var patient = LessonRoad.SignIn().StartLessons(LessonRoad.KneeConversation);
        patient.Converse(LessonRoad.KneeConversation);
        patient.ReadsAlongUntil(() => patient.CanSee(LessonPartEndScreen.ContinuePath), 180, "the end card");
        patient.ReadsAlong(false).Press("RestRoutineButton").Sees(LessonRoad.RestWindow);
        patient.Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");
        patient.ArrivesIn(MainMenu.SceneName, within: 60);
        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeConversation, 1));
        Assert.Equal("Completed", record.Ending("_outcome_end"));
    }

    /// <summary>On the end card her first Tab goes to Continue, not back up the talk above it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_end_card_her_first_Tab_goes_to_Continue(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner);
        patient.StartLessons(LessonRoad.KneeConversation);
        patient.Converse(LessonRoad.KneeConversation);
        // Once the card has come to rest in the chat, as it takes no press while it scrolls in.
        patient.ReadsAlongUntil(() => patient.CanPress(LessonPartEndScreen.ContinuePath), 180, "the end card");
        patient.ReadsAlong(false);
        patient.KeysOnly = true;
        patient.PressKey(Key.Tab).Screenshot($"focus-lesson-part-end{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus(LessonPartEndScreen.ContinuePath),
            $"The first Tab went to {KeyFocus.Shown?.Path ?? "nothing"}"
        );
        patient.PressKey(Key.Enter).ArrivesIn(MainMenu.SceneName, within: 30);
    }
}
