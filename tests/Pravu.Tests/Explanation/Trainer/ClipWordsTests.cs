/*
 * Checks ClipWordsCheck, which compares what a script tells the patient with what the trainer's
 * clip does. ProblemsOf measures lips, hands, weight and chairs in a clip against a sentence, and
 * ChairFromWall measures the room left by a chair. Other tests place the camera within the room
 * and make sure that left and right are swapped when she faces the patient. One test runs the
 * check over the app's own clips.
 */
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ClipWordsTests
{
    /// <summary>
    /// Each row holds a clip, the words said over it, whether she faces the patient, and part of
    /// the expected problem, or nothing if there must be none. Facing swaps the sides: for "left
    /// hand on top", her left hand on top is wrong when facing and right when not.
    /// </summary>
    [Theory]
    [InlineData("clip a = hold seated", "Breathe out through your lips.", false, "never purse")]
    [InlineData("clip a = hold seated, lips.purse 100", "Breathe out through your lips.", false, "")]
    [InlineData(
        "clip a = hold seated, hands_on_belly, hand.to waist 8.5 1 10",
        "Rest them just below your ribs.",
        false,
        "at her waistband"
    )]
    [InlineData(
        "stage CUSTOM\nprop Chair 12 0 0\nclip a = hold standing",
        "Stand tall beside a sturdy chair.",
        false,
        "cm away"
    )]
    [InlineData(
        "clip a = hold standing, left.hand.at 20 130 30, right.hand.at 20 100 30",
        "until your left hand is on top",
        true,
        "must be her Right"
    )]
    [InlineData(
        "clip a = hold standing, right.hand.at 20 130 30, left.hand.at 20 100 30",
        "until your left hand is on top",
        true,
        ""
    )]
    [InlineData(
        "clip a = hold standing, left.hand.at 20 130 30, right.hand.at 20 100 30",
        "until your left hand is on top",
        false,
        ""
    )]
    [InlineData("clip a = hold standing, weight left 80", "Flow onto your left foot.", true, "must be on her Right")]
    [InlineData("clip a = hold standing, weight right 80", "Flow onto your left foot.", true, "")]
    [InlineData("clip a = hold standing", "Put your hands on your hips.", false, "palm is")]
    [InlineData("clip a = hold standing, hands_on_hips", "Put your hands on your hips.", false, "")]
    [InlineData(
        "stage CUSTOM\nprop Chair 8 0 0\nclip a = hold standing",
        "Stand beside a sturdy chair, and rest your hand on it.",
        false,
        "rest her hand on the chair"
    )]
    public void The_check_measures_what_the_words_say(string clips, string words, bool facing, string problem)
    {
        var clip = ClipReader.Read(ClipLine.Parse("test", clips)).Clips["a"];
        var found = ClipWordsCheck.ProblemsOf(words, [clip], facing).ToList();
        // An empty expectation needs its own branch, because every string contains the empty one
        // and the other check would pass on any problem.
        if (problem == "")
            Assert.Empty(found);
        else
            Assert.Contains(found, each => each.Contains(problem));
    }

    [Fact]
    public void The_check_measures_a_chair_from_the_rooms_walls_and_a_free_stretch_of_wall_counts_for_nothing()
    {
        EquipmentConfiguration chair = new(TrainerEquipment.Chair);
        EquipmentConfiguration freePanel = new(TrainerEquipment.Wall, new(0, 0, -9.95f), new(0, 90, 0));

        Assert.InRange(ClipWordsCheck.ChairFromWall([chair], StageConfiguration.CUSTOM)!.Value, 200, 300);
        // The free panel stands much nearer to the chair than the room's wall does, but the
        // distance must stay in the same range.
        Assert.InRange(ClipWordsCheck.ChairFromWall([chair, freePanel], StageConfiguration.CUSTOM)!.Value, 200, 300);
        // Moving the chair back by 38.25 units closes the gap from over 200 to at most 1, so this
        // is where it touches the back wall.
        Assert.InRange(
            ClipWordsCheck
                .ChairFromWall([chair with { Position = new(0, 0, -38.25f) }], StageConfiguration.CUSTOM)!
                .Value,
            0,
            1
        );
        // Moved to the side instead, it is measured from a side wall.
        Assert.InRange(
            ClipWordsCheck.ChairFromWall([chair with { Position = new(-96, 0, 0) }], StageConfiguration.CUSTOM)!.Value,
            20,
            70
        );
        // With no chair there is nothing to measure, and the answer is null rather than zero.
        Assert.Null(ClipWordsCheck.ChairFromWall([freePanel], StageConfiguration.CUSTOM));
    }

    [Theory]
    [InlineData(StageConfiguration.TUG)]
    [InlineData(StageConfiguration.STST)]
    public void The_up_and_go_and_the_chair_stand_show_their_chairs_against_the_rooms_back_wall(
        StageConfiguration stage
    )
    {
        var props = StageSetups.PlacementsOf(stage);
        Assert.InRange(ClipWordsCheck.ChairFromWall(props, stage)!.Value, 0, 5);
        // With no Wall prop among the placements, the small distance above can only be to the
        // room's own wall.
        Assert.DoesNotContain(props, prop => prop.Equipment == TrainerEquipment.Wall);
    }

    [Theory]
    [InlineData(StageConfiguration.TUG, CameraPosition.TUG_DEMO)]
    [InlineData(StageConfiguration.STST, CameraPosition.STS_Test)]
    public void A_chair_against_the_back_wall_is_filmed_from_inside_the_room(
        StageConfiguration stage,
        CameraPosition camera
    )
    {
        // The camera is solved relative to the stage, so it is turned into metres and moved by the
        // stage's spot in the room before being compared with the room's back wall.
        var standsAt =
            CameraFramings.All[camera].Solve().Position / StageLayout.UnitsPerMetre + StageSetups.SpotInRoom(stage);
        // At least half a metre inside the back wall; the upper limit is left open.
        Assert.InRange(standsAt.Z, StageLayout.RoomBackZ + 0.5f, float.MaxValue);
    }

    [Fact]
    public void Every_clip_does_what_its_words_say() => Assert.Empty(new ClipWordsCheck().Problems());

    [Fact]
    public void A_facing_bundle_shows_each_clip_the_other_way_round()
    {
        var clip = ClipReader
            .Read(ClipLine.Parse("test", "facing\nclip a = hold standing, left.hand.at 20 130 30"))
            .Clips["a"];
        var figure = new PosedBody(new());
        clip.Sample(0, new(), figure);

        // The clip raises the left hand, but "facing" swaps the sides, so it is her right palm
        // that must be higher, by more than 20 cm.
        Assert.True(figure.Palm(BodySide.Right).Y > figure.Palm(BodySide.Left).Y + 0.2f);
    }

    [Fact]
    public void Tai_chi_takes_up_the_ball_on_the_patients_right()
    {
        // "Hold a big, light ball on your right: right hand on top", said facing her: so her left hand is on top.
        var clip = ClipBundle.Named("animations_tai_chi_holding_ball").Clips["HoldingBall_Setup_To_HoldingRight"];
        var figure = new PosedBody(new());
        // Sampled at its very end, where the move into the hold is complete.
        clip.Sample(clip.Length, new(), figure);

        Assert.True(figure.Palm(BodySide.Left).Y > figure.Palm(BodySide.Right).Y + 0.05f);
        // Negative X is her own left, which is the patient's right when the two face each other.
        Assert.True(figure.Palm(BodySide.Left).X < 0);
    }
}
