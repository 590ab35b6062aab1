namespace Pravu.Engine;

/// <summary>
/// Tab passes over it for a control that it belongs to. A press on it does what a control beside it does, as the label
/// of a checkbox's row ticks the box: the pointer gets the wider mark, and Tab stops only at the box, once. A tick box
/// within a row, as a task's, leaves the stop to the row: Space on the row presses the box, Return the row.
/// </summary>
public sealed class TabPasses : Component
{
    /// <summary>
    /// The row that it lies within has nothing to open, as a test on the tests page: Return on the row ticks the box as
    /// a click on the row does, and on a ticked one presses the box, unticking it as Space does. A Return ticked such a
    /// row and never unticked it.
    /// </summary>
    public bool ReturnUnticks { get; set; }
}
