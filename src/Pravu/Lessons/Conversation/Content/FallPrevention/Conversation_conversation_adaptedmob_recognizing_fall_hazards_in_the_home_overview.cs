/*
 * Identifies the overview chat on recognizing fall hazards in the home; Conversation supplies the
 * behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_recognizing_fall_hazards_in_the_home_overview : Conversation
{
    public override string InternalName => "conversation_adaptedmob_recognizing_fall_hazards_in_the_home_overview";
}
