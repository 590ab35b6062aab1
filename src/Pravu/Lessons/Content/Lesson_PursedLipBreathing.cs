/*
 * Defines the pursed lip breathing lesson, whose one part is an explanation.
 */
namespace Pravu.Lessons;

public sealed class Lesson_PursedLipBreathing : Lesson
{
    /// <summary>
    /// The same string as the internal name of its part, LessonExplanation_PursedLipBreathing.
    /// </summary>
    public override string InternalName => "lesson_pursed_lip_breathing";
    public override List<string> ComponentNames => ["LessonExplanation_PursedLipBreathing"];
}
