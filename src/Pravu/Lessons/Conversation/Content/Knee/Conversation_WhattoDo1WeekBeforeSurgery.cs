/*
 * Keys the preparation talk for one week before surgery.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WhattoDo1WeekBeforeSurgery : Conversation
{
    public override string InternalName => "conversation_what_to_do_1_week_before_surgery";
}
