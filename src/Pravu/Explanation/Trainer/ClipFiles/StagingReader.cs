namespace Pravu.Explanation;

/// <summary>Collects the lines that say where the next clips take place.</summary>
public sealed class StagingReader
{
    readonly List<ClipLine> lines = [];
    ClipStaging plain = new();
    ClipStaging mirror = new();

    public bool IsEmpty => lines.Count == 0;

    public static bool Reads(ClipLine line) => line.Keyword is "stage" or "prop" or "camera" or "model";

    public ClipStaging For(bool mirrored) => mirrored ? mirror : plain;

    public void Add(ClipLine line)
    {
        // A new stage starts without the props of the one before.
        if (line.Keyword == "stage")
            lines.RemoveAll(earlier => earlier.Keyword == "prop");
        (plain, mirror) = (Read([.. lines, line], false), Read([.. lines, line], true));
        lines.Add(line);
    }

    static ClipStaging Read(List<ClipLine> lines, bool mirrored)
    {
        var staging = new ClipStaging();
        foreach (var line in lines.Select(line => line.For(mirrored)))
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

    static EquipmentConfiguration Prop(ClipLine line)
    {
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

    static T Named<T>(string name)
        where T : struct, Enum =>
        Enum.TryParse<T>(name, out var value)
            ? value
            : throw new FormatException($"there is no {typeof(T).Name} \"{name}\"");
}
