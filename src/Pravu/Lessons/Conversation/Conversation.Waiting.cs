using Pravu.Core;
using Pravu.Diary;

namespace Pravu.Lessons;

// A line's bubble and voice, and the waits that give the patient time to hear and read it.
public partial class Conversation
{
    private const string DiagramIncorrectChoice = "lesson_diagram_incorrect_choice";

    /// <summary>The length of the last voice clip: a line is paced by its recording, its synthesised speech, or the time its words take to read.</summary>
    public static float GetLineWaitTime() => SoundManager.Instance.DurationOfLastPlayedSpeech;

    /// <summary>"female" without a health profile, as the drawings and recordings of the patient's character assume.</summary>
    public static string PatientSex =>
        HealthProfileInfo.HealthProfile?.GeneralInfoSection.SexParam.ValueAsString is { Length: > 0 } sex
            ? sex.ToLowerInvariant()
            : "female";

    public Routine PlayNextChatBubble(ConversationLine line)
    {
        if (!line.IntentionallyBlank)
        {
            var clip = VoiceClipOf(line);
            VoiceOver.Prepare(clip.Name, line.CleanLineText_Native);
            yield return Wait.For(AddBubble(line));
            if (!line.HasNative("no_vo") && !PausedForMenu)
                SoundManager.Instance.PlayAssetBundleSpeech(clip.Bundle, clip.Name);
            yield return Wait.Frame;
        }
        if (line.ResponseLine)
            yield return Wait.For(AddBubble(line));
        yield return Wait.Frame;
    }

    /// <summary>Where the voice of a line comes from, and under which name.</summary>
    public (string Bundle, string Name) VoiceClipOf(ConversationLine line) =>
        line.LineKey == DiagramIncorrectChoice ? (AssetBundleUtil.Narration, DiagramIncorrectChoice)
        : line.IsSaidByPlayer ? (InternalName, line.LineKey + "_player_" + PatientSex)
        : (InternalName, line.LineKey);

    public Routine HandleWaitingOnLine(ConversationLine line)
    {
        _clickedToSkipLine = false;
        var (holdEngaged, triggerWait) = (false, false);

        // Read from the line itself, so that lines inserted before it do not shift the tag onto another line.
        var noWaiting = line.HasNative("no_waiting");
        if (!noWaiting && NextButtonShouldBeBroughtIn && !IsLeaving)
        {
            NextButtonShouldBeBroughtIn = false;
            LessonRoutine.Instance?.ShowSkipAudio(true);
        }
        while (HoldAfterFadeIn && IsActive)
        {
            holdEngaged = true;
            triggerWait = PausedForMenu && !noWaiting;
            yield return Wait.Frame;
        }
        if (line.HasButtonToWaitFor || triggerWait)
            yield return Wait.For(WaitForTextToBeRead(line));
        yield return Wait.While(() => PausedForMenu);

        _waitAMoment = false;
        if (!noWaiting)
        {
            if (!IsLeaving)
                LessonRoutine.Instance?.ShowSkipAudio(true);
            while (SoundManager.Instance.SpeechIsPlaying)
            {
                if ((_clickedToSkipLine && !PreventClickSkipping) || SkipThisConversation)
                {
                    _clickedToSkipLine = true;
                    SoundManager.Instance.StopSpeech();
                }
                yield return Wait.Frame;
            }
        }
        yield return Wait.While(() => PausedForMenu);
        if (!_clickedToSkipLine && !holdEngaged)
            yield return Wait.Seconds(LineEndWaitTime);
        _clickedToSkipLine = false;
        yield return Wait.While(() => PausedForMenu);
        while (_menuTriggeredDuringTextReadWaiting)
        {
            _menuTriggeredDuringTextReadWaiting = false;
            yield return Wait.For(WaitForTextToBeRead(line));
        }
    }

    /// <summary>
    /// As long as the line's voice, and longer for a line with a button, so that there is time to find it. Writing
    /// takes as long as it takes: a text-entry line waits until she has closed its popup or skipped the line. A line
    /// that she has let go already is not waited on.
    /// </summary>
    public Routine WaitForTextToBeRead(ConversationLine line)
    {
        // She may have opened its popup and closed it, or skipped it, while it was still being said.
        if (_lineLetGo == line)
            yield break;
        _waitAMoment = true;
        var holdsForHer = line.TextEntryLine;
        var seconds = GetLineWaitTime();
        if (line.HasButtonAndTextToWaitFor)
            seconds += ChatWithButtonAndText_AdditionalWaitTime;
        else if (line.HasButtonToWaitFor)
            seconds = Math.Max(seconds, ChatWithButtonWaitTime);

        // Writing has no time limit; and a timer without a limit would never end.
        if (holdsForHer)
            _waitAnotherMomentTimerIndex = -1;
        else if (seconds <= 0)
            _waitAMoment = false;
        else
            _waitAnotherMomentTimerIndex = Timer.Instance.RegisterNewTimer(this, seconds, 1, WaitAMomentEnd);
        var wasPaused = false;
        while (_waitAMoment || (holdsForHer && _lineLetGo != line && !SkipThisConversation))
        {
            // Back from a rest or a popup closed some other way, she is again offered the way on.
            if (holdsForHer && wasPaused && !PausedForMenu && !IsLeaving)
                LessonRoutine.Instance?.ShowSkipAudio(true);
            wasPaused = PausedForMenu;
            var skipped = holdsForHer ? _lineLetGo == line : _clickedToSkipLine;
            if ((skipped && !PreventClickSkipping) || SkipThisConversation)
            {
                (_clickedToSkipLine, _waitAMoment) = (true, false);
                Timer.Instance.StopTimer(_waitAnotherMomentTimerIndex);
            }
            if (PausedForMenu)
                _menuTriggeredDuringTextReadWaiting = true;
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        yield return Wait.While(() => PausedForMenu);
    }

    /// <summary>Waits for the voice to end, then lets the conversation go on.</summary>
    public Routine WaitToContinueConversation()
    {
        yield return Wait.While(() => SoundManager.Instance.SpeechIsPlaying);
        ContinueConversation();
        yield return Wait.Frame;
    }

    // The feed adds it alongside; the line waits as long as the bubble takes to fade in.
    private Routine AddBubble(ConversationLine line)
    {
        if (LessonRoutine.Instance is { } routine)
            routine.Run(routine.AddBubble(line));
        yield return Wait.Seconds(TextFadeTime);
        if (line.HasButtonToWaitFor || line.ResponseLine)
            NextButtonShouldBeBroughtIn |= !IsLeaving;
    }
}
