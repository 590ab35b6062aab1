/*
 * Shows a short banner with a spoken line before tracking. PlayReadySetGoSequence sets the icon
 * and then waits for ReadySetGoSequence, which prepares the speech, fades the text in, speaks and
 * hides the banner again.
 */
using Pravu.Core;

namespace Pravu.Explanation;

/// <summary>Asks the patient to get ready, just before tracking starts.</summary>
public sealed class GetReadyBanner : BaseBanner
{
    private const string Script = "exp_ready_set_go";

    public static GetReadyBanner Instance => Hud.Get<GetReadyBanner>();

    public static string BannerText => Texts.Get("get_ready_banner_text");
    public static string BannerText_Autoplay => Texts.Get("get_ready_banner_text_autoplay");

    public Routine PlayReadySetGoSequence(string iconSpriteName)
    {
        // With no current explanation it ends before the icon or the banner is touched.
        if (ExplanationBase.CurrentExplanation is null)
            yield break;
        ShowIcon(iconSpriteName);
        yield return Wait.For(ReadySetGoSequence());
    }

    /// <summary>Three seconds, however long the voice takes.</summary>
    public Routine ReadySetGoSequence()
    {
        // Text and line number are chosen together so that they agree. The number counts from
        // zero: 2 is the script's third line.
        var (text, line) = ExplanationBase.AutoPlay ? (BannerText_Autoplay, 2) : (BannerText, 3);
        // If the script has too few lines, ElementAtOrDefault gives null and the banner's own text
        // is prepared instead.
        VoiceOver.Prepare(Script, line, ParamsLoader.Instance.GetExplanation(Script).ElementAtOrDefault(line) ?? text);
        PositionBanner(false);
        ActivityText.Text = text;
        // Clears the text before the banner appears, so that the fade starts from nothing.
        ActivityText.FadeTo(0, 0);
        Display(true);
        yield return ActivityText.FadeTo(1, 0.5f);
        PlaySound("sfx_get_ready_banner_sound_long");
        yield return Wait.Seconds(0.5f);

        // A rest may have put the banner away.
        if (Showing)
            SoundManager.Instance.PlayAssetBundleSpeech(Script, line);
        // Completes the three seconds: 0.5 for the fade, 0.5 before the voice and 2 here. The wait
        // does not depend on the speech.
        yield return Wait.Seconds(2);
        Display(false);
    }

    [Template(nameof(GetReadyBanner))]
    private static Node Build() =>
        Describe(1040, 280, Kit.Title("ActivityText"))
            .With<GetReadyBanner>(banner => banner.ActivityIcon.Sprite = Sprite.Load("get_ready"));
}
