namespace Pravu.Games;

// While she turns the wheel of a number row, its unit follows the number: "1 minute", "2 minutes".
public sealed partial class TTPanel_Setup
{
    private readonly List<(FlexibleSpinnerBase Wheel, TreasureTrunkSetupNumber Row, SpinnerCard Card)> _numberWheels =
    [];

    // The card moves away from its row while it is open, so it is found while it is still there.
    private void FindNumberWheels()
    {
        _numberWheels.Clear();
        foreach (var widget in ParamWidgets)
        {
            if (
                widget.ParamInfo is TreasureTrunkSetupNumber row
                && widget.InputControl is FlexibleSpinnerBase wheel
                && wheel.Find<SpinnerCard>(includeInactive: true) is { } card
            )
                _numberWheels.Add((wheel, row, card));
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var (wheel, row, card) in _numberWheels)
        {
            if (wheel.IsAlive() && wheel.SpinnerOpen && wheel.SpinnerColumnsSelectedOptionText is [var number, ..])
                card.UnitsLabel.Text = row.UnitsFor(number);
        }
    }
}
