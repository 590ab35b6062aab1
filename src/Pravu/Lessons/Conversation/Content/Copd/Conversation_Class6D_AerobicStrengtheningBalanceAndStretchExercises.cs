/*
 * Names the COPD chat on aerobic, strengthening, balance and stretch exercises; behaviour is
 * inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class6D_AerobicStrengtheningBalanceAndStretchExercises : Conversation
{
    public override string InternalName => "conversation_copd_aerobic_strengthening_balance_and_stretch_exercises";
}
