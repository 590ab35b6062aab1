/*
 * Names the quiz that follows the four talks of COPD lesson 4.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz4A_MedicationsandRespiratoryDevices : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_medications_and_respiratory_devices";
}
