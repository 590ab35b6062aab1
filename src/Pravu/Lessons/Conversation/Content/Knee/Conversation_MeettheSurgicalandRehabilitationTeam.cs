/*
 * Supplies the care team talk's key to Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_MeettheSurgicalandRehabilitationTeam : Conversation
{
    public override string InternalName => "conversation_meet_the_surgical_and_rehabilitation_team";
}
