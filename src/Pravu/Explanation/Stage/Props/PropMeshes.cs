/*
 * Maps each kind of equipment to one mesh and keeps the result for the life of the program. A call
 * to Of looks in the shared dictionary and runs Make only when the key is missing, so later
 * callers get the same Mesh object. Kinds without an arm in Make give null, and callers must allow
 * for that.
 */
using System.Collections.Concurrent;
using static Pravu.Explanation.TrainerEquipment;

namespace Pravu.Explanation;

/// <summary>The mesh of each prop, made on first use.</summary>
internal static class PropMeshes
{
    /// <summary>
    /// Null results are stored too, so equipment without a mesh is looked up and not tried again.
    /// If two threads ask at once, Make may run twice, but one result is kept and both receive it.
    /// </summary>
    private static readonly ConcurrentDictionary<TrainerEquipment, Mesh?> s_made = [];

    /// <summary>Bands and canes have none: they are drawn from the trainer's joints.</summary>
    public static Mesh? Of(TrainerEquipment equipment) => s_made.GetOrAdd(equipment, Make);

    /// <summary>
    /// Equipment left out of this switch falls to the last arm and yields null, not an error.
    /// </summary>
    private static Mesh? Make(TrainerEquipment equipment) =>
        equipment switch
        {
            Chair => ChairMeshes.Cushioned(),
            ChairKneeFlexion => ChairMeshes.Painted(),
            ChairSansCushion => ChairMeshes.Plain(),
            Chair_ArmRests_Flat => ChairMeshes.WithArmrests(),
            FootStool => ChairMeshes.FootStool(),
            Table => FurnitureMeshes.Table(),
            Tablet => FurnitureMeshes.Tablet(),
            Wall => FurnitureMeshes.Wall(),
            Plinth => FurnitureMeshes.Plinth(),
            Stairs => FurnitureMeshes.Stairs(3, Finishes.Oak),
            Stairs_V2 => FurnitureMeshes.Stairs(2, Finishes.Sky),
            StairClimbing_Stairs => FurnitureMeshes.Stairs(5, Finishes.Oak),
            StationaryBike => MachineMeshes.Bike(),
            Treadmill => MachineMeshes.Treadmill(),
            RecumbentBike => RecumbentMeshes.Bike(),
            RecumbentCrossTrainer => RecumbentMeshes.CrossTrainer(),
            Pillow => SmallPropMeshes.Pillow(),
            AnglePillow => SmallPropMeshes.Wedge(),
            Towel => SmallPropMeshes.Towel(),
            ExerciseMat => SmallPropMeshes.Mat(),
            Box => SmallPropMeshes.StepBox(),
            WhiteBox => SmallPropMeshes.Backdrop(Finishes.Chalk),
            GreyBox => SmallPropMeshes.Backdrop(Color.FromHex("E9F4F8")),
            BoxStepBox => SmallPropMeshes.StepSquare(),
            Star => SmallPropMeshes.Star(),
            Figure8 => SmallPropMeshes.FigureEight(),
            _ => null,
        };
}
