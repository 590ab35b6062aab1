/*
 * Builds a ClipBundle by going through parsed lines in order, the shared poses first and then the
 * bundle's own. Staging lines go to the StagingReader; ReadLine handles the rest and hands each
 * clip to a new ClipBuilder. Poses, staging and facing carry over to later lines, so the order of
 * lines matters. A FormatException spoils only its own line: it is noted in Errors and reading
 * goes on.
 */
namespace Pravu.Explanation;

/// <summary>Reads the files of a bundle; docs/clips.md describes them.</summary>
public sealed class ClipReader
{
    private readonly ClipBundle _bundle = new();
    private readonly Dictionary<string, ClipLine> _poses = [];
    private readonly StagingReader _staging = new();
    /// <summary>
    /// A name that is already here fails the guard of "include" and is reported as an unreadable
    /// line. This also keeps bundles that include each other from recursing without end.
    /// </summary>
    private readonly HashSet<string> _included = [];

    /// <summary>She faces the patient, who copies her as in a mirror, so every clip below shows its sides swapped.</summary>
    private bool _facing;

    private static List<ClipLine> SharedPoses => field ??= ClipLine.OfFiles(Resources.All(".poses"));

    public static ClipBundle Read(List<ClipLine> lines)
    {
        var reader = new ClipReader();
        reader.ReadAll(SharedPoses, isIncluded: false);
        reader.ReadAll(lines, isIncluded: false);
        foreach (var clip in reader._bundle.Clips.Values)
            clip.Staging.LetGoOfSurfaces();
        return reader._bundle;
    }

    /// <summary>What an including file has already said holds over what it includes.</summary>
    private void ReadAll(List<ClipLine> lines, bool isIncluded)
    {
        // Decided once, before the loop, because the included file's own first staging line would
        // otherwise make the rest of its staging be skipped.
        var keepsStaging = isIncluded && !_staging.IsEmpty;
        foreach (var line in lines)
        {
            try
            {
                if (!StagingReader.Reads(line))
                    ReadLine(line, isIncluded);
                else if (!keepsStaging)
                    _staging.Add(line);
            }
            catch (FormatException error)
            {
                _bundle.Errors.Add($"{line.Where}: {line.Text.Split(':')[0]}: {error.Message}");
            }
        }
    }

    private void ReadLine(ClipLine line, bool isIncluded)
    {
        switch (line.Keyword)
        {
            case "pose" when line.Rest.Split(':', 2) is [var name, var terms]:
                // The lines below are folded into the pose's text, so a pose is one run of terms.
                // On a name already taken the first pose stays, and only a line that was not
                // included reports it.
                if (!_poses.TryAdd(name.Trim(), line with { Text = line.Continued(terms), Below = [] }) && !isIncluded)
                    throw new FormatException("there is a pose of that name already");
                break;
            case "clip":
                foreach (var mirrored in Readings(line))
                    AddClip(line.For(mirrored), mirrored, isIncluded);
                break;
            case "order":
                foreach (var order in Readings(line).Select(line.For))
                    _bundle.Orders.Add(ClipLine.Split(order.Continued(order.Rest), ','));
                break;
            case "facing" when line.Rest == "":
                _facing = true;
                break;
            case "include" when ClipLine.OfBundle(line.Rest) is [_, ..] other && _included.Add(line.Rest):
                ReadAll(other, isIncluded: true);
                break;
            default:
                throw new FormatException("this line cannot be read");
        }
    }

    /// <summary>
    /// Only the line's own text decides. With a choice just in the lines below, there is one
    /// reading, which takes the first option.
    /// </summary>
    private static bool[] Readings(ClipLine line) => line.IsTwoSided ? [false, true] : [false];

    private void AddClip(ClipLine line, bool mirrored, bool isIncluded)
    {
        var stage = _staging.For(mirrored);
        // Sides are swapped when exactly one of the two holds; the mirrored reading of a facing
        // clip swaps twice and so comes out as written.
        var clip = new ClipBuilder(_bundle, new TermReader(_poses, stage, mirrored != _facing), stage).Build(line);
        if (!_bundle.Clips.TryAdd(clip.Name, clip) && !isIncluded)
            throw new FormatException("there is a clip of that name already");
    }
}
