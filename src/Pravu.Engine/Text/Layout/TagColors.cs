using SkiaSharp;

namespace Pravu.Engine;

internal static class TagColors
{
    // The luminance at which the contrast with our pale grounds is still 4.5 to 1.
    private const float ReadableLuminance = 0.16f;

    private static readonly Dictionary<string, SKColor> s_named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["blue"] = SKColors.Blue,
        ["brown"] = SKColors.Brown,
        ["cyan"] = SKColors.Cyan,
        ["darkblue"] = SKColors.DarkBlue,
        ["green"] = SKColors.Green,
        ["grey"] = SKColors.Gray,
        ["lightblue"] = SKColors.LightBlue,
        ["lime"] = SKColors.Lime,
        ["magenta"] = SKColors.Magenta,
        ["maroon"] = SKColors.Maroon,
        ["navy"] = SKColors.Navy,
        ["olive"] = SKColors.Olive,
        ["orange"] = SKColors.Orange,
        ["purple"] = SKColors.Purple,
        ["red"] = SKColors.Red,
        ["silver"] = SKColors.Silver,
        ["teal"] = SKColors.Teal,
        ["white"] = SKColors.White,
        ["yellow"] = SKColors.Yellow,
    };

    /// <summary>A colour name, #RGB, #RRGGBB or #RRGGBBAA.</summary>
    public static SKColor? Parse(string value)
    {
        if (s_named.TryGetValue(value, out var color))
            return color;

        // Skia expects the alpha first.
        var hex = value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value;
        return value is ['#', ..] && value.Length is 4 or 7 or 9 && SKColor.TryParse(hex, out color) ? color : null;
    }

    public static bool IsDark(SKColor color) => Luminance(color) <= ReadableLuminance;

    /// <summary>The same hue, dark enough to read on a pale ground. White is taken to be meant.</summary>
    public static SKColor ForPaleGround(SKColor color)
    {
        while (color != SKColors.White && !IsDark(color))
            color = new(Dim(color.Red), Dim(color.Green), Dim(color.Blue), color.Alpha);
        return color;

        static byte Dim(byte channel) => (byte)(channel * 0.97f);
    }

    private static float Luminance(SKColor color) =>
        0.2126f * Linear(color.Red) + 0.7152f * Linear(color.Green) + 0.0722f * Linear(color.Blue);

    private static float Linear(byte channel) => MathF.Pow((channel / 255f + 0.055f) / 1.055f, 2.4f);
}
