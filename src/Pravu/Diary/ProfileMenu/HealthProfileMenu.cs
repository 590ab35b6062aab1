namespace Pravu.Diary;

/// <summary>The health profile, edited on a copy that is saved as a whole.</summary>
public sealed partial class HealthProfileMenu : HealthDiaryMenuBase
{
    public void BringIn(
        HealthProfileInfo profileInfo,
        Action<HealthProfileInfo> onSaveProfileInfo,
        Action onExitPopup,
        Menus.RedirectType redirectType
    ) => Display(true);
}
