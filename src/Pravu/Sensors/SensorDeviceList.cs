namespace Pravu.Sensors;

/// <summary>The list in which a connection popup shows the sensors that it found and the one that is connected.</summary>
public static class SensorDeviceList
{
    public static Node Build() =>
        Kit.ScrollList(
                "DeviceList",
                Kit.Row("Searching", Kit.Label("AvailableCatagory").Grows(), Kit.Busy("LoadingIcon", 44).Fixed(44, 44)),
                Kit.Column("AvailableDevices").Spaced(12),
                Kit.Label("ConnectedCatagory"),
                Kit.Column("ConnectedDevices").Spaced(12)
            )
            .Spaced(Theme.Gap)
            .Grows();
}
