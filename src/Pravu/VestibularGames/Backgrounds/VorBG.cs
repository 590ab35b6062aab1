namespace Pravu.VestibularGames;

/// <summary>A pattern behind a vestibular exercise. The busier it is, the harder the exercise.</summary>
public sealed class VorBG : Component
{
    public CanvasGroup Fader => field ??= GetOrAdd<CanvasGroup>();

    /// <summary>The background's name without its family's prefix: "VorBG_Rain" is Rain.</summary>
    public string BGName => Object.Name.Replace("VorBG_", "").Replace(Templates.CloneSuffix, "");

    public void ToggleBG(bool setActive, bool blocksRaycastsWhenHidden)
    {
        (Fader.Alpha, Fader.BlocksPointer) = (setActive ? 1 : 0, setActive || blocksRaycastsWhenHidden);

        // Nothing swims or falls unseen.
        Child("Scene").Active = setActive;
    }
}
