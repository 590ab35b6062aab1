/*
 * Names the COPD chat on the dangers of smoking; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class9A_TheDangersofSmoking : Conversation
{
    public override string InternalName => "conversation_copd_the_dangers_of_smoking";
}
