/*
 * Loads two typefaces from resources embedded in the assembly, once, and shares them with the code
 * that draws text.
 */
using SkiaSharp;

namespace Pravu.Portal;

internal static class Fonts
{
    public static SKTypeface Regular { get; } = Load("Regular.ttf");
    public static SKTypeface Bold { get; } = Load("Bold.ttf");

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
