/*
 * Names the after-surgery overview that Conversation's shared run plays.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WhattoExpectAfterSurgeryOverview : Conversation
{
    public override string InternalName => "conversation_what_to_expect_after_surgery_overview";
}
