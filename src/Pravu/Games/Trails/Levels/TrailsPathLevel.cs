namespace Pravu.Games;

/// <summary>A timed trail: it waits for Start, and stops at the time limit.</summary>
public abstract class TrailsPathLevel : TrailsLevel
{
    public override Routine Begin()
    {
        yield return Wait.For(base.Begin());
        TrailsTest.InstructionsBanner.Set(
            "main_phase_instructions",
            "test_trail_making_test_start_button",
            RunTrailsLevel
        );
    }
}
