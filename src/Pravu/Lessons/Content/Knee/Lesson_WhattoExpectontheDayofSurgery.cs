/*
 * Defines the day of surgery lesson as one conversation and the quiz on it.
 */
namespace Pravu.Lessons;

public sealed class Lesson_WhattoExpectontheDayofSurgery : Lesson
{
    public override string InternalName => "lesson_tkr_what_to_expect_on_the_day_of_surgery";
    public override List<string> ComponentNames =>
        ["Conversation_WhatHappenstheDayofSurgery", "LessonQuiz_QuizWhattoExpectontheDayofSurgery"];
}
