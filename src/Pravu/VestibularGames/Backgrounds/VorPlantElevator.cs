namespace Pravu.VestibularGames;

/// <summary>The stand that lifts the flower pot into the game's screen from below, and takes it away again.</summary>
public sealed class VorPlantElevator : Component
{
    private const float MoveSeconds = 1;

    public SceneObject OffScreenPos => field ??= Object.Parent!.Child(nameof(OffScreenPos));
    public SceneObject OnScreenPos => field ??= Object.Parent!.Child(nameof(OnScreenPos));
    public SceneObject FlowerPot => field ??= Child(nameof(FlowerPot));

    public Tween? ToggleOnScreen(bool onScreen, bool instant)
    {
        var goal = (onScreen ? OnScreenPos : OffScreenPos).AnchoredPosition;
        if (!instant)
            return Object.MoveLocalTo(goal, MoveSeconds, Ease.InOutSine);
        Object.StopTweens();
        Object.AnchoredPosition = goal;
        return null;
    }
}
