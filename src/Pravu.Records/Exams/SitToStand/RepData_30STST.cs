/*
 * Keeps one tap of a sit-to-stand round, works out the seconds since the tap before it, and
 * reports both under the prefix of its attempt.
 */
namespace Pravu.Records;

/// <summary>One counted stand: the tap that counted it and the tap before it.</summary>
public sealed class RepData_30STST(int attemptNumber, int repNumber, DateTime lastTap, bool isPractice)
{
    public int AttemptNumber { get; } = attemptNumber;
    public int RepNumber { get; } = repNumber;
    public bool IsPractice { get; } = isPractice;
    public DateTime Datetime_LastTap { get; } = lastTap;
    /// <summary>
    /// Read once from the clock as the object is built, so it must be built when the tap happens;
    /// any delay would lengthen TapGap.
    /// </summary>
    public DateTime Datetime_ThisTap { get; } = Clock.Now;

    public float TapGap => (float)(Datetime_ThisTap - Datetime_LastTap).TotalSeconds;

    public DataParamGroup Report(string attemptPrefix)
    {
        var prefix = $"{attemptPrefix}rep_{RepNumber}_";
        return new DataParamGroup()
            .AddDatetime(prefix + "datetime", Datetime_ThisTap)
            .AddFloat(prefix + "tap_gap", TapGap);
    }
}
