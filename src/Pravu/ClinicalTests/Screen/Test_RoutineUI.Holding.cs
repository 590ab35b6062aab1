using Pravu.Explanation;

namespace Pravu.ClinicalTests;

// A question that she has not answered holds Next on its line, whichever of the line's events brings Next in first.
public sealed partial class Test_RoutineUI
{
    private (ExplanationBase? Explanation, int Line) _nextHeldOn = (null, -1);

    private bool NextIsHeld => Playing is { } player && _nextHeldOn == (player, player.CurrentLineIndex);

    /// <summary>Next on the current line stays disabled until <see cref="ReleaseNext"/>.</summary>
    public void HoldNextUntilAnswered()
    {
        _nextHeldOn = (Playing, Playing?.CurrentLineIndex ?? -1);
        NextButton.EnableButton(false);
    }

    public void ReleaseNext()
    {
        if (!NextIsHeld)
            return;
        _nextHeldOn = (null, -1);
        NextButton.EnableButton(true);
    }
}
