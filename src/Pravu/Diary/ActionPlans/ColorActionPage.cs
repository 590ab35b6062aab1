using Pravu.Menus;

namespace Pravu.Diary;

/// <summary>What to do today, by the day's colour in the action plan.</summary>
public partial class ColorActionPage : UIElement
{
    public static ColorActionPage Instance => Hud.Get<ColorActionPage>("ColorActionsPage");

    /// <summary>Whether it was completed.</summary>
    public Action<bool>? DoneAction { get; set; }

    public void Display(bool show, List<ActivityInfo> colorActionList) => Display(show);
}
