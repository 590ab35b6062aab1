/*
 * Builds a band's mesh from one pose of the trainer and keeps nothing between calls, so a mesh
 * fits only the pose it was made from. Stretch chooses the route: Loop makes a closed band round
 * two posts, which RoundThighs works out when they are her thighs, and HandToHand makes an open
 * band through points listed by Across.
 */
using static Pravu.Explanation.BodySide;
using static Pravu.Explanation.TrainerEquipment;

namespace Pravu.Explanation;

/// <summary>Resistance bands, stretched between the trainer's joints. They are white, to take the band's colour.</summary>
internal static class BandMeshes
{
    private const float Radius = 0.0105f;

    /// <summary>The table's nearest leg in the two terminal knee extension set-ups.</summary>
    private static readonly Vector3 s_tableLeg = new(-0.103f, 0.48f, 0.647f);

    /// <summary>
    /// The knee, ankle and sole routes follow the working side; the others use both. A kind without
    /// its own case runs from hand to hand past both feet, so a band with another route needs a new
    /// case.
    /// </summary>
    public static Mesh Stretch(TrainerEquipment band, PosedBody her, BodySide working)
    {
        var mesh = new MeshBuilder();
        var (knee, ankle) = (her.PointOf(Bone.Shin, working), her.PointOf(Bone.Foot, working, new(0, 0.04f, 0)));
        return (
            band switch
            {
                ResistanceBand_HipAbductionSitting or ResistanceBand_Clamshells => mesh.RoundThighs(her),
                ResistanceBand_Terminal => mesh.Loop(knee, 0.06f, s_tableLeg, 0.032f, Vector3.UnitY),
                ResistanceBand_KFSP => mesh.Loop(ankle, 0.042f, Grip(her, working), 0.01f, knee - ankle),
                ResistanceBand_LegPress => mesh.HandToHand(her, RoundSole(her, working, forward: 0.06f)),
                ResistanceBand_CalfPress => mesh.HandToHand(her, RoundSole(her, working, forward: 0.12f)),
                ResistanceBand_ChestPress => mesh.HandToHand(
                    her,
                    Across(side =>
                        [
                            her.PointOf(Bone.Ribs, side, new(0.16f, 0.05f, -0.03f)),
                            her.PointOf(Bone.Ribs, side, new(0.1f, 0.05f, -0.11f)),
                        ]
                    )
                ),
                ResistanceBand_OverheadPress => mesh.HandToHand(
                    her,
                    Across(side => [new(0.24f * side.Sign(), StageLayout.SeatHeight + 0.005f, -0.4f)])
                ),
                _ => mesh.HandToHand(her, Across(side => [her.PointOf(Bone.Foot, side, new(0.06f, -0.072f, 0.05f))])),
            }
        ).Build();
    }

    /// <summary>The middle of the closed hand.</summary>
    public static Vector3 Grip(PosedBody her, BodySide side) =>
        her.PointOf(Bone.Hand, side, Skeleton.Palm + new Vector3(-0.012f, -0.012f, 0));

    /// <summary>Points on her left, then their twins on her right on the way back.</summary>
    private static Vector3[] Across(Func<BodySide, Vector3[]> points) =>
        [.. points(Left), .. Enumerable.Reverse(points(Right))];

    /// <summary>
    /// Both points lie on the one working foot. The signs multiply to 1 where side and foot agree
    /// and to -1 where they differ, so the left foot gets x = 0.056, then -0.056, and the right
    /// foot the reverse.
    /// </summary>
    private static Vector3[] RoundSole(PosedBody her, BodySide foot, float forward) =>
        Across(side => [her.PointOf(Bone.Foot, foot, new(0.056f * side.Sign() * foot.Sign(), -0.086f, forward))]);

    /// <summary>
    /// Needs at least one point in between, ordered from her left to her right, or the band doubles
    /// back.
    /// </summary>
    private static MeshBuilder HandToHand(this MeshBuilder mesh, PosedBody her, Vector3[] between)
    {
        var (left, right) = (Grip(her, Left), Grip(her, Right));
        // A band that is pulled longer gets thinner.
        var pull = Vector3.Distance(left, between[0]);
        // At a pull of 0.7 the radius is unchanged and at 1 it is about 0.84 of that; the clamp
        // takes over below about 0.49 and above about 1.24.
        return mesh.Tube(
                Color.White,
                Radius * Math.Clamp(MathF.Sqrt(0.7f / pull), 0.75f, 1.2f),
                Curves.Bent(0.02f, [left, .. between, right]),
                sides: 6
            )
            .Ball(Color.White, left, 0.02f, sides: 8)
            .Ball(Color.White, right, 0.02f, sides: 8);
    }

    private static MeshBuilder RoundThighs(this MeshBuilder mesh, PosedBody her)
    {
        var aboveKnee = new Vector3(0, 0.09f - Skeleton.ThighLength, 0);
        var (left, right) = (her.PointOf(Bone.Thigh, Left, aboveKnee), her.PointOf(Bone.Thigh, Right, aboveKnee));
        return mesh.Loop(left, 0.066f, right, 0.066f, her.PointOf(Bone.Pelvis) - (left + right) / 2);
    }

    /// <summary>A flat loop pulled tight round two posts that run roughly along the given direction.</summary>
    private static MeshBuilder Loop(
        this MeshBuilder mesh,
        Vector3 a,
        float radiusA,
        Vector3 b,
        float radiusB,
        Vector3 along
    )
    {
        var towardsB = Vector3.Normalize(b - a);
        var across = Vector3.Cross(along, towardsB);
        // When the posts lie in line with the given direction, the cross product vanishes and
        // cannot be normalised, so any perpendicular serves.
        across = across.LengthSquared() > 1e-8f ? Vector3.Normalize(across) : Space.Perpendicular(towardsB);
        // Starts at a - across * radiusA, passes behind a because the radius is negative, crosses
        // to b and round its far side, then returns to the start to close the loop.
        Vector3[] path = [.. HalfCircle(a, -radiusA), .. HalfCircle(b, radiusB), a - across * radiusA];

        var strand = Vector3.Cross(towardsB, across) * Radius;
        // Takes i through -1.5, -0.5, 0.5 and 1.5: four strands, one Radius apart and 1.5 Radius
        // thick, which overlap into one flat band.
        for (var i = -1.5f; i < 2; i++)
            mesh.Tube(Color.White, Radius * 0.75f, [.. path.Select(point => point + strand * i)], sides: 6);
        return mesh;

        Vector3[] HalfCircle(Vector3 centre, float radius) =>
            Curves.Sample(
                6,
                t => centre + (across * MathF.Cos(t * MathF.PI) + towardsB * MathF.Sin(t * MathF.PI)) * radius
            );
    }
}
