using Pravu.Explanation;

namespace Pravu.Games;

/// <summary>Plays the calibration's script beside its panel.</summary>
public sealed class TTPhase_Calibration : TreasureTrunkPhase
{
    /// <summary>The calibration's script: the first one on or below the calibration panel.</summary>
    public ExplanationBase? Exp => PhasePanel?.Find<ExplanationBase>(includeInactive: true);

    protected override Routine BeforePanel()
    {
        Exp?.BeginExplanation(() => { });
        yield break;
    }
}
