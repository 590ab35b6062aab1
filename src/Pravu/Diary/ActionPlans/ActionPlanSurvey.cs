using Pravu.Menus;

namespace Pravu.Diary;

/// <summary>The daily survey of an action plan.</summary>
public partial class ActionPlanSurvey : UIElement
{
    public static ActionPlanSurvey Instance => Hud.Get<ActionPlanSurvey>();

    /// <summary>Whether it was completed, whether it had a skip button, and whether the main menu is to show.</summary>
    public Action<bool, bool, bool>? DoneAction { get; set; }

    public void Display(bool show, bool showSkipButton, bool showMainMenu, ActivityDataJson? json) => Display(show);
}
