/*
 * Places a flash at a hit, turns it to suit the side the cat faces, brings it to the front and
 * picks one of the stacked pictures by the combo. Init does this before it starts the inherited
 * ShowAndHide, so the sign is complete when it appears; ShownSeconds passes DisplayTime to the
 * base class.
 */
namespace Pravu.VestibularGames;

/// <summary>The flash beside the paw at a hit, bigger and hotter with each step of the combo.</summary>
public sealed class GazeShiftingComboFire : GazeShiftingBriefSign
{
    public const float Size = 200;

    public List<Image> HitImages => field ??= [.. Child("HitImages").Children.Select(child => child.Get<Image>()!)];
    public float DisplayTime { get; set; } = 0.35f;
    protected override float ShownSeconds => DisplayTime;

    public GazeShiftingComboFire Init(Vector3 targetPos, int comboMultiplier, bool faceLeft)
    {
        Object.LocalPosition = targetPos;
        Object.Angle = faceLeft ? 90 : -90;
        Object.BringToFront();
        SetHitImage(comboMultiplier);
        Run(ShowAndHide());
        return this;
    }

    public void SetHitImage(int comboMultiplier)
    {
        // Multipliers count from 1, pictures from 0: with three pictures, 2 gives index 1, while 5
        // gives 4, held at 2, so longer combos keep the last picture.
        var index = Math.Clamp(comboMultiplier - 1, 0, HitImages.Count - 1);
        foreach (var (image, i) in HitImages.Select((image, i) => (image, i)))
            image.Alpha = i == index ? 1 : 0;
    }

    [Template(nameof(GazeShiftingComboFire))]
    private static Node Build() =>
        new Node(
            nameof(GazeShiftingComboFire),
            new Node(
                "HitImages",
                Kit.Picture("Hit1", "gazeshifting_hit_1").Fill(),
                Kit.Picture("Hit2", "gazeshifting_hit_2").Fill(),
                Kit.Picture("Hit3", "gazeshifting_hit_3").Fill()
            ).Fill()
        )
            .Size(Size, Size)
            .Element<GazeShiftingComboFire>();
}
