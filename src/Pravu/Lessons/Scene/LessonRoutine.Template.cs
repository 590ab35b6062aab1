namespace Pravu.Lessons;

public sealed partial class LessonRoutine
{
    /// <summary>The width of the chat with its scrollbar: it fits a 4:3 window.</summary>
    public const float FeedWidth = 1306;

    /// <summary>What the chat's lines have of it, within its margins and beside its scrollbar.</summary>
    public const float ContentWidth = FeedWidth - 2 * FeedMargin - Theme.SmallestControl;

    private const float FeedMargin = 12;
    private const float DiagramWidth = 560;

    private const string ConfirmationPopupName = "LessonConfirmationPopup";
    private const float TopBarHeight = 132;

    /// <summary>The waiting look while the next part's room is painted.</summary>
    private const string RoomComing = "RoomComing";

    /// <summary>The strip under the chat that holds the skip-voice and back-to-the-lesson buttons.</summary>
    private const float ControlsHeight = Theme.ButtonHeight + 2 * Theme.Gap;

    // Back to front: the background and its softened twin, the waiting look while the next is painted, the chat, a diagram beside it, the title bar above them
    // both, the controls under the chat, and above everything the rest menu.
    [Template(nameof(LessonRoutine))]
    private static Node Build() => new Node(
            "",
            new Node("Background").Fill().Painted(Theme.Ground),
            Backdrop("Background_Image"),
            Backdrop("Background_Image_Blurred"),
            Kit.SheetCard(
                    RoomComing,
                    Kit.Busy("RoomComingIcon"),
                    Kit.Body("RoomComingLabel").Reads("er_loading_label").Centered()
                )
                .Hugs()
                .Element()
                .Hidden(),
            Kit.ScrollArea(
                    "ChatFeed",
                    Kit.Column("Content")
                        .KeepsHeight()
                        .Spaced(Theme.Gap)
                        .Padded(new Edges(FeedMargin, 0, FeedMargin, 0))
                )
                .Pin(Anchor.Top, 0, TopBarHeight + 12)
                .Pivot(new(0.5f, 1))
                .With<ScrollRect_Conversation>()
                .Size(FeedWidth, 1080 - TopBarHeight - 12 - ControlsHeight)
                .Element(),
            // At the chat's left, inside it, so that the chat never cuts the diagram once it scrolls along.
            new Node("DiagramPosition")
                .At(-FeedWidth / 2 + FeedMargin + DiagramWidth / 2, 0)
                .Size(DiagramWidth, 580),
            TopBar(),
            Kit.Row(
                    "ResumeButtonFrame",
                    Kit.MainButton("ResumeConversationButton", "ArrowDown").Reads("lesson_resume_button_text").Hugs(360)
                )
                .Hugs()
                .Pin(Anchor.Bottom, 0, 24)
                .Element(),
            // Only her Tab takes the ring to it: come by itself as the talk went on, her next Return cut the voice off.
            // Once she has put it there, it stays from line to line for her next press.
            Kit.QuietButton("SkipAudioButton", "SkipNext")
                .Reads("lesson_skip_audio_button_text")
                .With<NeverByItself>(never => never.StaysPressed = true)
                .Hugs(240)
                .Pin(Anchor.BottomRight, 30, 24)
                .Hidden(),
            RestMenu()
        ).Fill().Element<LessonRoutine>();

    /// <summary>The questions of the rest menu and of a checklist: a dialog of the HUD, above every lesson screen.</summary>
    [Template(ConfirmationPopupName)]
    private static Node BuildConfirmationPopup() =>
        Kit.Confirmation<PopupConfirmationMessage>(Kit.Badge("Question", "HelpCircleOutline", size: 96))
            .Preset(popup => popup.Child<RichText>("MessageText").Alignment = TextAlignment.Center);

    private static Node Backdrop(string name) =>
        Kit.Picture(name)
            .Size(1920, 1080)
            .Preset<Image>(image => image.PreserveAspect = false)
            .With<UIImageHelper>()
            .Element();

    // The rest button is the screen's own, at the top right, so the bar leaves it room.
    private static Node TopBar() =>
        Kit.Card(
                "TopBar",
                Kit.Row(
                        "IconBanner",
                        Kit.Badge("LessonIcon", "BookOpenVariant", Theme.Warning, 84),
                        Kit.Heading("TitleName").Shrinks().Grows()
                    )
                    .Padded(new Edges(32, 0, 300, 0))
                    .Fill()
                    .Element()
            )
            .DockTop(TopBarHeight)
            .Element();

    private static Node RestMenu() => new Node(
            "RestMenu",
            Kit.Scrim(),
            Kit.SheetCard(
                    "Card",
                    Kit.IconHeading("RestTitle", "PauseCircleOutline").Reads("lesson_rest_menu_title"),
                    Kit.Body("RestAdvice").Reads("lesson_rest_menu_advice").Muted(),
                    // Every time Rest opens, Return goes on with the lesson, never with the Skip that she left the
                    // ring on last time.
                    Kit.GoButton("LessonRestButton_Resume", "Play")
                        .Reads("lesson_rest_menu_button_text_resume")
                        .With<FocusOnArrival>(first => first.InFront = true),
                    Kit.ButtonRow(
                        Kit.QuietButton("LessonRestButton_Restart", "Restart")
                            .Reads("lesson_rest_menu_button_text_restart"),
                        Kit.QuietButton("LessonRestButton_Skip", "SkipNext").Reads("lesson_rest_menu_button_text_skip")
                    ),
                    Kit.ButtonRow(
                        Kit.QuietButton("SettingsButton", "CogOutline").Reads("settings_button_text").Hidden(),
                        Kit.QuietButton("LessonRestButton_Exit", "ExitToApp").Reads("lesson_rest_menu_button_text_exit")
                    )
                )
                .Spaced(20)
                .Size(900, 0)
        ).Fill().Element();
}
