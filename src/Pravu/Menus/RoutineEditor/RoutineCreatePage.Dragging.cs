/*
 * Handles two kinds of drag in the routine editor. One that starts in the catalogue adds a new row
 * to the routine, and one that starts in the routine moves or removes an existing row. Both go
 * through PickUp, then FollowPointer with each movement, then PutDown, and share _placeholder, the
 * real row in the routine that is being placed.
 */
namespace Pravu.Menus;

// While an exercise is dragged, a copy follows the pointer and its row in the routine marks where it will land.
public sealed partial class RoutineCreatePage
{
    private const float RETURN_DRAG_TIME = 0.5f;

    private ExerciseCreateButton? _placeholder;
    private RoutineHandle? _returning;

    private ExerciseCreateButton DragButton => field ??= Child<ExerciseCreateButton>("DragButton");
    private bool IsOverRoutine => Child("Routine").WorldRect.Contains(Pointer.Position);
    private bool IsOverDeleteArea => RoutineButtonHolder.DeleteSection.Object.WorldRect.Contains(Pointer.Position);

    private void BeginExerciseDrag(ExerciseCreateButton offered)
    {
        // The routine gets its own copy of the exercise, so that editing it there leaves the
        // catalogue's alone. The row exists from the start of the drag and is removed again if the
        // drop misses.
        PickUp(RoutineButtonHolder.CreateExerciseButton(new(offered.ExerciseInfo)));
        RoutineButtonHolder.Reveal(_placeholder!);
    }

    private void ExerciseDrag()
    {
        FollowPointer();
        if (IsOverRoutine)
            RoutineButtonHolder.SwitchExercisePosition(Pointer.Position, _placeholder!);
    }

    private void EndExerciseDrag(ExerciseCreateButton offered)
    {
        // A new exercise stays only if it is dropped over the routine. Elsewhere its row goes, and
        // the floating copy glides back to the catalogue row for half a second before it hides.
        PutDown(keep: IsOverRoutine);
        if (IsOverRoutine)
            HideDragButton();
        else
            _returning = After(DragButton.MoveTo(offered.Object.Position, RETURN_DRAG_TIME), HideDragButton);
    }

    private void BeginRoutineExerciseDrag(ExerciseCreateButton button)
    {
        PickUp(button);
        // Comes after PickUp, which clears the selection: setting the holder's SelectedButton to
        // null hides the delete button.
        RoutineButtonHolder.ShowDeleteButton(true);
    }

    private void ExerciseRoutineDrag()
    {
        FollowPointer();
        RoutineButtonHolder.DeleteSection.ShowExpanded(IsOverDeleteArea);
        // Over the delete button the row keeps its last place, so the list does not shift while
        // she is about to remove it.
        if (!IsOverDeleteArea)
            RoutineButtonHolder.SwitchExercisePosition(Pointer.Position, _placeholder!);
    }

    private void EndRoutineExerciseDrag(ExerciseCreateButton button)
    {
        // The reverse of a new exercise: a row already in the routine is lost only over the delete
        // button, and a drop anywhere else keeps it at its last place.
        PutDown(keep: !IsOverDeleteArea);
        RoutineButtonHolder.ShowDeleteButton(false);
        HideDragButton();
    }

    private void PickUp(ExerciseCreateButton row)
    {
        Select(null);
        // A copy may still be gliding back from the drag before. Unless that is stopped, its
        // ending would hide the copy that now follows the pointer.
        _returning?.Stop();
        DragButton.StopTweens();
        DragButton.Object.Active = true;
        DragButton.Initialize(row.ExerciseInfo);
        DragButton.SetSelective(true);
        _placeholder = row;
        row.ShowAsPlaceholder(true);
        RoutineButtonHolder.ShowDragExerciseHere(false);
        FollowPointer();
    }

    private void FollowPointer() => DragButton.Object.Position = new(Pointer.Position, 0);

    private void PutDown(bool keep)
    {
        _placeholder!.ShowAsPlaceholder(false);
        if (!keep)
            RoutineButtonHolder.RemoveExercise(_placeholder);
        // The hint to drag exercises here returns only while the catalogue is in use, not while
        // parameters are being edited.
        RoutineButtonHolder.ShowDragExerciseHere(!IsEditing);
        EnableOnwardButtons();
    }

    private void HideDragButton() => DragButton.Object.Active = false;
}
