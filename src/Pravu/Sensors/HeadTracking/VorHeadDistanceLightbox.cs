using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.Sensors;

/// <summary>Dims the game while the head is too close to the screen, too far from it, or out of the tracker's view.</summary>
public sealed class VorHeadDistanceLightbox : VorLightbox
{
    private const float FadeTime = 0.25f;

    public RichText HeadDistanceLabel => field ??= Child<RichText>(nameof(HeadDistanceLabel));

    /// <summary>A fade started by <see cref="Display"/> is still running, either way.</summary>
    public bool FadingIn { get; private set; }

    /// <summary>Called once, when the running fade ends. A new distance that comes during a fade waits here.</summary>
    public Action? OnFadeComplete { get; set; }

    public RoutineHandle? FadeRoutine { get; private set; }

    private SceneObject Message => field ??= Child("Message");

    public void SetState(HEAD_DISTANCE_STATE state)
    {
        if (state != HEAD_DISTANCE_STATE.IN_RANGE)
        {
            HeadDistanceLabel.Text = Texts.Get(
                state == HEAD_DISTANCE_STATE.TOO_FAR ? "vor_head_too_far_label" : "vor_head_too_close_label"
            );
            // In button mode nothing measures the head, so there is nothing to tell her.
            Message.Active = VestibularExerciseRoutine.ChoseToUseSensor;
            Object.BringToFront();
        }
        Display(state != HEAD_DISTANCE_STATE.IN_RANGE, FadeTime);
    }

    public override void Display(bool show, float tweenTime)
    {
        if (!show)
            FadeRoutine?.Stop();
        FadingIn = show;
        Fader.BlocksPointer = show;
        var target = show ? 1 : 0;
        if (tweenTime != 0)
            FadeRoutine = Run(Fade(target, tweenTime));
        else
        {
            FaderTween.StopTween();
            Fader.Alpha = target;
            FadingIn = false;
        }
    }

    private Routine Fade(float target, float tweenTime)
    {
        var tween = FaderTween.TweenTimed(Fader.Alpha, target, tweenTime);
        yield return tween is null ? Wait.Frame : tween;
        FadingIn = false;
        FadeRoutine = null;
        var complete = OnFadeComplete;
        OnFadeComplete = null;
        complete?.Invoke();
    }

    /// <summary>For a game's screen: it fills what it is put in, above the game.</summary>
    public static Node Build() =>
        new Node(
            nameof(VorHeadDistanceLightbox),
            Kit.Scrim(),
            Kit.SheetCard(
                    "Message",
                    Kit.Badge("Badge", "MonitorEye", size: 110),
                    Kit.Heading(nameof(HeadDistanceLabel)).Centered()
                )
                .Size(760, 0)
        )
            .Fill()
            .With<CanvasGroup>()
            .With<VorHeadDistanceLightbox>();

    [Template(nameof(VorHeadDistanceLightbox))]
    private static Node Template() => Build();
}
