namespace Pravu.Games;

/// <summary>Asks whether she has packed all she needs before she leaves the house.</summary>
public class is_LeaveConfirmDialog : AdaptiveUIPanel
{
    public virtual void Init() { }
}
