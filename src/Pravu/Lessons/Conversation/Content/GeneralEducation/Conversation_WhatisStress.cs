/*
 * Supplies the introductory stress talk's key to Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WhatisStress : Conversation
{
    public override string InternalName => "conversation_ge_what_is_stress";
}
