using Pravu.Core;

namespace Pravu.Explanation;

public partial class ExplanationBase
{
    /// <summary>Of the explanation that is playing, whichever this is asked of.</summary>
    public static string CurrentLineKey =>
        $"{CurrentExplanation?.ExplanationName}_{CurrentExplanation?.CurrentLineIndex}";

    public static string NextLineKey => $"{CurrentExplanation?.ExplanationName}_{CurrentExplanation?.NextLineIndex}";
    public static Dictionary<string, string> TagDictionary => CurrentExplanation?.CurrentLine?.Tags ?? [];
    public static Dictionary<string, string> AttributeDictionary => CurrentExplanation?.CurrentLine?.Attributes ?? [];
    public static string NextLineTag =>
        GetLineTagByLineKey(NextLineKey) is { Length: > 0 } tag ? tag : "NO_LINE_TAG_FOR_THIS_LINE";

    /// <summary>The line that this line's "skip_forward_to" names.</summary>
    public static int SkipAheadIndex =>
        ParamsLoader.Instance.GetSkipAheadLineFromTag(
            CurrentLineKey,
            AttributeDictionary.GetValueOrDefault("skip_forward_to", "")
        );

    /// <summary>Clear once the explanation has been skipped, ended early or has begun to finish.</summary>
    public bool CanBeSkipped { get; set; } = true;

    public bool SkipThisExplanation { get; set; }
    public bool EndExplanationEarly { get; set; }

    /// <summary>The next line was chosen from outside, and is played even when instructions are skipped.</summary>
    public bool OverrideNextIndex { get; set; }

    /// <summary>By line tag, where "back" leads from that line.</summary>
    public Dictionary<string, Func<int>> BackwardsIndexFunctions { get; } = [];

    public int CurrentSkipToLinesIndex =>
        ExplanationLines.Skip(CurrentLineIndex).FirstOrDefault(line => line.SkipToLine)?.Index ?? CurrentLineIndex;

    public int NextNotRemovedLineIndex =>
        ExplanationLines.SkipLast(1).Skip(NextLineIndex).FirstOrDefault(line => !line.RemovedByAttributeFilters)?.Index
        ?? NextLineIndex;

    public virtual bool SwitchEarly => false;

    public static string GetLineTagByLineKey(string lineKey) =>
        ParamsLoader.Instance.GetExplanationAttributeTags(lineKey).GetValueOrDefault("line_tag", "");

    public virtual void SkipCurrentExplanation()
    {
        if (!CanBeSkipped)
            return;

        Log.Info("||| ExplanationBase.SkipCurrentExplanation() - running...");
        SoundManager.Instance.StopSpeech();
        HoldBeforeFadeIn = HoldAfterFadeIn = HoldAfterFadeOut = CanBeSkipped = false;
        SkipThisExplanation = true;
        Run(FinishExplanation());
    }

    public virtual void OnSkipped() => ExerciseInfo?.Skipped = true;

    /// <summary>Finishes without counting as skipped.</summary>
    public Routine EndEarly()
    {
        if (!CanBeSkipped)
            yield break;

        (CanBeSkipped, EndExplanationEarly) = (false, true);
        yield return Run(FinishExplanation());

        // Unless its end event has begun it again.
        if (EndExplanationEarly)
            StopAllRoutines();
    }

    /// <summary>Makes this the line that is played after the present one.</summary>
    public void UpdateExplanationIndex(int newIndex) => (NextLineIndex, OverrideNextIndex) = (newIndex, true);

    public void UpdateCurrentExplanationIndex(int newIndex) => CurrentLineIndex = newIndex;

    public int GetBackwardsIndex() =>
        CurrentLine?.Attributes.GetValueOrDefault("line_tag") is { } tag
        && BackwardsIndexFunctions.TryGetValue(tag, out var choose)
            ? choose()
            : Math.Max(0, CurrentLineIndex - 1);

    public void GoBackOneLine()
    {
        UpdateExplanationIndex(GetBackwardsIndex());
        ContinueExplanation();
    }

    /// <summary>The value "null" matches any.</summary>
    public bool CurrentLineHasAttribute(string lineAttribute, string attributeValue = "null") =>
        CurrentLine?.Attributes.GetValueOrDefault(lineAttribute) is { } value
        && (attributeValue == "null" || value == attributeValue);

    /// <summary>The index of the first line with an element of this name, or 0.</summary>
    public int GetLineByElementTag(string customTagName) =>
        ExplanationLines.Find(line => line.Tags.ContainsKey(customTagName))?.Index ?? 0;

    public ExplanationLine? GetLineByAttributeTag(string lineTag) =>
        ExplanationLines.Find(line => line.Attributes.GetValueOrDefault("line_tag") == lineTag);

    public void RemoveLinesWithPredicate(Predicate<ExplanationLine> predicate) =>
        ExplanationLines.FindAll(predicate).ForEach(line => line.RemoveLineText());

    public void RemoveLinesIf(bool condition, Predicate<ExplanationLine> predicate)
    {
        if (condition)
            RemoveLinesWithPredicate(predicate);
    }

    public void CheckForEarlySwitch()
    {
        if (SwitchEarly)
            StartSwitchSequence();
    }

    public void StartSwitchSequence() => Run(SwitchSidesSequence());

    public virtual void SwitchSides() { }

    /// <summary>The trainer changes sides behind a curtain.</summary>
    public virtual Routine SwitchSidesSequence()
    {
        SwitchSidesBackground.Display(true);
        yield return Wait.Seconds(1);
        SwitchSides();
        SwitchSidesBackground.Display(false);
    }
}
