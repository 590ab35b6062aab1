/*
 * Checks that the chair stand's result reads the same wherever it is shown. A record of two trials
 * is built by Record, the result row is made from the record's best score and its hands flag, the
 * fall risk is worked out from the row, and the report comes from the record. Colour, words and
 * risk must then agree, in English and in Spanish, and also when there is no norm to compare with.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Questionnaires;
using Pravu.Records;
using static Pravu.Tests.AgedPatient;

namespace Pravu.Tests;

public class ChairStandBandTests
{
    private const string Weaker = "test_sit_to_stand_greater_result";
    private const string AsStrong = "test_sit_to_stand_mild_result";
    private const string Hands = "test_sit_to_stand_hands_result";

    /// <summary>
    /// Her two trials, each a count and whether she used her hands, and what her row, the action table and the record
    /// all say of them. A woman of 64 needs 12 stands.
    /// </summary>
    private static readonly (
        int Count,
        bool Hands,
        int Count2,
        bool Hands2,
        int Score,
        string Band,
        string Words
    )[] s_cases =
    [
        (11, false, 10, false, 11, "bad", Weaker),
        (12, false, 9, false, 12, "good", AsStrong),
        (15, true, 15, true, 0, "bad", Hands),
        (15, true, 11, false, 11, "bad", Weaker),
        (15, true, 12, false, 12, "good", AsStrong),
    ];

    [Fact]
    public void Her_row_the_action_table_and_the_record_read_one_band_and_her_hands_score_nothing()
    {
        using var patient = SignIn();
        // The norm depends on age and sex, so they are set before any row is built.
        Aged(64, PravuGender.Female);
        foreach (var (count, hands, count2, hands2, score, band, words) in s_cases)
        {
            var record = Record((count, hands), (count2, hands2));
            // The flag is passed beside the score because a 0 alone does not say that the hands
            // were the reason.
            var row = new SitToStandTest_Result(false, record.BestScore, record.UsedHandsInEveryTrial);
            var risk = new FallRiskInfo();
            // The risk is taken from the row itself, so the action table has no second reading of
            // the score.
            risk.CalulateRisk(row);
            var colour = band == "bad" ? Kyv_Result.RedResultColor : Kyv_Result.GreenResultColor;
            var report = record.Report();

            var seen = (row.Score, row.TestResultColor, row.TestResult, risk.RiskText, risk.ActionText);
            Assert.Equal(
                (
                    (float)score,
                    colour,
                    Texts.Get(words),
                    Texts.Get("action_table_fall_risk_" + band),
                    Texts.Get($"action_table_fall_risk_{band}_action")
                ),
                seen
            );
            // The count that was tapped is reported as it was, even where it scores nothing: 15
            // with hands stays 15 beside a score of 0.
            Assert.Equal(
                [$"{score}", $"{score}", $"{score}", Texts.English(words), $"{count}", hands ? "Yes" : "No"],
                report.Values(
                    "outcome_score",
                    "score",
                    "score_best",
                    "score_interpretation",
                    "attempt_1_reps_tapped",
                    "attempt_1_adaptations"
                )
            );
        }
    }

    [Fact]
    public void In_Spanish_the_record_keeps_the_words_of_her_row()
    {
        using var patient = SignIn();
        Aged(70, PravuGender.Male);
        // The language is set before the row and the report are made, so both take their words in
        // Spanish, while the plain interpretation stays in English.
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var record = Record((13, true), (8, true));
        var row = new SitToStandTest_Result(false, record.BestScore, record.UsedHandsInEveryTrial);

        Assert.Equal(
            [row.TestResult, Texts.English(Hands)],
            record.Report().Values("score_interpretation_native_language", "score_interpretation")
        );
        Assert.Equal(DataColor.RED, row.GetDataColor(row.Score));
    }

    [Fact]
    public void Without_a_norm_her_row_still_says_that_she_used_her_hands_and_gives_no_risk()
    {
        // No patient is signed in here, so there is no age or sex to find a norm by. The words
        // about hands need none, but colour and risk do, hence the unrated values.
        using var patient = Pravu.Workbench.Patient.OnEmptyScreen();
        var row = new SitToStandTest_Result(false, 0, usedHands: true);

        Assert.Equal(
            (Texts.Get(Hands), Kyv_Result.UnratedResultColor, DataColor.DARKBLUE),
            (row.TestResult, row.TestResultColor, row.GetDataColor(0))
        );
    }

    /// <summary>
    /// Builds the record that the cases need: two trials with their counts, then the answer about
    /// hands, which is stored as the text Yes or No and reported in that form.
    /// </summary>
    private static KyvExamData30STST Record((int Count, bool Hands) first, (int Count, bool Hands) second)
    {
        var record = SitToStandRecordTests.Record(
            SitToStandRecordTests.Tapped(first.Count),
            SitToStandRecordTests.Tapped(second.Count, number: 1)
        );
        record.QuestionData[0].SupportType = first.Hands ? "Yes" : "No";
        record.QuestionData[1].SupportType = second.Hands ? "Yes" : "No";
        // The count of attempts is set by hand, as no test is played that would raise it.
        record.AttemptsCompleted = 2;
        return record;
    }
}
