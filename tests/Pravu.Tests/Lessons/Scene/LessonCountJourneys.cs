/*
 * Compares the whole text that the screens show for a lesson picked as one, first from the lessons
 * page and then from today's tasks. Both tests pick the same knee lesson, so number, plural and
 * language are checked together. The first takes its language from its data row; the second takes
 * whichever is selected as it runs.
 */
using Pravu.Core;

namespace Pravu.Tests;

/// <summary>One lesson ticked whole is one lesson, however many parts it has, on the lessons page and at the start.</summary>
public class LessonCountJourneys
{
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "1 lesson chosen", "Up next: 1 lesson in 2 parts")]
    [InlineData(true, "1 lección elegida", "Le toca: 1 lección en 2 partes")]
    public void A_lesson_of_two_parts_is_counted_once(bool spanish, string chosen, string upNext)
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner);
        patient.Press("LessonsButton").CloseHelp();
        // The row is found by the lesson's title, so the title must be looked up after the sign-in
        // that sets the language.
        patient.Press($"LessonSubPage/{Texts.Get("lesson_tkr_anatomy_of_a_knee")} Button/ActivityToggle").CloseHelp();
        Assert.Equal(chosen, patient.TextOf("CheckedActivityDescriptionWindow/TitleText"));

        patient.Press("LessonSubPage/StartButton").CloseHelp().Sees("ActivityStartPopup/ConfirmButton");
        patient.Screenshot($"lesson_count_start_{(spanish ? "es" : "en")}");
        Assert.Equal(upNext, patient.TextOf("ActivityStartPopup/MessageText"));
        Assert.Equal(
            spanish ? "Parte 1 de 2. Van en el orden de la lección." : "Part 1 of 2. They play in the lesson's order.",
            patient.TextOf("ActivityStartPopup/Position")
        );
    }

    [Fact]
    public void A_lesson_ticked_among_todays_tasks_is_one_lesson_of_two_parts_though_it_lists_both()
    {
        using var patient = LessonRoad.SignIn();
        patient.WaitForTasks().CloseHelp().Tick(Texts.Get("lesson_tkr_anatomy_of_a_knee"));
        patient.Screenshot("lesson_count_tasks");
        // One tick counts as one activity in the window's title, while the section below it counts
        // one lesson and its two parts.
        var (title, lessons) = ParamsLoader.Instance.AlternateLanguageSelected
            ? ("1 actividad elegida", "1 lección, 2 partes")
            : ("1 activity chosen", "1 lesson, 2 parts");
        Assert.Equal(
            (title, lessons),
            (patient.TextOf("CheckedActivityWindow/TitleText"), patient.TextOf("Lessons/SectionTitle"))
        );
    }
}
