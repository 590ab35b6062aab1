/*
 * Binds the driver's OpenGL functions to typed function pointers, found by name while an instance
 * is constructed, and holds the constants passed to them. Callers such as CellTriangles invoke the
 * pointers directly, so nothing is marshalled and the compiler cannot check a signature against
 * the C function behind it. What is bound or enabled lives in the driver's context, not in this
 * class, and lasts from one call to the next until it is changed. New and Free wrap the functions
 * that make and delete objects, and IsSoftware tells from the renderer's name whether the
 * processor does the drawing.
 */
using System.Runtime.InteropServices;
using static Pravu.Desktop.GlLibrary;
// Each signature is named once, so that every call below reads as one line.
using unsafe BlitFramebufferCall = delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>;
using unsafe BufferDataCall = delegate* unmanaged<uint, nint, void*, uint, void>;
using unsafe ClearColorCall = delegate* unmanaged<float, float, float, float, void>;
using unsafe ColorMaskCall = delegate* unmanaged<byte, byte, byte, byte, void>;
using unsafe CreateProgramCall = delegate* unmanaged<uint>;
using unsafe CreateShaderCall = delegate* unmanaged<uint, uint>;
using unsafe DepthMaskCall = delegate* unmanaged<byte, void>;
using unsafe DrawElementsCall = delegate* unmanaged<uint, int, uint, nint, void>;
using unsafe FramebufferRenderbufferCall = delegate* unmanaged<uint, uint, uint, uint, void>;
using unsafe FramebufferTexture2DCall = delegate* unmanaged<uint, uint, uint, uint, int, void>;
using unsafe GetProgramivCall = delegate* unmanaged<uint, uint, int*, void>;
using unsafe GetStringCall = delegate* unmanaged<uint, nint>;
using unsafe GetUniformLocationCall = delegate* unmanaged<uint, byte*, int>;
using unsafe NamesCall = delegate* unmanaged<int, uint*, void>;
using unsafe PixelStoreiCall = delegate* unmanaged<uint, int, void>;
using unsafe RenderbufferStorageMultisampleCall = delegate* unmanaged<uint, int, uint, int, int, void>;
using unsafe ShaderSourceCall = delegate* unmanaged<uint, int, byte**, int*, void>;
using unsafe TexImage2DCall = delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>;
using unsafe TexParameteriCall = delegate* unmanaged<uint, uint, uint, void>;
using unsafe UintCall = delegate* unmanaged<uint, void>;
using unsafe UintPairCall = delegate* unmanaged<uint, uint, void>;
using unsafe Uniform4fvCall = delegate* unmanaged<int, int, System.Numerics.Vector4*, void>;
using unsafe UniformMatrix4fvCall = delegate* unmanaged<int, int, byte, System.Numerics.Matrix4x4*, void>;
using unsafe VertexAttribPointerCall = delegate* unmanaged<uint, int, uint, byte, int, nint, void>;
using unsafe ViewportCall = delegate* unmanaged<int, int, int, int, void>;

namespace Pravu.Desktop;

/// <summary>The OpenGL 3.3 calls that the 3D scene needs; the window library offers no multisampled targets.</summary>
internal sealed unsafe class Gl
{
    public const uint Triangles = 0x0004,
        One = 1,
        OneMinusSourceAlpha = 0x0303,
        Back = 0x0405,
        Clockwise = 0x0900,
        CounterClockwise = 0x0901,
        Less = 0x0201,
        Add = 0x8006;
    /// <summary>
    /// Switches for Enable and Disable. With ScissorTest on, Clear too is held to the scissor
    /// rectangle, not only drawing.
    /// </summary>
    public const uint Culling = 0x0B44,
        DepthTest = 0x0B71,
        StencilTest = 0x0B90,
        Blending = 0x0BE2,
        ScissorTest = 0x0C11,
        Multisampling = 0x809D;
    public const uint RendererName = 0x1F01;
    /// <summary>
    /// Flags that can be joined for one Clear: 0x4000 | 0x0100 = 0x4100 empties colour and depth
    /// together.
    /// </summary>
    public const uint ColorBit = 0x4000,
        DepthBit = 0x0100;
    /// <summary>
    /// UnsignedInt also fits indices kept as int, as in CellTriangles, since an int that is not
    /// negative has the same bits. Rgba describes the pixels handed over, Rgba8 how the card stores
    /// them.
    /// </summary>
    public const uint UnsignedByte = 0x1401,
        UnsignedInt = 0x1405,
        Float = 0x1406,
        HalfFloat = 0x140B,
        Rgba = 0x1908,
        Rgba8 = 0x8058,
        Depth16 = 0x81A5;
    /// <summary>
    /// UnpackRowLength counts pixels, not bytes, and 0 means that rows are as long as the picture
    /// is wide. It applies to every later upload until it is set back.
    /// </summary>
    public const uint Texture2D = 0x0DE1,
        Texture0 = 0x84C0,
        UnpackRowLength = 0x0CF2,
        MagFilter = 0x2800,
        MinFilter = 0x2801,
        WrapS = 0x2802,
        WrapT = 0x2803,
        Nearest = 0x2600,
        Linear = 0x2601,
        ClampToEdge = 0x812F;
    /// <summary>
    /// The ElementBuffer binding belongs to the vertex array that is bound at the time, so binding
    /// an index buffer changes that vertex array. The ArrayBuffer binding does not;
    /// VertexAttribPointer reads it when called.
    /// </summary>
    public const uint ArrayBuffer = 0x8892,
        ElementBuffer = 0x8893,
        DynamicDraw = 0x88E8;
    public const uint FragmentShader = 0x8B30,
        VertexShader = 0x8B31,
        LinkStatus = 0x8B82;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target; the other two set one each,
    /// as a blit between two framebuffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40,
        ReadFramebuffer = 0x8CA8,
        DrawFramebuffer = 0x8CA9,
        Renderbuffer = 0x8D41,
        ColorAttachment = 0x8CE0,
        DepthAttachment = 0x8D00;

    /// <summary>
    /// Looked for anywhere in the renderer's name, whatever the case: "Software Rasterizer" matches
    /// through "software".
    /// </summary>
    private static readonly string[] s_softwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software",
        "swiftshader",
    ];

    public readonly GetStringCall GetString = (GetStringCall)Find("glGetString");
    public readonly UintCall Enable = (UintCall)Find("glEnable");
    public readonly UintCall Disable = (UintCall)Find("glDisable");
    public readonly ViewportCall Viewport = (ViewportCall)Find("glViewport");
    public readonly ViewportCall Scissor = (ViewportCall)Find("glScissor");
    public readonly ClearColorCall ClearColor = (ClearColorCall)Find("glClearColor");
    public readonly UintCall Clear = (UintCall)Find("glClear");
    /// <summary>
    /// The colour and depth masks hold for Clear as well: after DepthMask(0), clearing with
    /// DepthBit leaves the depths as they were.
    /// </summary>
    public readonly ColorMaskCall ColorMask = (ColorMaskCall)Find("glColorMask");
    public readonly DepthMaskCall DepthMask = (DepthMaskCall)Find("glDepthMask");
    public readonly UintCall DepthFunc = (UintCall)Find("glDepthFunc");
    public readonly UintCall CullFace = (UintCall)Find("glCullFace");
    public readonly UintCall FrontFace = (UintCall)Find("glFrontFace");
    public readonly UintPairCall BlendFunc = (UintPairCall)Find("glBlendFunc");
    public readonly UintCall BlendEquation = (UintCall)Find("glBlendEquation");
    public readonly NamesCall GenBuffers = (NamesCall)Find("glGenBuffers");
    public readonly NamesCall DeleteBuffers = (NamesCall)Find("glDeleteBuffers");
    public readonly UintPairCall BindBuffer = (UintPairCall)Find("glBindBuffer");
    public readonly BufferDataCall BufferData = (BufferDataCall)Find("glBufferData");
    public readonly NamesCall GenVertexArrays = (NamesCall)Find("glGenVertexArrays");
    public readonly NamesCall DeleteVertexArrays = (NamesCall)Find("glDeleteVertexArrays");
    public readonly UintCall BindVertexArray = (UintCall)Find("glBindVertexArray");
    public readonly UintCall EnableVertexAttribArray = (UintCall)Find("glEnableVertexAttribArray");
    public readonly VertexAttribPointerCall VertexAttribPointer = (VertexAttribPointerCall)Find(
        "glVertexAttribPointer"
    );
    /// <summary>
    /// The last argument is an offset in bytes into the bound element buffer, not a count of
    /// indices: a run that starts at index 300 of 32-bit indices starts at byte 1200.
    /// </summary>
    public readonly DrawElementsCall DrawElements = (DrawElementsCall)Find("glDrawElements");
    public readonly NamesCall GenTextures = (NamesCall)Find("glGenTextures");
    public readonly NamesCall DeleteTextures = (NamesCall)Find("glDeleteTextures");
    public readonly UintCall ActiveTexture = (UintCall)Find("glActiveTexture");
    public readonly UintPairCall BindTexture = (UintPairCall)Find("glBindTexture");
    /// <summary>
    /// Takes the unit's plain number, where ActiveTexture takes Texture0 plus that number. A bound
    /// sampler overrides the texture's own filters and wrapping; binding 0 brings them back.
    /// </summary>
    public readonly UintPairCall BindSampler = (UintPairCall)Find("glBindSampler");
    public readonly PixelStoreiCall PixelStorei = (PixelStoreiCall)Find("glPixelStorei");
    /// <summary>
    /// MinFilter needs setting on a texture without mipmaps: its default expects them, and the
    /// texture would count as incomplete.
    /// </summary>
    public readonly TexParameteriCall TexParameteri = (TexParameteriCall)Find("glTexParameteri");
    public readonly TexImage2DCall TexImage2D = (TexImage2DCall)Find("glTexImage2D");
    public readonly NamesCall GenFramebuffers = (NamesCall)Find("glGenFramebuffers");
    public readonly NamesCall DeleteFramebuffers = (NamesCall)Find("glDeleteFramebuffers");
    public readonly UintPairCall BindFramebuffer = (UintPairCall)Find("glBindFramebuffer");
    public readonly FramebufferTexture2DCall FramebufferTexture2D = (FramebufferTexture2DCall)Find(
        "glFramebufferTexture2D"
    );
    public readonly FramebufferRenderbufferCall FramebufferRenderbuffer = (FramebufferRenderbufferCall)Find(
        "glFramebufferRenderbuffer"
    );
    /// <summary>
    /// Copies from the read framebuffer to the draw framebuffer. Where either is multisampled, both
    /// rectangles must be of the same size.
    /// </summary>
    public readonly BlitFramebufferCall BlitFramebuffer = (BlitFramebufferCall)Find("glBlitFramebuffer");
    public readonly NamesCall GenRenderbuffers = (NamesCall)Find("glGenRenderbuffers");
    public readonly NamesCall DeleteRenderbuffers = (NamesCall)Find("glDeleteRenderbuffers");
    public readonly UintPairCall BindRenderbuffer = (UintPairCall)Find("glBindRenderbuffer");
    /// <summary>
    /// All the attachments of a framebuffer need the same number of samples, or it is incomplete
    /// and cannot be drawn to.
    /// </summary>
    public readonly RenderbufferStorageMultisampleCall RenderbufferStorageMultisample =
        (RenderbufferStorageMultisampleCall)Find("glRenderbufferStorageMultisample");
    public readonly CreateShaderCall CreateShader = (CreateShaderCall)Find("glCreateShader");
    public readonly ShaderSourceCall ShaderSource = (ShaderSourceCall)Find("glShaderSource");
    public readonly UintCall CompileShader = (UintCall)Find("glCompileShader");
    public readonly CreateProgramCall CreateProgram = (CreateProgramCall)Find("glCreateProgram");
    public readonly UintPairCall AttachShader = (UintPairCall)Find("glAttachShader");
    public readonly UintCall LinkProgram = (UintCall)Find("glLinkProgram");
    /// <summary>
    /// Asked for LinkStatus after LinkProgram, it also reveals a shader that did not compile, since
    /// a program with such a shader does not link.
    /// </summary>
    public readonly GetProgramivCall GetProgramiv = (GetProgramivCall)Find("glGetProgramiv");
    public readonly UintCall UseProgram = (UintCall)Find("glUseProgram");
    /// <summary>
    /// The name must end in a zero byte. The result is -1 for a uniform that the linked program
    /// does not use, and setting a uniform at -1 does nothing.
    /// </summary>
    public readonly GetUniformLocationCall GetUniformLocation = (GetUniformLocationCall)Find("glGetUniformLocation");
    public readonly Uniform4fvCall Uniform4fv = (Uniform4fvCall)Find("glUniform4fv");
    /// <summary>
    /// The third argument asks for a transpose. With 0, a Matrix4x4's rows are read as the shader's
    /// columns, so matrix * vector there equals Vector4.Transform here.
    /// </summary>
    public readonly UniformMatrix4fvCall UniformMatrix4fv = (UniformMatrix4fvCall)Find("glUniformMatrix4fv");

    private readonly delegate* unmanaged<void> _finish = (delegate* unmanaged<void>)Find("glFinish");

    /// <summary>Whether the pictures are made by the processor, as without a graphics card.</summary>
    public bool IsSoftware
    {
        get
        {
            // Without a current context GetString gives a null pointer, which becomes an empty
            // name, and the answer is then false. The driver is asked anew at each read.
            var name = Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "";
            return s_softwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>Waits until everything asked of the driver is done, for measuring.</summary>
    public void Finish() => _finish();

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint New(NamesCall generate)
    {
        uint name;
        // A local variable on the stack does not move, so its address needs no pinning. The driver
        // does not give out 0 as a name, which lets CellTriangles take 0 to mean that no buffer
        // has been made.
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// Names that are 0 are ignored by the driver, so an object that was never made can be passed
    /// too, as CellTriangles.Release may do. The caller's own copy of a name stays as it was and
    /// has to be reset there. An empty list gives a null pointer with a count of 0, which deletes
    /// nothing.
    /// </summary>
    public static void Free(NamesCall delete, params ReadOnlySpan<uint> names)
    {
        fixed (uint* first = names)
            delete(names.Length, first);
    }
}
