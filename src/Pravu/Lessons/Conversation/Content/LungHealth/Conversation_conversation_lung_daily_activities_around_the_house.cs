/*
 * Keys the lung talk on daily activities around the house.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_lung_daily_activities_around_the_house : Conversation
{
    public override string InternalName => "conversation_lung_daily_activities_around_the_house";
}
