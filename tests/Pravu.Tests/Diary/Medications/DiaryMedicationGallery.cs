/*
 * Walks a signed-in patient through the medication and colour-day pages and saves a picture at the
 * stops worth seeing. Gallery.IsSpanish decides the language of the sign-in and of the words typed
 * or listed. Buttons are chosen by their translated text or pressed by object name, so each walk
 * depends on the order of its steps. The methods assert nothing themselves; their result is the
 * pictures.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The medication review, its surveys, the medication details of today's list and the colour day's page, as a patient
/// meets them. <c>./dev gallery DIR DiaryMedicationGallery</c> saves them in both languages and both shapes.
/// </summary>
public class DiaryMedicationGallery
{
    /// <summary>
    /// Matched by position with the Spanish list below. The colour-day test answers the second
    /// step, so at least two are needed.
    /// </summary>
    private static readonly string[] s_steps =
    [
        "Use your quick-relief inhaler as your plan says",
        "Rest, and pace what you do today",
        "Call your care team if you are not better in two days",
    ];

    private static readonly string[] s_stepsInSpanish =
    [
        "Use su inhalador de alivio rápido como dice su plan",
        "Descanse y vaya a su propio ritmo hoy",
        "Llame a su equipo de atención si no mejora en dos días",
    ];

    [Fact]
    public void Todays_medications_their_review_and_the_as_needed_question()
    {
        using var patient = MedicationRoad.SignIn(spanish: Gallery.IsSpanish);
        patient.Choose(Texts.Get("take_medication_button_text")).Screenshot("medications_today");
        // The answers are mixed, with the first and third medication not taken and the second
        // taken, so one picture shows both states.
        patient
            .Press("TakeActionSurvey")
            .Press("Medication_1/NotCompletedButton")
            .Press("Medication_2/CompletedButton");
        patient.Press("Medication_3/NotCompletedButton").Screenshot("medication_review_page");
        // Done leads on to the question about the as-needed medication, and the list is pictured
        // only after that is answered.
        patient.Press("ReviewMedicationPage/DoneButton").Screenshot("medication_as_needed_question");
        patient.Type("MedicationTextEntryPanel", Gallery.IsSpanish ? "Me faltaba el aire" : "I was short of breath");
        patient.Press("MedicationSurveyPopup/DoneButton").WaitForTasks().Screenshot("medications_after_review");
    }

    [Fact]
    public void Yesterdays_missed_medications_and_the_questions_why()
    {
        using var patient = MedicationRoad.SignIn(missedYesterday: true, spanish: Gallery.IsSpanish);
        patient.Choose(Texts.Get("take_missed_medication_button_text")).Screenshot("medications_missed");
        patient.Press("MissedMedicationExplain").Screenshot("medication_missed_reasons");
        // The fifth reason is the one that opens a field for her own words, so it must be pressed
        // before typing.
        patient.Press("MissedMedicationReason_5_Button").Screenshot("medication_missed_own_words");
        patient.Type("MedicationTextEntryPanel", Gallery.IsSpanish ? "Estaba de viaje" : "I was away from home");
        patient.Screenshot("medication_missed_own_words_typed").Press("MedicationSurveyPopup/DoneButton");
    }

    [Fact]
    public void One_medication_in_detail()
    {
        using var patient = MedicationRoad.SignIn(spanish: Gallery.IsSpanish);
        patient.Choose(Texts.Get("take_medication_button_text"));
        // Single throws unless today's list has exactly one folder; the row taken is the second in
        // it.
        var row = Pravu
            .Menus.ActivitiesMenuPage.Instance!.DailyTaskButtonHolder.ActionFolderButtonList.Single()
            .SubButtons[1];
        patient.Press(row.ActivityButton.Object).CloseHelp().Screenshot("medication_details");
    }

    [Fact]
    public void One_missed_medication_in_detail()
    {
        using var patient = MedicationRoad.SignIn(missedYesterday: true, spanish: Gallery.IsSpanish);
        patient.Choose(Texts.Get("take_missed_medication_button_text"));
        // With a missed day there is more than one folder, so the missed one is taken by its
        // place, the second, and again its second row.
        var row = Pravu.Menus.ActivitiesMenuPage.Instance!.DailyTaskButtonHolder.ActionFolderButtonList[1].SubButtons[
            1
        ];
        patient.Press(row.ActivityButton.Object).CloseHelp().Screenshot("missed_medication_details");
    }

    [Theory]
    [InlineData("g")]
    [InlineData("y")]
    [InlineData("r")]
    public void The_colour_days_steps(string zone)
    {
        using var patient = DiaryRoad.SignIn(spanish: Gallery.IsSpanish).CloseHelp();
        var texts = Gallery.IsSpanish ? s_stepsInSpanish : s_steps;
        // Step IDs are the zone letter and a number from 1, such as "g1" to "g3", so they differ
        // within the list.
        patient.List([.. texts.Select((text, index) => ColorDayJourneys.Step($"{zone}{index + 1}", text, zone))]);
        patient.Choose(ColorDayJourneys.FolderOf(zone)).Screenshot($"color_day_{zone}_today");
        // Only the second step is answered, so the picture shows answered and open steps side by
        // side.
        patient.Press("TakeActionSurvey").Press("Action_2/CompletedButton").Screenshot($"color_day_{zone}_page");
        patient.Press("ColorActionsPage/DoneButton").WaitForTasks();
    }
}
