namespace Pravu.Lessons;

/// <summary>The screen on which lessons play.</summary>
public sealed partial class LessonRoutine : UIElement
{
    public void BringIn() => Display(true);

    [Template(nameof(LessonRoutine))]
    private static Node Build() => new Node("").Fill().Ground().Element<LessonRoutine>();
}
