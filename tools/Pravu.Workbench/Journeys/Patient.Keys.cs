namespace Pravu.Workbench;

/// <summary>A patient who cannot aim the pointer, and uses only the keyboard.</summary>
public sealed partial class Patient
{
    /// <summary>More stops than any screen has: Tab has gone round once without finding it.</summary>
    private const int MostTabs = 80;

    /// <summary>Presses a key and lets it go, with Shift held if asked.</summary>
    public Patient PressKey(Key key, bool shift = false)
    {
        if (shift)
            Keyboard.Press(Key.Shift);
        Keyboard.Press(key);
        Step();
        Keyboard.Release(key);
        if (shift)
            Keyboard.Release(Key.Shift);
        return Step().Settle();
    }

    /// <summary>Tabs (or Shift+Tabs) until the focus shows on what is named.</summary>
    public Patient TabTo(string what, bool backward = false)
    {
        for (var tabs = 0; tabs < MostTabs; tabs++)
        {
            if (HasFocus(what))
                return this;
            PressKey(Key.Tab, shift: backward);
        }
        throw Failure($"Tab never reached \"{what}\"; it went round {string.Join(", ", TabStops())}.");
    }

    /// <summary>Tabs to it and presses it with Enter, or with Space.</summary>
    public Patient KeyPress(string what, Key key = Key.Enter) => TabTo(what).PressKey(key);

    /// <summary>Whether the focus shows on what is named, or on the control that it is part of.</summary>
    public bool HasFocus(string what) =>
        KeyFocus.Shown is { } focused && Sight.Now().Find(what).Exists(item => item.Object.IsWithin(focused));

    /// <summary>The names of the controls that Tab visits now, in order.</summary>
    public List<string> TabStops() => [.. KeyFocus.Order().Select(control => control.Name)];
}
