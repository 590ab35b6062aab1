/*
 * Shows the badge that judges the head's placing and speed, and fills its outline over one second.
 * StartCountDown empties the outline, notes the time, sets the good text and, if asked, runs
 * FillOutline, which works out the progress from the clock at each frame. SetProgress keeps
 * Progress and the outline's opacity equal. No event marks the end of the second; a caller has to
 * read Progress or StartCountDownTime.
 */
namespace Pravu.Vestibular;

/// <summary>
/// The badge that says whether the head is placed and moving well, with an outline that fills over a second once
/// it is.
/// </summary>
public sealed class DistanceCheckmark : Component
{
    public const float TEST_Y_POSITION = 1.87f;
    public const float DEMO_Y_POSITION = -68.36f;
    public const string DVA_HEAD_TOO_SLOW = "dva_instruction_head_too_slow";
    public const string DVA_HEAD_TOO_FAST = "dva_instruction_head_too_fast";
    public const string DVA_HEAD_GOOD = "dva_instruction_head_good";

    private RoutineHandle? _countDown;

    public RichText HeadStatusText => field ??= Child<RichText>("HeadStatusText");
    public Image ProgressOutline => field ??= Child<Image>("ProgressOutline");
    public DateTime StartCountDownTime { get; private set; }

    /// <summary>How much of the outline is drawn, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>
    /// Build paints the outline in full colour, so without this the badge would start out looking
    /// complete.
    /// </summary>
    protected override void OnStart() => SetProgress(0);

    public void UpdateDistanceCheckPosition(bool useDemoPosition)
    {
        var at = Object.AnchoredPosition;
        Object.AnchoredPosition = new(at.X, useDemoPosition ? DEMO_Y_POSITION : TEST_Y_POSITION);
    }

    public void Display(bool show) => Object.Active = show;

    /// <summary>
    /// Changes the words only; an outline that is filling goes on. To empty it as well, call
    /// StartCountDown(false) first, since that puts the good text back.
    /// </summary>
    public void IsTooSlowOrFast(bool tooSlow) =>
        HeadStatusText.Text = Texts.Get(tooSlow ? DVA_HEAD_TOO_SLOW : DVA_HEAD_TOO_FAST);

    public void StartCountDown(bool startCountDown)
    {
        // A fill still running would go on writing progress beside the new one.
        _countDown?.Stop();
        SetProgress(0);
        StartCountDownTime = Clock.Now;
        HeadStatusText.Text = Texts.Get(DVA_HEAD_GOOD);
        if (startCountDown)
            _countDown = Run(FillOutline());
    }

    private Routine FillOutline()
    {
        // Measured by the clock, not by counted frames, so slow frames do not stretch the second:
        // after 0.25 s the progress is 0.25.
        while ((Clock.Now - StartCountDownTime).TotalSeconds <= 1)
        {
            SetProgress((float)(Clock.Now - StartCountDownTime).TotalSeconds);
            yield return Wait.Frame;
        }
        // The last frame inside the loop may fall at 0.98, so the full value is set here.
        SetProgress(1);
    }

    private void SetProgress(float progress)
    {
        Progress = Math.Clamp(progress, 0, 1);
        // The outline fills by opacity, not by length: at 0.5 all of it is drawn, half
        // transparent.
        ProgressOutline.Alpha = Progress;
    }

    public static Node Build() =>
        new Node(
            "DistanceCheckmark",
            new Node("ProgressOutline")
                .Fill()
                .Painted(Theme.Success, Sprite.Rounded(Theme.CardRadius).Filled(Color.Clear).Bordered(6, Color.White)),
            Kit.Row(
                    "Content",
                    Kit.Icon("CheckIcon", "CheckCircle", Theme.Success, 48),
                    Kit.Label("HeadStatusText").Reads(DVA_HEAD_GOOD)
                )
                .Spaced(16)
                .Align(Anchor.Center)
                .Fill(new Edges(24, 12, 24, 12))
        )
            .Size(640, 92)
            .At(0, TEST_Y_POSITION)
            .Painted(Theme.Paper, Theme.CardShape)
            .With<DistanceCheckmark>()
            .Inactive();
}
