namespace Pravu.Explanation;

/// <summary>A camera position, given by what it shows and not by where it stands.</summary>
/// <param name="Around">Degrees from straight in front of the trainer towards her right.</param>
/// <param name="Above">Degrees that the camera looks down.</param>
/// <param name="InPanel">The picture fills a panel of its own, with no text or controls over it.</param>
/// <param name="UnderTopBanner">
/// Her words may stand in the banner at the top, as they do while a helper times her with Go and Stop at the foot.
/// </param>
public sealed record Framing(
    Subject Subject,
    float Around,
    float Above,
    bool InPanel = false,
    bool UnderTopBanner = false
)
{
    /// <summary>One lens for every position: a move changes the lens at once, which would be a jolt.</summary>
    public const float FieldOfView = 32;

    /// <summary>
    /// The part of the picture that the subject fills, in half heights from the centre: above the lower text banner,
    /// below the title (or below the top banner too), and between the side controls of a 4:3 window.
    /// </summary>
    public (float Side, float Bottom, float Top) ClearArea =>
        InPanel ? (0.85f, -0.88f, 0.88f)
        : UnderTopBanner ? (0.84f, -0.6f, 0.29f)
        : (0.84f, -0.57f, 0.79f);

    private const float BlindShare = 0.5f;

    private static float Spread => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>How far ahead of the camera the middle of the subject is.</summary>
    public float FocusDistance => FocusFrom(Solve());

    /// <summary>
    /// How far a camera is blind. One that stands behind the trainer is outside the room and must look past the wall
    /// and its furniture, but none may lose the floor at the bottom of its picture.
    /// </summary>
    public static float NearFor(Viewpoint view, float focusDistance)
    {
        var lowestRay = Vector3.Transform(new Vector3(0, -Spread, 1), view.Rotation);
        return Math.Max(1, Math.Min(BlindShare * focusDistance, 0.95f * view.Position.Y / -lowestRay.Y));
    }

    /// <summary>The closest view that keeps the whole subject in the clear area, in the stage's units.</summary>
    public Viewpoint Solve()
    {
        var rotation = Angles.ToRotation(new(Above, 180 + Around, 0));
        var toCamera = Quaternion.Conjugate(rotation);
        var corners = Subject
            .Corners.Select(corner => Vector3.Transform(corner * StageLayout.UnitsPerMetre, toCamera))
            .ToArray();

        var (side, bottom, top) = ClearArea;
        var across = new Wedge(corners.Select(corner => (corner.X, corner.Z)), -side * Spread, side * Spread);
        var upright = new Wedge(corners.Select(corner => (corner.Y, corner.Z)), bottom * Spread, top * Spread);

        var depth = Math.Min(across.Tip, upright.Tip);
        var position = new Vector3(across.MiddleAt(depth), upright.MiddleAt(depth), depth);
        var view = new Viewpoint(Vector3.Transform(position, rotation), rotation, FieldOfView);
        return view with { Near = NearFor(view, FocusFrom(view)) };
    }

    private float FocusFrom(Viewpoint view) =>
        Subject.Corners.Average(corner =>
            Vector3.Dot(corner * StageLayout.UnitsPerMetre - view.Position, view.Forward)
        );

    /// <summary>Along one axis of the picture, the places from which all points lie between two slopes.</summary>
    private sealed class Wedge(IEnumerable<(float Offset, float Depth)> points, float lowSlope, float highSlope)
    {
        private readonly float _least = points.Max(point => point.Offset - highSlope * point.Depth);
        private readonly float _most = points.Min(point => point.Offset - lowSlope * point.Depth);

        public float Tip => (_most - _least) / (highSlope - lowSlope);

        public float MiddleAt(float depth) => (_least + _most + (highSlope + lowSlope) * depth) / 2;
    }
}
