namespace Pravu.Lessons;

public sealed partial class LessonPartEndScreen
{
    // As wide as the chat, like a quiz's results, with one way on.
    [Template(nameof(LessonPartEndScreen))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Heading("Label_Header").Centered(),
                Kit.Body("Label_Done").Centered(),
                // Her keys go first to Continue, not back up the talk above it.
                Kit.MainButton(ContinueButton, "ArrowRight").With<FocusOnArrival>()
            )
            .Spaced(Theme.Gap)
            .Size(LessonRoutine.ContentWidth, 0)
            .Element<LessonPartEndScreen>();
}
