namespace Pravu.Questionnaires;

/// <summary>Gait assessment points, by age band: under 50, 50 to 59, 60 to 69, 70 and over.</summary>
public static class FGA_Score_Interpretation
{
    public static readonly float[] LowRiskThresholds = [29, 28, 27, 24];

    public static int AgeRange => Math.Clamp((PatientNorms.AgeAndSex?.Age ?? 0) / 10 - 4, 0, 3);
    public static int AgeIndex => AgeRange;
    public static float LowRiskThreshold => LowRiskThresholds[AgeIndex];
    public static float HighRiskThreshold => 23;
}
