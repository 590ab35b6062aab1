/*
 * Supplies the line tag for the numbers-only practice and keeps the inherited IsTrailB of false.
 */
namespace Pravu.Games;

/// <summary>Practice with numbers.</summary>
public sealed class TrailsLevelTutorialA : TrailsTutorialLevel
{
    public override string TutorialInstructionsLineTag => "tutorial_a_instructions";
}
