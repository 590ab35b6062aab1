namespace Pravu.Lessons;

public partial class Bubble_ACP
{
    // Guided help points at the first content button of a chat, whichever kind it is.
    private const string ContentHelpTarget = "lesson_content_button";

    [Template(nameof(Bubble_ACP))]
    private static Node Build() => BuildBubble<Bubble_ACP>(nameof(Bubble_ACP));

    /// <summary>Left: the drawing, the tail, then the balloon. Right: the balloon, the tail, then the drawing.</summary>
    protected static Node BuildBubble<T>(string name)
        where T : Bubble_ACP, new() =>
        Kit.Row(
                name,
                new Node("LeftBuffer").Grows(),
                Character("Character_Left"),
                Tail("Tail_Left", pointsLeft: true),
                Balloon(
                    "ResponseComponents",
                    Kit.Row(
                            "ImportantFact",
                            // As a chat line's important fact looks: one look for the one label.
                            Kit.Icon("Important_Star", "LightbulbOnOutline", Theme.Warning, 34),
                            Kit.Label("Important_Text").Colored(Theme.Warning)
                        )
                        .Spaced(10),
                    Kit.Body("Text"),
                    Kit.Column("QuestionColumn").Spaced(10)
                ),
                Tail("Tail_Right", pointsLeft: false),
                Character("Character_Right"),
                new Node("RightBuffer").Grows()
            )
            .Spaced(0)
            .Align(Anchor.TopLeft)
            .Element<T>();

    [Template(ContentButtonTemplate)]
    private static Node BuildContentButton() =>
        Kit.QuietButton(ContentButtonTemplate, "BookOpenVariant").HelpTarget(ContentHelpTarget);

    /// <summary>A button that opens a web page outside the app says so.</summary>
    [Template(WebButtonTemplate)]
    private static Node BuildWebButton() =>
        Kit.QuietButton(WebButtonTemplate, "OpenInNew").HelpTarget(ContentHelpTarget);

    [Template(TextEntryButtonTemplate)]
    private static Node BuildTextEntryButton() =>
        Kit.QuietButton(TextEntryButtonTemplate, "Pencil").HelpTarget(ContentHelpTarget);
}
