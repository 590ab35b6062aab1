using static Pravu.Explanation.StageConfiguration;
using static Pravu.Explanation.TrainerEquipment;

namespace Pravu.Explanation;

/// <summary>The props of each ready-made set-up.</summary>
public static class StageSetups
{
    private static readonly Vector3 s_fullSize = new(15);
    private static readonly Vector3 s_zUp = new(-90, 0, 0);
    private static readonly Vector3 s_quarterTurn = new(0, 90, 0);
    private static readonly Vector3 s_halfTurn = new(0, 180, 0);
    private static readonly Vector3 s_towardsHer = new(-2.54f, 50.8f, -2.13f);
    private static readonly Vector3 s_backTowardsHerLeft = new(0, -90, 0);

    public static EquipmentConfiguration[] PlacementsOf(StageConfiguration stage) =>
        stage switch
        {
            CHAIR => [new(Chair)],
            CHAIR_SANS_CUSHION => [new(ChairSansCushion, new(0, 0.25f, -5.34f), scale: s_fullSize)],
            CHAIR_ARMRESTS_FLAT => [new(Chair_ArmRests_Flat, new(0, 0.25f, -5.65f), s_zUp, s_fullSize)],
            PLINTH_FLAT or PLINTH_ANGLED => [new(Plinth, new(0, 0, -7.5f), scale: s_fullSize)],
            PLINTH_ROTATED => [new(Plinth, new(0, 0, -4), s_quarterTurn, s_fullSize)],
            // The table brought forward, clear of the wall that the chair stands against.
            TUG => [new(Chair), new(Table, new(0, 0, 6)), new(Tablet, new(0, 0, 6))],
            STST =>
            [
                // Beside her, a step clear of her knees, so that she has room to stand.
                new(Table, new(-4.3f, 0, -2.92f), s_quarterTurn),
                new(Tablet, new(-3.6f, 0, -3.63f), s_quarterTurn),
                new(ChairKneeFlexion, new(0, 0, 1.74f), scale: s_fullSize),
            ],
            OLST =>
            [
                new(Chair, new(0, 0, -6.49f)),
                new(Table, new(0, 0, -4.7f), s_quarterTurn),
                new(Tablet, new(4.85f, 0, 0), s_towardsHer),
            ],
            FSBT_DEMO => [new(Chair, new(0, 0, -6.49f)), .. PlacementsOf(FSBT)],
            FSBT =>
            [
                new(Table, new(0, 0.37f, -2.91f), s_quarterTurn),
                new(Tablet, new(5.39f, 0.45f, 0.97f), s_towardsHer),
                // At her left, its back towards her, for a hand while her feet find their place.
                new(Chair, new(-14.85f, 0, 0), s_backTowardsHerLeft),
            ],
            SEATED_KNEE_FLEXION_CHAIR => [new(ChairKneeFlexion, scale: s_fullSize)],
            STANDING_HIP_FLEXION_LEFT => [new(Table, new(25.98f, 0, 0))],
            STANDING_HIP_FLEXION_RIGHT => [new(Table, new(3.13f, 0, 0))],
            TWO_CHAIRS => [new(Chair), new(ChairKneeFlexion, rotation: s_halfTurn, scale: s_fullSize)],
            WALL => [new(Wall, new(-10, 0, 0), s_zUp, new(5, 15, 15))],
            STAIRS_LEFT => [new(Stairs, new(5.76f, 0.27f, -0.47f), s_halfTurn, new(14, 15, -13))],
            STAIRS_RIGHT => [new(Stairs, new(-12.79f, 0.27f, -0.47f), s_halfTurn, new(-14, 15, -13))],
            STATIONARY_BIKE => [new(StationaryBike, scale: s_fullSize)],
            RESISTANCE_BAND_TERMINAL_LEFT =>
            [
                new(Table, new(8.68f, 0, 24.25f)),
                new(ResistanceBand_Terminal, scale: s_fullSize),
            ],
            RESISTANCE_BAND_TERMINAL_RIGHT =>
            [
                new(Table, new(8.61f, 0, 24.25f)),
                new(ResistanceBand_Terminal, scale: s_fullSize),
            ],
            BOX_STEP_BOX =>
            [
                new(BoxStepBox, new(-1.7f, 0.24f, 2.15f), s_zUp, new(4.5f)),
                new(Chair_ArmRests_Flat, new(-2.85f, 0, 26.3f), s_zUp, s_fullSize),
            ],
            STAIRS_V2 => [new(Stairs_V2, new(-10.5f, -0.5f, 3.6f), s_halfTurn, new(-15.7f, 17.3f, -13))],
            _ => [],
        };

    /// <summary>
    /// Where her spot stands in the room, in metres from its middle. A test whose chair must not slide stands it with
    /// its back against the room's back wall, and so takes her, her course and the cameras back with it.
    /// </summary>
    public static Vector3 SpotInRoom(StageConfiguration stage) =>
        stage is TUG or STST ? new(0, 0, StageLayout.RoomBackZ + StageLayout.ChairBackZ) : Vector3.Zero;

    /// <summary>
    /// The parts of a set-up that stand still, in the stage's units and without a scene. An exercise's own placements win
    /// over those of the set-up.
    /// </summary>
    public static List<PlacedMesh> Meshes(
        StageConfiguration stage,
        IEnumerable<EquipmentConfiguration>? placements = null
    )
    {
        List<PlacedMesh> meshes = [];
        foreach (
            var placement in (placements ?? []).Concat(PlacementsOf(stage)).DistinctBy(placement => placement.Equipment)
        )
        {
            var fit = PropFitting.Fit(placement);
            if (PropMeshes.Of(placement.Equipment) is { } mesh)
                meshes.Add(new(mesh, fit, new()));
            if (placement.Equipment == Plinth)
                meshes.Add(new(PlinthProp.Backrest(raised: stage == PLINTH_ANGLED), fit, new()));
            if (placement.Equipment == Tablet)
                meshes.Add(
                    new(
                        TabletController.Display,
                        fit,
                        new() { Unlit = true, Texture = TabletController.PictureOf(TABLET_STATE.GO) }
                    )
                );
        }
        return meshes;
    }
}
