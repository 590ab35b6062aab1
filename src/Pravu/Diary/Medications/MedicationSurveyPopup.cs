using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// Asks about one medication at a time: why an as-needed medication was taken, or why one was missed. After the last
/// answer it reports the day's medication record.
/// </summary>
public sealed partial class MedicationSurveyPopup : AdaptiveUIPanel
{
    public const string ACTIVITY_DATA_NAME = MedicationReviewPage.ACTIVITY_DATA_NAME;
    public const int LongestAnswer = 363;

    private int medsToAskAbout;
    private int medsThatWereAskedAbout;

    public static MedicationSurveyPopup Instance => Hud.Get<MedicationSurveyPopup>(nameof(MedicationSurveyPopup));

    public RichText HeaderText => field ??= Child<RichText>("HeaderText");
    public RichText MedicationText => field ??= Child<RichText>("MedicationText");
    public RichText MissedMedicationText => field ??= Child<RichText>("MissedMedicationText");
    public ButtonPanel CancelButton => field ??= Child<ButtonPanel>("CancelButton");
    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>("DoneButton");
    public TextEntryPanel MedicationTextEntryPanel => field ??= Child<TextEntryPanel>("MedicationTextEntryPanel");
    public UIElement MissedMedicationReasonPanel => field ??= Child<UIElement>("MissedMedicationReasonPanel");

    public MedicationSurveyPopupMode PopupMode { get; private set; }

    /// <summary>Run with true after reporting, or false on Cancel, when the survey was opened from the review page.</summary>
    public Action<bool>? CloseAction { get; private set; }

    /// <summary>
    /// Run after the last answer, when the survey was opened from the daily list, with the report: the list sends it
    /// once she has let what she did stand.
    /// </summary>
    public Action<Action>? CloseActionWithoutReview { get; private set; }

    public List<MedicationResponseActionData> MedData { get; private set; } = [];
    public MedicationDayActionData SurveyData { get; private set; } = new();
    public ActivityDataJson? JsonData { get; private set; }

    /// <summary>The medication asked about now.</summary>
    public MedicationResponseActionData Current => MedData[medsThatWereAskedAbout];

    private bool IsLastMedication => medsToAskAbout - medsThatWereAskedAbout == 1;

    /// <summary>
    /// Nothing is sent before the survey's end, so Cancel would lose the medications that she marked taken, the
    /// reasons given so far and the words in the box.
    /// </summary>
    private bool LosesAnswers =>
        PopupMode == MedicationSurveyPopupMode.PRN
        || medsThatWereAskedAbout > 0
        || MedicationTextEntryPanel.GetValue() != "";

    public ButtonPanel MissedMedicationReasonButton(int number) =>
        Child<ButtonPanel>($"MissedMedicationReason_{number}_Button");

    /// <summary>As-needed medications, from the review page, which hears how the survey ended.</summary>
    public void InitForPRNSurvey(
        Action<bool>? onClose,
        List<MedicationResponseActionData> completedResponseData,
        MedicationDayActionData surveyData,
        ActivityDataJson? jsonData
    )
    {
        Log.Info("MedicationSurveyPopup: InitForPRNSurvey");
        Begin(completedResponseData, surveyData, jsonData);
        CloseAction = onClose;
        CancelButton.SetPressActions(() =>
            LeaveWithoutSaving.Ask(
                LosesAnswers,
                () =>
                {
                    CloseAction?.Invoke(false);
                    Close();
                }
            )
        );
        SetUpAsNeeded();
    }

    /// <summary>As-needed medications that were taken from the daily list.</summary>
    public void InitForPRNSurveyWithoutReview(
        Action<Action>? onClose,
        List<MedicationResponseActionData> completedResponseData,
        MedicationDayActionData surveyData,
        ActivityDataJson? jsonData
    )
    {
        Log.Info("MedicationSurveyPopup: InitForPRNSurvey");
        Begin(completedResponseData, surveyData, jsonData);
        CloseActionWithoutReview = onClose;
        CancelButton.SetPressActions(() => LeaveWithoutSaving.Ask(LosesAnswers, Close));
        SetUpAsNeeded();
    }

    /// <summary>Missed medications of the daily list.</summary>
    public void InitForMissedMedicineSurvey(
        Action<Action>? onClose,
        List<MedicationResponseActionData> completedResponseData,
        MedicationDayActionData surveyData,
        ActivityDataJson? jsonData
    )
    {
        Log.Info("MedicationSurveyPopup: InitForMissedMedicineSurvey");
        Begin(completedResponseData, surveyData, jsonData);
        CloseActionWithoutReview = onClose;
        CancelButton.SetPressActions(() => LeaveWithoutSaving.Ask(LosesAnswers, Close));
        SetUpMissed();
    }

    /// <summary>The as-needed answer: the typed reason, which may be empty.</summary>
    public void DoneAction()
    {
        Log.Info("DoneAction");
        LogCounters();
        var answer = MedicationTextEntryPanel.GetValue();
        Current.ExplanationText = answer;
        Answering(medication => medication.Name == Current.Name).ExplanationText = answer;
        if (++medsThatWereAskedAbout == medsToAskAbout)
            Finish();
        else
            ResetPopupForNewMedication();
    }

    public void ResetPopupForNewMedication()
    {
        ShowName(Current.Name);
        MedicationTextEntryPanel.SetEntryText("");

        // She answers the next medication straight away, without finding the box again.
        MedicationTextEntryPanel.SetFocused(setCursor: true);
        DoneButton.SetText(
            Texts.Get(IsLastMedication ? "medication_survey_popup_done" : "medication_survey_popup_next")
        );
    }

    /// <summary>
    /// The day's line of the medication asked about now. The survey is given the very lines of the day's record, so
    /// it is that line itself; only a line that is not among them is looked for, the first that matches. Two
    /// medications of one name (two strengths of one tablet) would otherwise have the second's answer written over
    /// the first's, and the second reported without her words.
    /// </summary>
    private MedicationResponseActionData Answering(Predicate<MedicationResponseActionData> sameMedication) =>
        SurveyData.CompletedResponseData.Contains(Current)
            ? Current
            : SurveyData.CompletedResponseData.Find(sameMedication) ?? Current;

    /// <summary>Enables Done whatever the flag, for a control that needs it.</summary>
    public void ToggleLabels(bool toggle) => DoneButton.EnableButton(true);

    public void ReportData()
    {
        SurveyData.EndDateTime = Clock.Now;
        MedicationReviewPage.Report(SurveyData, SurveyData.StartDatetime, JsonData);
    }

    private void Begin(
        List<MedicationResponseActionData> medications,
        MedicationDayActionData surveyData,
        ActivityDataJson? jsonData
    )
    {
        // What an earlier survey was to do when it closed is not this one's business.
        (CloseAction, CloseActionWithoutReview) = (null, null);
        (MedData, SurveyData, JsonData) = (medications, surveyData, jsonData);
        (medsToAskAbout, medsThatWereAskedAbout) = (medications.Count, 0);
        CancelButton.SetText(Texts.Get("medication_survey_popup_cancel"));
        Display(true);
    }

    private void SetUpAsNeeded()
    {
        PopupMode = MedicationSurveyPopupMode.PRN;
        ShowReasons(false);
        HeaderText.Text = Texts.Get("medication_survey_popup_header_rpn");
        OfferDone(DoneAction, enabled: true);
        BringInEntry("medication_survey_popup_rpn_placeholder");
        ResetPopupForNewMedication();
    }

    private void OfferDone(Action action, bool enabled)
    {
        DoneButton.Object.Active = true;
        DoneButton.SetText(Texts.Get("medication_survey_popup_done"));
        DoneButton.SetPressActions(action);
        DoneButton.EnableButton(enabled);
    }

    private void BringInEntry(string placeholderKey)
    {
        var entry = MedicationTextEntryPanel;
        entry.Object.Active = true;
        entry.Configure(TextEntryConfiguration.FULL_KEYBOARD);
        entry.TextInput.CharacterLimit = LongestAnswer;
        entry.PlaceHolderText.Text = Texts.Get(placeholderKey);
        entry.SetValueChangeAction(null);
        entry.BringIn(setAsFocus: true);
        entry.SetEntryText("");
    }

    private void ShowName(string name)
    {
        var asNeeded = PopupMode == MedicationSurveyPopupMode.PRN;
        (MedicationText.Text, MissedMedicationText.Text) = asNeeded ? (name, "") : ("", name);
        MedicationText.Object.Active = asNeeded;
        MissedMedicationText.Object.Active = !asNeeded;
    }

    private void Finish()
    {
        var (closeAction, closeActionWithoutReview) = (CloseAction, CloseActionWithoutReview);
        Close();
        if (closeActionWithoutReview == null)
        {
            ReportData();
            closeAction?.Invoke(true);
            return;
        }

        // The answers are this survey's, even if another one has begun by the time they are sent.
        var (data, task) = (SurveyData, JsonData);
        closeActionWithoutReview(() =>
        {
            data.EndDateTime = Clock.Now;
            MedicationReviewPage.Report(data, data.StartDatetime, task);
        });
    }

    /// <summary>Ends the survey. Nothing more is reported, and no close action is left to run later.</summary>
    private void Close()
    {
        (CloseAction, CloseActionWithoutReview) = (null, null);
        MedicationTextEntryPanel.Dismiss();
        Display(false);
    }

    // Only counts: the names and reasons are the patient's own.
    private void LogCounters()
    {
        Log.Info("medsToAskAbout: " + medsToAskAbout);
        Log.Info("medsThatWereAskedAbout: " + medsThatWereAskedAbout);
    }
}
