using static Pravu.Explanation.StageLayout;

namespace Pravu.Explanation;

/// <summary>What moves with the trainer: bands, canes, and the bike's cranks and pedals.</summary>
public static class MovingParts
{
    private static Mesh Cane => field ??= MachineMeshes.Cane();
    private static Mesh Crank => field ??= MachineMeshes.Crank();
    private static Mesh Pedal => field ??= MachineMeshes.Pedal();

    public static bool IsBand(this TrainerEquipment equipment) =>
        equipment.ToString().StartsWith("ResistanceBand_", StringComparison.Ordinal);

    public static bool IsCane(this TrainerEquipment equipment) =>
        equipment is TrainerEquipment.Cane_Figure8Walking or TrainerEquipment.Cane_MultiDirectionalStepping;

    /// <summary>The parts in this pose, in metres. A band for one leg is on her left if the clip's name says so.</summary>
    public static Mesh? Of(TrainerEquipment equipment, PosedBody her, string clipName)
    {
        var working = clipName.Contains("left", StringComparison.OrdinalIgnoreCase) ? BodySide.Left : BodySide.Right;
        return equipment.IsBand() ? BandMeshes.Stretch(equipment, her, working)
            : equipment.IsCane() ? new MeshBuilder().Add(Cane, InHand(her, CaneHand(equipment, clipName))).Build()
            : equipment == TrainerEquipment.StationaryBike ? Drive(her)
            : null;
    }

    /// <summary>The moving parts of a clip's set-up, in the stage's units, for a picture without a scene.</summary>
    public static IEnumerable<PlacedMesh> Placed(TrainerClip clip, PosedBody her)
    {
        foreach (
            var prop in clip
                .Staging.Props.Concat(StageSetups.PlacementsOf(clip.Staging.Stage))
                .DistinctBy(prop => prop.Equipment)
        )
        {
            var color = prop.Equipment.IsBand() ? ResistanceBandController.Yellow : Color.White;
            if (Of(prop.Equipment, her, clip.Name) is { } mesh)
                yield return new(mesh, PropFitting.Fit(prop), new() { Color = color });
        }
    }

    /// <summary>On the star the cane keeps out of the stepping foot's way.</summary>
    private static BodySide CaneHand(TrainerEquipment cane, string clipName) =>
        cane == TrainerEquipment.Cane_MultiDirectionalStepping && clipName.Contains("_right_")
            ? BodySide.Left
            : BodySide.Right;

    /// <summary>The lower the hand, the further the tip slants out in front, so that it stays on the floor.</summary>
    private static Matrix4x4 InHand(PosedBody her, BodySide hand)
    {
        var grip = BandMeshes.Grip(her, hand);
        var facing = Vector3.Transform(Vector3.UnitZ, her.RotationOf(Bone.Pelvis));
        var slant = MathF.Acos(Math.Clamp(grip.Y / MachineMeshes.CaneLength, 0, 1));
        return Matrix4x4.CreateFromYawPitchRoll(MathF.Atan2(facing.X, facing.Z) + 0.35f * hand.Sign(), -slant, 0)
            * Matrix4x4.CreateTranslation(grip);
    }

    /// <summary>The cranks point the way from her left foot to her right.</summary>
    private static Mesh Drive(PosedBody her)
    {
        var apart = her.PointOf(Bone.Toes, BodySide.Right) - her.PointOf(Bone.Toes, BodySide.Left);
        var turn = Matrix4x4.CreateRotationX(MathF.Atan2(apart.Z, apart.Y));
        var drive = new MeshBuilder();
        foreach (var side in BodySides.Both)
        {
            var crank =
                Matrix4x4.CreateScale(side.Sign(), side.Sign(), 1) * turn * Matrix4x4.CreateTranslation(BikeCrank);
            drive
                .Add(Crank, crank)
                .Add(Pedal, Matrix4x4.CreateTranslation(Vector3.Transform(new(0.125f, BikeCrankLength, 0), crank)));
        }
        return drive.Build();
    }
}
