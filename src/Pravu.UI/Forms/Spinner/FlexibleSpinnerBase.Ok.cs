namespace Pravu.UI;

// Tab goes through the wheels and on to OK, and from OK round to the first wheel again; Shift+Tab goes the other way.
// On OK the ring is the app's own, as on any button, and Enter or Space take what the wheels show. Any other key
// takes the ring back to the wheel that it came from, and does there what it does.
public abstract partial class FlexibleSpinnerBase
{
    /// <summary>Tab has brought her keys to OK.</summary>
    public bool OkRinged { get; private set; }

    /// <summary>
    /// Tab past the last wheel, or Shift+Tab before the first, comes to OK, or round to the wheels' other end while OK
    /// is greyed, as under a number that they cannot show: the ring is never drawn on a greyed control, and a Tab there
    /// left her with none in sight.
    /// </summary>
    private void TabPastTheEnd(bool backward)
    {
        if (Card.OKButton.IsInteractable)
            RingOk();
        else
            RingFromOk(backward);
    }

    private void RingOk()
    {
        OkRinged = true;
        SpinnerColumns.ForEach(column => column.Focused = false);
        KeyFocus.FocusOn(Card.OKButton.Object);
    }

    /// <returns>Whether the key has done its work on OK.</returns>
    private bool TakeKeyOnOk(Keystroke stroke)
    {
        if (!OkRinged || stroke.Key == Key.Escape)
            return false;
        OkRinged = false;
        switch (stroke.Key)
        {
            case Key.Enter or Key.Space:
                OkRinged = true;
                Confirm();
                return true;
            case Key.Tab:
                RingFromOk(backward: stroke.Shift);
                return true;
            default:
                RingColumnsAgain();
                return false;
        }
    }

    /// <summary>Tab from OK goes round to the first wheel, and Shift+Tab back to the last.</summary>
    private void RingFromOk(bool backward)
    {
        if (MakesSeveralNumbers)
        {
            LeaveNumberFor(backward ? Numbers.Count - 1 : 0);
            RingWhereDigitsGo();
        }
        else if (IsOneNumber)
            RingWheel(backward ? SpinnerColumns.Count - 1 : 0);
        else
            ChooseWheel(backward ? SpinnerColumns.Count - 1 : 0);
    }

    private void RingColumnsAgain()
    {
        if (MakesSeveralNumbers)
            RingWhereDigitsGo();
        else
            foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
                column.Focused = at == (IsOneNumber ? SteppedWheel : _focus);
    }
}
