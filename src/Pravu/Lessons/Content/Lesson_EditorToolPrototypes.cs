/*
 * Gathers two prototype conversations for the editor tools, on script errors and text diffs, into
 * one lesson.
 */
namespace Pravu.Lessons;

public sealed class Lesson_EditorToolPrototypes : Lesson
{
    public override string InternalName => "lesson_prototype_editor_tools";
    public override List<string> ComponentNames =>
        ["Conversation_conversation_script_errors_prototype", "Conversation_conversation_text_diff_tool_prototype"];
}
