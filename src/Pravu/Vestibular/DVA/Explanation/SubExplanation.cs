using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.Vestibular;

/// <summary>
/// A step that lives inside a host explanation: the script's lines call its named events, and it moves the script on
/// only through the host's own operations, jumping forward to tagged lines.
/// </summary>
public class SubExplanation : CoroutinableClass
{
    /// <summary>What a step is given by its host.</summary>
    public record SubExpArgs(
        ExplanationBase Host,
        Action<Action> AddExplanationEvent,
        Action ContinueExplanation,
        Action<int> UpdateExplanationIndex,
        Func<string, string, bool> CurrentLineHasAttribute,
        Action StartEndEarly,
        Action BringInNextButton
    );

    // Every step registers its events here, before any of its own fields are set.
    public SubExplanation(SubExpArgs args)
        : base(args.Host)
    {
        HostExplanation = args.Host;
        ContinueExplanation = args.ContinueExplanation;
        UpdateExplanationIndex = args.UpdateExplanationIndex;
        CurrentLineHasAttribute = args.CurrentLineHasAttribute;
        StartEndEarly = args.StartEndEarly;
        BringInNextButton = args.BringInNextButton;
        InitExplanationEvents(args.AddExplanationEvent);
    }

    public ExplanationBase HostExplanation { get; }
    public Action ContinueExplanation { get; }
    public Action<int> UpdateExplanationIndex { get; }
    public Func<string, string, bool> CurrentLineHasAttribute { get; }
    public Action StartEndEarly { get; }
    public Action BringInNextButton { get; }

    public static string CurrentLineKey => ExplanationBase.CurrentLineKey;
    public int CurrentLineIndex => HostExplanation.CurrentLineIndex;
    public List<ExplanationLine> ExplanationLines => HostExplanation.ExplanationLines;
    public static bool SkipToLines => ExplanationBase.SkipToLines;

    protected virtual void InitExplanationEvents(Action<Action> addExplanationEvent) { }

    /// <summary>The next line becomes the first later one that carries the tag; the current line ends as it would.</summary>
    protected void JumpTo(string lineTag) =>
        UpdateExplanationIndex(ParamsLoader.Instance.GetSkipAheadLineFromTag(CurrentLineKey, lineTag));

    /// <summary>Jumps to the tagged line at once.</summary>
    protected void JumpAndContinue(string lineTag)
    {
        JumpTo(lineTag);
        ContinueExplanation();
    }

    /// <summary>A tag of the line that is playing, such as the label of a button it brings in.</summary>
    protected static string LineTag(string name) => ExplanationBase.TagDictionary.GetValueOrDefault(name, "");

    /// <summary>The voice of the line that is playing, from its start.</summary>
    protected void ReplayLineSpeech() =>
        SoundManager.Instance.PlayAssetBundleSpeech(HostExplanation.ExplanationName, CurrentLineIndex);

    protected static void LogRunning(string step, string operation) =>
        Log.Info($"||| {step}.{operation}() - running...");
}
