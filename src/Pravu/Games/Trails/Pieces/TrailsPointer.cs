namespace Pravu.Games;

/// <summary>
/// The hand of a tutorial: it fades in on the circle to press next, and glides along the rest of the path to show the
/// way. Each right press starts it again from the new circle.
/// </summary>
public sealed class TrailsPointer : Component
{
    public const float ALPHA_FADE_SPEED = 1.2f;

    /// <summary>Canvas units a second: a screen's height in a second.</summary>
    public const float MoveSpeed = 20 * WorldUnit;

    private const float WorldUnit = 54;
    private const float PauseBeforePointing = 1;

    // The hand's finger tip is at the circle's centre; the picture hangs below and to the right of it.
    private static readonly Vector3 s_tipOffset = new(18, -40, 0);

    public int NextCorrectButtonIndex { get; private set; }
    public Graphic PointerImage => field ??= Child<Graphic>("PointerIcon");
    public IReadOnlyList<TrailsButton> ButtonsInThisPhase { get; private set; } = [];
    public RoutineHandle? ModeRoutine { get; private set; }
    private SimpleVectorTween MoveTween => field ??= new(this, place => Object.Position = place);
    private RoutineHandle? _fade;

    public void Init(IReadOnlyList<TrailsButton> buttonsInThisPhase)
    {
        ButtonsInThisPhase = buttonsInThisPhase;
        PlaceOn(NextCorrectButtonIndex);
    }

    public void BeginPointing()
    {
        ModeRoutine?.Stop();
        ModeRoutine = Run(Demonstrate());
    }

    /// <summary>When the circle to press has changed, the hand fades out and starts again from the new one.</summary>
    public void UpdateNextCorrectButtonIndex(int nextCorrectButtonIndex)
    {
        if (nextCorrectButtonIndex == NextCorrectButtonIndex)
            return;
        NextCorrectButtonIndex = nextCorrectButtonIndex;
        MoveTween.StopTween();
        ModeRoutine?.Stop();
        ModeRoutine = Run(Restart());
    }

    /// <summary>Ends the demonstration where it is and fades the hand out; wait on the result for the fade.</summary>
    public RoutineHandle Stop()
    {
        ModeRoutine?.Stop();
        ModeRoutine = null;
        return Fade(-1);
    }

    public void SetAlpha(float newAlpha) => PointerImage.Alpha = newAlpha;

    public RoutineHandle? MoveToNextButton(TrailsButton nextButton) =>
        MoveTween.TweenSpeed(Object.Position, TipOn(nextButton), MoveSpeed);

    private Routine Restart()
    {
        yield return Fade(-1);
        yield return Wait.For(Demonstrate());
    }

    private Routine Demonstrate()
    {
        yield return Wait.Seconds(PauseBeforePointing);
        PlaceOn(NextCorrectButtonIndex);
        yield return Fade(1);
        for (var target = NextCorrectButtonIndex + 1; target < ButtonsInThisPhase.Count; target++)
        {
            target = Math.Max(target, NextCorrectButtonIndex);
            yield return MoveToNextButton(ButtonsInThisPhase[target]);
        }
        yield return Fade(-1);
        ModeRoutine = null;
    }

    private void PlaceOn(int index)
    {
        if (index >= 0 && index < ButtonsInThisPhase.Count)
            Object.Position = TipOn(ButtonsInThisPhase[index]);
    }

    private static Vector3 TipOn(TrailsButton button) => button.Object.Position + s_tipOffset - new Vector3(0, 0, 3);

    private RoutineHandle Fade(int direction)
    {
        _fade?.Stop();
        return _fade = Run(FadeInternal(direction));
    }

    private Routine FadeInternal(int direction)
    {
        var alpha = PointerImage.Alpha;
        while (direction > 0 ? alpha <= 1 : alpha > 0)
        {
            alpha += direction * ALPHA_FADE_SPEED * Time.Delta;
            SetAlpha(Math.Clamp(alpha, 0, 1));
            yield return Wait.Frame;
        }
    }
}
