namespace Pravu.Play;

/// <summary>The start popup's guided help speaks only of the switches that it shows.</summary>
public sealed class ActivityStartPopupSequenceInfo : PopoverSequenceInfo
{
    public ActivityStartPopupSequenceInfo()
    {
        PopoverActiveChecks["check_autoplay_toggle"] = () => ActivityStartPopup.Instance.AutoplayToggleVisible;
        PopoverActiveChecks["check_difficulty_toggle"] = () => ActivityStartPopup.Instance.DifficultyToggleVisible;
        PopoverActiveChecks["check_device_toggle"] = () => ActivityStartPopup.Instance.DeviceToggleVisible;
        PopoverActiveChecks["check_instructions_toggle"] = () => ActivityStartPopup.Instance.InstructionsToggleVisible;
    }
}
