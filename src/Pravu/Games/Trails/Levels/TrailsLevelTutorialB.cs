namespace Pravu.Games;

/// <summary>Practice with numbers and letters in turn.</summary>
public sealed class TrailsLevelTutorialB : TrailsTutorialLevel
{
    public override bool IsTrailB => true;
    public override string TutorialInstructionsLineTag => "tutorial_b_instructions";
}
