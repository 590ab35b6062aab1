/*
 * Shows one optotype, a ring on two discs, at a size given in the monitor's pixels.
 * ScaleOptotypeOnly sizes the ring and ScaleOptotypeCircleBorder the discs, each through a
 * MonitorPixelSize component. Snap then shifts the ring onto whole pixels, again whenever the
 * window's scale changes. Show switches the ring by its active flag and the discs by their
 * opacity, and RotateOptotype ends in Show.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>One optotype on its white disc. Sizes are in the monitor's pixels.</summary>
public sealed class OptotypeDisplay : Component
{
    public const float RingScale = 1.66f;
    /// <summary>
    /// A ring of 100 pixels gets an outer disc of 166 and an inner one of 149.4, which leaves a rim
    /// of 8.3 all round.
    /// </summary>
    public const float InnerRingScale = 0.9f;

    public Image OuterCircle => field ??= Child<Image>("OuterCircle");
    public Image InterCircle => field ??= Child<Image>("InterCircle");
    public LandauRing Optotype => field ??= Child<LandauRing>("Optotype");

    /// <summary>The largest ring that may be drawn, in pixels.</summary>
    public float CircleSizeLimit { get; set; } = float.MaxValue;

    /// <summary>
    /// Null until ScaleOptotypeOnly is called; until then the ring keeps the size it was built with
    /// and is not snapped.
    /// </summary>
    private float? _optotypePixels;
    private float _snappedAt;

    public bool OptotypeShowing => Optotype.Object.Active;
    public bool RingShowing => OuterCircle.Alpha > 0;

    /// <summary>
    /// Before the first scaling the disc has no pixel size of its own, so its height in canvas
    /// units is converted instead.
    /// </summary>
    private float OuterRingPixels =>
        OuterCircle.Get<MonitorPixelSize>()?.Pixels?.Y ?? DvaPixels.ToMonitor(OuterCircle.Object.SizeDelta.Y);

    // A window resized scales the canvas again: the ring keeps its pixels, and its place on whole pixels.
    protected override void OnLateUpdate()
    {
        if (_optotypePixels is not null && Screen.PixelsPerUnit != _snappedAt)
            Snap();
    }

    public void Show(bool showOptotype, bool showBackground)
    {
        Optotype.Object.Active = showOptotype;
        // With a limit of 800, a ring of 500 has a disc of 830, so the disc is left out while the
        // ring itself may still show. The disc is fitted to the ring even so, and the next Show
        // compares that new size.
        if (OuterRingPixels >= CircleSizeLimit)
        {
            ScaleOptotypeCircleBorder(_optotypePixels ?? DvaPixels.ToMonitor(Optotype.Object.SizeDelta.Y));
            showBackground = false;
        }
        OuterCircle.Alpha = InterCircle.Alpha = showBackground ? 1 : 0;
    }

    public void RotateOptotype(DVA_Optotype_Direction direction, bool showAfterRotate)
    {
        Log.Info("OptotypeDisplay.RotateOptotype() - direction:" + direction);
        // Turned before it is shown, so the ring does not appear facing its old way.
        Optotype.Angle = DVADirectionToAngle(direction);
        Show(showAfterRotate, true);
    }

    public void ScaleOptotypeCircleBorder(float sizeofOptotype)
    {
        var outer = RingScale * sizeofOptotype;
        OuterCircle.GetOrAdd<MonitorPixelSize>().Pixels = new(outer);
        InterCircle.GetOrAdd<MonitorPixelSize>().Pixels = new(outer * InnerRingScale);
    }

    public void ScaleOptotypeOnly(float sizeofOptotype)
    {
        // Must be set before Snap, which reads it without a check for null.
        _optotypePixels = sizeofOptotype;
        Optotype.GetOrAdd<MonitorPixelSize>().Pixels = new(sizeofOptotype);
        Snap();
    }

    private void Snap()
    {
        _snappedAt = Screen.PixelsPerUnit;
        var centre = Object.WorldRect.Center;
        // Snapped returns a position on the canvas, while the ring is placed relative to this
        // object's centre; the difference is the small shift alone.
        Optotype.Object.AnchoredPosition = DvaPixels.Snapped(centre, _optotypePixels!.Value) - centre;
    }

    public void SetCircleLimit(float limit) => CircleSizeLimit = limit;

    /// <summary>
    /// Counter-clockwise from the right, as LandauRing.Angle expects. RIGHT has no case of its own
    /// and falls to 0. The example rings use the same table, so they match the test.
    /// </summary>
    public static float DVADirectionToAngle(DVA_Optotype_Direction direction) =>
        direction switch
        {
            DVA_Optotype_Direction.UP => 90,
            DVA_Optotype_Direction.LEFT => 180,
            DVA_Optotype_Direction.DOWN => 270,
            _ => 0,
        };

    /// <summary>A disc with a pale rim, and the ring on it.</summary>
    public static Node Build(string name, float x, float y, float optotypeSize) =>
        new Node(
            name,
            new Node("OuterCircle")
                .Size(optotypeSize * RingScale, optotypeSize * RingScale)
                .Painted(Theme.Line.WithAlpha(0), Sprite.Circle),
            new Node("InterCircle")
                .Size(optotypeSize * RingScale * InnerRingScale, optotypeSize * RingScale * InnerRingScale)
                .Painted(Theme.Paper.WithAlpha(0), Sprite.Circle),
            new Node("Optotype").Size(optotypeSize, optotypeSize).With<LandauRing>().Inactive()
        )
            .Size(optotypeSize * RingScale, optotypeSize * RingScale)
            .At(x, y)
            .With<OptotypeDisplay>();
}
