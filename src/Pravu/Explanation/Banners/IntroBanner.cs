using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Explanation;

/// <summary>Announces an activity before its first line.</summary>
public sealed class IntroBanner : BaseBanner
{
    private static readonly WeakInstance<IntroBanner> s_instance = new();

    public static IntroBanner Instance => Hud.Get<IntroBanner>();

    /// <summary>Also while a rest has put it away: the activity waits behind the rest for it as it would in view.</summary>
    public static bool IsShowing => s_instance.Value is { } banner && (banner.Showing || banner._heldByRest);

    /// <summary>Put away by a rest: its time stands still until the rest ends.</summary>
    private bool _heldByRest;

    /// <summary>Also while it fades out.</summary>
    public static bool IsDisplaying => s_instance.Value?.ElementCanvas.Alpha > 0;

    public RichText CopyrightText => field ??= Child<RichText>("CopyrightText");

    private Image BannerBackground => field ??= Child<Image>();
    private Image IconMask => field ??= Child<Image>("IconMask");

    public static Color GetColorBackground(ActivityTypes activityType) =>
        activityType switch
        {
            ActivityTypes.RoutineExercises
            or ActivityTypes.Exercises
            or ActivityTypes.VestibularRoutine
            or ActivityTypes.VestibularExercise => Theme.Primary,
            ActivityTypes.Tests => Theme.Success,
            _ => Theme.Warning,
        };

    /// <summary>Shows it for <see cref="BaseBanner.SequenceWaitTime"/>.</summary>
    public void AnnounceActivity(
        string displayName,
        string iconSpriteName,
        string copyrightMessage,
        ActivityTypes activityType,
        TextAlignment alignment
    )
    {
        Fill(displayName, iconSpriteName, copyrightMessage, activityType);
        CopyrightText.Alignment = alignment;
        Run(FadeInOutTitle());
    }

    /// <summary>Shows it until somebody hides it.</summary>
    public void ShowBanner(
        string displayName,
        string iconSpriteName,
        string copyrightMessage,
        ActivityTypes activityType
    )
    {
        Fill(displayName, iconSpriteName, copyrightMessage, activityType);
        Display(true);
    }

    /// <summary>Ends when the banner has gone. <paramref name="setup"/> runs once it is fully in.</summary>
    public Routine PlayBanner(
        string activityName,
        string displayName,
        string iconSpriteName,
        string copyrightMessage,
        Action setup,
        ActivityTypes activityType
    )
    {
        var clip = activityType == ActivityTypes.Exercises ? TitleClipOf(activityName) : null;
        if (clip is not null)
            VoiceOver.Prepare(clip, displayName);
        ShowBanner(displayName, iconSpriteName, copyrightMessage, activityType);
        yield return Wait.Until(() => ElementCanvas.Alpha >= 1 || !Showing);

        // Not when a rest has put it away.
        if (clip is not null && Showing)
            SoundManager.Instance.PlayAssetBundleSpeech(clip, clip);
        setup();
        // A rest holds its time, so that she sees the card for as long after the rest as she had left of it.
        for (var left = SequenceWaitTime; left > 0; left -= _heldByRest ? 0 : Time.Delta)
            yield return Wait.Frame;
        Display(false);
        yield return Wait.While(() => IsDisplaying);
    }

    /// <summary>Hides it for a rest, which gives it back with the time that it had left.</summary>
    public void HoldForRest()
    {
        _heldByRest = true;
        Display(false);
    }

    /// <summary>Shows it again after a rest, or lets it go with the exercise that the rest ended.</summary>
    public void EndRest(bool bringBack)
    {
        _heldByRest = false;
        Display(bringBack);
    }

    protected override void OnCreate() => s_instance.Value = this;

    private static string TitleClipOf(string activityName)
    {
        var name = ExplanationExercise.CurrentExerciseExplanation.Alive()?.ExplanationName ?? activityName;
        return name.Contains("mini_prompt") ? name.Replace("exp_", "") : name;
    }

    private void Fill(string displayName, string iconSpriteName, string copyrightMessage, ActivityTypes activityType)
    {
        PositionBanner(false);
        (ActivityText.Text, CopyrightText.Text) = (displayName, copyrightMessage);
        CopyrightText.Object.Active = copyrightMessage != "";
        BannerBackground.Color = GetColorBackground(activityType);
        IconMask.Color = Color.Lerp(Theme.Paper, BannerBackground.Color, 0.08f);

        // The picture of the activity before would mislead.
        IconMask.Object.Active = true;
        IconMask.Object.Active = ShowIcon(iconSpriteName);
    }

    [Template(nameof(IntroBanner))]
    private static Node Build() =>
        Describe(Theme.PageWidth, 400, Kit.Title("ActivityText"), Kit.Caption("CopyrightText"))
            .With<IntroBanner>(banner => banner.SetDisplaySFX("sfx_intro_banner"))
            // Her keys need not wait for a control while it names what she has come to: Rest is hers at once.
            .With<ArrivalCard>();
}
