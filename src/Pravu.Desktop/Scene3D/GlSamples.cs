namespace Pravu.Desktop;

/// <summary>
/// The off-screen surface with four samples to the pixel that every shot is drawn on, a strip of rows at a time. Without
/// a graphics card its pixels live in the process's memory, sixteen times the bytes of the picture that they cover, so
/// it is as wide as the widest shot but only a few of its rows high.
/// </summary>
internal sealed unsafe class GlSamples(Gl gl) : IDisposable
{
    private const int Samples = 4;

    private uint _framebuffer;
    private uint[] _buffers = [];

    public (int Width, int Height) Size { get; private set; }

    /// <summary>Makes the surface this big, if it is not already.</summary>
    public void Fit((int Width, int Height) size)
    {
        if (size == Size)
            return;

        Gl.Free(gl.DeleteRenderbuffers, _buffers);
        Size = size;
        if (_framebuffer == 0)
            _framebuffer = Gl.New(gl.GenFramebuffers);
        gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        // Sixteen bits of depth are enough: the near plane lies a twentieth of the way to the trainer, so depths around
        // her are told apart to about a millimetre, and the samples take 2 bytes less each.
        _buffers = [Attach(Gl.Rgba8, Gl.ColorAttachment), Attach(Gl.Depth16, Gl.DepthAttachment)];
    }

    /// <summary>
    /// Sets the surface to take the pixels of a picture this big from <paramref name="corner"/> up and to the right,
    /// and clears the part of them that is to be drawn: the picture is drawn whole, shifted, so that each pixel meets
    /// its samples as it would on a surface of its size, and only that part of it is touched.
    /// </summary>
    public void Begin(int width, int height, (int Left, int Bottom) corner, PictureArea part, Color background)
    {
        gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        gl.Viewport(-corner.Left, -corner.Bottom, width, height);
        gl.Enable(Gl.ScissorTest);
        gl.Scissor(
            part.Left - corner.Left,
            part.Bottom - corner.Bottom,
            part.Right - part.Left,
            part.Top - part.Bottom
        );
        // A see-through mesh of the strip before left depths unwritable, which would keep them from being cleared too.
        gl.DepthMask(1);
        gl.ClearColor(
            background.R * background.A,
            background.G * background.A,
            background.B * background.A,
            background.A
        );
        gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Gives the samples back; the next <see cref="Fit"/> makes them again.</summary>
    /// <remarks>
    /// The framebuffer goes first: a deleted buffer still attached to a framebuffer that is not bound lives on with
    /// it, and the samples would stay until the next shot.
    /// </remarks>
    public void Release()
    {
        Gl.Free(gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(gl.DeleteRenderbuffers, _buffers);
        (_framebuffer, _buffers, Size) = (0, [], default);
    }

    public void Dispose() => Release();

    private uint Attach(uint format, uint attachment)
    {
        var buffer = Gl.New(gl.GenRenderbuffers);
        gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Size.Width, Size.Height);
        gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
