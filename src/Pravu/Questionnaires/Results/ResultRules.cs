using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The records' way to the result classes, so that a record words each score as her results row does.</summary>
internal sealed class ResultRules : IResultRules
{
    public ResultBand Band(RatedScore score, float value) =>
        score switch
        {
            RatedScore.TrailA or RatedScore.TrailB => TrailBand(value, score == RatedScore.TrailB),
            _ => ResultOf(score, value).Band,
        };

    public bool IsRated(RatedScore score) =>
        score switch
        {
            RatedScore.TrailA => new TrailMakingTest_TrailA_Result(0).HasRating,
            RatedScore.TrailB => new TrailMakingTest_TrailB_Result(0).HasRating,
            _ => ResultOf(score, 0).HasRating,
        };

    public string HealthTodayTextKey(float rating, bool answeredAtWorst) =>
        new EQ5D5L_Result(false, rating, answeredAtWorst).ResultTextKey;

    public (string English, string Visible) ChairStandWords(float stands, bool usedHandsInEveryTrial) =>
        new SitToStandTest_Result(false, stands, usedHandsInEveryTrial).Words;

    public (string English, string Visible) SixMinuteWalkWords(KYVExamData6MWT walk) => walk.Result.Words;

    private static Kyv_Result ResultOf(RatedScore score, float value) =>
        score switch
        {
            RatedScore.FourStageBalance => new FSBT_Result(false, value),
            RatedScore.GaitAssessment => new FGA_Result(false, value),
            RatedScore.LegStand => new LegStand_Left_Result(false, value, null),
            RatedScore.MotionSensitivity => new MMST_Result(false, value, false),
            RatedScore.KneeLeft => new KOOSJR_Left_Result(false, value, null),
            RatedScore.PromisPhysical => new PROMIS_PHYSICAL_Result(false, value),
            RatedScore.PromisMental => new PROMIS_MENTAL_Result(false, value),
            RatedScore.PromisGeneral => new PROMIS_GENERAL_Result(false, (int)value),
            RatedScore.PromisSocial => new PROMIS_SOCIAL_Result(false, (int)value),
            RatedScore.VertigoRating => new VVAS_Result(false, value, false),
            RatedScore.UpAndGo => new TUG_Result(false, value),
            RatedScore.WalkComfortable => new TenMWT_Result_Comfortable(false, value),
            RatedScore.WalkFast => new TenMWT_Result_Fast(false, value),
            RatedScore.WalkDualTask => new TenMWT_Result_ComfortableDualTask(false, value),
            RatedScore.SensoryBalance => new MCTSIB_Result(false, value),
            _ => throw new ArgumentOutOfRangeException(nameof(score), score, "This score has no result of its own."),
        };

    // The trails' norms by age give a colour, which the record names: green is the good band. A time is judged to the
    // tenth that her row shows, so that a time of 19.04 is not green there and yellow in the record.
    private static ResultBand TrailBand(float seconds, bool isTrailB) =>
        new TrailsScoreInterpreter().GetScoreInterpretationColor(
            TrailMakingTest_Result.Tenths(seconds),
            isTrailB
        ) switch
        {
            TrailsScoreInterpreter.ScoreColor.Green => ResultBand.Low,
            TrailsScoreInterpreter.ScoreColor.Yellow => ResultBand.Moderate,
            _ => ResultBand.High,
        };
}
