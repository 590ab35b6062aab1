namespace Pravu.Desktop;

/// <summary>The texture that a shot's samples are averaged into, to be drawn on the canvas.</summary>
internal sealed unsafe class GlTarget : IGlObject
{
    private readonly Gl _gl;
    private readonly uint _averaged;

    public GlTarget(Gl gl, int width, int height)
    {
        (_gl, Width, Height) = (gl, width, height);
        gl.BindTexture(Gl.Texture2D, Texture = Gl.New(gl.GenTextures));
        GlTexture.Fill(gl, width, height, null);
        gl.BindFramebuffer(Gl.Framebuffer, _averaged = Gl.New(gl.GenFramebuffers));
        gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);
    }

    public uint Texture { get; }
    public int Width { get; }
    public int Height { get; }

    public long Bytes => 4L * Width * Height;

    /// <summary>The renderer's count of pictures drawn anew, at the last one drawn here.</summary>
    public long DrawnInPicture { get; set; }

    /// <summary>What the texture shows, if anything.</summary>
    public DrawnShot? Shows { get; set; }

    /// <summary>
    /// Averages the samples of this part of the picture, which were drawn with the picture's pixel at
    /// <paramref name="corner"/> on their bottom left.
    /// </summary>
    public void Average(PictureArea part, (int Left, int Bottom) corner)
    {
        // Desktop GL lets a multisampled surface be averaged into another place, so long as the size is the same; the
        // scissor would cut the pixels that land elsewhere.
        _gl.Disable(Gl.ScissorTest);
        _gl.BindFramebuffer(Gl.DrawFramebuffer, _averaged);
        _gl.BlitFramebuffer(
            part.Left - corner.Left,
            part.Bottom - corner.Bottom,
            part.Right - corner.Left,
            part.Top - corner.Bottom,
            part.Left,
            part.Bottom,
            part.Right,
            part.Top,
            Gl.ColorBit,
            Gl.Nearest
        );
    }

    public void Dispose()
    {
        Gl.Free(_gl.DeleteFramebuffers, _averaged);
        Gl.Free(_gl.DeleteTextures, Texture);
    }
}
