namespace Pravu.Lessons;

/// <summary>
/// The icons of the lessons and their parts, by kind: the intro banner and the menus ask for "icon_" and the internal
/// name, and a lesson part is known by how its name begins.
/// </summary>
public sealed class LessonIcons : IconSource
{
    private static readonly (string Prefix, string Icon)[] s_kinds =
    [
        ("icon_conversation_", "lesson_icon_conversation"),
        ("icon_lessonquiz_", "lesson_icon_quiz"),
        ("icon_checklist_", "lesson_icon_checklist"),
        ("icon_lesson_", "lesson_icon_explanation"),
    ];

    public override Sprite? Find(string name) =>
        s_kinds.FirstOrDefault(kind => name.StartsWith(kind.Prefix, StringComparison.Ordinal)).Icon is { } icon
            ? Sprite.Find(icon)
            : null;
}
