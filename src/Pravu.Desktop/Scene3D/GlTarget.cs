namespace Pravu.Desktop;

/// <summary>The texture that a shot's samples are averaged into, to be drawn on the canvas.</summary>
internal sealed unsafe class GlTarget : IDisposable
{
    private readonly Gl _gl;
    private readonly int _width;
    private readonly int _height;
    private readonly uint _averaged;

    public GlTarget(Gl gl, int width, int height)
    {
        (_gl, _width, _height) = (gl, width, height);
        gl.BindTexture(Gl.Texture2D, Texture = Gl.New(gl.GenTextures));
        GlTexture.Fill(gl, width, height, null);
        gl.BindFramebuffer(Gl.Framebuffer, _averaged = Gl.New(gl.GenFramebuffers));
        gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);
    }

    public uint Texture { get; }

    public void Begin(GlSamples samples, Color background) => samples.Begin(_width, _height, background);

    /// <summary>Averages what was drawn on the samples since <see cref="Begin"/> into the texture.</summary>
    public void End()
    {
        _gl.BindFramebuffer(Gl.DrawFramebuffer, _averaged);
        _gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, Gl.ColorBit, Gl.Nearest);
        _gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public void Dispose()
    {
        Gl.Free(_gl.DeleteFramebuffers, _averaged);
        Gl.Free(_gl.DeleteTextures, Texture);
    }
}
