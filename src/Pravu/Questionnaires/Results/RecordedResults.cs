using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The results rows of the records that word their score by them.</summary>
public static class RecordedResults
{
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
}
