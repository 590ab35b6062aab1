using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Diary;

// The daily list reports medications without showing the page: taken now, taken yesterday, or missed for a reason.
public sealed partial class MedicationReviewPage
{
    /// <summary>Reports the lines as the patient left them.</summary>
    public void ReportData()
    {
        SurveyData.EndDateTime = Clock.Now;
        Report(SurveyData, SurveyData.StartDatetime, FirstTask);
    }

    /// <summary>Reports every task as taken, now or, for missed medications, yesterday.</summary>
    /// <param name="pressedAt">When she pressed, where the report goes later, after her chance to undo it.</param>
    public void ReportData(
        List<ActivityInfo> colorActionList,
        bool missedMedication,
        bool takenYesterday,
        DateTime? pressedAt = null
    )
    {
        var pressed = pressedAt ?? Clock.Now;
        MedicationActionInfo = [.. colorActionList];
        SurveyData.EndDateTime = pressed;
        UseResponses(
            completed: true,
            medication =>
                (medication.IsMissedMedication, medication.TakenYesterday) = (missedMedication, takenYesterday),
            pressed
        );
        Report(SurveyData, pressed, FirstTask);
    }

    /// <summary>
    /// Marks every task taken, and first asks why any as-needed medication among them was taken. The report is handed
    /// to <paramref name="send"/>, which sends it once she has let it stand.
    /// </summary>
    public void ReportDataAfterMedicationSurvey(List<ActivityInfo> medActionList, Action<Action> send)
    {
        Begin(medActionList);
        var asNeeded = UseResponses(completed: true).FindAll(medication => medication.IsPRNMedication);
        if (asNeeded.Count > 0)
            MedicationSurveyPopup.Instance.InitForPRNSurveyWithoutReview(send, asNeeded, SurveyData, FirstTask);
        else
            send(ReportData);
    }

    /// <summary>Asks why each missed medication was missed; the report after the last answer goes to <paramref name="send"/>.</summary>
    public void ReportDataAfterMissedMedicationSurvey(List<ActivityInfo> medActionList, Action<Action> send)
    {
        Begin(medActionList);
        var missed = UseResponses(completed: false);
        MedicationSurveyPopup.Instance.InitForMissedMedicineSurvey(send, [.. missed], SurveyData, FirstTask);
    }

    /// <summary>The day's record goes out as one session record, under the first task.</summary>
    public static void Report(MedicationDayActionData data, DateTime time, ActivityDataJson? firstTask) =>
        KyvData.Instance.ReportData(
            time,
            time,
            DataNameText,
            skipped: false,
            ACTIVITY_DATA_NAME,
            MedicationDayActionData.ACTION_PLAN_PREFIX,
            reportingObject: null,
            setNumber: null,
            firstTask,
            data.Report()
        );

    private void Begin(List<ActivityInfo> tasks)
    {
        MedicationActionInfo = [.. tasks];
        SurveyData.StartDatetime = SurveyData.EndDateTime = Clock.Now;
    }

    /// <summary>A response for each task, pressed now; it is both the day's list and the list of presses.</summary>
    private List<MedicationResponseActionData> UseResponses(
        bool completed,
        Action<MedicationResponseActionData>? mark = null,
        DateTime? pressedAt = null
    )
    {
        var now = pressedAt ?? Clock.Now;
        var responses = MedicationActionInfo
            .Select(
                (task, index) =>
                {
                    var response = new MedicationResponseActionData(index + 1, task.JsonData ?? new())
                    {
                        IsCompleted = completed,
                        CompleteTimePressed = now,
                    };
                    mark?.Invoke(response);
                    return response;
                }
            )
            .ToList();
        (SurveyData.ResponseData, SurveyData.CompletedResponseData) = (responses, [.. responses]);
        return responses;
    }
}
