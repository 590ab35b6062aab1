namespace Pravu.Menus;

/// <summary>What the editor does when a row of one of its two lists is used.</summary>
public sealed record ExerciseRowHandlers(
    Action<ExerciseCreateButton> Clicked,
    Action<ExerciseCreateButton> InfoClicked,
    Action<ExerciseCreateButton> DragBegan,
    Action Dragged,
    Action<ExerciseCreateButton> DragEnded
);
