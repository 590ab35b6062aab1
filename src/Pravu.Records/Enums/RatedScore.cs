namespace Pravu.Records;

/// <summary>A score that a record words by the band of its result's rule.</summary>
public enum RatedScore
{
    FourStageBalance,
    GaitAssessment,
    LegStand,
    MotionSensitivity,
    KneeLeft,
    PromisPhysical,
    PromisMental,
    PromisGeneral,
    PromisSocial,
    VertigoRating,
    UpAndGo,
    WalkComfortable,
    WalkFast,
    WalkDualTask,
    TrailA,
    TrailB,
    SensoryBalance,
}
