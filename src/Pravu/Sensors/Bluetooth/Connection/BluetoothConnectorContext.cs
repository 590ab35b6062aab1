namespace Pravu.Sensors;

/// <summary>Where the connection popup was opened from.</summary>
public enum BluetoothConnectorContext
{
    SettingsMenu,
    ActivityStartPopup,
    SixMinuteWalkTest,
    HealthDiary,
}
