namespace Pravu.ClinicalTests;

public sealed partial class RadioQuestionBox
{
    /// <summary>Where the top of the question text stands on the card of the test screen.</summary>
    public const float TextTop = 360;

    private const float RowWidth = 1240;

    /// <summary>The rows hang from the top of the question, and are pushed below its lines by their padding.</summary>
    [Template(nameof(RadioQuestionBox))]
    public static Node Build() =>
        new Node(
            nameof(RadioQuestionBox),
            new Node(
                "Answers",
                Kit.Column("ResponseLines").Spaced(0).Size(RowWidth, 0).Pivot(Anchor.Top),
                new Node("ResponseGrid")
                    .Size(RowWidth, 0)
                    .Pivot(Anchor.Top)
                    .With<GridLayoutGroup>(grid =>
                        (grid.CellSize, grid.Spacing, grid.Columns, grid.ChildAlignment) = (
                            new(RowWidth / 2 - 12, 96),
                            new(24, 16),
                            2,
                            Anchor.Top
                        )
                    )
                    .With<ContentFitter>()
                    .Inactive(),
                new Node("VerticalRule").Size(2, 560).Pivot(Anchor.Top).Painted(Theme.Line).PassesPointer()
            ).At(0, TextTop)
        )
            .Size(Theme.PageWidth, Screen.CanvasHeight)
            .Element<RadioQuestionBox>();
}
