/*
 * Supplies the key by which Conversation runs the four-part exercise talk.
 */
namespace Pravu.Lessons;

public sealed class Conversation_AerobicStrengtheningBalanceandStretchExercises : Conversation
{
    public override string InternalName => "conversation_ge_aerobic_strengthening_balance_and_stretch_exercises";
}
