/*
 * Draws the plinth as a fixed part plus a backrest whose mesh is swapped between two poses.
 * Prop.OnEnable calls AddParts when the prop is first shown, and Play may come before or after
 * that: IsRaised keeps the pose until there is a renderer to take it. Both routes end in
 * SetBackrest, which also resizes the area that catches the trainer's shadow.
 */
namespace Pravu.Explanation;

/// <summary>The plinth, whose backrest lies flat or stands at 45 degrees.</summary>
public sealed class PlinthProp : Prop
{
    public const string FlatClip = "Plinth_FlatIdle";
    public const string RaisedClip = "Plinth_45_Idle";

    /// <summary>
    /// Null until AddParts has run, which is how Play knows whether there is anything to update
    /// yet.
    /// </summary>
    private MeshRenderer? _backrest;

    public bool IsRaised { get; private set; }

    /// <summary>
    /// Built on first use and then shared by all plinths, so the mesh must not be changed in place.
    /// </summary>
    private static Mesh FlatBackrest => field ??= Hinged(raised: false).Build();
    /// <summary>
    /// The strut is added without the hinge's matrix, so it does not turn with the backrest, and it
    /// exists only in this pose.
    /// </summary>
    private static Mesh RaisedBackrest => field ??= Hinged(raised: true).Add(FurnitureMeshes.PlinthStrut()).Build();

    public void Play(string clip)
    {
        // Only an exact match raises the backrest; an unknown or empty clip name lays it flat.
        IsRaised = clip == RaisedClip;
        if (_backrest is not null)
            SetBackrest(_backrest);
    }

    internal static Mesh Backrest(bool raised) => raised ? RaisedBackrest : FlatBackrest;

    /// <summary>
    /// Turns about Z at the hinge line on top of the plinth, which lifts the +X end. The backrest's
    /// mesh is therefore expected with its hinge at the origin.
    /// </summary>
    internal static Matrix4x4 Hinge(bool raised) =>
        Space.Place(
            new(StageLayout.PlinthHingeX, StageLayout.PlinthHeight, 0),
            new(0, 0, raised ? 45 : 0),
            Vector3.One
        );

    protected override void AddParts()
    {
        base.AddParts();
        // Keeps the renderer for later calls of Play and at once applies a pose that was chosen
        // before the prop was shown.
        SetBackrest(_backrest = AddPart(null));
    }

    private static MeshBuilder Hinged(bool raised) =>
        new MeshBuilder().Add(FurnitureMeshes.PlinthBackrest(), Hinge(raised));

    private void SetBackrest(MeshRenderer backrest)
    {
        backrest.Mesh = Backrest(IsRaised);

        // Her shadow falls on the level part of the pad, short of its rounded edges.
        var (foot, head) = (-0.98f, IsRaised ? StageLayout.PlinthHingeX : 0.98f);
        // Reuses the catcher on later calls, so changing pose does not stack up several. Flat, it
        // runs from -0.98 to 0.98, giving centre 0 and half length 0.98; raised, it ends at the
        // hinge, because the pad beyond it is no longer level.
        var pad = GetOrAdd<ShadowCatcher>();
        (pad.Centre, pad.HalfSize, pad.Cell) = (
            new((foot + head) / 2, StageLayout.PlinthHeight, 0),
            new((head - foot) / 2, 0.38f),
            0.02f
        );
    }
}
