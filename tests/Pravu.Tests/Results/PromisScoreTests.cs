using Pravu.Core;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.TrialQuestions;

namespace Pravu.Tests;

/// <summary>Global health's two T-scores, as her results rows write them and as her record sends them.</summary>
public class PromisScoreTests
{
    /// <summary>
    /// Each raw sum of four items, 4 to 20, turns by the published table into a T-score of one decimal: her row writes
    /// that very number, 59.0 beside 57.7, as her record does, in English and in Spanish.
    /// </summary>
    [Fact]
    public void Each_t_score_reads_on_her_row_as_her_record_sends_it()
    {
        using var patient = Patient.OnEmptyScreen();
        var faults = new List<string>();
        foreach (var language in (LanguagePreference[])[LanguagePreference.ENGLISH, LanguagePreference.SPANISH])
            for (var raw = 4; raw <= 20; raw++)
            {
                ParamsLoader.Instance.SetLanguagePreference(language);
                var record = Global(raw);
                var sent = record.Report().Values("outcome_score_tscore_physical", "outcome_score_tscore_mental");
                var rows = new[]
                {
                    new PROMIS_PHYSICAL_Result(false, record.OutcomeScoreTScorePhysical).TestScore,
                    new PROMIS_MENTAL_Result(false, record.OutcomeScoreTScoreMental).TestScore,
                };
                for (var i = 0; i < 2; i++)
                {
                    var written = language == LanguagePreference.SPANISH ? sent[i].Replace('.', ',') : sent[i];
                    if (rows[i] != written)
                        faults.Add($"raw {raw} in {language}: row \"{rows[i]}\", record \"{sent[i]}\"");
                }
            }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>Four physical and four mental items that each add up to the raw sum.</summary>
    private static KYVExamDataPROMIS Global(int raw)
    {
        int[] answers = [.. Enumerable.Range(0, 4).Select(i => (raw + i) / 4)];
        return new KYVExamDataPROMIS(
            new TrialQuestions([
                .. KYVExamDataPROMIS.PhysicalQuestionIds.Zip(answers, (id, score) => Answered(id, score)),
                .. KYVExamDataPROMIS.MentalQuestionIds.Zip(answers, (id, score) => Answered(id, score)),
                Answered("global01", 3),
                Answered("global09", 3),
            ])
        );
    }
}
