/*
 * Names the water and hydration talk for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WaterAndHydration : Conversation
{
    public override string InternalName => "conversation_ge_water_and_hydration";
}
