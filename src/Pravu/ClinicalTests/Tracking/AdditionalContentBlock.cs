namespace Pravu.ClinicalTests;

/// <summary>One piece of a test's additional content: a paragraph, a link, a diagram or a piece of music.</summary>
public sealed record AdditionalContentBlock(AdditionalContentBlockKind Kind, string Value)
{
    private const string DiagramMark = "Diagram:";
    private const string MusicMark = "Music:";

    /// <summary>
    /// Cuts the content at each "}" and drops the braces, so that "{Diagram: Side Step}{Music: calm}Read this" gives a
    /// diagram, a piece of music and a paragraph. Text between blocks makes a piece of its own, and so does the end.
    /// </summary>
    public static List<AdditionalContentBlock> Parse(string content) =>
        [.. content.Split('}').Select(piece => Read(piece.Replace(" {", "{").Replace("{", "")))];

    // A diagram's or a tune's name is trimmed first: a block written on a line of its own would otherwise name no
    // template and no clip.
    private static AdditionalContentBlock Read(string piece) =>
        piece.Contains(DiagramMark)
            ? new(
                AdditionalContentBlockKind.Diagram,
                piece.Trim().Replace(DiagramMark + " ", "Diagram_").Replace(' ', '_')
            )
        : piece.Contains(MusicMark) ? new(AdditionalContentBlockKind.Music, piece.Trim().Replace(MusicMark + " ", ""))
        : piece.Contains("http") ? new(AdditionalContentBlockKind.Link, piece.TrimStart())
        : new(AdditionalContentBlockKind.Text, piece.TrimStart());
}
