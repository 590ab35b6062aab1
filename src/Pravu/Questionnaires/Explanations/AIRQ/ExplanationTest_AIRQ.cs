/*
 * Fixes the shared AIRQ flow to its first-questionnaire script and result.
 */
namespace Pravu.Questionnaires;

/// <summary>The first AIRQ.</summary>
public sealed class ExplanationTest_AIRQ : ExplanationTest_AIRQ_base
{
    public override bool IsFollowUp => false;
}
