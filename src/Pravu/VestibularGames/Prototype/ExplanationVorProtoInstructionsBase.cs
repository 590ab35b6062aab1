using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.VestibularGames;

/// <summary>The spoken instructions before a game of the research version of gaze stabilisation.</summary>
public abstract class ExplanationVorProtoInstructionsBase : ExplanationBase
{
    private const string TrackerOnly = "tracker_only";
    private const string ButtonOnly = "button_only";
    private const string GazeOnly = "gaze_only";

    public Action? OnHideSkipButton { get; set; }
    public override bool TracksData => false;

    public void Init(Action onHideSkipButton) => OnHideSkipButton = onHideSkipButton;

    public void HideSkipButton() => OnHideSkipButton?.Invoke();

    /// <summary>Goes straight to the last line before the game.</summary>
    public void SkipVorInstructions()
    {
        UpdateExplanationIndex(ParamsLoader.Instance.GetSkipAheadLineFromTag(CurrentLineKey, "go_line"));
        EndSpeechWaiting();
        ContinueExplanation();
    }

    /// <summary>
    /// With a tracker she hears how the colours follow her, and, if it sees her eyes, how the ground does; without
    /// one, how to hold the button.
    /// </summary>
    public void SuitLinesTo(bool tracked, bool tracksGaze)
    {
        foreach (var line in ExplanationLines)
            line.IsSetAside =
                line.Attributes.ContainsKey(tracked ? ButtonOnly : TrackerOnly)
                || (!tracksGaze && line.Attributes.ContainsKey(GazeOnly));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddExplanationEvent(HideSkipButton);
    }
}
