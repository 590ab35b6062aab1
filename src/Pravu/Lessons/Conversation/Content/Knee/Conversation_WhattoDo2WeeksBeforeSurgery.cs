/*
 * Keys the preparation talk for two weeks before surgery.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WhattoDo2WeeksBeforeSurgery : Conversation
{
    public override string InternalName => "conversation_what_to_do_2_weeks_before_surgery";
}
