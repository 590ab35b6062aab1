namespace Pravu.Diary;

public sealed partial class HealthEventPopup
{
    [Template(nameof(HealthEventPopup))]
    private static Node Build() =>
        HealthCheckInPopup.DiaryPopup<HealthEventPopup>(
            "AlertCircleOutline",
            "HealthEvent",
            Kit.DangerButton(nameof(DeleteButton), "DeleteOutline")
        );
}
