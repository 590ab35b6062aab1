using System.Globalization;
using Pravu.Explanation;

namespace Pravu.VestibularGames;

/// <summary>
/// The end of the castle game: how much of the castle came down, a word about it, and a celebration that grows with
/// it: trumpets, a fanfare and confetti, and for a castle knocked flat the castle's cat.
/// </summary>
public sealed partial class RememberedTarget_Conclusion : UIElement
{
    private static readonly Color[] s_confettiColors =
    [
        Color.FromHex("E0533D"),
        Color.FromHex("F6C945"),
        Color.FromHex("5BB85D"),
        Color.FromHex("3D8BD0"),
        Color.FromHex("B06CC9"),
    ];

    private RoutineHandle? _coming;
    private Action? _onCardShown;

    public UIElement BannerElement => field ??= Child<UIElement>("Banner");
    public UIElement FeedbackTextElement => field ??= Child<UIElement>("FeedbackText");
    public UIElement PercentageTextElement => field ??= Child<UIElement>("PercentageText");
    public RichText FeedbackText => FeedbackTextElement.Get<RichText>()!;
    public RichText PercentageText => PercentageTextElement.Get<RichText>()!;
    public float TrumpetEntranceTime { get; set; } = 0.6f;
    public RememberedTarget_GameplayUI? GameUI { get; private set; }
    public SceneObject ConfettiField => field ??= Child("ConfettiField");
    public int[] ConfettiCountPerTier { get; set; } = [40, 24, 12, 0];
    public SceneObject LeftTrumpetHolder => field ??= Child("LeftTrumpetHolder");
    public SceneObject RightTrumpetHolder => field ??= Child("RightTrumpetHolder");

    // Out of sight on the widest screens, not just on 16:9.
    public Vector2 LeftTrumpetHolderInitPos { get; set; } = new(-1700, 120);
    public Vector2 LeftTrumpetHolderTargetPos { get; set; } = new(-590, 120);
    public Vector2 RightTrumpetHolderInitPos { get; set; } = new(1700, 120);
    public Vector2 RightTrumpetHolderTargetPos { get; set; } = new(590, 120);
    public List<RememberedTarget_Trumpet> LeftTrumpets =>
        field ??= LeftTrumpetHolder.FindAll<RememberedTarget_Trumpet>(includeInactive: true);
    public List<RememberedTarget_Trumpet> RightTrumpets =>
        field ??= RightTrumpetHolder.FindAll<RememberedTarget_Trumpet>(includeInactive: true);
    public string[] TrumpetFanfares { get; set; } =
    ["sfx_rt_fanfare_0", "sfx_rt_fanfare_1", "sfx_rt_fanfare_2", "sfx_rt_fanfare_3"];
    public float[] TrumpetFanfareTimes { get; set; } = [2.4f, 2.2f, 2.0f, 1.6f];
    public RememberedTarget_Cat Cat => field ??= Find<RememberedTarget_Cat>(includeInactive: true)!;
    public string CatSound { get; set; } = "sfx_rt_cat_happy";
    public float CatEntranceTime { get; set; } = 0.6f;

    // She drops in from above onto the flattened castle, clear of the card.
    public Vector2 CatInitPos { get; set; } = new(0, 900);

    // On the flattened castle, above the card.
    public Vector2 CatTargetPos { get; set; } = new(0, 20);
    public Action? OnConclusionFinished { get; private set; }

    public int PerformanceTier => GameUI?.Castle?.PerformanceTier ?? 3;
    public int CurrentConfettiCount => ConfettiCountPerTier[PerformanceTier];
    public string CurrentFanfare => TrumpetFanfares[PerformanceTier];
    public float CurrentFanfareTime => TrumpetFanfareTimes[PerformanceTier];

    /// <param name="onCardShown">Runs when her result comes in sight: left before it, she was told nothing.</param>
    public void BringInConclusion(Action onConclusionFinished, Action? onCardShown = null)
    {
        OnConclusionFinished = onConclusionFinished;
        _onCardShown = onCardShown;
        GameUI = Hud.Get<RememberedTarget_MainGameplay>().GameUI;
        var castle = GameUI.Castle;
        var destroyed = castle is { MaxHealth: > 0 } ? 1 - castle.CurrentHealth / castle.MaxHealth : 0;
        PercentageText.Text = string.Format(
            CultureInfo.CurrentCulture,
            Texts.Get("castleclusion_destroyed_format"),
            (int)Math.Round(destroyed * 100, MidpointRounding.ToEven)
        );
        FeedbackText.Text = castle?.FeedbackText ?? Texts.Get("castleclusion_conclusion_3");
        _coming = Run(ConclusionSequence());
    }

    /// <param name="afterHidden">Runs once the card has gone, so that the castle under it goes no sooner.</param>
    public void HideConclusion(Action? afterHidden = null)
    {
        // Put away as it comes in, when the game is left, the card does not come in after it has gone.
        _coming?.Stop();
        Run(Hiding(afterHidden));
    }

    private Routine ConclusionSequence()
    {
        if (ExplanationText.Instance is { IsCurrentlyShowing: true } text)
        {
            text.Duck();
            yield return Wait.Seconds(0.5f);
        }
        yield return AnimateDisplay(true);
        ShowTrumpetsForTier();
        ShowCard(true);
        _onCardShown?.Invoke();
        yield return Wait.For(Fanfare());
        yield return Wait.For(CatPart());
        OnConclusionFinished?.Invoke();
    }

    private void ShowTrumpetsForTier()
    {
        var tier = PerformanceTier;
        for (var i = 0; i < 3; i++)
        {
            LeftTrumpets[i].Object.Active = tier <= 1 || (tier == 2 && i > 0);
            RightTrumpets[i].Object.Active = tier <= 1 || (tier == 2 && i > 0) || (tier == 3 && i == 2);
        }
        // A bare pole would stand there for nothing.
        LeftTrumpetHolder.Child("Pole").Active = LeftTrumpets.Any(trumpet => trumpet.Object.Active);
        RightTrumpetHolder.Child("Pole").Active = RightTrumpets.Any(trumpet => trumpet.Object.Active);
    }

    // The card comes in once, whole and at once: dark words fading in over a white card, or with it over a pale sky,
    // are grey on white while they fade, and a card that fades in first and gets its words after comes in twice.
    private void ShowCard(bool show)
    {
        foreach (var part in new[] { BannerElement, FeedbackTextElement, PercentageTextElement })
        {
            part.Display(show);
            part.Animator.SetBool(Animator.Show, show, instant: true);
        }
    }

    private Routine Fanfare()
    {
        Run(Slide(LeftTrumpetHolder, LeftTrumpetHolderInitPos, LeftTrumpetHolderTargetPos, TrumpetEntranceTime));
        yield return Wait.For(
            Slide(RightTrumpetHolder, RightTrumpetHolderInitPos, RightTrumpetHolderTargetPos, TrumpetEntranceTime)
        );
        SoundManager.Instance.PlaySoundEffect(CurrentFanfare, this);
        SetTrumpetsPlaying(true);
        if (PerformanceTier <= 2)
            Run(Confetti());
        yield return Wait.Seconds(CurrentFanfareTime);
        SetTrumpetsPlaying(false);
        Run(Slide(LeftTrumpetHolder, LeftTrumpetHolderTargetPos, LeftTrumpetHolderInitPos, TrumpetEntranceTime));
        yield return Wait.For(
            Slide(RightTrumpetHolder, RightTrumpetHolderTargetPos, RightTrumpetHolderInitPos, TrumpetEntranceTime)
        );
    }

    private void SetTrumpetsPlaying(bool playing)
    {
        foreach (var trumpet in LeftTrumpets.Concat(RightTrumpets))
            trumpet.TogglePlaying(playing);
    }

    private Routine CatPart()
    {
        if (PerformanceTier != 0)
            yield break;
        yield return Wait.For(Slide(Cat.RectTransform, CatInitPos, CatTargetPos, CatEntranceTime));
        SoundManager.Instance.PlaySoundEffect(CatSound, this);
        Cat.Animator.SetTrigger(RememberedTarget_Cat.HappyTrigger);
        yield return Wait.Seconds(AudioClip.Load(CatSound)?.Length ?? 1.2f);
        yield return Wait.For(Slide(Cat.RectTransform, CatTargetPos, CatInitPos, CatEntranceTime));
    }

    /// <summary>One piece at once, then one each interval, spread over the fanfare.</summary>
    private Routine Confetti()
    {
        var count = CurrentConfettiCount;
        if (count <= 0)
            yield break;
        var interval = CurrentFanfareTime / count;
        for (var placed = 0; placed < count; placed++)
        {
            SpawnConfetti(placed);
            yield return Wait.Seconds(interval);
        }
    }

    private void SpawnConfetti(int index)
    {
        var piece = RememberedTarget_Confetti
            .Build(s_confettiColors[index % s_confettiColors.Length])
            .Instantiate(ConfettiField);
        var half = ConfettiField.Size / 2;
        piece.AnchoredPosition = new(Chance.Range(-half.X, half.X), Chance.Range(-half.Y, half.Y));
        var scale = Chance.Range(0.5f, 1.5f);
        piece.LocalScale = new(scale, scale, 1);
    }

    private static Routine Slide(SceneObject item, Vector2 from, Vector2 to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            item.AnchoredPosition = Vector2.Lerp(from, to, Ease.InOutSine.At(elapsed / seconds));
            yield return Wait.Frame;
        }
        item.AnchoredPosition = to;
    }

    private Routine Hiding(Action? afterHidden)
    {
        yield return Wait.Seconds(0.5f);
        ShowCard(false);
        Display(false);
        afterHidden?.Invoke();
    }
}
