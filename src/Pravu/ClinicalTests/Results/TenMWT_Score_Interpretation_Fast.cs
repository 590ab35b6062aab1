using Pravu.Diary;

namespace Pravu.ClinicalTests;

/// <summary>The walking speed at a fast pace, in metres a second, at or above which the risk is low, by age and sex.</summary>
public static class TenMWT_Score_Interpretation_Fast
{
    /// <summary>The male values rise from the fifties to the seventies; they are the values in use.</summary>
    public static readonly float[] LowRiskThresholds_Male = [1.95f, 1.83f, 1.74f, 1.17f, 1.21f, 1.35f, 0.60f];

    public static readonly float[] LowRiskThresholds_Female = [1.96f, 1.65f, 1.57f, 1.49f, 1.27f, 1.19f, 0.48f];

    public static float LowRiskThreshold => (IsFemale ? LowRiskThresholds_Female : LowRiskThresholds_Male)[AgeIndex];

    /// <summary>Under 30 is 0, each decade after is one more, and 80 and over is 6.</summary>
    public static int AgeRange => BandOf(HealthProfileInfo.FirstTimeUserExperience?.Age ?? 0);

    public static int AgeIndex => AgeRange;

    public static int BandOf(int age) => Math.Clamp(age / 10 - 2, 0, 6);

    private static bool IsFemale => HealthProfileInfo.FirstTimeUserExperience?.GenderAsType == PravuGender.Female;
}
