/*
 * Defines the first vestibular lesson as an internal name and a list of component names, with the
 * behaviour left to Lesson.
 */
namespace Pravu.Lessons;

public sealed class Lesson_VestibularRehabLesson1VestibularSystemAnatomyandPhysiology : Lesson
{
    public override string InternalName => "lesson_vestibular_anatomy";
    /// <summary>
    /// Five conversations come first and the quiz last. The quiz entry matches its class name, not
    /// its InternalName, so renaming that class means changing this string too.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_Class1A_IntroductiontotheVestibularSystem",
            "Conversation_Class1B_TheImportanceofHairCells",
            "Conversation_Class1C_TheSemicircularCanals",
            "Conversation_Class1D_TheOtolithOrgans",
            "Conversation_Class1E_VestibularOcularReflexandtheVestibularNervousSystem",
            "LessonQuiz_Quiz1_AnatomyandPhysiologyoftheVestibularSystem",
        ];
}
