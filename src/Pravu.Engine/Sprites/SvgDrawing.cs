using SkiaSharp;
using Svg.Skia;

namespace Pravu.Engine;

/// <summary>
/// Reads SVG. Only <see cref="DrawingFile"/> calls this, for a picture that the cache does not have yet: the drawing
/// library and the XML parser are loaded when this class is first used.
/// </summary>
internal static class SvgDrawing
{
    public static SKPicture? Read(string path)
    {
        try
        {
            // Only the picture is kept: the document that it was made from is many small objects, which every full
            // collection would have to go through again for as long as they lived.
            using var drawing = new SKSvg();
            if (drawing.Load(path) is not { } picture)
            {
                Log.Error($"{Path.GetFileName(path)} is not a drawing");
                return null;
            }
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception exception) when (exception is System.Xml.XmlException or IOException or FormatException)
        {
            Log.Error($"{Path.GetFileName(path)} is not a drawing: {exception.Message}");
            return null;
        }
    }
}
