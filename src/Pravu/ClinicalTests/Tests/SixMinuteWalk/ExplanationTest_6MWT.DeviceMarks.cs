using Pravu.Explanation;

namespace Pravu.ClinicalTests;

// A device that connects or drops while a form of vital signs is open, and the marks on the rows that it filled.
public sealed partial class ExplanationTest_6MWT
{
    private const string HeartMonitorIcon = "Heart Monitor Icon";
    private const float HeartIconSize = 1.25f;
    private const float OxygenMarkSize = 48;
    private const float DividerRoomForReadouts = 180;

    /// <summary>From a form's building to its capture.</summary>
    private void ListenToDevices(bool listen)
    {
        if (Connector is not { } connector)
            return;
        connector.OnHeartRateConnected -= SetDeviceConnected_HeartRateMonitor;
        connector.OnHeartRateDisconnected -= OnDeviceDisconnect;
        connector.OnO2SaturationConnected -= SetDeviceConnected_O2Saturation;
        connector.OnO2SaturationDisconnected -= OnDeviceDisconnect;
        if (!listen)
            return;
        connector.OnHeartRateConnected += SetDeviceConnected_HeartRateMonitor;
        connector.OnHeartRateDisconnected += OnDeviceDisconnect;
        connector.OnO2SaturationConnected += SetDeviceConnected_O2Saturation;
        connector.OnO2SaturationDisconnected += OnDeviceDisconnect;
    }

    public void SetDeviceConnected_HeartRateMonitor()
    {
        SixMinuteWalkData.DeviceConnected_HeartRateMonitor = true;
        OnDeviceConnected();
    }

    public void SetDeviceConnected_O2Saturation()
    {
        SixMinuteWalkData.DeviceConnected_PulseOximeter = true;
        OnDeviceConnected();
    }

    /// <summary>Each device keeps its own state: the one that dropped is marked so, the other stays connected.</summary>
    public void OnDeviceDisconnect()
    {
        NoteConnectedDevices();
        var record = SixMinuteWalkData;
        if (record.DeviceConnected_HeartRateMonitor || record.DeviceConnected_PulseOximeter)
            return;
        ToggleBluetoothUI(false);
        ExpText.SetTextDividerByPreferredHeight(-1);
    }

    public void ToggleBluetoothUI(bool on)
    {
        ExpText.ConfigureTextBox(on ? TextConfigurationID.TOP_THIRD_O2_OFFSET : TextConfigurationID.TOP_THIRD);
        HeartRateReadout.Display(on);
        OxygenReadout.Display(on);
    }

    public void SetHeartRateSidecarUpdateCallback(string rowId) =>
        SetSidecarUpdateCallback(rowId, ToggleHeartRateSidecarIcon);

    public void SetO2SaturationSidecarUpdateCallback(string rowId) =>
        SetSidecarUpdateCallback(rowId, ToggleO2SaturationSidecarIcon);

    /// <summary>A value that she changes by hand loses its device's mark; one left as it was keeps it.</summary>
    public void SetSidecarUpdateCallback(string rowId, Action<string, bool> toggle)
    {
        if (Panel.GetParam(rowId) is { } row)
            row.OnSidecarUpdated = shown => toggle(rowId, shown);
    }

    public void ToggleHeartRateSidecarIcon(string rowId, bool on)
    {
        ToggleSidecarIcon(rowId, HeartMonitorIcon, on);
        ToggleWidgetLabel(rowId, on);
    }

    public void ToggleO2SaturationSidecarIcon(string rowId, bool on)
    {
        ToggleSidecarText(rowId, "O<sub>2</sub>", Theme.Danger, OxygenMarkSize, on);
        ToggleWidgetLabel(rowId, on);
    }

    public void ToggleSidecarIcon(string rowId, string spriteName, bool on)
    {
        if (Panel.GetParam(rowId)?.InputControl is not { ImageSidecar: { } sidecar } control)
            return;
        if (!on)
        {
            control.HideSidecar();
            return;
        }
        control.UpdateSidecar(FlexibleInputWidget.GetSidecarIcon(spriteName), HeartIconSize);
        sidecar.ToggleImage(true);
        sidecar.ToggleText(false);
    }

    public void ToggleSidecarText(string rowId, string text, Color colour, float fontSize, bool on)
    {
        if (Panel.GetParam(rowId)?.InputControl is not { ImageSidecar: { } sidecar } control)
            return;
        if (!on)
        {
            control.HideSidecar();
            return;
        }
        sidecar.SetText(text, colour, fontSize);
        sidecar.ToggleImage(false);
        sidecar.ToggleText(true);
        control.ShowSidecar();
    }

    /// <summary>A row filled by a device says so in its name.</summary>
    public void ToggleWidgetLabel(string rowId, bool alternate)
    {
        var key = $"flexible_param_info_{rowId.ToLowerInvariant()}_label_main" + (alternate ? "_alternate" : "");
        Panel.GetParam(rowId)?.SetParamLabel(Texts.Get(key));
    }

    /// <summary>The read-outs of a device stand beside the text, which moves over for them.</summary>
    private void MakeRoomForReadouts()
    {
        if (SixMinuteWalkData.DeviceConnected_HeartRateMonitor || SixMinuteWalkData.DeviceConnected_PulseOximeter)
            OnDeviceConnected();
    }

    private void OnDeviceConnected()
    {
        ToggleBluetoothUI(true);
        ExpText.SetTextDividerByPreferredHeight(DividerRoomForReadouts);
    }

    /// <summary>Only a row that starts from a device's reading carries the device's mark.</summary>
    private void MarkDeviceRows(string heartRateRow, string oxygenRow)
    {
        var record = SixMinuteWalkData;
        if (record.DeviceConnected_HeartRateMonitor && record.HeartRateMonitor_StartRate > 0)
        {
            SetHeartRateSidecarUpdateCallback(heartRateRow);
            ToggleHeartRateSidecarIcon(heartRateRow, true);
        }
        if (record.DeviceConnected_PulseOximeter && record.OxygenSaturationMonitor_StartRate > 0)
        {
            SetO2SaturationSidecarUpdateCallback(oxygenRow);
            ToggleO2SaturationSidecarIcon(oxygenRow, true);
        }
    }
}
