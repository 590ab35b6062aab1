namespace Pravu.UI;

// An open wheel takes Tab, the arrows, Enter and Escape itself: the screen behind it waits.
public abstract partial class FlexibleSpinnerBase : IKeepsKeys
{
    public bool KeepsKey(Key key) => SpinnerOpen;
}
