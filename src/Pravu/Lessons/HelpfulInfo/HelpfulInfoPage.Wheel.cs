namespace Pravu.Lessons;

// A wheel turned anywhere over the page scrolls its list, by a share of the list's length a notch.
public sealed partial class HelpfulInfoPage
{
    /// <summary>A notch of the wheel is a tenth of the system's axis, and the page moves 1.5 times that.</summary>
    private const float BarShareANotch = 0.1f * 1.5f;

    private RoutineHandle? manageScroll;
    private float _notches;

    public void InitWatchForMouseScroll()
    {
        StopWatchingTheWheel();
        manageScroll = Run(WatchForMouseScroll());
    }

    public void OnWheel(float notches) => _notches += notches;

    /// <summary>
    /// While guided help plays over the page the wheel does nothing, and once it is over the wheel works again.
    /// </summary>
    public Routine WatchForMouseScroll()
    {
        while (true)
        {
            var a = -BarShareANotch * _notches;
            _notches = 0;
            var bar = ScrollRect.VerticalPosition;
            if (!PopoversUI.IsRunningSequence && a != 0 && (a > 0 && bar != 0 || a < 0 && bar != 1))
                ScrollRect.VerticalPosition = Math.Clamp(bar - a, 0, 1);
            yield return Wait.Frame;
        }
    }

    private void StopWatchingTheWheel()
    {
        manageScroll?.Stop();
        (manageScroll, _notches) = (null, 0);
    }

    /// <summary>Hands the page the wheel's turns over whatever it sits on.</summary>
    internal sealed class WheelCatcher : Component, IWheelHandler
    {
        public void OnWheel(PointerEvent pointer) => FindInParents<HelpfulInfoPage>()?.OnWheel(pointer.Wheel.Y);
    }
}
