/*
 * Names the COPD flare-ups chat; the internal name is worded differently from the class name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class11A_Flare_to_ups : Conversation
{
    public override string InternalName => "conversation_copd_flare_ups";
}
