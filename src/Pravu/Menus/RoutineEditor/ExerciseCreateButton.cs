/*
 * Shows one exercise as a row and reports taps, drags and presses of its info button to the editor
 * through Handlers. The same row serves the catalogue, the routine and the copy that follows the
 * pointer; what a tap or drag does depends on the handlers it was given, and without any it does
 * nothing. Build makes the row, and Initialize must then give it its exercise.
 */
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>An exercise in one of the editor's lists. It can be tapped, dragged or asked about.</summary>
public sealed class ExerciseCreateButton : ActivityBaseButton, IDragHandler
{
    public const float RowHeight = 100;

    private bool _isButtonDragging;

    /// <summary>
    /// Null until Initialize has run, in spite of its type.
    /// </summary>
    public CustomExercise ExerciseInfo { get; private set; } = null!;
    public ExerciseRowHandlers? Handlers { get; set; }

    public static Node Build() =>
        Kit.Panel(
                nameof(ExerciseCreateButton),
                Theme.Ground,
                new Node("Edge")
                    .Fill()
                    .Painted(Color.White, Theme.OutlinedShape.Filled(Color.Clear))
                    .PassesPointer()
                    .Inactive(),
                Kit.Icon("Grip", "DragVertical", Theme.MutedInk, 36).Pin(Anchor.Left, 4),
                Kit.Picture("ActivityIcon").Size(84, 84).Pin(Anchor.Left, 40),
                Kit.Label("ActivityNameText").Aligned(TextAlignment.Left).Shrinks().Fill(new(138, 4, 92, 4)),
                Kit.IconButton("InfoButton", "InformationOutline", Theme.SmallestControl).Pin(Anchor.Right, 14),
                Kit.DropZone("DragNewExercise", "routine_create_page_drop_here").Fill().Inactive()
            )
            .Tall(RowHeight)
            .With<Button>()
            .With<ExerciseCreateButton>();

    /// <summary>
    /// Keeps the exercise itself, not a copy, and returns the row so that calls can be chained. It
    /// leaves Handlers and the selected look alone, so it can be called again to show another
    /// exercise.
    /// </summary>
    public ExerciseCreateButton Initialize(CustomExercise exercise)
    {
        ExerciseInfo = exercise;
        ActivityNameText.Text = exercise.NativeName;
        ActivityIcon.Sprite = exercise.Icon;
        return this;
    }

    public override void SetSelective(bool isSelected)
    {
        // Edge, background and text change together, and both cases set all three, so that a row
        // can go back and forth without leftovers.
        base.SetSelective(isSelected);
        (Child("Edge").Active, Get<Image>()!.Color, ActivityNameText.Color) = isSelected
            ? (true, Theme.PrimaryWash, Theme.Primary)
            : (false, Theme.Ground, Theme.Ink);
    }

    /// <summary>Makes it mark the place where the dragged exercise will land.</summary>
    public void ShowAsPlaceholder(bool show) => Child("DragNewExercise").Active = show;

    // A drag that ends over the row where it began also counts as a click.
    public override void OnClickedEvent()
    {
        if (!_isButtonDragging)
            Handlers?.Clicked(this);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Set before the editor is told and held until OnEndDrag, so that a click arriving in
        // between is swallowed by OnClickedEvent.
        _isButtonDragging = true;
        Handlers?.DragBegan(this);
    }

    public void OnDrag(PointerEvent pointer) => Handlers?.Dragged();

    public void OnEndDrag(PointerEvent pointer)
    {
        _isButtonDragging = false;
        Handlers?.DragEnded(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Handlers is read at the press, not here, so it may be set after the row has been
        // created.
        Child<ButtonPanel>("InfoButton").SetPressActions(() => Handlers?.InfoClicked(this));
    }
}
