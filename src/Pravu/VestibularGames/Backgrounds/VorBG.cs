namespace Pravu.VestibularGames;

/// <summary>A pattern behind a vestibular exercise. The busier it is, the harder the exercise.</summary>
public sealed class VorBG : Component
{
    public void ToggleBG(bool setActive, bool blocksRaycastsWhenHidden)
    {
        var fader = GetOrAdd<CanvasGroup>();
        (fader.Alpha, fader.BlocksPointer) = (setActive ? 1 : 0, setActive || blocksRaycastsWhenHidden);

        // Nothing swims or falls unseen.
        Child("Scene").Active = setActive;
    }
}
