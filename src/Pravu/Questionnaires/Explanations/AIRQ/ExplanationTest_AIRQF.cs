/*
 * Switches the shared AIRQ flow to its follow-up script and result.
 */
namespace Pravu.Questionnaires;

/// <summary>The follow-up AIRQ.</summary>
public sealed class ExplanationTest_AIRQF : ExplanationTest_AIRQ_base
{
    public override bool IsFollowUp => true;
}
