/*
 * Names the day-of-surgery talk that Conversation's shared run plays.
 */
namespace Pravu.Lessons;

public sealed class Conversation_WhatHappenstheDayofSurgery : Conversation
{
    public override string InternalName => "conversation_what_happens_the_day_of_surgery";
}
