/*
 * Names the chat on traveling with COPD; "copd" stands twice in the internal name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class8E_TravelingwithCOPD : Conversation
{
    public override string InternalName => "conversation_copd_traveling_with_copd";
}
