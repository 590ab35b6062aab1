using System.Globalization;

namespace Pravu.Records;

/// <summary>One band of the balance impairment scale: within it the impairment falls in a straight line.</summary>
public sealed class ImpairmentTier(Impairment_Tier tier, float maxSecs, float minSecs, float maxImp, float minImp)
{
    public Impairment_Tier Tier { get; } = tier;

    /// <summary>Whole percent: 100 when nothing was held, 0 from 30 seconds on.</summary>
    public int GetImpairmentPercent(float score)
    {
        if (score == 0)
            return 100;
        if (score >= 30)
            return 0;
        var percent = maxImp - (score - minSecs) / (maxSecs - minSecs) * (maxImp - minImp);
        Log.Info("Calculated Impairment = " + percent.ToString(CultureInfo.InvariantCulture));
        return (int)percent;
    }
}
