/*
 * Names the COPD pulmonary rehabilitation chat, otherwise a plain Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class6E_PulmonaryRehabilitation : Conversation
{
    public override string InternalName => "conversation_copd_pulmonary_rehabilitation";
}
