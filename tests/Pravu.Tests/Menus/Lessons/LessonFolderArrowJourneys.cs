namespace Pravu.Tests;

/// <summary>
/// "pia" has one lesson whose eight parts overflow the list once its folder opens. The arrow that opened it must
/// still be under her pointer to close it.
/// </summary>
public class LessonFolderArrowJourneys
{
    private const string Lesson = "lesson_prototype_adaptedmob_features";

    [Theory]
    [InlineData("", true)]
    [InlineData("LessonSubPage/", false)]
    public void A_folders_arrow_stays_where_she_pressed_it_as_its_parts_make_the_list_scroll(string page, bool wide)
    {
        using var patient = LessonRoad.SignIn("pia");
        patient.Resize(wide).WaitForTasks();
        if (page != "")
            patient.Press("LessonsButton");
        var arrow = $"{page}{Texts.Get(Lesson)} Button/ArrowButton";
        var before = patient.CloseHelp().PointOf(arrow);

        patient.PressAt(before).CloseHelp().Sees(Texts.Get("conversation_text_entry_prototype"));
        Assert.Equal(before, patient.PointOf(arrow));

        patient.PressAt(before).DoesNotSee(Texts.Get("conversation_text_entry_prototype"));
    }
}
