/*
 * Names the quiz that follows the conversation on what arthritis is.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_WhatIsArthritis : LessonQuiz
{
    public override string InternalName => "lessonquiz_what_is_arthritis";
}
