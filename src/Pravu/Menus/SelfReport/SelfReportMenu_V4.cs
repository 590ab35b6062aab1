namespace Pravu.Menus;

/// <summary>The menu in which the patient reports a walk.</summary>
public partial class SelfReportMenu_V4 : UIElement
{
    public static bool IsShowing { get; set; }
    public Action? AfterReportAction { get; private set; }

    public void BringInSelfReportMenu(
        bool routineInProgress,
        SelfReportExerciseType srExerciseType,
        Action? afterReportAction
    )
    {
        AfterReportAction = afterReportAction;
        Display(true);
    }
}
