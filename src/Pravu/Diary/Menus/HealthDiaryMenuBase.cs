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
