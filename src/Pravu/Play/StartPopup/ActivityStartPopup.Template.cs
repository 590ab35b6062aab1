using Pravu.Menus;

namespace Pravu.Play;

public sealed partial class ActivityStartPopup
{
    [Template(nameof(ActivityStartPopup))]
    private static Node Build() =>
        Kit.Dialog<ActivityStartPopup>(
                Kit.IconHeading("MessageText", "PlayCircleOutline"),
                CheckActivityHolder.Build(),
                Kit.Column(
                        "RoutineSettings",
                        Kit.Caption("RoutineSettingTitle").Reads("activity_start_menu_settings_title"),
                        Kit.Column(
                                "Switches",
                                Setting(nameof(InstructionsToggle), "MessageTextOutline")
                                    .Reads("activity_start_menu_instruction_toggle"),
                                Setting(nameof(AutoplayToggle), "HandBackRightOffOutline")
                                    .Reads("activity_start_menu_autoplay_toggle"),
                                Setting(nameof(DifficultyToggle), "EmoticonOutline")
                                    .Reads("activity_start_menu_difficulty_toggle"),
                                Setting(nameof(DeviceToggle), "HeartPulse").Reads("activity_start_menu_device_toggle"),
                                Setting(nameof(FlexSensorToggle), "MotionSensor")
                                    .Reads("activity_start_menu_flex_toggle")
                            )
                            .Spaced(6)
                    )
                    // The ring around the first switch reaches this far above it, and would cut into the question.
                    .Spaced(RingReach),
                Kit.Row(
                    "FlexMessage",
                    Kit.Badge("FlexMessage_SensorIcon", "MotionSensor", size: 120),
                    Kit.Column("Words", Kit.Label("FlexMessage_Title"), Kit.Body("FlexMessage_Message"))
                        .Spaced(8)
                        .Grows()
                ),
                Kit.ButtonRow(
                    Kit.QuietButton("CancelButton"),
                    // Opened by her keys, the ring stands on the way on each time, not where she left it before.
                    Kit.GoButton("ConfirmButton", "Play")
                        .With<FocusOnArrival>(start => start.InFront = true)
                        .Starts()
                        .Reads("activity_start_menu_start_button")
                        .HelpTarget("StartPopupStartButton")
                )
            )
            .CardWidth(1100);

    // A white gap, the dark ring and a white edge, outside the control that has the keys.
    private const float RingReach = 4 + Theme.FocusWidth + 4 + 2;

    private static Node Setting(string name, string icon) => Kit.Switch(name, icon).HelpTarget();
}
