namespace Pravu.VestibularGames;

/// <summary>
/// Shows the target before the game, as the script talks about it: alone, then how it looks with the eyes on it or
/// off it, and with the head fast enough or too slow.
/// </summary>
public sealed partial class VORTargetDemo : SpawnableObject
{
    public CanvasGroup Fader => field ??= Object.GetOrAdd<CanvasGroup>();
    public VORTargetDemoTarget SoloTarget => field ??= Child<VORTargetDemoTarget>(nameof(SoloTarget));
    public VORTargetDemoTarget BothTargetsA => field ??= Child<VORTargetDemoTarget>(nameof(BothTargetsA));
    public VORTargetDemoTarget BothTargetsB => field ??= Child<VORTargetDemoTarget>(nameof(BothTargetsB));
    public RichText LabelEyesOnTarget => field ??= Child<RichText>(nameof(LabelEyesOnTarget));
    public RichText LabelEyesOffTarget => field ??= Child<RichText>(nameof(LabelEyesOffTarget));
    public RichText LabelHeadSpeedGood => field ??= Child<RichText>(nameof(LabelHeadSpeedGood));
    public RichText LabelHeadSpeedSlow => field ??= Child<RichText>(nameof(LabelHeadSpeedSlow));

    public VORTargetDemoTarget[] AllTargets => [SoloTarget, BothTargetsA, BothTargetsB];

    protected override void OnCreate() => Display(false);

    public void InitTargets(float targetPulseTime)
    {
        foreach (var target in AllTargets)
            target.Init(target == BothTargetsA, targetPulseTime);
        LabelEyesOnTarget.Text = Texts.Get("vor_target_demo_eyes_on_target_label");
        LabelEyesOffTarget.Text = Texts.Get("vor_target_demo_eyes_off_target_label");
        LabelHeadSpeedGood.Text = Texts.Get("vor_target_demo_head_speed_good_label");
        LabelHeadSpeedSlow.Text = Texts.Get("vor_target_demo_head_speed_slow_label");
    }

    public void ShowSoloTarget() => ShowTargets([SoloTarget]);

    /// <summary>
    /// Without a tracker, the lone target comes with her plant and a word on the grow button that she will hold; with
    /// one, her plant alone comes when she hears what makes it grow. Alone, the target stands in the middle of its card;
    /// with the plant, the two stand in the middle together.
    /// </summary>
    public void ShowGrowHint(bool show, bool words = true)
    {
        Child("GrowHint").Active = show;
        Child("HintText").Active = words;
        // Above the words when they show, else in the middle of the card; beside the plant when it shows.
        var y = show && words ? 75 : 0;
        foreach (var item in new[] { SoloTarget.Child("Pulses"), Child("GrowHint").Child("Plant") })
            item.AnchoredPosition = item.AnchoredPosition with { Y = y };
        var target = SoloTarget.Child("Pulses");
        target.AnchoredPosition = target.AnchoredPosition with { X = show ? TargetBesidePlantX : 0 };
    }

    public void ShowBothTargetsA() => ShowTargets([BothTargetsA]);

    public void ShowBothTargetsB() => ShowTargets([BothTargetsB]);

    public void ShowTargets(VORTargetDemoTarget[] targets)
    {
        if (targets.Length > 0)
            Display(true);
        foreach (var target in AllTargets)
            target.Display(targets.Contains(target));
    }

    public void Display(bool show)
    {
        Fader.Alpha = show ? 1 : 0;
        Fader.BlocksPointer = show;
    }

    public void Dismiss()
    {
        ShowTargets([]);
        Display(false);
    }
}
