using Pravu.Menus;

namespace Pravu.Diary;

/// <summary>The daily review of medications.</summary>
public partial class MedicationReviewPage : UIElement
{
    public static MedicationReviewPage Instance => Hud.Get<MedicationReviewPage>("ReviewMedicationPage");

    /// <summary>Whether it was completed.</summary>
    public Action<bool>? DoneAction { get; set; }

    public void Display(bool show, List<ActivityInfo> colorActionList) => Display(show);
}
