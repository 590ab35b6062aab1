/*
 * Holds one answer to the recommendation question, from the moment it is shown to its report. The
 * two Register methods stamp the start and the end, the asking screen fills in the rest, and
 * Report turns the state at that moment into named values, with the category worked out from the
 * score.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>The answer to "would you recommend us?", or the refusal to give one.</summary>
public sealed class KyvNetPromoterScoreData
{
    /// <summary>
    /// Lies outside the scale of 0 to 10, so 0 remains a real answer.
    /// </summary>
    public const int NoScore = -1;

    public string Prefix => "nps_survey";
    public string ActivityName => "net_promoter_score_survey";
    public string RoutineName => "Net Promoter Score Survey";

    public int NetPromoterScore { get; set; } = NoScore;
    public bool DoNotAskAgain { get; set; }
    public bool UserResponded { get; set; }
    public DateTime? StartDateTime { get; set; }
    public DateTime? EndDatetime { get; set; }

    /// <summary>The activity she had just finished when she was asked, "" if none.</summary>
    public string PreviousActivity { get; set; } = "";

    public void RegisterStartDatetime() => StartDateTime = Clock.Now;

    public void RegisterEndDateTime() => EndDatetime = Clock.Now;

    /// <summary>
    /// A 6 is still a Detractor and a 9 already a Promoter. NoScore, like any number outside 0 to
    /// 10, gives NA.
    /// </summary>
    public string GetScoreCategory() =>
        NetPromoterScore switch
        {
            >= 0 and <= 6 => "Detractor",
            7 or 8 => "Passive",
            9 or 10 => "Promoter",
            _ => DataParamGroup.NA,
        };

    /// <summary>
    /// A missing score or duration reads NA, but a missing start or end reads as empty text,
    /// because those two go through AddString.
    /// </summary>
    public DataParamGroup Report() =>
        new DataParamGroup()
            .AddInt("user_score", NetPromoterScore == NoScore ? null : NetPromoterScore)
            .AddBool("user_responded", UserResponded)
            .AddString("datetime_start", StartDateTime?.ToString("o", CultureInfo.InvariantCulture))
            .AddString("datetime_end", EndDatetime?.ToString("o", CultureInfo.InvariantCulture))
            .AddFloat("time_taken", (EndDatetime - StartDateTime)?.TotalSeconds, 2)
            .AddString("score_category", GetScoreCategory())
            .AddBool("do_not_ask_again_checked", DoNotAskAgain)
            .AddString("previous_activity", PreviousActivity is { Length: > 0 } name ? name : DataParamGroup.NA);
}
