/*
 * Uploads a texture's pixels when it is first bound, and again only when a bind finds its version
 * changed. GlTarget shares Fill, passing null to get storage without pixels.
 */
namespace Pravu.Desktop;

/// <summary>The graphics card's copy of a texture.</summary>
internal sealed unsafe class GlTexture(Gl gl, Texture texture) : IGlObject
{
    private readonly uint _name = Gl.New(gl.GenTextures);
    private int _version = -1;

    public long Bytes => 4L * texture.Width * texture.Height;

    public void Bind()
    {
        gl.BindTexture(Gl.Texture2D, _name);
        // The version is -1 before the first upload, so a texture at version 0 counts as changed.
        if (_version == texture.Version)
            return;

        _version = texture.Version;
        Fill(gl, texture.Width, texture.Height, texture.Pixels);
        texture.IsCopied = true;
        texture.LetGoOfPixels();
    }

    public void Dispose()
    {
        Gl.Free(gl.DeleteTextures, _name);
        texture.IsCopied = false;
    }

    /// <summary>Sizes the bound texture, and gives it the pixels if there are any.</summary>
    public static void Fill(Gl gl, int width, int height, byte[]? pixels)
    {
        gl.PixelStorei(Gl.UnpackRowLength, 0);
        fixed (byte* first = pixels)
            gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        // The default minifying filter wants mipmaps; with only level 0 filled, the texture would
        // be incomplete and not sample properly.
        gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }
}
