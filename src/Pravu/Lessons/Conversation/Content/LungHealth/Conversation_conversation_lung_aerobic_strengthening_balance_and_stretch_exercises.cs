/*
 * Supplies the key for the lung series' four-part exercise talk to Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_lung_aerobic_strengthening_balance_and_stretch_exercises : Conversation
{
    public override string InternalName => "conversation_lung_aerobic_strengthening_balance_and_stretch_exercises";
}
