namespace Pravu.ClinicalTests;

/// <summary>
/// A button that turns into another under the finger: a helper's double tap on Stop must not also press Retry, which
/// throws away the time just taken. A tap within a moment of the change counts as part of the first.
/// </summary>
public sealed class SecondTap
{
    private readonly TimeSpan _window;
    private DateTime _changedAt = DateTime.MinValue;

    /// <param name="seconds">How long after the change a tap is still part of the first.</param>
    public SecondTap(double seconds = 0.6) => _window = TimeSpan.FromSeconds(seconds);

    /// <summary>The button has just changed under the finger.</summary>
    public void Changed() => _changedAt = Clock.Now;

    public bool IsNow => Clock.Now - _changedAt < _window;
}
