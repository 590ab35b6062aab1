/*
 * Supplies the arthritis introduction's key to Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WhatIsArthritis : Conversation
{
    public override string InternalName => "conversation_what_is_arthritis";
}
