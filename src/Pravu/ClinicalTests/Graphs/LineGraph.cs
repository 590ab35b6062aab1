namespace Pravu.ClinicalTests;

/// <summary>One series of a graph. The first has round dots and the second square ones, so colour is not all that tells them apart.</summary>
public sealed class LineGraph : Component
{
    private static readonly Color s_darkBlue = Color.FromHex("3C71A0");
    private static readonly Color s_lightBlue = Color.FromHex("43B3E6");

    private bool _firstSide;

    public static Node Build(string name, bool firstSide)
    {
        // The second is thinner, so both can be seen where they coincide.
        var line = new Node("Line")
            .Fill()
            .With<Polyline>(stroke =>
                (stroke.Color, stroke.Thickness) = firstSide ? (s_darkBlue, 10) : (s_lightBlue, 5)
            );
        return new Node(
            name,
            new Node("Clip", line).Fill(Edges.Symmetric(0, -20)).With<Mask>(),
            new Node("Dots").Fill()
        )
            .Fill()
            .With<LineGraph>(graph => graph._firstSide = firstSide);
    }

    /// <summary>The mark by which a key or a switch names a series.</summary>
    public static Node Sample(bool firstSide) =>
        Dot(firstSide, firstSide ? DataColor.DARKBLUE : DataColor.LIGHTBLUE).Named("Sample");

    public static Color GetDataColor(DataColor color) =>
        color switch
        {
            DataColor.DARKBLUE => s_darkBlue,
            DataColor.LIGHTBLUE => s_lightBlue,
            DataColor.GREEN => Kyv_Result.GreenResultColor,
            DataColor.YELLOW => Kyv_Result.YellowResultColor,
            _ => Kyv_Result.RedResultColor,
        };

    /// <summary>The line runs on to the edge where there are results beyond the window.</summary>
    public void Draw(List<DataPoint?> points, HistoryWindow window, Func<int, float, Vector2> placeOf)
    {
        var drawn = Enumerable.Range(0, points.Count).Where(slot => points[slot] is not null).ToList();
        Child<Polyline>().Points = drawn.ConvertAll(slot => placeOf(slot, points[slot]!.Value));

        var dots = Child("Dots");
        dots.DestroyChildren();
        foreach (var slot in drawn.Intersect(window.Slots))
            Dot(_firstSide, points[slot]!.DataDotColor).Instantiate(dots).AnchoredPosition = placeOf(
                slot,
                points[slot]!.Value
            );
    }

    private static Node Dot(bool firstSide, DataColor fill)
    {
        var (size, shape, outline) = firstSide ? (40, Sprite.Circle, s_darkBlue) : (24, Sprite.Rounded(3), s_lightBlue);
        return new Node("GraphDot")
            .Fixed(size, size)
            .Painted(Color.White, shape.Filled(GetDataColor(fill)).Bordered(4, outline))
            .PassesPointer();
    }
}
