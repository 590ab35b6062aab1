namespace Pravu.VestibularGames;

/// <summary>A herald's trumpet that sways while the fanfare plays.</summary>
public sealed class RememberedTarget_Trumpet : Component
{
    public const string PlayingFlag = "Playing";

    public Animator Animator => field ??= Get<Animator>()!;

    public void TogglePlaying(bool playing)
    {
        if (Object.IsActiveInHierarchy)
            Animator.Play(playing ? PlayingFlag : "Resting");
    }
}
