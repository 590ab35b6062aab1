namespace Pravu.UI;

/// <summary>Measures the device's own soft keyboard.</summary>
public static class KeyboardUtilities
{
    /// <summary>In pixels; 0 when none shows.</summary>
    public static int GetKeyboardHeight(bool includeInput) => Keyboard.Soft?.Height(includeInput) ?? 0;

    /// <summary>The room left above the keyboard, in the units of an object that is as high as the screen.</summary>
    public static int GetHeightAboveKeyboard(SceneObject area) =>
        (int)((Screen.Size.Y - GetKeyboardHeight(includeInput: true)) * area.Height / Screen.Size.Y);

    public static int GetRelativeKeyboardHeight(SceneObject area, bool includeInput) =>
        (int)(GetKeyboardHeight(includeInput) * area.Height / Screen.Size.Y);
}
