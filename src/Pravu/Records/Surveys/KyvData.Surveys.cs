/*
 * Files a net promoter score answer, never as skipped, along with the main menu's reporting object
 * if there is a menu; a missing start time becomes the current time.
 */
using Pravu.Core;

namespace Pravu.Records;

public sealed partial class KyvData
{
    public void ReportNetPromoterScoreData(KyvNetPromoterScoreData npsData) =>
        ReportData(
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
