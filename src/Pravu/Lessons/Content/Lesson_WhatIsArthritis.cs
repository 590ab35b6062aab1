/*
 * Defines the introductory arthritis lesson: one conversation, then the quiz on it.
 */
namespace Pravu.Lessons;

public sealed class Lesson_WhatIsArthritis : Lesson
{
    public override string InternalName => "lesson_tkr_what_is_arthritis";
    public override List<string> ComponentNames => ["Conversation_WhatIsArthritis", "LessonQuiz_WhatIsArthritis"];
}
