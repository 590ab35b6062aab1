/*
 * Names the going-home talk; the inherited run plays its lines.
 */
namespace Pravu.Lessons;

public sealed class Conversation_GoingHomefromtheHospitalandBeyond : Conversation
{
    public override string InternalName => "conversation_going_home_from_the_hospital_and_beyond";
}
