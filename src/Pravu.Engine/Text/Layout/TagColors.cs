using SkiaSharp;

namespace Pravu.Engine;

internal static class TagColors
{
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
}
