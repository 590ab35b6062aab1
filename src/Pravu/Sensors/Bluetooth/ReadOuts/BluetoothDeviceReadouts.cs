/*
 * Holds a heart-rate card and an oxygen card, built by Build and looked up by type on first use.
 * Display switches the group, then has each card work out from its own connection whether it
 * appears and listens for readings.
 */
namespace Pravu.Sensors;

/// <summary>The connection popup's large read-outs, one card for each thing that is measured.</summary>
public sealed class BluetoothDeviceReadouts : Component
{
    public HeartRateDisplayer Card_HeartRateDisplayer => field ??= Child<HeartRateDisplayer>();
    public O2SaturationDisplayer Card_O2SaturationDisplayer => field ??= Child<O2SaturationDisplayer>();

    public void Display(bool show)
    {
        Object.Active = show;
        foreach (var card in (BluetoothDisplayer[])[Card_HeartRateDisplayer, Card_O2SaturationDisplayer])
        {
            // The card's object follows its connection even when show is false; the card's own
            // Display then starts or stops the listening.
            card.Object.Active = card.IsConnected;
            card.Display(show);
        }
    }

    internal static Node Build() =>
        Kit.Column(
                "ReadoutBox",
                Kit.Row("Cards", HeartRateDisplayer.Card(), O2SaturationDisplayer.Card()).Align(Anchor.Center),
                Kit.Caption("Advice").Reads("bluetooth_pop_up_readouts_advice").Centered()
            )
            .KeepsHeight()
            .Align(Anchor.Center)
            .With<BluetoothDeviceReadouts>();
}
