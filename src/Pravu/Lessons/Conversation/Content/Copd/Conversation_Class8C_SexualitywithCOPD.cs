/*
 * Names the chat on sexuality with COPD; "copd" stands twice in the internal name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class8C_SexualitywithCOPD : Conversation
{
    public override string InternalName => "conversation_copd_sexuality_with_copd";
}
