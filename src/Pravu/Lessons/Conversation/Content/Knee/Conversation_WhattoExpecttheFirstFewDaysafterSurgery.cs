/*
 * Keys the talk on the first few days after surgery.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WhattoExpecttheFirstFewDaysafterSurgery : Conversation
{
    public override string InternalName => "conversation_what_to_expect_the_first_few_days_after_surgery";
}
