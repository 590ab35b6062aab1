namespace Pravu.UI;

/// <summary>A checklist of short options, as many side by side as fit. Its owner reads the choice when it needs it.</summary>
public sealed class FlexibleGridChecklist : FlexibleChecklist
{
    private const float NarrowestCell = 340;
    private const float CellHeight = 96;

    protected override bool ReportsToggles => false;

    protected override void SetWidth(float width)
    {
        base.SetWidth(width);
        var grid = Child<GridLayoutGroup>();
        grid.Columns = Math.Max(1, (int)(width / NarrowestCell));
        grid.CellSize = new(width / grid.Columns, CellHeight);
    }

    [Template("FlexibleGridChecklist")]
    private static Node Build() =>
        new Node(
            "FlexibleGridChecklist",
            new Node("Options").Pin(Anchor.TopLeft).With<GridLayoutGroup>().With<ContentFitter>()
        )
            .Pin(Anchor.TopRight)
            .Element<FlexibleGridChecklist>();
}
