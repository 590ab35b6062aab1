namespace Pravu.VestibularGames;

/// <summary>What a cat of the choice screen says when its animation meows.</summary>
public sealed class GazeShifting_CatSelection_CatAnimEvents : Component
{
    public string MeowSound { get; set; } = "gs_MeowSound";

    public void Meow() => SoundManager.Instance.PlaySoundEffect(MeowSound, this);
}
