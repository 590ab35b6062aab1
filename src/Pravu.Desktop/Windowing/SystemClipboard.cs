/*
 * Passes text to and from Raylib's clipboard; reads never give null.
 */
using Raylib_cs;

namespace Pravu.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
