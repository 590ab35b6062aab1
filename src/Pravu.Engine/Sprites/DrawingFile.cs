using System.Security.Cryptography;
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// The picture that an SVG file draws. Reading SVG takes an XML parser and a drawing library of more than a thousand
/// classes, which would stay in memory for the rest of the run, some 12 MB; so a package carries every picture in
/// Skia's own format beside its content, and any other is kept in the cache folder once it has been read.
/// </summary>
public static class DrawingFile
{
    /// <summary>Where a package carries the pictures of its drawings, made when it was packed.</summary>
    public static string PackedFolder => Path.Combine(Path.GetDirectoryName(Resources.Root) ?? "", "pictures");

    /// <summary>
    /// For packing: writes each drawing's picture into the folder, under the name that a run looks for, unless it is
    /// there already.
    /// </summary>
    public static void Pack(string folder)
    {
        foreach (var path in Resources.All(".svg"))
        {
            var packed = Path.Combine(folder, NameOf(File.ReadAllBytes(path)));
            if (!File.Exists(packed) && SvgDrawing.Read(path) is { } picture)
                Keep(picture, packed);
        }
    }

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
        var name = NameOf(source);
        var kept = Path.Combine(Platform.CacheFolder, "drawings", name);
        return Kept(Path.Combine(PackedFolder, name)) ?? Kept(kept) ?? Keep(SvgDrawing.Read(path), kept);
    }

    /// <summary>The picture's file name: of its source, and of Skia's version, whose pictures another may not read.</summary>
    private static string NameOf(byte[] source)
    {
        var version = System.Text.Encoding.UTF8.GetBytes(SkiaSharpVersion.Native.ToString());
        return Convert.ToHexStringLower(SHA256.HashData([.. source, .. version]), 0, 16) + ".skp";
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
