/*
 * Names the talk explaining a revision for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WhatisaRevision : Conversation
{
    public override string InternalName => "conversation_what_is_a_revision";
}
