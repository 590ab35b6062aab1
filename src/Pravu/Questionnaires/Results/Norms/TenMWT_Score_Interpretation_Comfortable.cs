using Pravu.Diary;

namespace Pravu.Questionnaires;

/// <summary>Walking speeds at a comfortable pace, in metres per second, by age band.</summary>
public static class TenMWT_Score_Interpretation_Comfortable
{
    public static readonly float[] LowRiskThresholds_Male = [1.22f, 1.32f, 1.27f, 1.12f, 1.03f, 0.96f, 0.7f];
    public static readonly float[] LowRiskThresholds_Female = [1.08f, 1.26f, 1.22f, 1.1f, 0.97f, 0.83f, 0.7f];
    public static readonly float[] HighRiskThresholds_Male = [0, 0, 0, 0, 0.7f, 0.7f, 0.7f];
    public static readonly float[] HighRiskThresholds_Female = [0, 0, 0, 0, 0.7f, 0.7f, 0.7f];

    public static TenMWT_AgeRange AgeRange => AgeRangeOf(PatientNorms.AgeAndSex?.Age ?? 0);
    public static int AgeIndex => (int)AgeRange;

    public static float LowRiskThreshold => (IsFemale ? LowRiskThresholds_Female : LowRiskThresholds_Male)[AgeIndex];
    public static float HighRiskThreshold => (IsFemale ? HighRiskThresholds_Female : HighRiskThresholds_Male)[AgeIndex];

    /// <summary>Below sixty no speed is a high risk.</summary>
    public static bool HasHighRiskRange => AgeRange >= TenMWT_AgeRange.R_60_69;

    /// <summary>From eighty on, the two thresholds are one.</summary>
    public static bool HasModerateRange => AgeRange != TenMWT_AgeRange.R_80_Plus;

    public static TenMWT_AgeRange AgeRangeOf(int age) => (TenMWT_AgeRange)Math.Clamp(age / 10 - 2, 0, 6);

    private static bool IsFemale => PatientNorms.AgeAndSex?.Sex == PravuGender.Female;
}
