namespace Pravu.Diary;

/// <summary>Her earlier check-ins, the newest first.</summary>
public sealed partial class HealthCheckInHistoryMenu : HealthDiaryMenuBase
{
    public void BringIn(HealthCheckInHistoryInfo checkInHistoryInfo, Action onMenuDismiss) => Display(true);
}
