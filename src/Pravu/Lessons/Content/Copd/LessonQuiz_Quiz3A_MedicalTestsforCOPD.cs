/*
 * Names the quiz that follows the two talks on medical tests in COPD lesson 3.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz3A_MedicalTestsforCOPD : LessonQuiz
{
    public override string InternalName => "lessonquiz_medical_tests_for_copd";
}
