namespace Pravu.Explanation;

/// <summary>Reads the files of a bundle; docs/clips.md describes them.</summary>
public sealed class ClipReader
{
    readonly ClipBundle bundle = new();
    readonly Dictionary<string, ClipLine> poses = [];
    readonly StagingReader staging = new();
    readonly HashSet<string> included = [];

    static List<ClipLine> SharedPoses => field ??= ClipLine.OfFiles(Resources.All(".poses"));

    public static ClipBundle Read(List<ClipLine> lines)
    {
        var reader = new ClipReader();
        reader.ReadAll(SharedPoses, isIncluded: false);
        reader.ReadAll(lines, isIncluded: false);
        return reader.bundle;
    }

    /// <summary>What an including file has already said holds over what it includes.</summary>
    void ReadAll(List<ClipLine> lines, bool isIncluded)
    {
        var keepsStaging = isIncluded && !staging.IsEmpty;
        foreach (var line in lines)
        {
            try
            {
                if (!StagingReader.Reads(line))
                    ReadLine(line, isIncluded);
                else if (!keepsStaging)
                    staging.Add(line);
            }
            catch (FormatException error)
            {
                bundle.Errors.Add($"{line.Where}: {line.Text.Split(':')[0]}: {error.Message}");
            }
        }
    }

    void ReadLine(ClipLine line, bool isIncluded)
    {
        switch (line.Keyword)
        {
            case "pose" when line.Rest.Split(':', 2) is [var name, var terms]:
                if (!poses.TryAdd(name.Trim(), line with { Text = line.Continued(terms), Below = [] }) && !isIncluded)
                    throw new FormatException("there is a pose of that name already");
                break;
            case "clip":
                foreach (var mirrored in Readings(line))
                    AddClip(line.For(mirrored), mirrored, isIncluded);
                break;
            case "order":
                foreach (var order in Readings(line).Select(line.For))
                    bundle.Orders.Add(ClipLine.Split(order.Continued(order.Rest), ','));
                break;
            case "include" when ClipLine.OfBundle(line.Rest) is [_, ..] other && included.Add(line.Rest):
                ReadAll(other, isIncluded: true);
                break;
            default:
                throw new FormatException("this line cannot be read");
        }
    }

    static bool[] Readings(ClipLine line) => line.IsTwoSided ? [false, true] : [false];

    void AddClip(ClipLine line, bool mirrored, bool isIncluded)
    {
        var stage = staging.For(mirrored);
        var clip = new ClipBuilder(bundle, new TermReader(poses, stage, mirrored), stage).Build(line);
        if (!bundle.Clips.TryAdd(clip.Name, clip) && !isIncluded)
            throw new FormatException("there is a clip of that name already");
    }
}
