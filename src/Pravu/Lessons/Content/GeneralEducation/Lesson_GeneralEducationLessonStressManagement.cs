/*
 * Defines the stress management lesson: what stress is, how to manage it, calming activities and a
 * guided meditation, with a quiz last.
 */
namespace Pravu.Lessons;

public sealed class Lesson_GeneralEducationLessonStressManagement : Lesson
{
    public override string InternalName => "lesson_ge_stress_management";
    public override List<string> ComponentNames =>
        [
            "Conversation_WhatisStress",
            "Conversation_HowtoManageStress",
            "Conversation_CalmingActivities",
            "Conversation_GuidedMeditation",
            "LessonQuiz_Quiz_StressManagement",
        ];
}
