namespace Pravu.Menus;

/// <summary>Takes the selected exercise out of the routine when pressed, and a dragged one when it is dropped here.</summary>
public sealed class DeleteExerciseButton : ButtonPanel
{
    private const float ExpandedScale = 1.04f;

    public static Node Build() =>
        Kit.DangerButton("DeleteSection", "TrashCanOutline")
            .Reads("routine_create_page_delete")
            .With<DeleteExerciseButton>()
            .HelpTarget("routine_create_delete");

    /// <summary>The look that says "let go to remove it".</summary>
    public void ShowExpanded(bool expanded) =>
        (Object.LocalScale, Button.HeldLook) = (
            new(expanded ? ExpandedScale : 1),
            expanded ? ControlState.Pressed : null
        );
}
