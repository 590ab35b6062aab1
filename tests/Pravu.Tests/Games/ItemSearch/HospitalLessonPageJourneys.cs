/*
 * Signs a patient in and starts the hospital lesson from the lessons page. The row is found by its
 * displayed title, whereas the lesson reached is checked by its token, lesson_hospital_items.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class HospitalLessonPageJourneys
{
    [Fact]
    public void Her_lessons_page_offers_the_hospital_lesson_whose_name_is_not_its_token()
    {
        using var patient = Patient.SignIn("rosa");
        patient.Press("LessonsButton").CloseHelp();
        patient.Choose($"LessonSubPage/{Texts.Get("exp_lesson_hospital_items")}").Screenshot("rosa-lessons");
        patient.Sees("lesson_select_description_hospitalitems").Press("LessonSubPage/StartButton");
        patient.CloseHelp().Press("ActivityStartPopup/ConfirmButton").Reaches("lesson_hospital_items");
    }
}
