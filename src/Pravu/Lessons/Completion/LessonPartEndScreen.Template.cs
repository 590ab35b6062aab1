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
                Kit.MainButton(ContinueButton, "ArrowRight")
            )
            .Spaced(Theme.Gap)
            .Size(LessonRoutine.ContentWidth, 0)
            .Element<LessonPartEndScreen>();
}
