using System.Text.RegularExpressions;
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>
/// The trainer does what her words say: lips pursed for a breath out through them, hands where the words put them, the
/// chair within reach when she says it is beside her or against a wall, and, facing the patient, the side that the
/// patient is told.
/// </summary>
public sealed partial class ClipWordsCheck : ScriptCheck
{
    /// <summary>How pursed her lips must be at some moment of a breath out through them.</summary>
    private const float Pursed = 75;

    /// <summary>From her middle to the nearest edge of a chair that is "beside" her, in centimetres: a hand's rest.</summary>
    private const float Beside = 40;

    /// <summary>From the palm to the top of her hip bone, in centimetres.</summary>
    private const float OnHip = 12;

    /// <summary>From the nearer palm to the chair, in centimetres: touching it, as far as a box can tell.</summary>
    private const float OnChair = 4;

    /// <summary>How much higher the hand on top of the ball is, in centimetres.</summary>
    private const float OnTop = 5;

    /// <summary>From a chair to the nearest wall, in centimetres: against it, as far as a box can tell.</summary>
    private const float AgainstTheWall = 5;

    protected override IEnumerable<string> ProblemsOf(ScriptLine line) =>
        [.. WallProblems(line), .. ClipProblems(line)];

    /// <summary>A chair that the words put against a wall stands against one of the room's in the set-up shown with them.</summary>
    private IEnumerable<string> WallProblems(ScriptLine line)
    {
        if (!line.IsEnglish || !AgainstAWall().IsMatch(line.Element.Value))
            yield break;
        if (SetUpShownWith(line) is not (var props, var stage) || ChairFromWall(props, stage) is not { } gap)
            yield return "the words put the chair against a wall, but the script names no stage with a chair";
        else if (gap > AgainstTheWall)
            yield return $"the words put the chair against a wall, but it is {gap:0} cm from the room's walls";
    }

    /// <summary>
    /// From the nearest chair to the nearest of the room's walls, in centimetres, with her spot where the stage stands
    /// it in the room. A stretch of wall among the props is no wall of the room, and counts for nothing.
    /// </summary>
    public static float? ChairFromWall(IReadOnlyList<EquipmentConfiguration> props, StageConfiguration stage)
    {
        var spot = StageSetups.SpotInRoom(stage) * 100;
        var gaps = Boxes(props.Where(IsChair)).Select(box => FromTheRoomsWalls((box.Min + spot, box.Max + spot)));
        return gaps.ToList() is [_, ..] all ? all.Min() : null;
    }

    private static float FromTheRoomsWalls((Vector3 Min, Vector3 Max) box) =>
        new[]
        {
            box.Min.Z - StageLayout.RoomBackZ * 100,
            StageLayout.RoomFrontZ * 100 - box.Max.Z,
            box.Min.X + StageLayout.RoomHalfWidth * 100,
            StageLayout.RoomHalfWidth * 100 - box.Max.X,
        }.Min();

    /// <summary>
    /// The set-up shown with the line: the nearest stage named on it or before it, or else the first named after it
    /// (words that ask for a chair may come before the picture of it), or else the exercise's own.
    /// </summary>
    private (List<EquipmentConfiguration> Props, StageConfiguration Stage)? SetUpShownWith(ScriptLine line)
    {
        for (var index = line.Index; Sibling(line, index) is { } each; index--)
            if (StageNamedOn(each) is { } stage)
                return ([.. StageSetups.PlacementsOf(stage)], stage);
        for (var index = line.Index + 1; Sibling(line, index) is { } each; index++)
            if (StageNamedOn(each) is { } stage)
                return ([.. StageSetups.PlacementsOf(stage)], stage);
        return PlayerOf(line) is ExplanationExercise exercise
            ? (
                [.. exercise.EquipmentConfigurations, .. StageSetups.PlacementsOf(exercise.StartingStageConfig)],
                exercise.StartingStageConfig
            )
            : null;
    }

    private static StageConfiguration? StageNamedOn(ScriptLine line) =>
        Enum.TryParse<StageConfiguration>(line["stage_config"], out var stage) ? stage : null;

    private IEnumerable<string> ClipProblems(ScriptLine line)
    {
        // A line for one support shows the clips of that support, which this check does not pick out.
        if (!line.IsEnglish || line.Has("support_prompt") || Clips(line) is not [_, ..] clips)
            return [];

        // An exercise places its props itself, and those are what the patient sees.
        var props = PlayerOf(line) is ExplanationExercise exercise
            ? [.. exercise.EquipmentConfigurations, .. StageSetups.PlacementsOf(exercise.StartingStageConfig)]
            : (List<EquipmentConfiguration>?)null;
        return ProblemsOf(line.Element.Value, clips, IsFacing(line), props);
    }

    /// <summary>What the clips of a line show against its words, amid these props or else those of each clip.</summary>
    public static IEnumerable<string> ProblemsOf(
        string words,
        IReadOnlyList<TrainerClip> clips,
        bool facing,
        IReadOnlyList<EquipmentConfiguration>? props = null
    )
    {
        if (
            ThroughTheLips().IsMatch(words)
            && clips.SelectMany(Samples).Max(at => at.Pose[Movement.LipsPurse]) < Pursed
        )
            yield return $"{string.Join(", ", clips.Select(clip => clip.Name))}: the words breathe out through her "
                + "lips, but they never purse";
        foreach (var clip in clips)
        foreach (var problem in ProblemsOf(words, clip, facing, props))
            yield return problem;
    }

    private static IEnumerable<string> ProblemsOf(
        string words,
        TrainerClip clip,
        bool facing,
        IReadOnlyList<EquipmentConfiguration>? props
    )
    {
        if (BelowTheRibs().IsMatch(words))
            foreach (var side in BodySides.Both)
                if (ShareUpTheBelly(End(clip).Figure, side) is var share && share is < 0.25f or > 0.8f)
                    yield return $"{clip.Name}: the words put her hands just below her ribs, but the {side} hand is "
                        + $"{(share < 0.25f ? "lower, at her waistband" : "higher, on her chest")} ({share:0.00} of the way from "
                        + "her waist joint to her chest joint)";
        if (BesideTheChair().IsMatch(words) && ChairDistance(clip, props) is { } distance && distance > Beside)
            yield return $"{clip.Name}: the words have the chair beside her, but it is {distance:0} cm away";
        if (OnTheHips().IsMatch(words))
            foreach (var side in BodySides.Both)
                if (FromTheHip(End(clip).Figure, side) is var gap && gap > OnHip)
                    yield return $"{clip.Name}: the words put her hands on her hips, but the {side} palm is {gap:0} cm "
                        + "from it";
        if (HandOnTheChair().IsMatch(words) && ChairReach(clip, props) is { } reach && reach > OnChair)
            yield return $"{clip.Name}: the words rest her hand on the chair, but it is {reach:0} cm from it";
        if (facing && HandOnTop().Match(words) is { Success: true } onTop)
        {
            // Facing the patient, her own right hand shows the patient's left.
            var hers = Side(onTop.Groups[1].Value).Other();
            var end = End(clip).Figure;
            if ((end.Palm(hers).Y - end.Palm(hers.Other()).Y) * 100 < OnTop)
                yield return $"{clip.Name}: the words put the patient's {onTop.Groups[1].Value} hand on top, so hers "
                    + $"must be her {hers}, but it is not";
        }
        if (facing && OntoTheFoot().Match(words) is { Success: true } onto)
        {
            var hers = Side(onto.Groups[1].Value).Other();
            if (End(clip).Pose[Movement.Weight] * hers.Sign() < 30)
                yield return $"{clip.Name}: the words put the patient's weight on the {onto.Groups[1].Value} foot, so "
                    + $"hers must be on her {hers}, but it is not";
        }
    }

    /// <summary>Where the palm is from her waist joint (0) to the bottom of her breastbone (1).</summary>
    private static float ShareUpTheBelly(PosedBody body, BodySide side)
    {
        var (waist, chest) = (body.PointOf(Bone.Waist), body.PointOf(Bone.Chest));
        var up = chest - waist;
        return Vector3.Dot(body.Palm(side) - waist, up) / up.LengthSquared();
    }

    /// <summary>The top of the hip bone: out to the side and a hand above the hip joints.</summary>
    private static float FromTheHip(PosedBody body, BodySide side) =>
        Vector3.Distance(
            body.Palm(side),
            body.PointOf(Bone.Pelvis, offset: side.Mirror(new Vector3(0.15f, 0.09f, 0.02f)))
        ) * 100;

    private static float? ChairReach(TrainerClip clip, IReadOnlyList<EquipmentConfiguration>? props)
    {
        var body = End(clip).Figure;
        var reaches = BodySides.Both.SelectMany(side => Distances(body.Palm(side) * 100, clip, props, flat: false));
        return reaches.ToList() is [_, ..] all ? all.Min() : null;
    }

    /// <summary>From her middle to the nearest chair, across the floor, in centimetres.</summary>
    private static float? ChairDistance(TrainerClip clip, IReadOnlyList<EquipmentConfiguration>? props) =>
        Distances(End(clip).Figure.PointOf(Bone.Pelvis) * 100, clip, props, flat: true).ToList() is [_, ..] all
            ? all.Min()
            : null;

    /// <summary>From a point to each chair's box, in centimetres; flat leaves out the height.</summary>
    private static IEnumerable<float> Distances(
        Vector3 point,
        TrainerClip clip,
        IReadOnlyList<EquipmentConfiguration>? props,
        bool flat
    ) =>
        Boxes((props ?? [.. clip.Staging.Props, .. StageSetups.PlacementsOf(clip.Staging.Stage)]).Where(IsChair))
            .Select(box =>
                new Vector3(
                    Math.Max(0, Math.Max(box.Min.X - point.X, point.X - box.Max.X)),
                    flat ? 0 : Math.Max(0, Math.Max(box.Min.Y - point.Y, point.Y - box.Max.Y)),
                    Math.Max(0, Math.Max(box.Min.Z - point.Z, point.Z - box.Max.Z))
                ).Length()
            );

    private static bool IsChair(EquipmentConfiguration prop) =>
        prop.Equipment.ToString().StartsWith("Chair", StringComparison.Ordinal);

    /// <summary>Each prop's box where it stands, in centimetres.</summary>
    private static IEnumerable<(Vector3 Min, Vector3 Max)> Boxes(IEnumerable<EquipmentConfiguration> props) =>
        props
            .SelectMany(prop => StageSetups.Meshes(StageConfiguration.CUSTOM, [prop]))
            .Select(placed =>
                Array.ConvertAll(
                    placed.Mesh.Positions,
                    p => Vector3.Transform(p, placed.ToWorld) * 100 / StageLayout.UnitsPerMetre
                )
            )
            .Select(points => (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max)));

    /// <summary>The clips on screen while the line is said: its own, or those that the next lines start.</summary>
    private List<TrainerClip> Clips(ScriptLine line)
    {
        for (var index = line.Index; Sibling(line, index) is { } next; index++)
            if (next.Entries("trainer_animation").Where(entry => !entry.Contains('#')).ToList() is [_, ..] names)
                return [.. names.Select(name => Find(PlayerOf(line), name)).OfType<TrainerClip>()];
        return [];
    }

    private bool IsFacing(ScriptLine line)
    {
        for (var index = 0; Sibling(line, index) is { } each; index++)
            if (each.Element.Value.Contains("I face you like a mirror", StringComparison.Ordinal))
                return true;
        return false;
    }

    private ScriptLine? Sibling(ScriptLine line, int index) =>
        Lines[(line.ScriptName, index)].FirstOrDefault(other => other.File == line.File);

    private static ExplanationBase? PlayerOf(ScriptLine line) =>
        ScriptPlayers.ByScript[line.ScriptName].FirstOrDefault();

    private static TrainerClip? Find(ExplanationBase? player, string name) =>
        (
            player is ExplanationExercise exercise
                ? ExerciseRig.BundlesFor(exercise.AnimationBundleName).Intersect(ClipBundle.AllNames)
                : []
        )
            .Select(bundle => ClipBundle.Named(bundle).Clips.GetValueOrDefault(name))
            .FirstOrDefault(clip => clip != null);

    private static IEnumerable<(Pose Pose, PosedBody Figure)> Samples(TrainerClip clip) =>
        Enumerable.Range(0, 21).Select(step => At(clip, clip.Length * step / 20));

    private static (Pose Pose, PosedBody Figure) End(TrainerClip clip) => At(clip, clip.Length);

    private static (Pose Pose, PosedBody Figure) At(TrainerClip clip, float time)
    {
        var (pose, figure) = (new Pose(), new PosedBody(new Pose()));
        clip.Sample(time, pose, figure);
        return (pose, figure);
    }

    private static BodySide Side(string word) => word == "left" ? BodySide.Left : BodySide.Right;

    [GeneratedRegex(@"\bthrough (your |pursed )?(lips|mouth)\b|\bpursed lips\b")]
    private static partial Regex ThroughTheLips();

    [GeneratedRegex(@"\bbelow your ribs\b")]
    private static partial Regex BelowTheRibs();

    [GeneratedRegex(@"\b(beside|next to) (a|the|your) (sturdy )?chair\b")]
    private static partial Regex BesideTheChair();

    [GeneratedRegex(@"\bchair\b[^.]*\bagainst a wall\b|\bits back against a wall\b")]
    private static partial Regex AgainstAWall();

    [GeneratedRegex(@"\bhands on your hips\b")]
    private static partial Regex OnTheHips();

    [GeneratedRegex(
        @"\b(rest|put|keep) (your|a|one|both) hands? on (the chair|the back of the chair)\b|\bchair\b[^.]*\b(rest|put) your hands? on it\b"
    )]
    private static partial Regex HandOnTheChair();

    [GeneratedRegex(@"\byour (left|right) hand is on top\b")]
    private static partial Regex HandOnTop();

    [GeneratedRegex(@"\bonto your (left|right) foot\b")]
    private static partial Regex OntoTheFoot();
}
