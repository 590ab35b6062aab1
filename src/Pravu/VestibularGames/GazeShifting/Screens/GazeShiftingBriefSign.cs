namespace Pravu.VestibularGames;

/// <summary>A sign of the cats' game that comes up over a hit for a moment, goes, and is thrown away.</summary>
public abstract class GazeShiftingBriefSign : UIElement
{
    /// <summary>How long it stays up between coming and going.</summary>
    protected abstract float ShownSeconds { get; }

    public SceneObject RT => Object;

    public Routine ShowAndHide()
    {
        yield return AnimateDisplay(true);
        yield return Wait.Seconds(ShownSeconds);
        yield return AnimateDisplay(false);
        yield return Wait.Seconds(0.5f);
        Kill();
    }

    public void Kill()
    {
        Object.SetParent(null);
        Object.Destroy();
    }
}
