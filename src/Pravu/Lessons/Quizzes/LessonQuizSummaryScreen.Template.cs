namespace Pravu.Lessons;

public sealed partial class LessonQuizSummaryScreen
{
    // A card as wide as the chat, with the character beside the score.
    [Template(nameof(LessonQuizSummaryScreen))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Heading("Label_Header").Centered(),
                Kit.Row(
                    "Result",
                    Kit.Picture("Character").Fixed(240, 240).With<UIImageHelper>(),
                    Kit.Column(
                            "Score",
                            Kit.Label("ScoreLabel").Muted(),
                            Kit.Title("ScorePoints"),
                            Kit.Body("Label_Unanswered"),
                            Kit.Body("Label_ScoreComment")
                        )
                        .Spaced(8)
                        .Grows()
                ),
                // The way on stands alone, so that the two others have the room of their words in either language.
                Kit.MainButton("ContinueButton", "ArrowRight"),
                Kit.ButtonRow(Kit.QuietButton("ExitButton", "ExitToApp"), Kit.QuietButton("RetryButton", "Restart"))
            )
            .Spaced(Theme.Gap)
            .Size(LessonRoutine.ContentWidth, 0)
            .Element<LessonQuizSummaryScreen>();
}
