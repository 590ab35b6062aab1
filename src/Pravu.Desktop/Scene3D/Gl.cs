using static Pravu.Desktop.GlLibrary;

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
    public const uint Culling = 0x0B44,
        DepthTest = 0x0B71,
        StencilTest = 0x0B90,
        Blending = 0x0BE2,
        ScissorTest = 0x0C11,
        Multisampling = 0x809D;
    public const uint RendererName = 0x1F01;
    public const uint ColorBit = 0x4000,
        DepthBit = 0x0100;
    public const uint UnsignedByte = 0x1401,
        UnsignedInt = 0x1405,
        Float = 0x1406,
        Rgba = 0x1908,
        Rgba8 = 0x8058,
        Depth24 = 0x81A6;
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
    public const uint ArrayBuffer = 0x8892,
        ElementBuffer = 0x8893,
        DynamicDraw = 0x88E8;
    public const uint FragmentShader = 0x8B30,
        VertexShader = 0x8B31,
        LinkStatus = 0x8B82;
    public const uint Framebuffer = 0x8D40,
        ReadFramebuffer = 0x8CA8,
        DrawFramebuffer = 0x8CA9,
        Renderbuffer = 0x8D41,
        ColorAttachment = 0x8CE0,
        DepthAttachment = 0x8D00;

    public readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    public readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");
    public readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    public readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<
        byte,
        byte,
        byte,
        byte,
        void>)Find("glColorMask");
    public readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public readonly delegate* unmanaged<uint, void> CullFace = (delegate* unmanaged<uint, void>)Find("glCullFace");
    public readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find(
        "glBlendFunc"
    );
    public readonly delegate* unmanaged<uint, void> BlendEquation = (delegate* unmanaged<uint, void>)Find(
        "glBlendEquation"
    );
    public readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenBuffers"
    );
    public readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find(
        "glDeleteBuffers"
    );
    public readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find(
        "glBindBuffer"
    );
    public readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("glBufferData");
    public readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenVertexArrays"
    );
    public readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteVertexArrays");
    public readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "glBindVertexArray"
    );
    public readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find(
        "glEnableVertexAttribArray"
    );
    public readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        void>)Find("glDrawElements");
    public readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenTextures"
    );
    public readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find(
        "glDeleteTextures"
    );
    public readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find(
        "glActiveTexture"
    );
    public readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find(
        "glBindTexture"
    );
    public readonly delegate* unmanaged<uint, uint, void> BindSampler = (delegate* unmanaged<uint, uint, void>)Find(
        "glBindSampler"
    );
    public readonly delegate* unmanaged<uint, int, void> PixelStorei = (delegate* unmanaged<uint, int, void>)Find(
        "glPixelStorei"
    );
    public readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glTexParameteri");
    public readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenFramebuffers"
    );
    public readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    public readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find(
        "glBindFramebuffer"
    );
    public readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        int,
        void>)Find("glFramebufferTexture2D");
    public readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        void>)Find("glFramebufferRenderbuffer");
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    public readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindRenderbuffer");
    public readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find(
        "glCreateShader"
    );
    public readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find("glShaderSource");
    public readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find(
        "glCompileShader"
    );
    public readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find(
        "glAttachShader"
    );
    public readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find(
        "glLinkProgram"
    );
    public readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find("glGetProgramiv");
    public readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)Find("glGetUniformLocation");
    public readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        Vector4*,
        void>)Find("glUniform4fv");
    public readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv = (delegate* unmanaged<
        int,
        int,
        byte,
        Matrix4x4*,
        void>)Find("glUniformMatrix4fv");

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Free(delegate* unmanaged<int, uint*, void> delete, params ReadOnlySpan<uint> names)
    {
        fixed (uint* first = names)
            delete(names.Length, first);
    }
}
