/*
 * Adds only a name; its scale comes from AIRQ_Result_base, so AIRQ_Result bands scores
 * identically.
 */
namespace Pravu.Questionnaires;

/// <summary>The follow-up asthma questionnaire.</summary>
public sealed class AIRQF_Result : AIRQ_Result_base
{
    public AIRQF_Result() { }

    public AIRQF_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_airqf";
}
