namespace Pravu.Games;

/// <summary>The second timed trail: numbers and letters in turn.</summary>
public sealed class TrailsLevelPathB : TrailsPathLevel
{
    public override bool IsTrailB => true;
}
