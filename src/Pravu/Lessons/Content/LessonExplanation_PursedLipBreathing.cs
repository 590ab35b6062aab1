/*
 * Ties the pursed lip breathing lesson part to its explanation by name.
 */
namespace Pravu.Lessons;

public sealed class LessonExplanation_PursedLipBreathing : LessonExplanation
{
    public override string InternalName => "lesson_pursed_lip_breathing";
    public override string ExplanationName => "ExplanationLesson_PursedLipBreathing";
}
