namespace Pravu.Engine;

/// <summary>The keyboard that a phone or tablet draws over the app.</summary>
public interface ISoftKeyboard
{
    /// <summary>In pixels, with or without its own input line; 0 while it is hidden.</summary>
    int Height(bool includeInput);
}
