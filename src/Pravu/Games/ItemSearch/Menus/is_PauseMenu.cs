namespace Pravu.Games;

/// <summary>Rest during a search: go on, start again or stop.</summary>
public class is_PauseMenu : AdaptiveUIPanel
{
    public virtual void Init(is_Attempt attempt, Action<bool, bool> onFinishAttempt) { }
}
