using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Lessons;

public sealed partial class ExplanationLesson_HospitalItems
{
    public const string ChecklistButtonName = "ChecklistButton";
    public const string RestartLessonButtonName = "RestartLessonButton";
    public const string ReplayGameButtonName = "ReplayGameButton";
    public const string StartCardName = "HospitalItemsStartCard";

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

    /// <summary>
    /// What the game is about, on a card of the lesson's own size and place, so that its Start the game and Checklist
    /// stand in the card's foot as Next does on every line.
    /// </summary>
    [Template(StartCardName)]
    private static Node BuildStartCard() =>
        Kit.Card(
                StartCardName,
                Kit.Column(
                        "Content",
                        Kit.Picture("House", "is_room_livingroom").Fixed(880, 495),
                        // In the words of every other card of the lesson, not a caption's.
                        Kit.Text("StartText", LessonCard.FontSize, FontWeight.Medium)
                            .Reads("start_item_search_panel_start_game_text")
                            .Centered()
                    )
                    .Spaced(Theme.Gap)
                    .Align(Anchor.Top)
                    .Fill(new Edges(Theme.CardPadding, 60, Theme.CardPadding, 170))
            )
            .Size(LessonCard.Size.X, LessonCard.Size.Y)
            .At(LessonCard.BannerPosition.X, LessonCard.BannerPosition.Y)
            .Element();

    private static TextBoxConfig LessonCard => TextBoxConfig.TextBoxSettings[TextConfigurationID.TOP_THIRD];
}
