/*
 * Names the knee arthroplasty deep dive that Conversation's run plays.
 */
namespace Pravu.Lessons;

public sealed class Conversation_DeepDiveKneeArthroplasty : Conversation
{
    public override string InternalName => "conversation_deep_dive_knee_arthroplasty";
}
