/*
 * Adds only a name to AIRQ_Result_base, which holds the scale shared with AIRQF_Result.
 */
namespace Pravu.Questionnaires;

/// <summary>The first asthma questionnaire.</summary>
public sealed class AIRQ_Result : AIRQ_Result_base
{
    public AIRQ_Result() { }

    public AIRQ_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_airq";
}
