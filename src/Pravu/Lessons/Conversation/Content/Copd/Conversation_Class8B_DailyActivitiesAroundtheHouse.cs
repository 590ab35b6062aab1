/*
 * Names the COPD chat on daily activities around the house; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class8B_DailyActivitiesAroundtheHouse : Conversation
{
    public override string InternalName => "conversation_copd_daily_activities_around_the_house";
}
