/*
 * Supplies the key for the knee replacement rehabilitation talk that Conversation runs.
 */
namespace Pravu.Lessons;

public sealed class Conversation_ExercisesandRehabilitationforTotalKneeReplacement : Conversation
{
    public override string InternalName => "conversation_exercises_and_rehabilitation_for_total_knee_replacement";
}
