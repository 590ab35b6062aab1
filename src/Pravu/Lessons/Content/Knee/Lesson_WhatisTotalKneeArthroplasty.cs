/*
 * Defines the lesson explaining total knee arthroplasty, with five conversations and two quizzes.
 */
namespace Pravu.Lessons;

public sealed class Lesson_WhatisTotalKneeArthroplasty : Lesson
{
    public override string InternalName => "lesson_tkr_what_is_total_knee_arthroplasty";
    /// <summary>
    /// Both quizzes wait until the end, so the side effects quiz comes after both side effects
    /// parts.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_DeepDiveKneeArthroplasty",
            "Conversation_TotalKneeArthroplastySurgeryProcedure",
            "Conversation_WhatisaRevision",
            "Conversation_SurgerySideEffectsPart1",
            "Conversation_SurgerySideEffectsPart2",
            "LessonQuiz_QuizTotalKneeArthroplasty",
            "LessonQuiz_QuizTotalKneeArthroplastySideEffects",
        ];
}
