/*
 * Keys the preparation talk for 8 to 10 weeks before surgery.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Whattodo8_to_10weeksbeforeSurgery : Conversation
{
    public override string InternalName => "conversation_what_to_do_8_to_10_weeks_before_surgery";
}
