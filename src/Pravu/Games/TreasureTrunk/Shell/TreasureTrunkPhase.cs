using Pravu.Core;

namespace Pravu.Games;

/// <summary>One step of the treasure-trunk game, shown by its panel. Each way out sets the shell's flag for where to go next.</summary>
public abstract class TreasureTrunkPhase : Phase
{
    /// <summary>The panel that shows this phase; none while it has not been built.</summary>
    public TreasureTrunk_Panel? PhasePanel { get; set; }

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        yield return Wait.For(base.Begin(phaseEndEvent));
        if (PhasePanel is null)
        {
            PassOver();
            yield break;
        }
        yield return Wait.For(BeforePanel());
        PhasePanel.Init();
    }

    public void EndPhase() => Run(End());

    /// <summary>Clears out the panel, which ends the phase where the panel says so.</summary>
    public void DismissPanel() => PhasePanel?.ClearOutPanel();

    public void GoToPreviousPhase() => EndWith(() => TreasureTrunk.GoingBackToPreviousPhase = true);

    public void RepeatPhase() => EndWith(() => TreasureTrunk.RepeatingPhase = true);

    public void EndPhaseAndReturnToTTMainMenu() => EndWith(() => TreasureTrunk.ReturnToMainMenu = true);

    public void EndPhaseAndReturnToKyvMainMenu() => EndWith(() => TreasureTrunk.ExitTreasureTrunk = true);

    public void GoToSetupPhase() => EndWith(() => TreasureTrunk.ReturnToSetup = true);

    public void GoToCalibrationPhase() => EndWith(() => TreasureTrunk.ReturnToCalibration = true);

    public void GoToSelectionPhase() =>
        EndWith(() => TreasureTrunk.ReturnToSelection = TreasureTrunk.CameFromPlaythroughResultsScreen = true);

    /// <summary>What comes between the phase's start and its panel.</summary>
    protected virtual Routine BeforePanel()
    {
        yield break;
    }

    /// <summary>What a phase whose panel is not there yet does: it lets her go on to the next.</summary>
    protected virtual void PassOver() => EndPhase();

    private void EndWith(Action setFlag)
    {
        setFlag();
        EndPhase();
    }
}
