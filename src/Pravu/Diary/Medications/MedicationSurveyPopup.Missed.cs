/*
 * Runs the missed-medication half of the survey, one medication at a time. SetUpMissed puts the
 * popup in its starting state, and a reason button leads to ChooseReason, which either records a
 * fixed reason and moves on or opens the text box for her own words. Both ways advance
 * medsThatWereAskedAbout, the index behind Current, so whatever belongs to a medication must be
 * written before the counter moves. When the counter reaches medsToAskAbout, Finish closes the
 * popup and hands over the report.
 */
using Pravu.Records;

namespace Pravu.Diary;

// Missed medications: a reason button each, the last of which asks her to say in her own words.
public sealed partial class MedicationSurveyPopup
{
    /// <summary>
    /// Must equal the length of ReasonKeys, because the buttons are numbered 1 to 5 from that array
    /// and looked up by number.
    /// </summary>
    public const int ReasonCount = 5;

    /// <summary>The reason that asks for her own words.</summary>
    public const int OtherReason = 5;

    /// <summary>
    /// Needs Current to exist, so the counter must still be below the number of medications. The
    /// box is emptied because LosesAnswers counts any text in it as an answer that Cancel would
    /// lose.
    /// </summary>
    public void ResetPopupForNewMissedMedication()
    {
        LogCounters();
        ShowName(Current.Name);
        MedicationTextEntryPanel.SetEntryText("");
        for (var number = 1; number <= ReasonCount; number++)
        {
            // The loop has a single variable that the lambdas would share; without this copy each
            // button would choose 6, its value after the loop.
            var reason = number;
            MissedMedicationReasonButton(number).SetPressActions(() => ChooseReason(reason));
        }
    }

    public void MissedMedicationReason_1_Delegate(PointerEvent? data) => ChooseReason(1);

    public void MissedMedicationReason_2_Delegate(PointerEvent? data) => ChooseReason(2);

    public void MissedMedicationReason_3_Delegate(PointerEvent? data) => ChooseReason(3);

    public void MissedMedicationReason_4_Delegate(PointerEvent? data) => ChooseReason(4);

    public void MissedMedicationReason_5_Delegate(PointerEvent? data) => ChooseReason(5);

    /// <summary>Records the reason for the medication asked about now, and goes on to the next or ends.</summary>
    public void SetResponseAndEndIfLastMed(string response, string nativeResponse)
    {
        // The flag is cleared because a ready-made reason has no typed words. This comes before
        // the increment, after which Current is the next medication or past the end of the list.
        MarkMissed(response, nativeResponse).MissedMedicationOtherResponseWasPressed = false;
        medsThatWereAskedAbout++;
        Log.Info(
            $"SetResponseAndEndIfLastMed: medsThatWereAskedAbout = {medsThatWereAskedAbout}   medsToAskAbout={medsToAskAbout}"
        );
        // With two medications the first answer takes the counter from 0 to 1 and the popup is
        // reset; the second takes it to 2 and the survey ends.
        if (medsThatWereAskedAbout == medsToAskAbout)
        {
            Log.Info("MedicationSurveyPopup: There's no more meds to ask about");
            MissedMedicationSurveyDoneAction();
        }
        else
        {
            Log.Info("MedicationSurveyPopup: Reset for the next medication");
            ResetPopupForNewMissedMedication();
        }
    }

    public void MissedMedicationSurveyDoneAction()
    {
        Log.Info("MissedMedicationSurveyDoneAction");
        LogCounters();
        Finish();
    }

    public void ResetPopupForMissedMedicineTextEntry()
    {
        LogCounters();
        HeaderText.Text = Texts.Get("medication_survey_popup_missed_header_text_entry");
        ShowName(Current.Name);
        ShowReasons(false);
        BringInEntry("medication_survey_popup_missed_medication_placeholder");
        // Set after BringInEntry, which removes the handler and empties the box. Done therefore
        // starts disabled, in step with the empty text.
        MedicationTextEntryPanel.SetValueChangeAction(CheckMissedMedTextValue);
        OfferDone(MissedMedicationTextEntryDoneAction, enabled: false);
    }

    /// <summary>Her own words must say something before they can be sent.</summary>
    public void CheckMissedMedTextValue()
    {
        // The as-needed survey accepts an empty reason, so only the missed mode ties Done to the
        // text. A single space counts as text.
        if (PopupMode == MedicationSurveyPopupMode.MISSED_MEDICATION)
            DoneButton.EnableButton(MedicationTextEntryPanel.GetValue() != "");
    }

    public void MissedMedicationTextEntryDoneAction()
    {
        Log.Info("MissedMedicationSurveyDoneAction");
        LogCounters();
        Current.MissedMedicationOtherResponseWasPressed = true;
        DoneButton.Object.Active = false;
        // The words go to a field of their own, leaving the chosen reason that MarkMissed stored
        // in ExplanationText. They are read here because the reset below empties the box.
        Answering(medication => medication.Name == Current.Name).ExplanationTextFromOtherTextField =
            MedicationTextEntryPanel.GetValue();
        if (++medsThatWereAskedAbout == medsToAskAbout)
            Finish();
        else
        {
            // The next medication is asked about with the reason buttons again.
            HeaderText.Text = Texts.Get("medication_survey_popup_header_missed");
            ShowReasons(true);
            ResetPopupForNewMissedMedication();
        }
        MedicationTextEntryPanel.Dismiss();
        MedicationTextEntryPanel.Object.Active = false;
    }

    private void SetUpMissed()
    {
        Log.Info("InitForMissedMedicineSurvey");
        // The mode is set before the reset because ShowName picks between the two name labels by
        // it.
        PopupMode = MedicationSurveyPopupMode.MISSED_MEDICATION;
        HeaderText.Text = Texts.Get("medication_survey_popup_header_missed");
        DoneButton.Object.Active = false;
        ShowReasons(true);
        MedicationTextEntryPanel.Dismiss();
        MedicationTextEntryPanel.Object.Active = false;
        // The list must hold at least one medication, since the reset reads Current at index 0.
        ResetPopupForNewMissedMedication();
    }

    private void ChooseReason(int number)
    {
        Log.Info($"MissedMedicationReason_{number}_Delegate: ");
        // The label's object is named after its text key, so button 2 gives
        // "medication_missed_reason_ran_out", which is then looked up in English and in her
        // language.
        var key = MissedMedicationReasonButton(number).ButtonText.Object.Name;
        if (number != OtherReason)
        {
            SetResponseAndEndIfLastMed(Texts.English(key), Texts.Get(key));
            return;
        }
        Log.Info("MissedMedicationReason_5_Delegate: ResetPopupForMissedMedicineTextEntry");
        ResetPopupForMissedMedicineTextEntry();
        // Opening the text box does not move the counter, so the reason is still stored on the
        // medication she was asked about, before she has typed anything.
        MarkMissed(Texts.English(key), Texts.Get(key));
    }

    /// <summary>The medication asked about takes the reason.</summary>
    private MedicationResponseActionData MarkMissed(string response, string nativeResponse)
    {
        var medication = Answering(each => each.ID == Current.ID);
        (medication.IsMissedMedication, medication.ExplainWasClicked) = (true, true);
        (medication.ExplanationText, medication.ExplanationTextNative) = (response, nativeResponse);
        // Returned so that the caller can set further fields on the same record.
        return medication;
    }

    private void ShowReasons(bool show)
    {
        MissedMedicationReasonPanel.Object.Active = show;
        MissedMedicationReasonPanel.Display(show);
    }
}
