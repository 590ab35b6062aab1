namespace Pravu.VestibularGames;

/// <summary>
/// One round's judgement: whether her eyes opened near enough the target after the head had turned far enough, how
/// good the hit was, and where the boulder goes.
/// </summary>
public sealed class RememberedTarget_HitInfo(RememberedTarget_CastleSection? targetedSection, int roundIndex)
{
    /// <summary>Canvas units between the target and where the eyes opened.</summary>
    public const float MAX_EYES_OPEN_DISTANCE_FROM_TARGET = 200;

    // A section hit this many rounds ago, and still standing, is aimed at again.
    private const int RetargetAfterRounds = 4;

    private static readonly string[] s_hitTypes = ["None", "Base Hit", "Big Hit", "Mega Hit", "Giga Hit"];
    private static readonly float[] s_hitSpeeds = [1000, 1000, 1500, 2000, 2500];

    public int HitLevel { get; private set; }
    public string HitType { get; private set; } = "None";
    public bool HeadFarEnoughAway { get; private set; }
    public bool IsHit { get; private set; }
    public int HitDamage { get; private set; }
    public int RoundIndex { get; } = roundIndex;
    public float HeadRotateStartTime { get; set; }
    public float HeadRotateEndTime { get; set; }
    public float HeadRotateDegrees { get; set; }
    public Vector2 TargetPosition { get; private set; }
    public Vector2 HitPosition { get; private set; }
    public float HitSpeed { get; private set; } = 1000;
    public RememberedTarget_CastleSection? TargetedSection { get; } = targetedSection;

    public float HeadRotateTime => HeadRotateEndTime - HeadRotateStartTime;

    public void TestHit(SceneItem target, SceneItem eyesOpenDot, bool headFarEnoughFromTarget, bool usingTrackerSensor)
    {
        var distance = Vector2.Distance(target.Object.Position.AsVector2(), eyesOpenDot.Object.Position.AsVector2());
        HeadFarEnoughAway = headFarEnoughFromTarget;
        IsHit = headFarEnoughFromTarget && distance < MAX_EYES_OPEN_DISTANCE_FROM_TARGET;
        HitLevel = GetHitLevel(IsHit, HeadRotateTime, HeadRotateDegrees, usingTrackerSensor);
        HitType = GetHitType();
        TargetPosition = target.Object.LocalPosition.AsVector2();
        HitPosition = (IsHit ? target : eyesOpenDot).Object.LocalPosition.AsVector2();
        HitDamage = GetHitDamage();
        HitSpeed = GetHitSpeed();
    }

    /// <summary>Tracked, a quicker and wider turn scores higher; with buttons every hit is worth the same.</summary>
    public static int GetHitLevel(bool isHit, float headRotateTime, float headRotateDegrees, bool usingTrackerSensor) =>
        !isHit ? 0
        : !usingTrackerSensor ? 3
        : headRotateTime < 0.5f && headRotateDegrees > 15 ? 4
        : headRotateTime < 2 ? 3
        : headRotateTime < 2.5f ? 2
        : 1;

    public string GetHitType() => HitLevel is > 0 and <= 4 ? s_hitTypes[HitLevel] : s_hitTypes[0];

    public int GetHitDamage() => HitLevel is >= 0 and <= 4 ? HitLevel : 1;

    public float GetHitSpeed() => s_hitSpeeds[HitLevel is >= 0 and <= 4 ? HitLevel : 1];

    public bool RetargetSoon(int currentRoundIndex) =>
        IsHit && currentRoundIndex - RoundIndex >= RetargetAfterRounds && TargetedSection is { Destroyed: false };
}
