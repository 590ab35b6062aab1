/*
 * Names the quiz of COPD lesson 1; its internal name carries no "copd".
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz1_NormalPulmonaryAnatomyandPhysiology : LessonQuiz
{
    public override string InternalName => "lessonquiz_normal_pulmonary_anatomy_and_physiology";
}
