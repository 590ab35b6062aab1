using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// The daily review of medications: one "taken" or "not taken" line for each medication of today's list. Done
/// reports the day's medication record, after asking about the as-needed medications that were taken.
/// </summary>
public sealed partial class MedicationReviewPage : ActionResponsePage<MedicationActionResponse>
{
    public const string ACTIVITY_DATA_NAME = "medication_actions";
    public const string TemplateName = "ReviewMedicationPage";

    public static MedicationReviewPage Instance => Hud.Get<MedicationReviewPage>(TemplateName);

    public static string MedicationInstruction => Texts.Get("medication_review_instruction");
    public static string DataNameText => Texts.Get("medication_routine_name");

    /// <summary>What the daily list does once a survey that it asked for has reported.</summary>
    public Action? SurveyDoneAction { get; set; }

    public MedicationDayActionData SurveyData { get; } = new();
    public List<ActivityInfo> MedicationActionInfo { get; private set; } = [];

    private ActivityDataJson? FirstTask => MedicationActionInfo.FirstOrDefault()?.JsonData;

    /// <summary>Shows a line for each medication task, none of them taken yet.</summary>
    public void Display(bool show, List<ActivityInfo> colorActionList)
    {
        Display(show, playSounds: false);
        SurveyData.StartDatetime = Clock.Now;

        // The tracker empties its own list when the patient picks again.
        MedicationActionInfo = [.. colorActionList];
        CancelButton.SetText(CancelButtonText);
        QuestionText.Text = MedicationInstruction;
        StillToAnswerNote.Active = false;
        ReplaceRows(MedicationActionInfo.Count, index => AddRow(index + 1, MedicationActionInfo[index]));
    }

    public static string StillToAnswerText => Texts.Get("medication_review_still_to_answer");

    public SceneObject StillToAnswerNote => field ??= Child("StillToAnswer");

    public override void DoneButtonClicked()
    {
        // A medication she never answered is neither taken nor not taken: Done says which is left, and goes to it.
        if (FirstUnanswered is { } unanswered)
        {
            AskFor(unanswered);
            return;
        }
        SurveyData.ResponseData = ResponseList.ConvertAll(row => row.MedicationResponseData!);
        SurveyData.CompletedResponseData = SurveyData.ResponseData.FindAll(medication => medication.IsCompleted);
        var asNeeded = SurveyData.CompletedResponseData.FindAll(medication => medication.IsPRNMedication);
        if (asNeeded.Count > 0)
            MedicationSurveyPopup.Instance.InitForPRNSurvey(DoneAction, asNeeded, SurveyData, FirstTask);
        else
            ReportData();
        Dismiss();

        // The survey tells the caller itself once it has reported.
        if (asNeeded.Count == 0)
            DoneAction?.Invoke(true);
    }

    /// <summary>Names the medication, and brings the focus to its first answer, where the keyboard goes on.</summary>
    private void AskFor(MedicationActionResponse row)
    {
        Name(row);
        StillToAnswerNote.Active = true;
        ScrollRect.Reveal(row.Object);
        Pointer.Selected = row.NotCompletedButton.Object;
    }

    /// <summary>Once the medication that was named has its answer, the note names the next one left, if any.</summary>
    protected override void OnAnswered()
    {
        if (!StillToAnswerNote.Active)
            return;
        if (FirstUnanswered is { } next)
            Name(next);
        else
            StillToAnswerNote.Active = false;
    }

    private void Name(MedicationActionResponse row)
    {
        var data = row.MedicationResponseData!;
        var name = string.IsNullOrWhiteSpace(data.Name) ? data.Text : data.Name;
        StillToAnswerNote.Child<RichText>("Text")!.Text = string.Format(StillToAnswerText, name);
    }

    private MedicationActionResponse AddRow(int number, ActivityInfo task)
    {
        var row = SpawnRow(MedicationActionResponse.TemplateName, "Medication_" + number);
        row.Setup(new MedicationResponseActionData(number, task.JsonData ?? new()));
        return row;
    }
}
