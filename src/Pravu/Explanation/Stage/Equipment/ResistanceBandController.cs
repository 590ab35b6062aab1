namespace Pravu.Explanation;

/// <summary>A resistance band, in the colour that the patient was prescribed.</summary>
public sealed class ResistanceBandController : MovingProp
{
    private static readonly Dictionary<string, Color> s_colors = new()
    {
        ["Tan"] = Color.FromHex("D8B98A"),
        ["Red"] = Color.FromHex("E5483C"),
        ["Green"] = Color.FromHex("3FA845"),
        ["Blue"] = Color.FromHex("2F6FD6"),
        ["Black"] = Color.FromHex("26282C"),
        ["Silver"] = Color.FromHex("B9BEC6"),
        ["Gold"] = Color.FromHex("D6A630"),
        ["Orange"] = Color.FromHex("F58A2A"),
        ["Purple"] = Color.FromHex("8A56C2"),
    };

    public ResistanceBandController() => Material.Color = Yellow;

    public static Color Yellow { get; } = Color.FromBytes(255, 235, 4);

    public Color Color => Material.Color;

    /// <summary>Yellow, unless the name is exactly that of another colour.</summary>
    public void SetColor(string color) => Material.Color = s_colors.GetValueOrDefault(color, Yellow);
}
