/*
 * Names the COPD stress management chat; the class number is not in the internal name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class10A_StressManagement : Conversation
{
    public override string InternalName => "conversation_copd_stress_management";
}
