using Pravu.Lessons;

namespace Pravu.Tests;

/// <summary>Every kind of lesson part that she leaves half-way says so on its task, as a talk does.</summary>
public class LeftPartTaskJourneys
{
    private const string Lesson = "lesson_copd_important_copd_checklists";
    private const string Checklist = "checklist_copd_questions_to_ask_your_doctor";

    // ken left his checklist from Rest: the record said so, and his task looked untouched.
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_checklist_left_from_rest_says_so_on_its_task(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, "ken").Resize(wide: spanish);
        patient.StartLessons(Lesson).Reaches(Checklist).Press("popovers_dialog_box_close_label");
        patient.Press("RestRoutineButton", within: 60).CloseHelp().Press("LessonRestButton_Exit");
        patient.Press("lesson_restmenu_exit_yes").BackAtTheMenu();
        var record = Assert.Single(patient.WaitForRecords(Checklist, 1));
        Assert.False(record.Complete);
        Assert.Equal("Exited", record.Ending("_outcome_end"));

        patient.WaitForTasks().CloseHelp();
        var task = LessonSpecification.LessonTitleOf(Checklist);
        // Her ticks wait for her, so the note does not say that it begins again.
        Assert.Equal(Texts.Get("lesson_left_part_way_answers_kept"), patient.TextOf($"{task} Button/ProgressText"));
        patient.Screenshot($"checklist_task_left_{(spanish ? "es" : "en")}");
    }
}
