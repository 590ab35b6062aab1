namespace Pravu.Exercise;

/// <summary>
/// The Go and Stop button, pressed on screen or with the space bar. Go is taken at a press and Stop armed at that
/// press's release, so the touch that started the clock is never taken for a stop; each press counts once, and a
/// release only after its own press. What Go and Stop do belongs to the activity that arms it.
/// </summary>
public sealed class GoStopControl
{
    private readonly StartStopButton _button;
    private readonly Action _go;
    private readonly Action _stop;
    private readonly Action? _stopReleased;
    private Phase _phase = Phase.GoWaits;

    private GoStopControl(StartStopButton button, Action go, Action stop, Action? stopReleased) =>
        (_button, _go, _stop, _stopReleased) = (button, go, stop, stopReleased);

    private enum Phase
    {
        GoWaits,
        GoPressed,
        StopWaits,
        StopPressed,
        Done,
    }

    /// <summary>Shows Go on the button, and has the button and the space bar answer these two from now on.</summary>
    /// <param name="stopReleased">
    /// Where the activity goes on after the Stop's release (a practice that arms Go again), in place of handing the
    /// space bar back.
    /// </param>
    public static GoStopControl Arm(StartStopButton button, Action go, Action stop, Action? stopReleased = null)
    {
        var control = new GoStopControl(button, go, stop, stopReleased);
        button.SwitchToStart();
        button.SetPressAndReleaseDelegates(_ => control.Press(), _ => control.Release());
        SpacebarControl.Instance.EnableForPressAndRelease(control.Press, control.Release);
        return control;
    }

    /// <summary>For an activity that has no Stop: the button and the space bar do nothing more.</summary>
    public void Disarm()
    {
        _phase = Phase.Done;
        _button.SetPressAndReleaseDelegates(null, null);
        SpacebarControl.Instance.EnableForPressAndRelease(null, null);
    }

    private void Press()
    {
        if (!_button.IsInteractable || _phase is not (Phase.GoWaits or Phase.StopWaits))
            return;
        _button.SwitchSprite(StartStopButton.PressedLook);
        if (_phase == Phase.GoWaits)
        {
            _phase = Phase.GoPressed;
            _go();
        }
        else
        {
            _phase = Phase.StopPressed;
            _stop();
        }
    }

    private void Release()
    {
        if (_phase == Phase.GoPressed)
        {
            _phase = Phase.StopWaits;
            _button.SwitchToStop();
        }
        else if (_phase == Phase.StopPressed)
        {
            _phase = Phase.Done;
            if (_stopReleased is { } next)
            {
                next();
                return;
            }
            // Space goes back to the keyboard's focus, unless what came after the Stop has taken it, or the button.
            if (SpacebarControl.Instance.PressAction != (Action)Press)
                return;
            _button.SwitchToStop();
            SpacebarControl.Instance.NullifyActions();
        }
    }
}
