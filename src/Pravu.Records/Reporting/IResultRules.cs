namespace Pravu.Records;

/// <summary>
/// The one rule of each result, which gives a score its colour and its words on her results screen. A record words her
/// score by it, so that the care team reads what her row said; it keeps no thresholds of its own.
/// </summary>
public interface IResultRules
{
    /// <summary>The band that her row gives this score.</summary>
    ResultBand Band(RatedScore score, float value);

    /// <summary>
    /// Whether her row gives this score a band at all: not where its norms follow an age or a sex that she has not
    /// given, and her row says that no norm applies.
    /// </summary>
    bool IsRated(RatedScore score);

    /// <summary>The key of her row's words for today's health, which name an answer at its worst level as such.</summary>
    string HealthTodayTextKey(float rating, bool answeredAtWorst);

    /// <summary>The words of her row of chair stands, in English and in her language.</summary>
    /// <param name="usedHandsInEveryTrial">She used her hands in every trial, so that no count stands.</param>
    (string English, string Visible) ChairStandWords(float stands, bool usedHandsInEveryTrial);

    /// <summary>
    /// The words of her row of the six-minute walk, in English and in her language, which judge the distance by the
    /// height and weight that she gave before the walk.
    /// </summary>
    (string English, string Visible) SixMinuteWalkWords(KYVExamData6MWT walk);
}
