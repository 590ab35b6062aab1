/*
 * Names the general talk on exercise benefits for the inherited run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_TheBenefitsofExercise : Conversation
{
    public override string InternalName => "conversation_ge_the_benefits_of_exercise";
}
