using Pravu.Play;

namespace Pravu.Lessons;

public sealed partial class ExplanationLesson_HospitalItems
{
    public const string ChecklistButtonName = "ChecklistButton";
    public const string RestartLessonButtonName = "RestartLessonButton";
    public const string ReplayGameButtonName = "ReplayGameButton";

    /// <summary>The lesson places it itself: low in the middle during the lines, higher in the end menu.</summary>
    [Template(ChecklistButtonName)]
    private static Node Checklist() =>
        Kit.SoftButton("", "ClipboardCheckOutline").Reads("hospital_items_checklist_button_label").Hugs(320).Hidden();

    [Template(RestartLessonButtonName)]
    private static Node RestartLesson() =>
        ScriptButton.Placed(
            Kit.QuietButton("", "Restart").Reads("hospital_items_end_menu_button_restart_lesson_label"),
            -1
        );

    [Template(ReplayGameButtonName)]
    private static Node ReplayGame() =>
        ScriptButton.Placed(
            Kit.SoftButton("", "HomeSearchOutline").Reads("hospital_items_end_menu_button_replay_game_label"),
            0
        );
}
