namespace Pravu.Games;

/// <summary>The trails' pictures and colours, in one place.</summary>
public static class TrailsArt
{
    public const string Node = "trails_node";
    public const string NodeWrong = "trails_node_wrong";
    public const string PointerIcon = "GestureTap";
    private const int CircleFrameCount = 8;

    public static readonly Color Ink = Theme.Ink;
    public static readonly Color WrongInk = Theme.Danger;
    public static readonly Color Joined = Theme.Success;

    // Lighter than the circles' rims, so that the joined circles stand out along the path.
    public static readonly Color LineColor = Color.FromHex("5C9FCB");
    public static readonly Color LineBackColor = Color.White;

    /// <summary>The ring drawn round a joined circle, a little more of it in each picture.</summary>
    public static IReadOnlyList<Sprite?> CircleFrames =>
        field ??= [.. Enumerable.Range(0, CircleFrameCount).Select(frame => Sprite.Load($"trails_circle_{frame}"))];
}
