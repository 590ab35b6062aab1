using Pravu.ClinicalTests;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>
/// A result whose bands follow the patient's age, or age and sex. Until she has given them no norm applies: the row
/// says so, the graph has no bands and no goal, and the action table passes the result over.
/// </summary>
public abstract class NormedResult : ScaledResult
{
    protected NormedResult() { }

    protected NormedResult(bool skipped, float score)
        : base(skipped, score) { }

    public override bool HasRating => PatientNorms.AgeAndSex is not null;
    public override ResultRange LowerRange => HasRating ? base.LowerRange : Red(0, 0);
    public override ResultRange MiddleRange => HasRating ? base.MiddleRange : NoMiddle;
    public override ResultRange UpperRange => HasRating ? base.UpperRange : Green(0, 0);
    public override string Goal => HasRating ? NormedGoal : "-";

    /// <summary>The goal column where a norm applies.</summary>
    protected virtual string NormedGoal => base.Goal;
}
