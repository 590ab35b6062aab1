namespace Pravu.ClinicalTests;

/// <summary>
/// A button that turns into another under the finger: a helper's double tap on Stop must not also press Retry, which
/// throws away the time just taken. A tap within a moment of the change counts as part of the first.
/// </summary>
public sealed class SecondTap
{
    private static readonly TimeSpan s_window = TimeSpan.FromSeconds(0.6);
    private DateTime _changedAt = DateTime.MinValue;

    /// <summary>The button has just changed under the finger.</summary>
    public void Changed() => _changedAt = Clock.Now;

    public bool IsNow => Clock.Now - _changedAt < s_window;
}
