using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Lessons;

// From begin through every line to the end.
public partial class Conversation
{
    private bool _endedNaturally;

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        AddConversationEvent("ContinueConversation", ContinueConversation);
        AddConversationEvent("SkipAhead", SkipAheadEvent);
        AddConversationEvent("EndConversation", AddConversationEndEvent);
        AddConversationEvent("ReturnToMainMenu", AddReturnToMainMenuEvent);
        GetEventsFromLines();
        if (ResetData)
            (LessonConversationData, ResetData) = (null!, false);
        AddInputData();
        StartAttemptData();
        PreventClickSkipping = false;
        yield return Wait.For(base.Begin(phaseEndEvent));
        (ResponseCount, CorrectResponses, UnansweredResponses) = (0, 0, 0);
        if (ComponentSpecification?.Attribute("has_text_entry_popups") is not null)
            LessonTextEntryPopup_OtherUsersResponses.Instance.GetOtherPlayersEnteredText(InternalName);
        Run(RunConversation());
    }

    public virtual Routine RunConversation()
    {
        yield return Wait.Frame;
        (SkipThisConversation, _endConversationEarly, _endedNaturally, AtItsEndCard) = (false, false, false, false);
        CurrentConversation = this;
        if (IsActive)
            yield break;
        IsActive = true;
        ChatOnScreen.Watch(true);
        LessonRoutine.Instance?.DisplayRoutineUI(true);
        LessonRoutine.Instance?.StartListeningForRest(true);

        while (ValidLine(CurrentLineIndex) && IsActive && !IsLeaving)
        {
            if (OverrideNextIndex)
                OverrideNextIndex = false;
            UpdateLineIndices();
            // A loop whose conversation was ended meanwhile stops here rather than waiting for ever.
            yield return Wait.While(() => PausedForMenu && !SkipThisConversation);
            if (IsLeaving || !ValidLine(CurrentLineIndex) || LineWasRemoved(CurrentConversationLine))
                continue;
            yield return Wait.For(PlayLine(CurrentConversationLine));
        }

        // A quiz ends on its results, which she leaves herself; a talk ends on a card of its own.
        if (!IsLeaving && !IsQuiz)
            yield return Wait.For(WaitAtTheEndCard());
        if (!IsLeaving)
        {
            _endedNaturally = true;
            LessonConversationData.Outcome = Lesson_Outcome.Completed;
            Run(EndConversation());
        }
    }

    /// <summary>The talk has come to its end card, which told her that she has finished the part.</summary>
    public bool AtItsEndCard { get; private set; }

    /// <summary>Left from its end card by Rest's way out, the part is as finished as the card told her.</summary>
    public void EndsFinished()
    {
        _endedNaturally = true;
        LessonConversationData.Outcome = Lesson_Outcome.Completed;
    }

    private Routine WaitAtTheEndCard()
    {
        AtItsEndCard = true;
        var goesOn = false;
        LessonRoutine.Instance?.AddPartEnd(DisplayName, () => goesOn = true);
        yield return Wait.Until(() => goesOn || IsLeaving || LessonRoutine.Instance is null);
    }

    private bool _fadingIn;
    private bool _releasedWhileFadingIn;

    private bool IsLeaving => SkipThisConversation || _endConversationEarly;

    private Routine PlayLine(ConversationLine line)
    {
        // A script may come back to a line: each time, it is hers to let go again.
        _lineLetGo = null;
        yield return Wait.For(HandleBeforeFadeIn(line));
        yield return Wait.While(() => PausedForMenu);
        yield return Wait.While(() => IntroBanner.IsShowing);
        yield return Wait.While(() => LessonRoutine.Instance?.AddingDiagram == true);
        // She is on her way to a button of the chat, which a new line would scroll away from under her.
        if (LessonRoutine.Instance is { } routine && !IsLeaving)
            yield return Wait.For(routine.WaitWhileSheReachesForAButton());
        (_fadingIn, _releasedWhileFadingIn) = (true, false);
        if (!SkipThisConversation)
        {
            NoteReached(line);
            LetGoOfAPictureDone();
            yield return Wait.For(PlayNextChatBubble(line));
        }
        yield return Wait.For(HandleLineBegin(line));
        yield return Wait.While(() => PausedForMenu);
        if (!SkipThisConversation)
            yield return Wait.For(HandleWaitingOnLine(line));
        yield return Wait.For(HandleLineEnd(line));
        // A talk that she is leaving offers her no tip on her way out.
        if (!IsLeaving)
            yield return Wait.For(OfferIntroTips());
        yield return Wait.While(() => PausedForMenu);
        yield return Wait.For(HandleLineFadeOut(line));
        yield return Wait.While(() => PausedForMenu);
    }

    /// <summary>
    /// As the talk goes on, the ring leaves a picture whose questions are over, as its "Show the names", and waits for
    /// her Tab: left there, her Returns meant for the talk flipped the names.
    /// </summary>
    private static void LetGoOfAPictureDone()
    {
        if (
            KeyFocus.Shown is { } ringed
            && ringed.FindInParents<ChatFeed_FloatingElement>() is not null
            && ringed.FindInParents<Conversation_InteractiveDiagram>() is not { DiagramEnded: false }
        )
            KeyFocus.LetGo();
    }

    public Routine HandleBeforeFadeIn(ConversationLine line)
    {
        HoldBeforeFadeIn = line.HoldBeforeLine;
        Fire(EveryLineBeforeFadeInEvents, line.LineBeforeFadeInEvents);
        yield return Wait.Frame;
        yield return Wait.While(() => HoldBeforeFadeIn && IsActive);
        yield return Wait.Frame;
    }

    public Routine HandleLineBegin(ConversationLine line)
    {
        HoldAfterFadeIn = line.HoldOnLine && !_releasedWhileFadingIn;
        _fadingIn = false;
        yield return Wait.Frame;
        Fire(EveryLineBeginEvents, line.LineBeginEvents);
    }

    public Routine HandleLineEnd(ConversationLine line)
    {
        Fire(EveryLineEndEvents, line.LineEndEvents);
        yield return Wait.Frame;
    }

    public Routine HandleLineFadeOut(ConversationLine line)
    {
        HoldAfterFadeOut = line.HoldAfterLine;
        Fire(EveryLineFadeOutCompleteEvents, line.LineFadeOutCompleteEvents);
        yield return Wait.Frame;
        yield return Wait.While(() => HoldAfterFadeOut && IsActive);
        if (!SkipThisConversation)
            CurrentLineIndex = NextLineIndex;
        yield return Wait.Frame;
    }

    public Routine EndConversation()
    {
        // The script's own end and the rest menu's may both come: the part ends, and reports, once.
        if (!IsActive && SkipThisConversation)
            yield break;
        (HALFSIZE_MODE, IsActive, SkipThisConversation) = (false, false, true);
        ChatOnScreen.Watch(false);
        ForgetChatTips();
        SoundManager.Instance.FadeMusic(0);
        LessonRoutine.Instance?.DisplayRoutineUI(false);
        CurrentResponseBubble.Alive()?.CancelTimer();
        CurrentAttempt?.EndedEarly = !_endedNaturally;
        yield return Wait.Seconds(1);

        InsertedLineCount = 0;
        _lines = null;
        (CurrentLineIndex, OverrideNextIndex) = (0, true);
        AssetBundleUtil.UnloadAssetBundleBasedOnActivityName(InternalName);
        AssetBundleUtil.UnloadAssetBundleBasedOnActivityName(AssetBundleUtil.Effects);
        AssetBundleUtil.UnloadAssetBundleBasedOnActivityName(AssetBundleUtil.Narration);
        yield return Wait.For(End());
    }

    // The lists may be changed by what they run, as when an end event adds to the next line.
    private static void Fire(List<Action> everyLine, List<Action> ownLine)
    {
        foreach (var action in everyLine.ToList())
            action?.Invoke();
        foreach (var action in ownLine.ToList())
            action?.Invoke();
    }
}
