/*
 * Checks the clip language from text to body: what ClipCheck reports, and what poses the clips
 * give. Read parses a text under the name "test", At samples one clip into a new body, and the
 * assertions measure that body in metres. The tests cover mistakes, mirrored pairs, balance, hands
 * pinned to props, and bundles that include others.
 */
using System.Text.RegularExpressions;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ClipFormatTests
{
    [Fact]
    public void The_examples_for_authors_pass_the_check()
    {
        // Singleline lets the dot cross line ends, and the lazy match stops at the nearest closing
        // fence, so each example is caught by itself.
        var examples = Regex.Matches(
            File.ReadAllText(Repository.PathOf("docs/clips.md")),
            "```clips\n(.*?)```",
            RegexOptions.Singleline
        );
        // Without this, a changed fence style would find no examples and the next check would pass
        // on nothing.
        Assert.NotEmpty(examples);
        Assert.Empty(examples.SelectMany(example => ClipCheck.ProblemsOf(Read(example.Groups[1].Value))));
    }

    [Fact]
    public void The_check_finds_each_kind_of_mistake()
    {
        (string Clips, string Problem)[] mistakes =
        [
            ("clip a = hold standing, elbow.flexion 170", "elbow.flexion is beyond the human range"),
            ("clip a = hold standing, foot.on 10 0, squat 125", "ankle.dorsiflexion is beyond the human range"),
            ("clip a\n from standing\n 0.1: elbow.flexion 140", "elbow.flexion snaps"),
            ("clip a\n from seated\n 1: pelvis.at 0 54 -95", "foot slides off its pin"),
            ("clip a = hold standing, hand.at 20 120 110", "hand cannot reach its pin"),
            ("clip a\n from standing\n 1: foot.on 10 30", "both feet step at once"),
            ("clip a = hold supine, pelvis.at 0 3 0", "seat goes through the floor"),
            ("stage CHAIR\nclip a = hold seated, pelvis.at 0 49 -40", "seat goes into a prop"),
            ("clip a, loop\n from standing\n 1: squat 40", "where it loops"),
            ("clip a\n from standing, arms_out\n 1: arms_down", "jumps at its start"),
            ("clip a = hold seated\norder Idle, a", "cm after Idle"),
            ("order Idle, b", "no such clip"),
            (
                "clip a = hold standing, knee.flexoin 3",
                "test:1: clip a = hold standing, knee.flexoin 3: \"knee.flexoin\" is not"
            ),
            ("clip a = hold standing, foot.lift", "\"foot.lift\" is not"),
            ("clip a = hold standing, neck.rotation 30", "takes \"left\" or \"right\""),
            ("clip a = hold standing, knee.flexion 30", "neither foot is on the ground"),
            ("pose p: p\nclip a = hold p", "built on itself"),
            ("clip a = reverse b", "no clip \"b\""),
            ("camera NOWHERE", "no CameraPosition"),
        ];
        // One matching problem is enough for each row, so a text may give rise to others too.
        // Where a row expects "test:1:", that is the name given by Read and the line within the
        // text.
        Assert.All(
            mistakes,
            mistake =>
                Assert.Contains(ClipCheck.ProblemsOf(Read(mistake.Clips)), found => found.Contains(mistake.Problem))
        );
    }

    [Fact]
    public void The_second_of_a_pair_is_the_mirror_image_of_the_first()
    {
        // The braces make two clips, l and r, from one description. The pose is uneven in hands,
        // foot, neck and turn, so that a part left unmirrored would show.
        var clips = Read(
            "clip {l|r}\n from standing, left.hands_on_hips\n 1: turn left 30, left.foot.on 15 20, neck.rotation left 40, right.fist"
        ).Clips;
        // At 0.6 of a one-second movement she is between poses, so the mirroring is checked on the
        // way and not just at the end.
        var (left, right) = (At(clips["l"], 0.6f), At(clips["r"], 0.6f));

        // Her left is negative X: the foot is out to that side, forward, and still raised in
        // mid-step.
        Assert.True(left.PointOf(Bone.Foot, BodySide.Left) is { X: < -0.1f, Y: > 0.11f, Z: > 0.05f });
        // A point one metre ahead of her head shows which way she faces.
        Assert.True(left.PointOf(Bone.Head, offset: Vector3.UnitZ).X < -0.3f);
        // Every bone is compared with the same bone on the other side, after its position is
        // mirrored.
        foreach (var (bone, side) in Enumerable.Range(0, Skeleton.Count).Select(Skeleton.At))
            AssertNear(BodySide.Left.Mirror(left.PointOf(bone, side)), right.PointOf(bone, side.Other()));
    }

    [Fact]
    public void She_keeps_her_weight_over_the_feet_that_she_stands_on()
    {
        var squat = At(Read("clip a = hold standing, squat 70, body.lean 35, arms_forward").Clips["a"], 0);
        // The squat and lean would carry her weight off her feet unless the body shifted. Her
        // centre of mass must stay 2 to 5 cm forward, which the hips allow by moving down and more
        // than 10 cm back.
        Assert.InRange(Balance.CentreOfMass(squat).Z, 0.02f, 0.05f);
        Assert.True(squat.PointOf(Bone.Pelvis) is { Y: < 0.78f, Z: < -0.1f });

        var oneLeg = At(Read("clip a = hold standing, left.hip.flexion 60").Clips["a"], 0);
        // With her left leg raised, her weight must lie over the right foot, to within 1 cm
        // sideways.
        Assert.Equal(oneLeg.PointOf(Bone.Foot, BodySide.Right).X, Balance.CentreOfMass(oneLeg).X, 0.01f);
    }

    [Fact]
    public void Hands_find_the_chair_and_stay_on_it_while_the_heels_rise()
    {
        var clip = ClipBundle.Named("animations_ankle_plantarflex_chair_support").Clips["CalfRaise_Up"];
        var (down, halfway, up) = (At(clip, 0), At(clip, clip.Length / 2), At(clip, clip.Length));

        Assert.InRange(down.Palm(BodySide.Left).Y, 0.85f, 0.92f);
        Assert.True(up.PointOf(Bone.Head).Y > down.PointOf(Bone.Head).Y + 0.04f);
        // The head rises by more than 4 cm over the clip, so a palm that merely followed the body
        // would leave the chair. Palm and toes are compared at the halfway point, while she is
        // moving.
        AssertNear(down.Palm(BodySide.Left), halfway.Palm(BodySide.Left));
        AssertNear(down.PointOf(Bone.Toes), halfway.PointOf(Bone.Toes));
    }

    [Fact]
    public void A_bundle_read_keeps_none_of_the_triangles_that_its_pins_were_found_on()
    {
        var bundle = Read("stage CUSTOM\nprop Chair 0 0 40\nclip a = hold standing, hand.on 20 40");

        Assert.Empty(bundle.Errors);
        // A palm at this height shows that a pin was found on the chair, which needs its triangles
        // during reading. The next check makes sure that no clip still holds them afterwards.
        Assert.InRange(At(bundle.Clips["a"], 0).Palm(BodySide.Left).Y, 0.4f, 1.1f);
        Assert.DoesNotContain(bundle.Clips.Values, clip => clip.Staging.HoldsSurfaces);
    }

    [Fact]
    public void An_including_bundle_replaces_poses_and_the_set_up()
    {
        // The bundle's own stage and its pose "arms" win over those of the bundle it includes:
        // StepRight then has no props, and her arms are overhead.
        var bundle = Read("stage HIDE_ALL\npose arms: arms_overhead\ninclude animations_side_steps");

        Assert.Empty(bundle.Errors);
        Assert.Empty(bundle.Clips["StepRight"].Staging.Props);
        Assert.True(At(bundle.Clips["StepRight"], 1).Palm(BodySide.Left).Y > 1.8f);
    }

    private static ClipBundle Read(string text) => ClipReader.Read(ClipLine.Parse("test", text));

    private static PosedBody At(TrainerClip clip, float time)
    {
        // A new body for each call keeps samples at different times apart, as Sample writes into
        // the one it is given.
        var figure = new PosedBody(new());
        clip.Sample(time, new(), figure);
        return figure;
    }

    /// <summary>
    /// Allows 3 mm between the points, and reports both when they are further apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.003f, $"{actual} is not {expected}");
}
