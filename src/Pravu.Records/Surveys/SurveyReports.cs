namespace Pravu.Records;

/// <summary>The records of this kind that <see cref="KyvData"/> reports.</summary>
public static class SurveyReports
{
    extension(KyvData data)
    {
        /// <summary>Queues her answer, filed under the screen that asked it (the main menu's, where it was open).</summary>
        public void ReportNetPromoterScoreData(KyvNetPromoterScoreData npsData, IRecordedObject? askedOn) =>
            data.ReportData(
                npsData.StartDateTime ?? Clock.Now,
                Clock.Now,
                npsData.RoutineName,
                skipped: false,
                npsData.ActivityName,
                npsData.Prefix,
                askedOn,
                setNumber: null,
                jsonData: null,
                npsData.Report()
            );
    }
}
