using System.Runtime.InteropServices;
using System.Text;

namespace Pravu.Desktop;

/// <summary>Finds OpenGL's functions for the context that is current.</summary>
internal static unsafe class GlLibrary
{
    private static readonly (string Path, string? Finder) s_system =
        OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
        : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
        : ("libGL.so.1", "glXGetProcAddressARB");

    private static readonly nint s_library = NativeLibrary.Load(s_system.Path);

    /// <summary>The library itself has the older functions; the driver hands out the rest.</summary>
    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(s_library, name, out var address) || s_system.Finder is null)
            return address;

        var finder = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(s_library, s_system.Finder);
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return finder(text);
    }
}
