/*
 * Names the chat on starting exercise; the internal name says "exercising", not "exercise".
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class6A_GettingStartedWithExercise : Conversation
{
    public override string InternalName => "conversation_copd_getting_started_with_exercising";
}
