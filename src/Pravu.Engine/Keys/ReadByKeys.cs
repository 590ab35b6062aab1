namespace Pravu.Engine;

/// <summary>
/// A list of things to read and nothing to press, as the chosen tests beside their list: while more of it is hidden
/// than shows, Tab stops on it, and Up and Down, Page Up and Page Down scroll it, so that what is below can be read
/// without a pointer.
/// </summary>
public sealed class ReadByKeys : Component, IPressable, IKeepsKeys
{
    private static readonly Key[] s_keys = [Key.Up, Key.Down, Key.PageUp, Key.PageDown];

    /// <summary>Each arrow scrolls this part of what shows, and keeps a line of the last in sight.</summary>
    private const float Step = 0.6f;

    /// <summary>A page key scrolls nearly all that shows, and keeps its last line in sight.</summary>
    private const float PageStep = 0.9f;

    private ScrollView? List => Object.Get<ScrollView>();

    public bool TakesPress => List is { OverflowsVertically: true };

    public bool KeepsKey(Key key) => Array.IndexOf(s_keys, key) >= 0 && IsFocused;

    private bool IsFocused => KeyFocus.Shown == Object;

    protected override void OnUpdate()
    {
        if (
            !IsFocused
            || List is not { } list
            || Array.Find(s_keys, Keyboard.WasPressed) is not (var key and not Key.None)
        )
            return;
        foreach (var taken in s_keys)
            Keyboard.Take(taken);
        var step = list.Viewport.WorldRect.Height * (key is Key.PageUp or Key.PageDown ? PageStep : Step);
        list.ScrollBy(new(0, key is Key.Down or Key.PageDown ? step : -step));
    }
}
