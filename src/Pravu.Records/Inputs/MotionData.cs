/*
 * Builds a motion from the exercise catalogue: Named finds its element, and the constructor parses
 * it and looks up each listed sub-motion in the same catalogue. After that, CurrentSubMotionIndex
 * tracks the progress through the sub-motions until a reset.
 */
using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>One side or direction of an exercise.</summary>
public sealed class MotionData
{
    private MotionData(XElement motion)
    {
        var types = Names(motion, "type");
        // The second name takes precedence when there are several: "REP, HOLD" gives HOLD and
        // "REP" alone gives REP. At least one name is required, spelled exactly as in the enum, or
        // this throws.
        MotionType = Enum.Parse<ExerciseType>(types[types.Length > 1 ? 1 : 0]);
        // One CENTER motion is enough for KyvInputData to treat the whole exercise as one-sided.
        Side = Enum.Parse<ExerciseSide>(XElementUtil.ParseStringParam(motion, "side", nameof(ExerciseSide.CENTER)));
        SubMotions = [.. Names(motion, "submotions").Select(ParseSubMotion)];
    }

    public ExerciseSide Side { get; }
    public ExerciseType MotionType { get; }
    public List<SubMotionData> SubMotions { get; }
    public bool HasSubMotions => SubMotions.Count > 0;
    public int CurrentSubMotionIndex { get; private set; }

    /// <summary>The catalogue's motion of that name.</summary>
    public static MotionData Named(string name) => new(Definition("motions", "motion", name));

    /// <summary>
    /// Null for a motion without sub-motions, where even index 0 is out of range.
    /// </summary>
    public SubMotionData? GetCurrentSubMotion() => SubMotions.ElementAtOrDefault(CurrentSubMotionIndex);

    /// <summary>Stays on the last one.</summary>
    public void AdvanceSubMotion()
    {
        // With an empty list the limit is -1, so the index stays at 0.
        if (CurrentSubMotionIndex < SubMotions.Count - 1)
            CurrentSubMotionIndex++;
    }

    public void ResetSubMotions() => CurrentSubMotionIndex = 0;

    private static SubMotionData ParseSubMotion(string name) =>
        new(XElementUtil.ParseEnumParam(Definition("submotions", "submotion", name), "type", SubMotionType.CLOCKWISE));

    private static XElement Definition(string list, string kind, string name) =>
        XMLUtilities.GetSubElementWithAttributeValue(RecordPorts.ExerciseCatalogue(), list, kind, "name", name)
        ?? throw new InvalidDataException($"The exercise catalogue has no {kind} named '{name}'.");

    private static string[] Names(XElement element, string attribute) =>
        XElementUtil
            .ParseStringParam(element, attribute)
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
