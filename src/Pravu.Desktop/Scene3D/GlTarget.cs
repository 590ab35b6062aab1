namespace Pravu.Desktop;

/// <summary>An off-screen surface with four samples to the pixel, and the texture that they are averaged into.</summary>
internal sealed unsafe class GlTarget : IDisposable
{
    private const int Samples = 4;

    private readonly Gl _gl;
    private readonly int _width;
    private readonly int _height;
    private readonly uint _sampled;
    private readonly uint _averaged;
    private readonly uint[] _buffers;

    public GlTarget(Gl gl, int width, int height)
    {
        (_gl, _width, _height) = (gl, width, height);
        gl.BindFramebuffer(Gl.Framebuffer, _sampled = Gl.New(gl.GenFramebuffers));
        _buffers = [Attach(Gl.Rgba8, Gl.ColorAttachment), Attach(Gl.Depth24, Gl.DepthAttachment)];

        gl.BindTexture(Gl.Texture2D, Texture = Gl.New(gl.GenTextures));
        GlTexture.Fill(gl, width, height, null);
        gl.BindFramebuffer(Gl.Framebuffer, _averaged = Gl.New(gl.GenFramebuffers));
        gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);
    }

    public uint Texture { get; }

    public void Begin(Color background)
    {
        _gl.BindFramebuffer(Gl.Framebuffer, _sampled);
        _gl.Viewport(0, 0, _width, _height);
        _gl.ClearColor(
            background.R * background.A,
            background.G * background.A,
            background.B * background.A,
            background.A
        );
        _gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public void End()
    {
        _gl.BindFramebuffer(Gl.DrawFramebuffer, _averaged);
        _gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, Gl.ColorBit, Gl.Nearest);
        _gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public void Dispose()
    {
        Gl.Free(_gl.DeleteFramebuffers, _sampled, _averaged);
        Gl.Free(_gl.DeleteRenderbuffers, _buffers);
        Gl.Free(_gl.DeleteTextures, Texture);
    }

    private uint Attach(uint format, uint attachment)
    {
        var buffer = Gl.New(_gl.GenRenderbuffers);
        _gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, _width, _height);
        _gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
