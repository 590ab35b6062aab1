namespace Pravu.ClinicalTests;

public sealed partial class RadioQuestionBox
{
    /// <summary>Where the top of the question text stands on the card of the test screen.</summary>
    public const float TextTop = 360;

    private const float RowWidth = 1240;

    /// <summary>How far below the top of the question the rows hang, before their padding for its lines.</summary>
    private const float RowsBelowText = 60;

    /// <summary>The rows hang from the top of the question, and are pushed below its lines by their padding.</summary>
    [Template(nameof(RadioQuestionBox))]
    public static Node Build() => new Node(
            nameof(RadioQuestionBox),
            new Node(
                "Answers",
                // The answers are one group: Up and Down move among them, as Tab does.
                Kit.Column("ResponseLines").Spaced(0).Size(RowWidth, 0).Pivot(Anchor.Top).With<FocusGroup>(),
                new Node("ResponseGrid", DescribeVerticalRule())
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
                    .With<FocusGroup>()
                    .Inactive()
            ).At(0, TextTop - RowsBelowText)
        ).Size(Theme.PageWidth, Screen.CanvasHeight).Element<RadioQuestionBox>();

    /// <summary>Between the two columns of the grid, from its first row to its last.</summary>
    private static Node DescribeVerticalRule() =>
        new Node("VerticalRule").Span(0.5f, 0, 0.5f, 1, new(-1, 0, -1, 0)).Floats().Painted(Theme.Line).PassesPointer();
}
