/*
 * Names the weight management quiz, which closes the nutrition lesson.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz_WeightManagement : LessonQuiz
{
    public override string InternalName => "lessonquiz_ge_weight_management";
}
