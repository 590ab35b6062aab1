/*
 * Takes arlo through the two parts of one lesson and checks what the day's task makes of it when
 * they are finished, or left, at different times. Each journey plays the talk until the portal
 * holds one record of it, goes back to the menu and then starts the quiz on its own. The checks
 * read both sides: the records that reached the portal and the lesson's row on the menu. The steps
 * must keep their order, since the quiz is judged against a talk already recorded.
 */
namespace Pravu.Tests;

/// <summary><c>arlo</c>'s day holds the whole knee anatomy lesson: a talk and its quiz.</summary>
public class LessonTaskAcrossSignInsJourneys
{
    /// <summary>
    /// A text key only, which finds the lesson's row on the menu; the two names below also start
    /// the parts and find their records.
    /// </summary>
    private const string Lesson = "lesson_tkr_anatomy_of_a_knee";
    private const string Talk = "conversation_tkr_anatomy_of_a_knee";
    private const string Quiz = "lessonquiz_knee_anatomy";

    [Fact]
    public void A_whole_lesson_task_is_done_when_its_last_part_is_finished_after_signing_in_again_the_same_day()
    {
        using var patient = LessonRoad.SignIn("arlo");
        patient.StartLessons(Talk).Reaches(Talk);
        patient.PlayUntil(() => patient.Portal.Records(Talk).Count == 1, 600).BackAtTheMenu();
        // Task id 0 means that the first part does not close the task. The record of the last part
        // carries another id, checked below.
        Assert.Equal(0, patient.Portal.Records(Talk)[0].TaskId);

        // After lunch she signs in again and takes the quiz: the lesson is done for today.
        patient.SignOut().SignInAgain();
        patient.StartLessons(Quiz).TakeQuiz(Quiz, WholeLessons.Right).Press("ContinueButton").BackAtTheMenu();
        patient.WaitForRecords(Quiz, 1);
        Assert.NotEqual(0, patient.Portal.Records(Quiz)[0].TaskId);
        patient.WaitForTasks().DoesNotSee(Texts.Get(Lesson));
    }

    // The talk done and the quiz left from rest: the lesson's task said neither, and looked untouched.
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lesson_task_says_how_many_parts_are_done_and_which_one_she_left_half_way(bool spanish)
    {
        var language = spanish ? "es" : "en";
        // One flag picks language and width together: Spanish runs wide and English does not.
        using var patient = WholeLessons.SignIn(spanish, "arlo").Resize(wide: spanish);
        patient.StartLessons(Talk).Reaches(Talk);
        patient.PlayUntil(() => patient.Portal.Records(Talk).Count == 1, 600).BackAtTheMenu();
        patient.WaitForTasks().CloseHelp();
        Assert.Equal(
            string.Format(Texts.Get("task_lesson_parts_done"), 1, 2),
            patient.TextOf($"{Texts.Get(Lesson)} Button/ProgressText")
        );

        patient.StartLessons(Quiz).Reaches(Quiz);
        patient.Press("RestRoutineButton", within: 60).CloseHelp().Press("LessonRestButton_Exit");
        patient.Press("lesson_restmenu_exit_yes").BackAtTheMenu();
        // Leaving from the rest menu still sends a record, but one that is not complete, so the
        // count below stays at 1 of 2.
        Assert.False(patient.WaitForRecords(Quiz, 1)[0].Complete);

        patient.WaitForTasks().CloseHelp();
        Assert.Equal(
            spanish
                ? "1 de 2 partes hechas hoy. Dejó una parte a medias."
                : "1 of 2 parts done today. You left a part half-way.",
            patient.TextOf($"{Texts.Get(Lesson)} Button/ProgressText")
        );
        // The arrow is pressed only if the parts are not in sight yet.
        if (!patient.CanSee($"{Texts.Get(Quiz)} Button/ProgressText"))
            patient.Press($"{Texts.Get(Lesson)} Button/ArrowButton");
        Assert.Equal(Texts.Get("lesson_completed"), patient.TextOf($"{Texts.Get(Talk)} Button/ProgressText"));
        Assert.Equal(Texts.Get("lesson_left_part_way"), patient.TextOf($"{Texts.Get(Quiz)} Button/ProgressText"));
        patient.Screenshot($"lesson_task_part_done_part_left_{language}");

        // One part of two is no lesson completed on her progress card.
        var lessons = string.Format(Texts.Get("activity_detail_lessons_completed"), 1);
        // The text is read only once it is in sight, so a card without that line passes too.
        Assert.False(
            patient.CanSee("StatDetailWindow/TotalLessonsText")
                && patient.TextOf("StatDetailWindow/TotalLessonsText") == TextUtil.StripFormattingTags(lessons),
            "The card counts a lesson completed with one of its two parts done"
        );
    }

    // Started again, the part she finished today came ticked with the one she left, and played first.
    [Fact]
    public void Ticked_again_the_lesson_task_holds_only_the_part_not_yet_done_today()
    {
        using var patient = LessonRoad.SignIn("arlo");
        patient.StartLessons(Talk).Reaches(Talk);
        patient.PlayUntil(() => patient.Portal.Records(Talk).Count == 1, 600).BackAtTheMenu();
        patient.StartLessons(Quiz).Reaches(Quiz);
        patient.Press("RestRoutineButton", within: 60).CloseHelp().Press("LessonRestButton_Exit");
        patient.Press("lesson_restmenu_exit_yes").BackAtTheMenu();
        // The unfinished record must have arrived before the list is read, as the ticks depend on
        // it.
        patient.WaitForRecords(Quiz, 1);

        patient.WaitForTasks().CloseHelp().Tick(Texts.Get(Lesson));
        var folder = Scenes.FindAll<Pravu.Menus.ActivityTaskFolderButton>().Single(row => row.IsChecked);
        // The talk stays in the folder in its place, but unticked.
        Assert.Equal(
            [(Talk, false), (Quiz, true)],
            folder.SubButtons.Select(part => (part.ActivityInfo.ActivityName, part.IsChecked))
        );
        patient.Screenshot("task_lesson_ticked_without_the_part_done_today");
    }
}
