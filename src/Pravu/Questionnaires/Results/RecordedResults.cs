using System.Globalization;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The results rows of the records that word their score by them.</summary>
public static class RecordedResults
{
    private const float CentimetresInAnInch = 2.54f;

    extension(KyvExamDataEQ5D5L record)
    {
        /// <summary>What her results table says of today's health, in the words of its row.</summary>
        public EQ5D5L_Result Result => new(record.Skipped, record.ScoreAsInt, record.AnsweredAtWorst);
    }

    extension(KyvExamData30STST record)
    {
        /// <summary>Her result, as her row of the results table shows it.</summary>
        public SitToStandTest_Result Result => new(false, record.BestScore, record.UsedHandsInEveryTrial);
    }

    extension(KYVExamData6MWT record)
    {
        /// <summary>Her result, judged by the height and weight that she gave before the walk.</summary>
        public Six_MWT_Result Result =>
            new(record.Skipped, record.Score)
            {
                HeightCm = int.TryParse(
                    record.GetVariable("pre_height_in_inches"),
                    NumberStyles.None,
                    CultureInfo.InvariantCulture,
                    out var inches
                )
                    ? inches * CentimetresInAnInch
                    : null,
                WeightKg = record.PreWeight_Kg > 0 ? record.PreWeight_Kg : null,
                EndedEarlyReasons = record.Status == AttemptStatus.STOPPED ? record.StoppedEarlyReasonsVisible : null,
                StoppedBeforeStart = StoppedBeforeStart(record),
            };

        /// <summary>The same walk against what predicts a stay in hospital with lung disease.</summary>
        public Six_MWT_COPD_Result LungResult =>
            new(record.Skipped, record.Score) { StoppedBeforeStart = StoppedBeforeStart(record) };
    }

    /// <summary>The warnings that kept a skipped walk from starting, in her language; null where none did.</summary>
    private static string? StoppedBeforeStart(KYVExamData6MWT record) =>
        record.Skipped && record.StoppedBeforeStartVisible != "" ? record.StoppedBeforeStartVisible : null;
}
