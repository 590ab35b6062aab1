/*
 * Shows a picture, advice and a busy icon during a search, and doubles as the flag for that wait:
 * Display sets the object's active state and IsAnimating reads it back. BluetoothLink counts
 * towards its time limit only while the flag is set.
 */
namespace Pravu.Sensors;

/// <summary>Stands in for the list of devices until the first is found.</summary>
public sealed class LoadingScreen_Bluetooth : Component
{
    public bool IsAnimating => Object.Active;

    public void Display(bool show) => Object.Active = show;

    internal static Node Build() =>
        Kit.Column(
                "LoadingScreen",
                Kit.Picture("Picture", "pulse_oximeter").Tall(200),
                Kit.Body("Advice").Reads("bluetooth_pop_up_search_advice").Centered(),
                Kit.Row(
                        "Waiting",
                        Kit.Busy("LoadingIcon", 52).Fixed(52, 52),
                        Kit.Body("LoadingLabel").Reads("er_loading_label").Muted().Hugs()
                    )
                    .Align(Anchor.Center)
            )
            .KeepsHeight()
            .Align(Anchor.Center)
            .With<LoadingScreen_Bluetooth>();
}
