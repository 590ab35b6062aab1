using System.Security.Cryptography;
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// The picture that an SVG file draws. Reading SVG takes an XML parser and a drawing library of more than a thousand
/// classes, which would stay in memory for the rest of the run, some 12 MB; so each picture is kept in the cache
/// folder in Skia's own format once it has been read, and later runs read that instead.
/// </summary>
public static class DrawingFile
{
    /// <summary>Null where the file is not a drawing, which is logged.</summary>
    public static SKPicture? Read(string path)
    {
        byte[] source;
        try
        {
            source = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} is not a drawing: {error.Message}");
            return null;
        }
        var kept = KeptAt(source);
        return Kept(kept) ?? Keep(SvgDrawing.Read(path), kept);
    }

    /// <summary>Where the picture of this source is kept: a picture written by another version of Skia may not read.</summary>
    private static string KeptAt(byte[] source)
    {
        var version = System.Text.Encoding.UTF8.GetBytes(SkiaSharpVersion.Native.ToString());
        var name = Convert.ToHexStringLower(SHA256.HashData([.. source, .. version]), 0, 16);
        return Path.Combine(Platform.CacheFolder, "drawings", name + ".skp");
    }

    private static SKPicture? Kept(string path)
    {
        try
        {
            return File.Exists(path) ? SKPicture.Deserialize(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static SKPicture? Keep(SKPicture? picture, string path)
    {
        if (picture == null)
            return null;
        try
        {
            using var data = picture.Serialize();
            SafeFile.Write(path, data.AsSpan());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Read again next time.
        }
        return picture;
    }
}
