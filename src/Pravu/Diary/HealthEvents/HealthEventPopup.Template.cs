/*
 * Builds the popup on the check-in popup's shared diary layout, adding a Delete button that
 * DeleteButton finds by name.
 */
namespace Pravu.Diary;

public sealed partial class HealthEventPopup
{
    [Template(nameof(HealthEventPopup))]
    private static Node Build() =>
        HealthCheckInPopup.DiaryPopup<HealthEventPopup>(
            "AlertCircleOutline",
            "HealthEvent",
            null,
            Kit.DangerButton(nameof(DeleteButton), "DeleteOutline")
        );
}
