/*
 * Names the COPD respiratory devices chat and changes nothing else of Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class4C_RespiratoryDevices : Conversation
{
    public override string InternalName => "conversation_copd_respiratory_devices";
}
