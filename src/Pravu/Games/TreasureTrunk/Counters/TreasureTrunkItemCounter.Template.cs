/*
 * Lays out the ring that the rest of the class drives by node name: renaming a lock, ripple or
 * picture here breaks the lookups made when locks appear or open. The progress circle starts empty
 * and fills clockwise. ProgressArrow spans the whole ring with its picture off-centre, so turning
 * that node swings the picture around the edge.
 */
namespace Pravu.Games;

public sealed partial class TreasureTrunkItemCounter
{
    private const float RingSize = 420;
    /// <summary>
    /// Distance from the ring's centre to a small lock's centre. With half the ring at 210, a lock
    /// 80 wide at 176 reaches 216, a little past the edge.
    /// </summary>
    private const float LockRadius = 176;

    // Clockwise from the top, as the ring fills: the red lock at a quarter, the yellow at a half, the green at three quarters.
    private static readonly (Vector2 At, Color Tint)[] s_smallLocks =
    [
        (new(LockRadius, 0), TTColors.RedLock),
        (new(0, -LockRadius), TTColors.YellowLock),
        (new(-LockRadius, 0), TTColors.GreenLock),
    ];

    /// <summary>The ring with its four locks, hidden until an item is found.</summary>
    public static Node Ring(string name) =>
        new Node(
            name,
            Kit.Picture("RingBand", "tt_lock_ring").Fill(),
            new Node("Mask")
                .Fill(Edges.Symmetric(31, 31))
                .Painted(Color.FromHex("3E4650"), Sprite.Ring(16))
                .PassesPointer(),
            new Node("ProgressCircle")
                .Fill(Edges.Symmetric(31, 31))
                .Painted(TTColors.Gold, Sprite.Ring(16))
                .PassesPointer()
                .With<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0)),
            Kit.SoftPicture("UI_FullRingRipple", "tt_ring_glow").Fill(Edges.Symmetric(-40, -40)).Element(),
            new Node(
                "ProgressArrow",
                Kit.Picture("Arrow", "tt_progress_arrow").Size(44, 60).At(0, LockRadius + 34)
            ).Fill(),
            SmallLock(1),
            SmallLock(2),
            SmallLock(3),
            MainLock()
        )
            .Size(RingSize, RingSize)
            .Element<TreasureTrunkItemCounter>();

    /// <summary>
    /// Takes n from 1 to 3 and reads place and tint at n - 1. Only the fill is tinted; the lines
    /// keep their own colours.
    /// </summary>
    private static Node SmallLock(int n) =>
        new Node(
            $"UI_Lock_{n}",
            Kit.Picture($"UI_LockRipple_{n}", "tt_ripple").Size(120, 120).Element(),
            Stages($"Image_Lock_{n}", SmallFillPrefix, 3).Colored(s_smallLocks[n - 1].Tint),
            Stages($"Image_LockLines_{n}", SmallLinesPrefix, 3)
        )
            .Size(80, 96)
            .At(s_smallLocks[n - 1].At.X, s_smallLocks[n - 1].At.Y)
            .Element();

    /// <summary>
    /// The ripple and the picture are siblings, so the picture can fall while the ripple stays in
    /// place.
    /// </summary>
    private static Node MainLock() =>
        new Node(
            "UI_Lock_Main",
            Kit.Picture("UI_LockRipple_Main", "tt_ripple").Size(200, 200).Element(),
            Stages("Image_Lock_Main", MainLockPrefix, 6)
        )
            .Size(130, 156)
            .At(0, LockRadius + 10)
            .Element();

    // A picture that knows all its stages by name, the first one showing.
    private static Node Stages(string name, string prefix, int count) =>
        Kit.Picture(name, prefix + 1)
            .Fill()
            .With<UIImageHelper>(helper =>
            {
                // Stage 1 is added although it already shows, because ShowLocks returns to it by
                // name.
                for (var stage = 1; stage <= count; stage++)
                    helper.AddSprite(prefix + stage);
            });
}
