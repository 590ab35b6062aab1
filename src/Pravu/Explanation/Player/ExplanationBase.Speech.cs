using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Play;

namespace Pravu.Explanation;

// Showing a line, and waiting until it has been heard.
public partial class ExplanationBase
{
    private bool _clickedToSkipLine;
    private bool _isWaitingToRead;
    private bool _helpWasUp;

    /// <summary>Cuts the voice short, as a tap does.</summary>
    public void EndSpeechWaiting()
    {
        (_clickedToSkipLine, _isWaitingToRead) = (true, false);
        SoundManager.Instance.StopSpeech();
    }

    /// <summary>
    /// Releases the line's hold and cuts its voice short: a control that she presses while the voice still reads the
    /// line that asked for it, as Go, starts what the next line speaks of at once.
    /// </summary>
    public void ContinueNow()
    {
        EndSpeechWaiting();
        ContinueExplanation();
    }

    private static void HideFooter(float fadeTime) => Hud.Existing<FooterText>()?.FadeExplanationTo(0, fadeTime);

    private float FadeTimeOf(ExplanationLine? line) => line?.Numbers("custom_fadetime", 1)?[0] ?? TextFadeTime;

    private Routine UpdateTextBox(ExplanationLine line)
    {
        var (fadeTime, wasShowing, text) = (
            FadeTimeOf(line),
            ExpText.IsCurrentlyShowing,
            ModifyLineText(line.LineText)
        );
        if (!line.IntentionallyBlank)
            VoiceOver.Prepare(ExplanationName, line.Index, text);
        if (line.Choice<TextConfigurationID>("alignment") is { } layout)
            ExpText.EndPreviousConfiguration(LayoutFor(BesideSensorReadOuts(layout), line), wasShowing ? fadeTime : 0);
        if (wasShowing)
        {
            ExpText.FadeTextExplanation(0, fadeTime);
            HideFooter(fadeTime);
            yield return Wait.Seconds(TextFadeTime);
        }

        // A rest taken as the last page fades out holds the next one back: shown now, it would lie over the menu.
        yield return Wait.While(() => PausedForMenu);
        if (line.Tags.TryGetValue("FooterText", out var footer))
        {
            Hud.Get<FooterText>().SetText(footer);
            Hud.Get<FooterText>().FadeExplanationTo(1, fadeTime);
        }
        yield return line.IntentionallyBlank ? Wait.Frame : Wait.For(ShowAndSpeak(line, text, fadeTime));
    }

    private Routine ShowAndSpeak(ExplanationLine line, string text, float fadeTime)
    {
        ExpText.SetText(text);
        ExpText.FadeExplanationTo(1, fadeTime, FadeWithSet);
        ExpText.FadeTextExplanation(1, fadeTime);
        yield return Wait.Seconds(TextFadeTime);
        if (!line.Has("no_vo") && !IsRestingInTest && !SpeakNarrated(line))
            SpeakCurrentLine();
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private void SpeakCurrentLine() =>
        SoundManager.Instance.PlayAssetBundleSpeech(ExplanationName, CurrentLineIndex, GetSpeechAdvancePoint());

    private Routine HandleWaitingOnLine()
    {
        var waitsForVoice = CurrentLine?.Has("no_waiting") != true;
        var (wasHeld, menuCoveredRelease) = (false, false);
        _clickedToSkipLine = false;
        while (HoldAfterFadeIn && IsActive)
        {
            (wasHeld, menuCoveredRelease) = (true, PausedForMenu);
            yield return Wait.Frame;
        }
        if (menuCoveredRelease && waitsForVoice)
            yield return Wait.For(WaitForTextToBeRead());
        yield return Wait.While(() => PausedForMenu);

        while (waitsForVoice && SoundManager.Instance.SpeechIsPlaying)
            yield return Wait.For(ListenForTap(EndSpeechWaiting));
        yield return Wait.For(MakeUpForMenu());
        if (!_clickedToSkipLine && !wasHeld)
            yield return Wait.Seconds(LineEndWaitTime);
        yield return Wait.For(MakeUpForMenu());
    }

    /// <summary>A line that a menu covered gets its reading time again.</summary>
    private Routine MakeUpForMenu()
    {
        if (!PausedForMenu)
            yield break;
        yield return Wait.While(() => PausedForMenu);
        yield return Wait.For(WaitForTextToBeRead());
    }

    private Routine WaitForTextToBeRead()
    {
        bool wasInterrupted;
        do
        {
            // A timer without a limit never ends, and a line without a voice has nothing to wait for.
            var seconds = SoundManager.Instance.DurationOfLastPlayedSpeech;
            (_isWaitingToRead, wasInterrupted) = (seconds > 0, false);
            var timer = Timer.Instance.RegisterNewTimer(this, seconds, 1, () => _isWaitingToRead = false, null);
            while (_isWaitingToRead)
            {
                wasInterrupted |= RestOrRatingIsShowing;
                yield return Wait.For(ListenForTap(() => (_clickedToSkipLine, _isWaitingToRead) = (true, false)));
            }
            Timer.Instance.StopTimer(timer);
            yield return Wait.While(() => RestOrRatingIsShowing);
            yield return Wait.Frame;
        } while (wasInterrupted);
    }

    /// <summary>Takes one frame. A tap is judged at its end, because one that opened a menu does not count.</summary>
    private Routine ListenForTap(Action tapped)
    {
        // Nor does one that turns or closes a page of guided help.
        var isForHelp = _helpWasUp || PopoversUI.TakesPointer;
        _helpWasUp = PopoversUI.TakesPointer;
        // Her Return or Space on a control is her tap, as a click is: without it, by keys each line waited out its
        // voice after she pressed on, and the script fell behind the screens that it waits on.
        var pressed = Pointer.WentUp || KeyFocus.PressedThisFrame is { } key && key.FindInParents<PopoversUI>() is null;
        if ((pressed && !PreventClickSkipping && !isForHelp) || SkipThisExplanation)
        {
            yield return Wait.EndOfFrame;
            if (!RestMenu_V4.IsShowing && !SkipTestConfirmation.IsShowing)
                tapped();
        }
        yield return Wait.Frame;
    }
}
