/*
 * Names the COPD chat of daily living tips; behaviour comes from Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class8A_TipsforDailyLiving : Conversation
{
    public override string InternalName => "conversation_copd_tips_for_daily_living";
}
