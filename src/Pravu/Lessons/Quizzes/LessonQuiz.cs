namespace Pravu.Lessons;

/// <summary>
/// A conversation whose answers are scored. Its script ends on the line that brings in the quiz summary, whose choices
/// end it, try it again or leave the lessons. Every quiz's internal name begins "lessonquiz_".
/// </summary>
public class LessonQuiz : Conversation;
