using static Pravu.Explanation.StageLayout;
using static Pravu.Explanation.TrainerEquipment;

namespace Pravu.Explanation;

/// <summary>
/// Turns a placement into the place of the prop's mesh. Placements come with all sorts of pivots, up axes and scales;
/// each prop takes from them what tells them apart and keeps its true size, so that one clip suits every exercise.
/// </summary>
public static class PropFitting
{
    /// <summary>From the mesh's metres to the stage's units.</summary>
    public static Matrix4x4 Fit(EquipmentConfiguration placement) =>
        InMetres(placement) * Matrix4x4.CreateScale(UnitsPerMetre);

    private static Matrix4x4 InMetres(EquipmentConfiguration placement)
    {
        var (position, scale) = (placement.Position / UnitsPerMetre, placement.Scale);
        return placement.Equipment switch
        {
            Chair => Seat(OnFloor(placement, z: SeatCentreZ)),
            ChairKneeFlexion => Seat(OnFloor(placement, z: -0.44f)),
            ChairSansCushion or Chair_ArmRests_Flat => Seat(OnFloor(placement)),
            FootStool => StoolSize(placement) * OnFloor(placement, z: -0.06f),
            Table => Matrix4x4.CreateScale(1, TableTop(placement) / TableHeight, scale.Z)
                * OnFloor(placement, -0.97f, -0.37f),
            Tablet => Space.Place(new(0, TableHeight, 0), new(0, 90, 0), Vector3.One)
                * OnFloor(placement, -0.9f, -0.2f),
            Pillow => HeadRest(position),
            AnglePillow or Towel => Matrix4x4.CreateTranslation(position with { Y = PlinthHeight }),
            Stairs or Stairs_V2 => Flight(onHerRight: scale.X < 0),
            StairClimbing_Stairs => Flight(onHerRight: true),
            BoxStepBox => OnFloor(placement, -0.147f, 0.117f),
            WhiteBox or GreyBox => Space.Place(position, placement.Rotation, scale / UnitsPerMetre),
            Wall or Plinth or Figure8 or Star or Box or Treadmill or ExerciseMat => OnFloor(placement),
            // What moves with her is laid out round her own spot.
            _ => Matrix4x4.Identity,
        };
    }

    /// <summary>Upright on the floor and turned as the placement's x axis is; x and z lead from its pivot to the mesh.</summary>
    private static Matrix4x4 OnFloor(EquipmentConfiguration placement, float x = 0, float z = 0)
    {
        var right = Vector3.Transform(Vector3.UnitX, Angles.ToRotation(placement.Rotation));
        return Matrix4x4.CreateTranslation(x, 0, z)
            * Matrix4x4.CreateRotationY(MathF.Atan2(-right.Z, right.X))
            * Matrix4x4.CreateTranslation(placement.Position with { Y = 0 } / UnitsPerMetre);
    }

    /// <summary>A chair close behind her is the one that she sits on, and goes exactly there.</summary>
    private static Matrix4x4 Seat(Matrix4x4 chair)
    {
        var spot = new Vector3(0, 0, SeatCentreZ);
        return Vector3.Distance(chair.Translation, spot) < 0.09f ? Matrix4x4.CreateTranslation(spot) : chair;
    }

    /// <summary>A stool that is set low is there to be stepped over, which takes a narrow one.</summary>
    private static Matrix4x4 StoolSize(EquipmentConfiguration stool) =>
        stool.Scale.Y is > 1 and < 12 ? Matrix4x4.CreateScale(1, 0.7f, 0.45f) : Matrix4x4.Identity;

    /// <summary>A table that is lifted or stretched is a counter to hold on to.</summary>
    private static float TableTop(EquipmentConfiguration table) =>
        table.Position.Y / UnitsPerMetre + TableHeight * table.Scale.Y > 0.85f ? CounterHeight : TableHeight;

    /// <summary>A pillow placed above the plinth's pad lies on the raised backrest.</summary>
    private static Matrix4x4 HeadRest(Vector3 position)
    {
        var across = Matrix4x4.CreateTranslation(0, 0, position.Z < PlinthCentreZ / 2 ? PlinthCentreZ : 0);
        return position.Y > PlinthHeight
            ? Matrix4x4.CreateTranslation(0.64f, 0, 0) * PlinthProp.Hinge(raised: true) * across
            : Matrix4x4.CreateTranslation(position.X, PlinthHeight, 0) * across;
    }

    private static Matrix4x4 Flight(bool onHerRight) =>
        Matrix4x4.CreateTranslation(FirstRiserX, 0, 0.05f) * Matrix4x4.CreateScale(onHerRight ? 1 : -1, 1, 1);
}
