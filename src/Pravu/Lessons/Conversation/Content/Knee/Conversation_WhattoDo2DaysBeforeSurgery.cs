/*
 * Keys the preparation talk for two days before surgery.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WhattoDo2DaysBeforeSurgery : Conversation
{
    public override string InternalName => "conversation_what_to_do_2_days_before_surgery";
}
