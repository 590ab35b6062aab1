/*
 * Overwrites the image's sprite and, where allowed, the object's angle, but multiplies its scale,
 * so a reroll starts from the flip that the last one left.
 */
namespace Pravu.UI;

/// <summary>Gives its image a random sprite, flip and turn each time it is enabled.</summary>
public sealed class SpriteRandomizer : Component
{
    public IReadOnlyList<Sprite> PossibleSprites { get; set; } = [];
    public bool RandomizeRotation { get; set; }
    public bool RandomizeHorizontalFlip { get; set; }
    public bool RandomizeVerticalFlip { get; set; }

    public void Randomize()
    {
        RandomizeSprite();
        TryRandomizeFlip();
        TryRandomizeRotation();
    }

    /// <summary>
    /// PossibleSprites must hold at least one sprite, as an empty list has no valid index.
    /// </summary>
    public void RandomizeSprite() => Child<Image>().Sprite = PossibleSprites[Chance.Range(0, PossibleSprites.Count)];

    /// <summary>
    /// The size is kept: from x = 2 a factor of -1 gives -2, and a later -1 gives 2 again.
    /// </summary>
    public void TryRandomizeFlip() =>
        Object.LocalScale *= new Vector3(Sign(RandomizeHorizontalFlip), Sign(RandomizeVerticalFlip), 1);

    public void TryRandomizeRotation()
    {
        if (RandomizeRotation)
            Object.Angle = Chance.Range(0f, 360f);
    }

    protected override void OnEnable() => Randomize();

    private static int Sign(bool mayFlip) => mayFlip && Chance.Range(0, 2) == 0 ? -1 : 1;
}
