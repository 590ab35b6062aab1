/*
 * Names the joint replacement preparation overview for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_PreparingforJointReplacementSurgeryOverview : Conversation
{
    public override string InternalName => "conversation_preparing_for_joint_replacement_surgery_overview";
}
