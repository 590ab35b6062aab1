/*
 * Defines the lesson on what to expect after surgery, with six conversations and a quiz in two
 * parts.
 */
namespace Pravu.Lessons;

public sealed class Lesson_WhattoExpectAfterSurgery : Lesson
{
    public override string InternalName => "lesson_tkr_what_to_expect_after_surgery";
    /// <summary>
    /// The quiz entries copy their class names letter for letter: ExpectAfter in part 1, but
    /// Expectafter in part 2.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_WhattoExpectAfterSurgeryOverview",
            "Conversation_SymptomsYoumayExperienceAfterSurgery",
            "Conversation_WhattoExpecttheFirstFewDaysafterSurgery",
            "Conversation_GoingHomefromtheHospitalandBeyond",
            "Conversation_TotalKneeReplacementIncisionCare",
            "Conversation_ExercisesandRehabilitationforTotalKneeReplacement",
            "LessonQuiz_QuizWhattoExpectAfterSurgeryPart1",
            "LessonQuiz_QuizWhattoExpectafterSurgeryPart2",
        ];
}
