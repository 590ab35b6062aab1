using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>
/// The nine castles in two rows, all in view at once, each with the most of it that she has knocked down; her first
/// press chooses. Opening the list changes nothing: only a castle she presses replaces the one she had, so Back keeps it.
/// </summary>
public sealed class RememberedTarget_CastleSelection : UIElement
{
    public const int NumberOfCastles = 9;

    public string SelectedCastleID { get; private set; } = "";
    public Action? CastleSelectedAction { get; private set; }
    public List<RememberedTarget_CastleSelection_Item> CastleSelectionItems { get; } = [];

    /// <summary>Whether she has pressed a castle since the list opened: a second press in its closing is not a choice.</summary>
    private bool _chosen;

    public static List<string> GetCastleIDs() => [.. Enumerable.Range(1, NumberOfCastles).Select(n => "g" + n)];

    /// <summary>In the grid's free cell after the castles, where it is in view in every shape of window.</summary>
    public ButtonPanel BackButton => field ??= Find<ButtonPanel>("CastleBackButton")!;

    /// <param name="back">What her Back does: the page before.</param>
    public void BringInCastles(Action castleSelected, RememberedTarget_CastleDamageInfo damageInfo, Action back)
    {
        BackButton.SetPressActions(KeyFocus.WaitForArrival, back);
        var current = SelectedCastleID is { Length: > 0 } chosen
            ? chosen
            : VestibularPersistentData.Instance.RememberedTargetCastleID;
        _chosen = false;
        CastleSelectedAction = castleSelected;
        SetCastleDamage(damageInfo);
        foreach (var item in CastleSelectionItems)
            item.MarkAsCurrent(item.CastleID == current);
        Display(true);
    }

    public void SetCastleDamage(RememberedTarget_CastleDamageInfo damageInfo)
    {
        foreach (var item in CastleSelectionItems)
            item.SetBestDamage(damageInfo.GetBestCastleDamage(item.CastleID));
    }

    public void CastlePressed(string castleID)
    {
        if (_chosen)
            return;
        _chosen = true;
        SelectedCastleID = castleID;
        VestibularPersistentData.Instance.RememberedTargetCastleID = castleID;
        CastleSelectedAction?.Invoke();
    }

    protected override void OnCreate()
    {
        if (VestibularPersistentData.Instance.RememberedTargetDataLoaded)
            SelectedCastleID = VestibularPersistentData.Instance.RememberedTargetCastleID;
        SpawnCastleSelectionItems();
    }

    private void SpawnCastleSelectionItems()
    {
        var content = Child("CastleGrid");
        foreach (var id in GetCastleIDs())
            CastleSelectionItems.Add(
                RememberedTarget_CastleSelection_Item
                    .Build(id)
                    .Instantiate<RememberedTarget_CastleSelection_Item>(content)
                    .Init(id, CastlePressed)
            );
        new Node(
            "BackCell",
            Kit.QuietButton("CastleBackButton", "ArrowLeft").Reads("global_button_text_back").Size(220, 96)
        ).Instantiate(content);
    }

    [Template(nameof(RememberedTarget_CastleSelection))]
    private static Node Build() =>
        Kit.SheetCard(
                "Card",
                Kit.IconHeading("Heading", "Castle").Reads("remembered_target_choose_castle_heading"),
                new Node("CastleGrid")
                    .With<GridLayoutGroup>(grid =>
                        (grid.CellSize, grid.Spacing, grid.Columns) = (
                            new(
                                RememberedTarget_CastleSelection_Item.Width,
                                RememberedTarget_CastleSelection_Item.Height
                            ),
                            new(16, 16),
                            5
                        )
                    )
                    .Fixed(
                        5 * RememberedTarget_CastleSelection_Item.Width + 4 * 16,
                        2 * RememberedTarget_CastleSelection_Item.Height + 16
                    )
                    // The arrows move among the castles, along a row and up and down its columns.
                    .With<FocusGroup>()
            )
            .Size(1360, 0)
            .At(0, -118)
            .Element<RememberedTarget_CastleSelection>();
}
