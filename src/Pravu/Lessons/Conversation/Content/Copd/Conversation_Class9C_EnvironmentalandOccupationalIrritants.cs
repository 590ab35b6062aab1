/*
 * Names the COPD chat on environmental and occupational irritants; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class9C_EnvironmentalandOccupationalIrritants : Conversation
{
    public override string InternalName => "conversation_copd_environmental_and_occupational_irritants";
}
