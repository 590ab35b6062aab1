using System.Runtime.InteropServices;

namespace Pravu.Desktop;

/// <summary>
/// Shows only some rectangles of the frame that was drawn, where the driver can. Without a graphics card, showing a
/// whole frame means copying every pixel to the display, which costs more than drawing a button that moved.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;

    private SubBufferCopy(nint display, nint drawable, nint copy)
    {
        _display = display;
        _drawable = drawable;
        _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>For the window's context, which must be current; null where the system has no such thing.</summary>
    public static SubBufferCopy? Find()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            if (display == 0 || drawable == 0)
                return null;
            var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display)));
            var copy = GlLibrary.Find("glXCopySubBufferMESA");
            return extensions?.Split(' ').Contains(Extension) == true && copy != 0
                ? new(display, drawable, copy)
                : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Copies these rectangles of pixels, counted from the top, to the screen. The frame stays as it was.</summary>
    public void Show(IReadOnlyList<Rect> regions, int height)
    {
        foreach (var region in regions)
        {
            var (left, top) = ((int)MathF.Floor(region.Min.X), (int)MathF.Floor(region.Min.Y));
            var (right, bottom) = ((int)MathF.Ceiling(region.Max.X), (int)MathF.Ceiling(region.Max.Y));
            _copy(_display, _drawable, left, height - bottom, right - left, bottom - top);
        }
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDrawable();

    [DllImport("libGL.so.1")]
    private static extern nint glXQueryExtensionsString(nint display, int screen);

    [DllImport("libX11.so.6")]
    private static extern int XDefaultScreen(nint display);
}
