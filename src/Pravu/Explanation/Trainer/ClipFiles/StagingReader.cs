/*
 * Keeps the staging lines in force and turns them into two ClipStagings, one for each reading of
 * choices such as "{left|right}". Every Add replays all kept lines into new objects instead of
 * changing the old ones, so clips built earlier keep the staging that they were given. Before the
 * first line, For returns the defaults.
 */
namespace Pravu.Explanation;

/// <summary>Collects the lines that say where the next clips take place.</summary>
public sealed class StagingReader
{
    private readonly List<ClipLine> _lines = [];
    private ClipStaging _plain = new();
    private ClipStaging _mirror = new();

    public bool IsEmpty => _lines.Count == 0;

    public static bool Reads(ClipLine line) => line.Keyword is "stage" or "prop" or "camera" or "model";

    public ClipStaging For(bool mirrored) => mirrored ? _mirror : _plain;

    public void Add(ClipLine line)
    {
        // A new stage starts without the props of the one before.
        if (line.Keyword == "stage")
            _lines.RemoveAll(earlier => earlier.Keyword == "prop");
        (_plain, _mirror) = (Read([.. _lines, line], false), Read([.. _lines, line], true));
        // Kept only once both readings have succeeded; a line that throws would otherwise make
        // each later Add fail too.
        _lines.Add(line);
    }

    /// <summary>
    /// Lines are replayed in order: a later stage, camera or model replaces the earlier one, while
    /// props add up.
    /// </summary>
    private static ClipStaging Read(List<ClipLine> _lines, bool mirrored)
    {
        var staging = new ClipStaging();
        foreach (var line in _lines.Select(line => line.For(mirrored)))
        {
            if (line.Keyword == "stage")
                staging.Stage = Named<StageConfiguration>(line.Rest);
            else if (line.Keyword == "camera")
                staging.Camera = Named<CameraPosition>(line.Rest);
            else if (line.Keyword == "model")
                staging.Model = Named<QUILLA_MODEL>(line.Rest);
            else
                staging.Props.Add(Prop(line with { Text = line.Rest }));
        }

        return staging;
    }

    private static EquipmentConfiguration Prop(ClipLine line)
    {
        // Nullable, so that a vector left out is passed on as null and not as zero: "Pillow 0 0 1,
        // 0 90 0" gives two vectors and a null.
        Vector3?[] vectors =
        [
            .. ClipLine
                .Split(line.Rest, ',')
                .Select(text => new Vector3(ClipLine.Numbers(ClipLine.Split(text, ' '), 3))),
        ];
        return new(
            Named<TrainerEquipment>(line.Keyword),
            vectors.ElementAtOrDefault(0),
            vectors.ElementAtOrDefault(1),
            vectors.ElementAtOrDefault(2)
        );
    }

    private static T Named<T>(string name)
        where T : struct, Enum =>
        Enum.TryParse<T>(name, out var value)
            ? value
            : throw new FormatException($"there is no {typeof(T).Name} \"{name}\"");
}
