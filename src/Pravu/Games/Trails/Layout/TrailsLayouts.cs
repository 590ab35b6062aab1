namespace Pravu.Games;

/// <summary>
/// The places of each level's circles in path order, as fractions of the play area from its bottom left. They are
/// drawn for this app: no two circles overlap at a tenth of the area's width, and the path never crosses itself or
/// runs over a circle that it does not join. The practice trails leave the top of the area
/// free for their instructions.
/// </summary>
public static class TrailsLayouts
{
    /// <summary>The share of the play area's height, at its top, that the practice trails leave for their words.</summary>
    public const float FreeTop = 0.2f;

    public static readonly Vector2[] TutorialA =
    [
        new(0.459f, 0.447f),
        new(0.329f, 0.663f),
        new(0.225f, 0.415f),
        new(0.202f, 0.085f),
        new(0.432f, 0.144f),
        new(0.669f, 0.103f),
        new(0.870f, 0.385f),
        new(0.920f, 0.717f),
    ];

    public static readonly Vector2[] TrailA =
    [
        new(0.602f, 0.183f),
        new(0.746f, 0.284f),
        new(0.644f, 0.433f),
        new(0.538f, 0.563f),
        new(0.607f, 0.706f),
        new(0.468f, 0.769f),
        new(0.327f, 0.588f),
        new(0.307f, 0.424f),
        new(0.473f, 0.285f),
        new(0.390f, 0.106f),
        new(0.247f, 0.258f),
        new(0.076f, 0.259f),
        new(0.090f, 0.471f),
        new(0.067f, 0.651f),
        new(0.066f, 0.816f),
        new(0.236f, 0.717f),
        new(0.308f, 0.854f),
        new(0.570f, 0.890f),
        new(0.757f, 0.876f),
        new(0.740f, 0.665f),
        new(0.778f, 0.484f),
        new(0.849f, 0.171f),
        new(0.915f, 0.461f),
        new(0.886f, 0.627f),
        new(0.920f, 0.817f),
    ];

    public static readonly Vector2[] TutorialB =
    [
        new(0.870f, 0.706f),
        new(0.563f, 0.621f),
        new(0.580f, 0.357f),
        new(0.842f, 0.131f),
        new(0.377f, 0.113f),
        new(0.086f, 0.132f),
        new(0.232f, 0.371f),
        new(0.210f, 0.723f),
    ];

    public static readonly Vector2[] TrailB =
    [
        new(0.677f, 0.459f),
        new(0.547f, 0.599f),
        new(0.620f, 0.735f),
        new(0.679f, 0.883f),
        new(0.505f, 0.860f),
        new(0.399f, 0.709f),
        new(0.271f, 0.594f),
        new(0.185f, 0.812f),
        new(0.298f, 0.921f),
        new(0.069f, 0.902f),
        new(0.100f, 0.666f),
        new(0.070f, 0.502f),
        new(0.153f, 0.323f),
        new(0.080f, 0.147f),
        new(0.272f, 0.169f),
        new(0.283f, 0.391f),
        new(0.468f, 0.392f),
        new(0.432f, 0.150f),
        new(0.565f, 0.091f),
        new(0.696f, 0.209f),
        new(0.847f, 0.144f),
        new(0.814f, 0.389f),
        new(0.924f, 0.591f),
        new(0.780f, 0.653f),
        new(0.924f, 0.783f),
    ];
}
