namespace Pravu.Lessons;

/// <summary>Tries out indents and margins in chat lines.</summary>
public sealed class Conversation_IndentsAndMargins_Prototype : Conversation
{
    public override string InternalName => "conversation_indents_and_margins_prototype";
}
