namespace Pravu.Records;

/// <summary>The records of this kind that <see cref="KyvData"/> reports.</summary>
public static class GameReports
{
    extension(KyvData data)
    {
        /// <summary>Queues a finished game as one "Games" record, timed from the game's start.</summary>
        public void ReportGameData(
            string gameName,
            KyvGameData gameData,
            DateTime routineDateTime,
            IRecordedObject? explanation
        )
        {
            var start =
                gameData.StartDatetime
                ?? throw new InvalidOperationException($"The record of {gameName} was reported before it started.");
            data.ReportData(
                start,
                routineDateTime,
                "Games",
                gameData.Skipped,
                gameName,
                gameData.ActivityPrefix,
                explanation,
                null,
                null,
                gameData.Report()
            );
        }
    }
}
