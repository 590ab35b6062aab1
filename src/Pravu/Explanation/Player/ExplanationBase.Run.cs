using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Explanation;

public partial class ExplanationBase
{
    private RoutineHandle? _run;
    private bool _isFinishing;

    // Counts the lines that have ended, so that something late can tell that its line is over.
    private int _turn;

    public bool IsActive { get; set; }
    public int CurrentLineIndex { get; set; }

    /// <summary>Becomes current when this line is done.</summary>
    public int NextLineIndex { get; set; }

    public bool HoldBeforeFadeIn { get; set; }
    public bool HoldAfterFadeIn { get; set; }
    public bool HoldAfterFadeOut { get; set; }

    /// <summary>The first line waits for this; an exercise clears it during its intro.</summary>
    public bool ExerciseIntroComplete { get; set; } = true;

    /// <summary>Each stage reads it afresh, because other code may change the index between stages.</summary>
    public ExplanationLine? CurrentLine => ExplanationLines.ElementAtOrDefault(CurrentLineIndex);

    private bool IsCutShort => SkipThisExplanation || EndExplanationEarly;

    public bool ValidLine(int lineIndex) => lineIndex >= 0 && lineIndex < ExplanationLines.Count;

    public void BeginExplanation(Action? explanationEndEvent)
    {
        ExerciseSetNumber = ExerciseInfo?.SetNumber ?? 0;
        ExerciseInfo?.Skipped = false;
        (CurrentLineIndex, SkipThisExplanation, EndExplanationEarly) = (0, false, false);
        CurrentExplanation = this;
        ClearAllRepsAndHolds(true);
        ExplanationExternalEndEvent = explanationEndEvent;
        if (_run is not { IsDone: false })
            _run = Run(Play());
    }

    /// <summary>Releases the hold that the player waits on. One before the line leaves the line's own hold in place.</summary>
    public void ContinueExplanation()
    {
        if (!HoldBeforeFadeIn)
            HoldAfterFadeIn = false;
        HoldBeforeFadeIn = HoldAfterFadeOut = false;
    }

    /// <summary>For a clip or a wait to call when it ends: continues, unless the present line is over by then.</summary>
    /// <summary>Asks later whether the line that plays now still plays, so that a wait does not act on a line gone by.</summary>
    public Func<bool> IsStillThisLine()
    {
        var turn = _turn;
        return () => turn == _turn && IsActive && !IsDestroyed;
    }

    public Action ContinueThisLine()
    {
        var turn = _turn;
        return () =>
        {
            if (turn == _turn && !IsDestroyed)
                ContinueExplanation();
        };
    }

    public virtual Routine FinishExplanation()
    {
        if (_isFinishing)
            yield break;

        (_isFinishing, CanBeSkipped, OnTapToContinueEvent) = (true, false, null);
        StopPlaying();
        if (SkipThisExplanation)
            OnSkipped();
        Fire(ExplanationInternalEndEvent);
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(CloseTextBox());
        yield return Wait.While(() => RestOrRatingIsShowing);

        // Idle first: the end event may begin this explanation, or the next one in the same box, at once.
        FadeWithSet.Clear();
        AssetBundleUtil.UnloadAssetBundleBasedOnActivityName(ExplanationName);
        PreventClickSkipping = IsActive = ExpText.LockTextFading = _isFinishing = false;
        Fire(ExplanationExternalEndEvent);
    }

    /// <summary>No more of any line is played.</summary>
    protected void StopPlaying()
    {
        _turn++;
        _run?.Stop();
    }

    private Routine CloseTextBox()
    {
        SoundManager.Instance.StopSpeech();
        HideFooter(TextFadeTime);
        ExpText.FadeExplanationTo(0, TextFadeTime, FadeWithSet);
        ExpText.LockTextFading = true;
        yield return Wait.Seconds(TextFadeTime + 1);
        SoundManager.Instance.StopSpeech();
    }

    private Routine Play()
    {
        yield return Wait.Until(() => HasStarted && Context.Instance?.IsFading != true);
        if (IsActive)
            yield break;

        (IsActive, CanBeSkipped, PreventClickSkipping, RecordOpenedOnTitle) = (true, true, false, false);
        FadeWithSet.Clear();
        Fire(ExplanationBeginEvents);
        yield return Wait.Frame;
        yield return Wait.While(() => IntroBanner.IsShowing || !ExerciseIntroComplete);
        // A rest on the title card has opened it already.
        if (TrackRoutineExerciseData && !RecordOpenedOnTitle)
            BeginExerciseRecord(AutoPlay);

        while (ValidLine(CurrentLineIndex) && IsActive && !IsCutShort)
        {
            var isPlayed = MoveToLine();
            yield return Wait.While(() => PausedForMenu || SkipThisExplanation);
            if (isPlayed)
                yield return Wait.For(PlayLine());
        }

        // A skip and an early end start the finish themselves.
        if (!IsCutShort)
        {
            CanBeSkipped = false;
            Run(FinishExplanation());
        }
    }

    /// <returns>Whether the line is played, as opposed to passed over.</returns>
    private bool MoveToLine()
    {
        if (SkipToLines && !OverrideNextIndex)
            CurrentLineIndex = CurrentSkipToLinesIndex;
        OverrideNextIndex = false;
        NextLineIndex = CurrentLineIndex + 1;
        if (!IsRemoved(CurrentLine!))
            return true;

        if (CurrentLine!.LeftTrackingLine)
            AdvanceMotions();
        CurrentLineIndex = NextLineIndex;
        return false;
    }

    protected bool IsRemoved(ExplanationLine line) =>
        line.RemovedByAttributeFilters
        || line.IsSetAside
        || (line.LineText == "" && !line.IntentionallyBlank)
        || IsForOtherSupport(line);

    private Routine PlayLine()
    {
        var menuClosed = Wait.While(() => PausedForMenu);
        (HoldAfterFadeIn, HoldBeforeFadeIn) = (CurrentLine?.HoldOnLine == true, CurrentLine?.HoldBeforeLine == true);
        Fire([.. EveryLineBeforeFadeInEvents, .. CurrentLine?.LineBeforeFadeInEvents ?? []]);
        yield return Wait.While(() => HoldBeforeFadeIn && IsActive);
        yield return Wait.Frame;
        yield return menuClosed;
        yield return Wait.While(() => IntroBanner.IsDisplaying);
        if (CurrentLine is { } line)
        {
            yield return Wait.For(UpdateTextBox(line));
            NoteInstructionShown(line);
        }

        yield return Wait.Frame;
        yield return Wait.While(() => RestOrRatingIsShowing);
        Hud.Existing<ButtonPanel>("ExplanationSkipButton")?.EnableButton(true);
        Hud.Existing<ButtonPanel>("SkipTestButton")?.EnableButton(true);
        Fire([.. EveryLineBeginEvents, .. CurrentLine?.LineBeginEvents ?? []]);
        yield return menuClosed;
        yield return Wait.For(HandleWaitingOnLine());

        Fire([.. EveryLineEndEvents, .. CurrentLine?.LineEndEvents ?? []]);
        yield return Wait.Seconds(FadeTimeOf(CurrentLine));
        yield return menuClosed;
        yield return Wait.For(LeaveLine());
        yield return Wait.While(() => PausedForMenu || SelfReportMenu_V4.IsShowing);
    }

    private Routine LeaveLine()
    {
        HoldAfterFadeOut = CurrentLine?.HoldAfterLine == true;
        Fire([.. EveryLineFadeOutCompleteEvents, .. CurrentLine?.LineFadeOutCompleteEvents ?? []]);
        yield return Wait.Frame;
        yield return Wait.While(() => HoldAfterFadeOut && IsActive);
        _turn++;
        if (!SkipThisExplanation)
            CurrentLineIndex = NextLineIndex;
        yield return Wait.Frame;
    }
}
