/*
 * Keeps a ring's fill, its two dots and its turning hand in step with one count.
 * SetCounterTextInstant writes the number and passes the count to SetProgressFill, which moves the
 * rest; the generic Build gives subclasses the matching node tree.
 */
namespace Pravu.Exercise;

/// <summary>A ring counter with a dot where its fill starts, and one that travels round at the fill's end.</summary>
public abstract class ClockHandCounter : RadialCounter
{
    public float Dot_RotationStart { get; set; }
    public float Dot_RotationEnd { get; set; } = 360;
    public SceneObject ClockHand_Rotator => field ??= Object.Child(nameof(ClockHand_Rotator));
    public Image ClockHand_Dot => field ??= Child<Image>(nameof(ClockHand_Dot));
    public Image ClockBacking_Dot => field ??= Child<Image>(nameof(ClockBacking_Dot));

    public override void SetCounterTextInstant(int count)
    {
        UpdateCounterText(count);
        SetProgressFill(count);
    }

    public void SetProgressFill(int count)
    {
        // The fill comes first, because the hand's angle is read from the fill amount below.
        SetCounterFill(count);
        // Both dots are hidden at zero and from the target on: with a target of 10 they show for 1
        // to 9.
        ShowDots(count > 0 && count < CounterTarget);
        ClockHand_Rotator.Angle = -float.Lerp(Dot_RotationStart, Dot_RotationEnd, ProgressCircle.FillAmount);
    }

    protected void ShowDots(bool show) => ClockHand_Dot.Enabled = ClockBacking_Dot.Enabled = show;

    /// <param name="atTip">Travels round with the hand.</param>
    protected static Node Build<T>(float size, Node? atTip = null)
        where T : ClockHandCounter, new()
    {
        // A size of 280 gives a ring width of 20, a dot radius of 120 and a hand dot 30 wide.
        var (ring, radius) = (size / 14, size * 3 / 7);
        return Kit.Counter<T>("", size)
            .Add(
                Dot(nameof(ClockBacking_Dot), ring),
                new Node(nameof(ClockHand_Rotator), Dot(nameof(ClockHand_Dot), ring * 1.5f).Add(atTip)).Size(size, size)
            );

        Node Dot(string name, float width) =>
            new Node(name).Size(width, width).At(0, radius).Painted(Theme.Primary, Sprite.Circle).PassesPointer();
    }
}
