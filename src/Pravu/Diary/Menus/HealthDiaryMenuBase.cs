using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Diary;

/// <summary>The base of every menu and popup of the health diary.</summary>
public class HealthDiaryMenuBase : AdaptiveUIPanel
{
    public RoutineHandle? CheckContentLoopRoutine { get; private set; }

    public static HealthDiaryMainMenu HDMainMenu => MainMenuHeaderBanner.DiaryMainMenu;

    /// <summary>The templates from which the diary's views build their sections.</summary>
    public virtual HealthDiaryPrefabs HDPrefabs => HDMainMenu.HDPrefabs;

    public static string GetVisibleParam(string paramName) => ParamsLoader.Instance.GetVisibleText(paramName);

    /// <summary>An open wheel takes the drags, so the list under it is kept still until the wheel closes.</summary>
    public static void ToggleScrolling(ScrollView scroller, bool scrollingEnabled)
    {
        scroller.Enabled = scrollingEnabled;
        scroller.VerticalScrollbar?.Enabled = scrollingEnabled;
    }

    public void ToggleCheckContent(bool startContentCheck)
    {
        CheckContentLoopRoutine?.Stop();
        CheckContentLoopRoutine = startContentCheck ? Run(CheckContentLoop()) : null;
    }

    /// <summary>Runs every frame while the content check is on.</summary>
    protected virtual void OnCheckContent() { }

    private Routine CheckContentLoop()
    {
        while (true)
        {
            OnCheckContent();
            yield return Wait.Frame;
        }
    }
}
