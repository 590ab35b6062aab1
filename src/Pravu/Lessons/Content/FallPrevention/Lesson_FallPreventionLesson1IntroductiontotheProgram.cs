/*
 * Defines the opening lesson of the numbered fall prevention set, which goes from the program
 * overview through fear of falling to an overview of strategies.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson1IntroductiontotheProgram : Lesson
{
    public override string InternalName => "lesson_adaptedmob_intro_to_fall_prevention";
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_program_overview",
            "Conversation_conversation_adaptedmob_facts_about_fear_of_falling",
            "Conversation_conversation_adaptedmob_fall_prevention_strategies_overview",
        ];
}
