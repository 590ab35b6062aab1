namespace Pravu.Workbench;

/// <summary>Screens of a known size, made of the kit's real pieces.</summary>
public static class SampleScreens
{
    /// <summary>A hundred buttons and their hundred texts on a card, all in view at 16:9.</summary>
    public static Node Crowded() =>
        Kit.Card(
                "Card",
                Enumerable
                    .Range(0, 100)
                    .Select(i =>
                        (i % 2 == 0 ? Kit.MainButton($"Button{i}") : Kit.QuietButton($"Button{i}"))
                            .Saying($"Step {i}")
                            .Size(168, 80)
                            .At((i % 10 - 4.5f) * 178, (i / 10 - 4.5f) * 96)
                    )
            )
            .Size(1840, 1020);

    public static Node List(IEnumerable<Node> rows) => Kit.ScrollList("List", rows).Size(1000, 900);

    public static Node List(int rows) =>
        List(Enumerable.Range(0, rows).Select(row => Kit.QuietButton($"Row{row}", "Walk").Saying($"Exercise {row}")));
}
