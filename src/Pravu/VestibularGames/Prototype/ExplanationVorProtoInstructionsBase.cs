using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.VestibularGames;

/// <summary>The spoken instructions before a round of the research version of gaze stabilisation.</summary>
public abstract class ExplanationVorProtoInstructionsBase : ExplanationBase
{
    public Action? OnHideSkipButton { get; set; }
    public override bool TracksData => false;

    public void Init(Action onHideSkipButton) => OnHideSkipButton = onHideSkipButton;

    public void HideSkipButton() => OnHideSkipButton?.Invoke();

    /// <summary>Goes straight to the last line before the game.</summary>
    public void SkipVorInstructions()
    {
        UpdateExplanationIndex(ParamsLoader.Instance.GetSkipAheadLineFromTag(CurrentLineKey, "go_line"));
        ContinueExplanation();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddExplanationEvent(HideSkipButton);
    }
}
