namespace Pravu.UI;

// Wheels that are open, or opening, take Tab, the arrows, Enter and Escape themselves: the screen behind them waits.
public abstract partial class FlexibleSpinnerBase : IKeepsKeys
{
    public bool KeepsKey(Key key) => SpinnerOpen || Opening;

    /// <summary>The wheels are on their way open: the lightbox is up, and they take no key until they are open.</summary>
    private bool Opening => Transitioning && _lightbox is not null;
}
