/*
 * Poses the knight by his position, his head's angle and two flags that together pick his face.
 * The movements are routines that advance once a frame, so a caller can wait for one or run two at
 * once; RotateGazeLineTowards reads the head's angle each frame and so keeps its aim while
 * RotateHead runs. Changes of face go through ShowHead. Opening or closing his eyes does not touch
 * the gaze line, which the caller shows or hides.
 */
namespace Pravu.VestibularGames;

/// <summary>
/// The knight who shows her what to do: he walks in, looks at the target (the dotted line is where his eyes look),
/// closes his eyes, turns his head, and opens them again.
/// </summary>
public sealed class RememberedTarget_Knight : Component
{
    // The gaze line's dots repeat every this many units, so a whole number of them always fits.
    private const float GazePattern = 76;

    public SceneObject RectTransform => Object;
    public SceneObject HeadRectTransform => field ??= Child("Head");
    public Image HeadImage => field ??= Child<Image>("HeadPicture");
    public string EyesOpenSprite { get; set; } = "rt_knight_head_open";
    public string EyesClosedSprite { get; set; } = "rt_knight_head_closed";

    /// <summary>Turned away from the castle: a flat face must change to be seen to turn.</summary>
    public string TurnedEyesOpenSprite { get; set; } = "rt_knight_head_turned_open";

    public string TurnedEyesClosedSprite { get; set; } = "rt_knight_head_turned_closed";
    public bool EyesShut { get; private set; }
    public bool HeadTurned { get; private set; }
    public SceneObject EyeRectTransform => field ??= Child("Eye");
    public SceneObject EyeRotateRectTransform => field ??= Child("EyeRotate");
    public Image GazeLine => field ??= Child<Image>("GazeLine");

    protected override void OnCreate() => ToggleGazeLine(false);

    private static readonly Vector2 InView = new(500, 0);

    /// <summary>
    /// Slide ends by assigning its end point itself, so this turns true on arrival; Disappear and
    /// Reset make it false again.
    /// </summary>
    public bool IsIn => Object.AnchoredPosition == InView;

    public Routine Appear() => Slide(Vector2.Zero, InView);

    public Routine Disappear() => Slide(InView, Vector2.Zero);

    public Routine RotateHead(float eulerZ, float time)
    {
        // An angle read back as 355 is taken as -5, so turning to 12 goes 17 degrees the short way
        // and not 343 the long way round.
        var from = HeadRectTransform.Angle > 90 ? HeadRectTransform.Angle - 360 : HeadRectTransform.Angle;
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            HeadRectTransform.Angle = float.Lerp(from, eulerZ, Ease.InOutSine.At(elapsed / time));
            yield return Wait.Frame;
        }
        HeadRectTransform.Angle = eulerZ;
    }

    /// <summary>Turns the gaze line, wherever the head turns, to look at the target.</summary>
    public Routine RotateGazeLineTowards(SceneObject targetRectTransform, float time, bool setGazeLengthAtEnd)
    {
        var start = Object.Angle;
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            // Measured anew each frame, because the turning head carries the line's starting point
            // with it.
            var way = targetRectTransform.Position.AsVector2() - GazeLine.Object.Position.AsVector2();
            var wanted = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
            var k = time > 0 ? Math.Clamp(elapsed / time, 0, 1) : 1;
            // The remainder picks the shorter way round, and the head's angle is taken off because
            // EyeRotate hangs under Head. With start 0, wanted 30, k 0.5 and the head at 12, the
            // result is 15 - 12 = 3.
            EyeRotateRectTransform.Angle =
                start + MathF.IEEERemainder(wanted - start, 360) * k - HeadRectTransform.Angle;
            if (k >= 1)
                break;
            yield return Wait.Frame;
        }
        if (setGazeLengthAtEnd)
        {
            var length = Vector2.Distance(
                targetRectTransform.Position.AsVector2(),
                GazeLine.Object.Position.AsVector2()
            );
            // A distance of 500 is 6.58 patterns, rounded to 7, which gives 532; a distance under
            // half a pattern still gets one whole pattern.
            GazeLine.Object.Width = Math.Max(GazePattern, (float)Math.Round(length / GazePattern) * GazePattern);
        }
    }

    public Routine CloseEyes()
    {
        EyesShut = true;
        ShowHead();
        yield return Wait.Frame;
    }

    public Routine OpenEyes()
    {
        EyesShut = false;
        ShowHead();
        yield return Wait.Frame;
    }

    public void TurnAway(bool away)
    {
        HeadTurned = away;
        ShowHead();
    }

    public void ToggleGazeLine(bool show) => GazeLine.Enabled = show;

    public void ResetGazeLine() => EyeRotateRectTransform.Angle = 0;

    /// <summary>
    /// Leaves the gaze line alone; KnightComesIn straightens and hides it. A walk still running
    /// would overwrite this position, so Dismiss stops _walkingIn first.
    /// </summary>
    public void Reset()
    {
        Object.AnchoredPosition = Vector2.Zero;
        HeadRectTransform.Angle = 0;
        (EyesShut, HeadTurned) = (false, false);
        ShowHead();
    }

    private void ShowHead() =>
        HeadImage.Sprite = Sprite.Load(
            (HeadTurned, EyesShut) switch
            {
                (true, true) => TurnedEyesClosedSprite,
                (true, false) => TurnedEyesOpenSprite,
                (false, true) => EyesClosedSprite,
                _ => EyesOpenSprite,
            }
        );

    private Routine Slide(Vector2 from, Vector2 to)
    {
        // The slide lasts one second, so elapsed serves directly as the fraction of the way.
        for (var elapsed = 0f; elapsed < 1; elapsed += Time.Delta)
        {
            Object.AnchoredPosition = Vector2.Lerp(from, to, Ease.InOutSine.At(elapsed));
            yield return Wait.Frame;
        }
        Object.AnchoredPosition = to;
    }
}
