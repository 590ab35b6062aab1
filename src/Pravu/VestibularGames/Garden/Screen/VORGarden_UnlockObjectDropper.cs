/*
 * Raises the children whose names start with "Decoration" when the component is created, and
 * lowers them in child order once StartDroppingObjects is called. Raised and Dropped let that
 * happen once, and only after a raise.
 */
namespace Pravu.VestibularGames;

/// <summary>Drops a section's decorations into place, one after another, when the section opens.</summary>
public sealed class VORGarden_UnlockObjectDropper : Component
{
    public const string DropSound = "sfx_garden_drop";

    public List<SceneObject> ObjectsToDrop { get; private set; } = [];
    public bool RaiseOnStart { get; set; } = true;
    public float DropDuration { get; set; } = 1;
    public float TimeBetweenDrops { get; set; } = 0.2f;
    public float DropDistance { get; set; } = 1000;
    public Ease DropEaseType { get; set; } = Ease.InOutBounce;
    public bool Dropped { get; private set; }
    public bool Raised { get; private set; }

    protected override void OnCreate()
    {
        ObjectsToDrop =
        [
            .. Object.Children.Where(child => child.Name.StartsWith("Decoration", StringComparison.Ordinal)),
        ];
        if (!RaiseOnStart)
            return;
        foreach (var item in ObjectsToDrop)
            item.AnchoredPosition += new Vector2(0, DropDistance);
        Raised = true;
    }

    public void StartDroppingObjects(bool instant)
    {
        // With RaiseOnStart false nothing was lifted, so there is nothing to lower and the call
        // does nothing.
        if (Raised && !Dropped)
            Run(DropObjects(instant));
    }

    private Routine DropObjects(bool instant)
    {
        Dropped = true;
        yield return Wait.Frame;
        foreach (var item in ObjectsToDrop)
        {
            // Undoes the lift from OnCreate: an item raised from 50 to 1050 lands at 50 again.
            // DropDistance must therefore keep its value between the two.
            var landing = item.LocalPosition - new Vector3(0, DropDistance, 0);
            if (instant)
            {
                item.LocalPosition = landing;
                continue;
            }
            item.MoveLocalTo(landing, DropDuration, DropEaseType)
                .Then(() => SoundManager.Instance.PlaySoundEffect(DropSound, item.GetOrAdd<AudioSource>()));
            // Shorter than a fall by default, so the falls overlap: with 0.2 between starts, the
            // third item sets off at about 0.4 while the first, taking 1, is still falling.
            yield return Wait.Seconds(TimeBetweenDrops);
        }
    }
}
