namespace Pravu.Games;

/// <summary>The house's front door: going through it asks whether she is ready to leave, as the leave button does.</summary>
public sealed class is_FrontDoorButton : ButtonPanel
{
    public void Init(is_Attempt attempt)
    {
        SetPressActions(attempt.MenuBar.OnLeaveClick);
        RegisterWithTutorialSystem(attempt.Tutorial);
    }
}
