/*
 * Shows progress through one stage as a bar, a number and a sentence. Refresh starts a routine
 * that moves the bar from wherever it stands to the new share, and only then changes the texts and
 * pulses the number.
 */
namespace Pravu.VestibularGames;

/// <summary>A bar, the count of plants still needed to open the next section, and a line that says so.</summary>
public sealed class VorGardenProgressMeter : UIElement
{
    public const string UpdateSound = "sfx_garden_progress";

    public RichText LabelCount => field ??= Child<RichText>("LabelCount");
    public RichText LabelDescription => field ??= Child<RichText>("LabelDescription");
    public Image ProgressBar => field ??= Child<Image>("ProgressFill");
    public float DurationOfProgressChange { get; set; } = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Starts the bar empty, so the first animated refresh fills it from 0.
        ProgressBar.FillAmount = 0;
        LabelDescription.Text = Texts.Get("vor_garden_progress_meter_description_label");
    }

    public RoutineHandle Refresh(int plantsThisStage, int thisStageGoal, bool instant) =>
        Run(RefreshInternal(plantsThisStage, thisStageGoal, instant));

    private Routine RefreshInternal(int plantsThisStage, int thisStageGoal, bool instant)
    {
        var remaining = thisStageGoal - plantsThisStage;
        Log.Info(
            $"||| plantsThisStage:{plantsThisStage} | thisStageGoal:{thisStageGoal} | thisStageRemaining:{remaining}"
        );
        // With 3 of 5 plants the bar goes to 0.6 and the label to 2. A goal of 0 or less counts as
        // a full bar, which avoids dividing by zero.
        var share = thisStageGoal > 0 ? (float)plantsThisStage / thisStageGoal : 1;
        if (instant)
            ProgressBar.FillAmount = share;
        else
            yield return this.TweenValue(
                ProgressBar.FillAmount,
                share,
                DurationOfProgressChange,
                value => ProgressBar.FillAmount = value
            );

        // Only exactly 1 takes the singular text; 0 uses the general one.
        LabelCount.Text = remaining.ToString(System.Globalization.CultureInfo.CurrentCulture);
        LabelDescription.Text = Texts.Get(
            remaining == 1
                ? "vor_garden_progress_meter_description_label_singular"
                : "vor_garden_progress_meter_description_label"
        );
        LabelCount.ScaleTo(1.1f, 0.25f);
        if (!instant)
            SoundManager.Instance.PlaySoundEffect(UpdateSound, this);
        // Shrinks the number back once it has finished growing. The routine does not wait for
        // this, so it ends while the pulse is still running.
        After(Wait.Seconds(0.25f), () => LabelCount.ScaleTo(1, 0.25f));
    }
}
