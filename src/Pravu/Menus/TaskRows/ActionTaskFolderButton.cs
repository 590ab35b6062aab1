/*
 * A diary row that holds other rows. Build puts a RowFolder around the row's face, and the
 * children, the arrow and the opening all go through it as Contents, so these members need a row
 * that was made from Build.
 */
namespace Pravu.Menus;

/// <summary>The day's medications or action plan steps. A redirect is such a folder with nothing in it.</summary>
public sealed class ActionTaskFolderButton : ActionTaskButton
{
    public PopoverTarget PopoverTargetArrow => Contents!.ArrowButton.GetOrAdd<PopoverTarget>();
    public ActivityBaseButton[] SubButtons => [.. Contents!.Rows];
    public int ChildCount => Contents!.Content.Children.Count;

    public bool UsesArrow
    {
        get => Contents!.ArrowButton.Object.Active;
        set => Contents!.ArrowButton.Object.Active = value;
    }

    public static new Node Build() => RowFolder.Build(Face(RowFolder.Arrow())).With<ActionTaskFolderButton>();

    public void ExpandFolder(bool expandFolder) => Contents!.Expand(expandFolder);

    public bool ContainsButton(ActivityBaseButton? button) => button?.ParentFolder == this;

    /// <summary>
    /// Does nothing for a row of another folder, and then onComplete is not called either.
    /// </summary>
    public void RemoveButton(ActionTaskButton actionTaskButton, Action? onComplete = null)
    {
        if (!ContainsButton(actionTaskButton))
            return;
        actionTaskButton.Object.DestroyNow();
        onComplete?.Invoke();
    }
}
