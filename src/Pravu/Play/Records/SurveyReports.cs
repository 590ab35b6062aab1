/*
 * Adds to KyvData a call that sends a net promoter score survey through ReportData, never as
 * skipped and with no set number.
 */
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>The records of this kind that <see cref="KyvData"/> reports.</summary>
public static class SurveyReports
{
    extension(KyvData data)
    {
        // A survey that has no start time is reported as starting now.
        public void ReportNetPromoterScoreData(KyvNetPromoterScoreData npsData) =>
            data.ReportData(
                npsData.StartDateTime ?? Clock.Now,
                Clock.Now,
                npsData.RoutineName,
                skipped: false,
                npsData.ActivityName,
                npsData.Prefix,
                MainMenu.Instance?.ReportingObject,
                setNumber: null,
                jsonData: null,
                npsData.Report()
            );
    }
}
