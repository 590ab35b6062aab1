/*
 * Checks the staging of the trainer's props: which ones each set-up shows, whether the scene draws
 * the same geometry that StageSetups gives without a scene, where a fitted chair puts its seat,
 * and how a band is coloured and paused. Start makes a new stage on an empty screen, Configure
 * changes it, and Showing reads back the active props. Bounds turns placed meshes into a box in
 * metres, so that both ways of building a set-up can be compared.
 */
using Pravu.Explanation;
using Pravu.Workbench;
using static Pravu.Explanation.StageConfiguration;
using static Pravu.Explanation.TrainerEquipment;

namespace Pravu.Tests;

public class EquipmentTests
{
    [Fact]
    public void An_exercises_own_placement_wins_and_only_the_listed_props_show()
    {
        var stage = Start();
        // Chair is listed twice on purpose: the first entry must win, so 12 and not -12 is
        // expected below. Configure also adds to the list it is handed: two entries go in and five
        // are there afterwards, so a caller must not count on its list staying as it was.
        List<EquipmentConfiguration> own = [new(Chair, new(12, 0, 0)), new(Chair, new(-12, 0, 0))];

        stage.Configure(TUG, own);
        Assert.Equal([Chair, Table, Tablet], Showing(stage));
        Assert.Equal(new(12, 0, 0), stage[Chair].LocalPosition);
        // Plinth is shown neither here nor after HIDE_ALL, but its scale differs: zero under TUG,
        // and one again once HIDE_ALL is configured without a list.
        Assert.Equal(Vector3.Zero, stage[Plinth].LocalScale);
        Assert.Equal(5, own.Count);

        stage.Configure(HIDE_ALL, [new(Star)]);
        Assert.Equal([Star], Showing(stage));

        stage.Configure(HIDE_ALL);
        Assert.Empty(Showing(stage));
        Assert.Equal(Vector3.One, stage[Plinth].LocalScale);
    }

    [Fact]
    public void Every_set_up_stands_on_the_floor_and_the_scene_draws_what_clips_are_fitted_to()
    {
        var stage = Start();
        // HIDE_ALL shows no prop, and Bounds throws when it has no points, because Aggregate
        // without a seed needs at least one.
        foreach (var setup in Enum.GetValues<StageConfiguration>().Except([HIDE_ALL, CUSTOM]))
        {
            stage.Configure(setup);
            // The query is lazy and runs inside Bounds, so it sees the set-up just configured. A
            // part's offset is applied first, then its object's world matrix.
            var drawn = stage
                .FindAll<MeshRenderer>()
                .Where(part => part.Mesh is not null)
                .Select(part => new PlacedMesh(part.Mesh!, part.Offset * part.Object.WorldMatrix, part.Material));
            var (inScene, alone) = (Bounds(drawn), Bounds(StageSetups.Meshes(setup)));

            // The distances between the two low corners and the two high corners are added, so
            // together they may come to 2 mm at most.
            Assert.True(
                Vector3.Distance(inScene.Min, alone.Min) + Vector3.Distance(inScene.Max, alone.Max) < 0.002f,
                $"{setup}"
            );
            Assert.InRange(inScene.Min.Y, -0.01f, 0.01f);
        }
    }

    [Theory]
    [InlineData(Chair, 0.78f, 0, 1)]
    [InlineData(ChairKneeFlexion, 1.74f, 0, 15)]
    [InlineData(ChairSansCushion, -5.34f, 0, 15)]
    [InlineData(Chair_ArmRests_Flat, -6.5f, -90, 15)]
    public void Whatever_its_pivot_and_scale_a_chair_behind_her_has_its_seat_in_one_place(
        TrainerEquipment chair,
        float z,
        float pitch,
        float scale
    )
    {
        var fit = PropFitting.Fit(new(chair, new(0, 0.25f, z), new(pitch, 0, 0), new(scale)));
        // The seat is a point at SeatHeight in the chair's own space. The fit takes it to stage
        // units, so the division brings it back to metres, where every row must reach the same
        // spot.
        var seat = Vector3.Transform(new Vector3(0, StageLayout.SeatHeight, 0), fit) / StageLayout.UnitsPerMetre;

        Assert.InRange(Vector3.Distance(seat, new(0, StageLayout.SeatHeight, StageLayout.SeatCentreZ)), 0, 0.001f);
    }

    [Fact]
    public void A_band_takes_a_colour_by_its_exact_name_and_the_pauser_follows_the_latest_prop()
    {
        var stage = Start();
        var band = stage[ResistanceBand_Rowing].Child<ResistanceBandController>();
        // The pauser is asked for with the bike and before the band is animated, yet it must pause
        // the band: it looks up the latest prop when it is called, not when it is handed out.
        var pause = stage.GetEquipmentPauser(AnimatedEquipment.STATIONARY_BIKE);

        stage.GetAndSetEquipmentAnimator(AnimatedEquipment.ResistanceBand_Rowing);
        stage.ChangeResistanceBandColor(AnimatedEquipment.ResistanceBand_Rowing, "Blue");
        pause(true);
        Assert.True(band.Color.B > band.Color.R);
        Assert.True(band.IsPaused);

        // Names are matched by case, so "blue" is unknown and the band takes the fallback yellow
        // instead of keeping its blue.
        band.SetColor("blue");
        Assert.Equal(Color.FromBytes(255, 235, 4), band.Color);
    }

    private static TrainerEquipmentTransmorpher Start()
    {
        Patient.OnEmptyScreen();
        return TrainerStage.Equipment().Instantiate<TrainerEquipmentTransmorpher>();
    }

    private static IEnumerable<TrainerEquipment> Showing(TrainerEquipmentTransmorpher stage) =>
        Enum.GetValues<TrainerEquipment>().Where(equipment => stage[equipment].Active);

    private static (Vector3 Min, Vector3 Max) Bounds(IEnumerable<PlacedMesh> meshes)
    {
        var points = meshes
            .SelectMany(placed =>
                placed.Mesh.Positions.Select(point =>
                    Vector3.Transform(point, placed.ToWorld) / StageLayout.UnitsPerMetre
                )
            )
            .ToList();
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}
