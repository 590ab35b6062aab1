namespace Pravu.Diary;

/// <summary>Today's check-in: how she feels, her pulse and her oxygen.</summary>
public sealed partial class HealthCheckInPopup : HealthDiaryMenuBase
{
    public void BringIn(Action<HealthCheckInInfo?> onDismiss) => Display(true);
}
