namespace Pravu.Diary;

/// <summary>Photos of an injury for the care team.</summary>
public sealed partial class CaptureMenu : HealthDiaryMenuBase
{
    public void BringIn(Action? onCancel) => Display(true);
}
