using Raylib_cs;

namespace Pravu.Desktop;

/// <summary>The mouse pointer over the window, which the window library draws or leaves out.</summary>
public sealed class WindowPointer : IMousePointer
{
    public bool Visible
    {
        get => !Raylib.IsCursorHidden();
        set
        {
            if (value)
                Raylib.ShowCursor();
            else
                Raylib.HideCursor();
        }
    }
}
