/*
 * Names the COPD inhaler techniques chat and changes nothing else of Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class4D_InhalerTechniques : Conversation
{
    public override string InternalName => "conversation_copd_inhaler_techniques";
}
