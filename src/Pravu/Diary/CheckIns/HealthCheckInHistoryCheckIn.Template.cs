/*
 * Builds the frame of one past check-in around an unspaced ContentRect column, which receives the
 * group views.
 */
namespace Pravu.Diary;

public sealed partial class HealthCheckInHistoryCheckIn
{
    [Template(nameof(HealthCheckInHistoryCheckIn))]
    private static Node Build() =>
        Frame<HealthCheckInHistoryCheckIn>(nameof(HealthCheckInHistoryCheckIn), Kit.Column("ContentRect").Spaced(0))
            .With<LayoutElement>();
}
