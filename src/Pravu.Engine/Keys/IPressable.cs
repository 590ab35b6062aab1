namespace Pravu.Engine;

/// <summary>
/// A control that is not a <see cref="Selectable"/> and still takes presses, as a radio button of its own: Tab reaches
/// it, and Enter or Space press it as a click would.
/// </summary>
public interface IPressable
{
    /// <summary>False while it is shown but takes no press.</summary>
    bool TakesPress => true;
}
