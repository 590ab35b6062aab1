using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The exercises of the routine that is being edited. The order of its rows is the routine's.</summary>
public sealed class RoutineButtonHolder : ButtonHolderBase
{
    public ExerciseRowHandlers? Handlers { get; set; }

    /// <summary>Runs after the delete button has taken the selected exercise out.</summary>
    public Action? ExerciseDeleteAction { get; set; }

    public DeleteExerciseButton DeleteSection => field ??= Child<DeleteExerciseButton>();
    public bool DeleteButtonActive => DeleteSection.Object.Active;
    public List<CustomExercise> OrderedExerciseList => Buttons.ConvertAll(button => button.ExerciseInfo);

    public ExerciseCreateButton? SelectedButton
    {
        get => field.Alive();
        set
        {
            field.Alive()?.SetSelective(false);
            (field = value)?.SetSelective(true);
            ShowDeleteButton(value is not null);
        }
    }

    private SceneObject DragExerciseHere => field ??= Child("DragExerciseHere");
    private List<ExerciseCreateButton> Buttons => FindAll<ExerciseCreateButton>();

    public static Node Build() =>
        new Node(
            nameof(RoutineButtonHolder),
            Kit.ScrollList(
                    "List",
                    Kit.DropZone("DragExerciseHere", "routine_create_page_drag_here")
                        .Tall(ExerciseCreateButton.RowHeight)
                )
                .Spaced(12)
                .Fill(new(Bottom: Theme.ButtonHeight + 16)),
            Kit.Caption("TabThenDragText")
                .Reads("routine_create_page_tab_then_drag")
                .Centered()
                .Shrinks()
                .DockBottom(Theme.ButtonHeight),
            DeleteExerciseButton.Build().DockBottom(Theme.ButtonHeight).Inactive()
        ).With<RoutineButtonHolder>();

    /// <summary>The row keeps the exercise and edits it: pass a copy.</summary>
    public ExerciseCreateButton CreateExerciseButton(CustomExercise exercise)
    {
        var row = ExerciseCreateButton.Build().Named(exercise.ExplanationName).Build(ScrollRectView.Content);
        var button = row.Child<ExerciseCreateButton>().Initialize(exercise);
        button.Handlers = Handlers;
        DragExerciseHere.BringToFront();
        return button;
    }

    public void ClickedExerciseAdd()
    {
        ScrollRectView.VerticalPosition = 0;
        var added = Buttons[^1].GetOrAdd<CanvasGroup>();
        added.Alpha = 0;
        added.FadeTo(1, 0.25f);
    }

    public void Reveal(ExerciseCreateButton button) => ScrollRectView.Reveal(button.Object);

    public void RemoveExercise(ExerciseCreateButton button)
    {
        if (button.Object.IsWithin(Object))
            button.Object.DestroyNow();
    }

    public void ClearRoutine() => Buttons.ForEach(RemoveExercise);

    /// <summary>Gives the row the place of the one nearest to the pointer. Past either end of the view, that scrolls.</summary>
    public void SwitchExercisePosition(Vector2 pointerPos, ExerciseCreateButton child)
    {
        Layout.Flush();
        var nearest = Buttons.MinBy(button => Vector2.Distance(button.Object.WorldRect.Center, pointerPos));
        child.Object.SiblingIndex = nearest?.Object.SiblingIndex ?? 0;
        Reveal(child);
    }

    public void ShowDragExerciseHere(bool show) => DragExerciseHere.Active = show;

    public void ShowDeleteButton(bool showDelete)
    {
        DeleteSection.ShowExpanded(false);
        (DeleteSection.Object.Active, Child("TabThenDragText").Active) = (showDelete, !showDelete);
    }

    // One stop of Tab, where the arrows move along the rows: Tab goes on past the list, not down every row.
    protected override void OnCreate()
    {
        base.OnCreate();
        ScrollRectView.Content.GetOrAdd<FocusGroup>().OneStop = true;
        DeleteSection.SetPressActions(DeleteButtonPressed);
    }

    private void DeleteButtonPressed()
    {
        if (SelectedButton is not { } selected)
            return;
        RemoveExercise(selected);
        ExerciseDeleteAction?.Invoke();
    }
}
