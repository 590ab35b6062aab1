/*
 * Gives the vestibular anatomy quiz its internal name; LessonQuiz supplies the rest.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz1_AnatomyandPhysiologyoftheVestibularSystem : LessonQuiz
{
    public override string InternalName => "lessonquiz_vestib_anatomy";
}
