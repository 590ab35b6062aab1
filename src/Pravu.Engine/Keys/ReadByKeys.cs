namespace Pravu.Engine;

/// <summary>
/// A list of things to read and nothing to press, as the chosen tests beside their list: while more of it is hidden
/// than shows, Tab stops on it and Up and Down scroll it, so that what is below can be read without a pointer.
/// </summary>
public sealed class ReadByKeys : Component, IPressable, IKeepsKeys
{
    /// <summary>Each arrow scrolls this part of what shows, and keeps a line of the last in sight.</summary>
    private const float Step = 0.6f;

    private ScrollView? List => Object.Get<ScrollView>();

    public bool TakesPress => List is { OverflowsVertically: true };

    public bool KeepsKey(Key key) => key is Key.Up or Key.Down && IsFocused;

    private bool IsFocused => KeyFocus.Shown == Object;

    protected override void OnUpdate()
    {
        if (!IsFocused || List is not { } list)
            return;
        var down = Keyboard.WasPressed(Key.Down);
        if (!down && !Keyboard.WasPressed(Key.Up))
            return;
        Keyboard.Take(Key.Up);
        Keyboard.Take(Key.Down);
        var step = list.Viewport.WorldRect.Height * Step;
        list.ScrollBy(new(0, down ? step : -step));
    }
}
