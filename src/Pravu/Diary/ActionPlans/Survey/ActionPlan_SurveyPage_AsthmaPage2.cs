using Pravu.Records;

namespace Pravu.Diary;

/// <summary>Today's best peak flow against the personal best that the care team holds, or that there is no meter.</summary>
public sealed class ActionPlan_SurveyPage_AsthmaPage2 : ActionPlan_SurveyPage
{
    public const string BASE_XML_NAME = "asthma_action_plan_page";
    public const string QUESTION_XML_NAME = "_question";
    private const string Texts5 = "asthma_action_plan_page5_";

    /// <summary>The peak flows, in L/min, that a meter and a pair of lungs can show; others are slips of the keys.</summary>
    public const int LowestPeakFlow = 50;

    public const int HighestPeakFlow = 900;

    public RichText PeakFlow_PersonalBest_Label => field ??= Child<RichText>(nameof(PeakFlow_PersonalBest_Label));
    public RichText PeakFlow_PersonalBest_Value => field ??= Child<RichText>(nameof(PeakFlow_PersonalBest_Value));
    public RichText PeakFlow_TodaysBest_Label => field ??= Child<RichText>(nameof(PeakFlow_TodaysBest_Label));
    public RichText PeakFlow_TodaysBest_Input_LPM_Suffix =>
        field ??= Child<RichText>(nameof(PeakFlow_TodaysBest_Input_LPM_Suffix));
    public TextEntryPanel PeakFlow_TodaysBest_TextInput =>
        field ??= Child<TextEntryPanel>(nameof(PeakFlow_TodaysBest_TextInput));
    public Toggle NoMeter_Toggle => field ??= Child<Toggle>(nameof(NoMeter_Toggle));
    public RichText NoMeter_Toggle_Label => field ??= NoMeter_Toggle.Child<RichText>("Text");

    public Color PersonalPeakFlow_DefaultColor { get; set; } = Theme.Ink;
    public Color PersonalPeakFlow_DisabledColor { get; set; } = Theme.MutedInk;

    public bool NoMeter { get; private set; }
    public bool HasPeakFlow_PersonalBest { get; set; }
    public float PeakFlow_PersonalBest { get; set; }
    public float PeakFlow_TodaysBest { get; private set; }
    public bool PeakFlow_TodaysBest_Entered { get; private set; }
    public int PeakFlow_Threshold_Lowest { get; set; } = 50;
    public int PeakFlow_Threshold_Highest { get; set; } = 80;
    public ActionPlanResponseData_Asthma pageData { get; } = new();

    public override bool CanContinue => PeakFlow_TodaysBest_Entered || NoMeter;

    public override bool HasAnswers => CanContinue;

    /// <summary>She typed a reading that the field refuses, and it says why.</summary>
    public bool ReadingRefused => PeakFlow_TodaysBest_TextInput.IsOutOfRange;

    private InputField Entry => PeakFlow_TodaysBest_TextInput.TextInput;
    private bool _set;

    public override void InitPage()
    {
        SetUpOnce();
        QuestionTextString = Texts.Get(BASE_XML_NAME + PageIndex + QUESTION_XML_NAME);
        AllResponseAnswerAction -= ActionPlanSurvey.Instance.NextButtonActive;
        AllResponseAnswerAction += ActionPlanSurvey.Instance.NextButtonActive;
    }

    /// <summary>Each run starts with an empty entry and the toggle off, so that no earlier reading is sent again.</summary>
    public override void ResetPage()
    {
        SetUpOnce();
        NoMeter_Toggle.SetWithoutNotify(false);
        ShowMeter(true);
        ClearReading();
    }

    public void TodaysBestTextChanged()
    {
        var text = Entry.Text;
        // A number outside the field's range is refused there, and kept for her to mend: it is no reading.
        if (PeakFlow_TodaysBest_TextInput.Number is not { } newBest)
        {
            ForgetReading();
            return;
        }
        // The reading is the patient's own: the log says only that one came.
        Log.Info("||| ActionPlan_SurveyPage_AsthmaPage2.TodaysBestTextChanged() - newBest entered");
        (PeakFlow_TodaysBest_Entered, PeakFlow_TodaysBest) = (true, newBest);
        AllResponseAnswerAction?.Invoke();
        pageData.ResponseText = ResponseTextBasedOnFlow();
        (pageData.ResponseTextExact, pageData.ResponseTextNative) = (text, text);
    }

    public string ResponseTextBasedOnFlow() =>
        ZoneOf(PeakFlow_TodaysBest, PeakFlow_PersonalBest, PeakFlow_Threshold_Lowest, PeakFlow_Threshold_Highest);

    /// <summary>
    /// "c" below the lower limit, "a" from the upper one, else "b"; the limits are percent of the personal best. A best
    /// of 0 says nothing, and counts as the lowest zone, so that no reading passes for good without one.
    /// </summary>
    public static string ZoneOf(float todaysBest, float personalBest, int lowest = 50, int highest = 80)
    {
        var percent = personalBest == 0 ? 1 : todaysBest / personalBest * 100;
        return percent < lowest ? "c"
            : percent >= highest ? "a"
            : "b";
    }

    public void OnNoMeterToggleClicked(bool on)
    {
        Log.Info("OnNoMeterToggleClicked = " + on);
        NoMeter = on;
        if (on)
            AllResponseAnswerAction?.Invoke();
        else
        {
            PeakFlow_TodaysBest_Entered = false;
            ActionPlanSurvey.Instance.NextButtonDisable();
        }
        Entry.Text = "";
        ShowMeter(!on);
    }

    public void UpdatePersonalBest()
    {
        SetUpOnce();
        var value = PeakFlow_PersonalBest_Value;
        (value.Text, value.Color) = HasPeakFlow_PersonalBest
            ? (
                $"{(int)PeakFlow_PersonalBest} {Texts.Get(Texts5 + "peak_flow_personal_best_text_suffix_label")}",
                PersonalPeakFlow_DefaultColor
            )
            : (Texts.Get(Texts5 + "peak_flow_personal_best_no_record"), PersonalPeakFlow_DisabledColor);
    }

    public void SetData(ActionPlanSurveyData_Asthma record)
    {
        record.HasFlowMeter = !NoMeter;
        record.PeakFlow_Today = (int)PeakFlow_TodaysBest;
        record.TodaysFlowWasEntered = PeakFlow_TodaysBest_Entered;
        record.PeakFlowData.CopyFrom(pageData);
    }

    /// <summary>What a run reports when it did not ask for the peak flow: no reading, and the question not asked.</summary>
    public static void SetUnaskedData(ActionPlanSurveyData_Asthma record)
    {
        var today = Texts5 + "peak_flow_today_label";
        (record.HasFlowMeter, record.PeakFlow_Today, record.TodaysFlowWasEntered) = (true, 0, false);
        record.PeakFlowData.CopyFrom(
            new()
            {
                StatementText = Texts.English(today),
                StatementTextNative = Texts.Get(today),
                ID = ActionPlanSurveyData_Asthma.PeakFlowId,
            }
        );
    }

    private void SetUpOnce()
    {
        if (_set)
            return;
        _set = true;
        PeakFlow_PersonalBest_Label.Text = Texts.Get(Texts5 + "peak_flow_personal_best_label");
        var today = Texts5 + "peak_flow_today_label";
        PeakFlow_TodaysBest_Label.Text = Texts.Get(today);
        (pageData.StatementText, pageData.StatementTextNative, pageData.ID) = (
            Texts.English(today),
            Texts.Get(today),
            ActionPlanSurveyData_Asthma.PeakFlowId
        );
        PeakFlow_TodaysBest_Input_LPM_Suffix.Text = Texts.Get(Texts5 + "peak_flow_personal_best_text_suffix_label");
        Entry.Placeholder?.Text = Texts.Get(Texts5 + "peak_flow_today_text_placeholder_label");

        var entry = PeakFlow_TodaysBest_TextInput;
        entry.Configure(TextEntryConfiguration.INTEGER);
        entry.SetLimits(
            LowestPeakFlow,
            HighestPeakFlow,
            Texts.Get(Texts5 + "peak_flow_personal_best_text_suffix_label")
        );
        entry.SetValueChangeAction(TodaysBestTextChanged);
        NoMeter_Toggle.ValueChanged += OnNoMeterToggleClicked;
        NoMeter_Toggle_Label.Text = Texts.Get(Texts5 + "no_flow_meter_label");
    }

    private void ClearReading()
    {
        NoMeter = NoMeter_Toggle.IsOn;
        if (Entry.Text != "")
            Entry.Text = "";
        ForgetReading();
    }

    /// <summary>No reading is taken, though the field may still show what she typed.</summary>
    private void ForgetReading()
    {
        (PeakFlow_TodaysBest_Entered, PeakFlow_TodaysBest) = (false, 0);
        (pageData.ResponseText, pageData.ResponseTextExact, pageData.ResponseTextNative) = ("", "", "");
        if (!NoMeter && ActionPlanSurvey.Instance.CurrentPage == this)
            ActionPlanSurvey.Instance.NextButtonDisable();
    }

    /// <summary>Grey and closed while she says that she has no meter.</summary>
    private void ShowMeter(bool usable)
    {
        Entry.Interactable = usable;
        var ink = usable ? Theme.Primary : Theme.MutedInk;
        PeakFlow_TodaysBest_Input_LPM_Suffix.Color = ink;
        Entry.TextComponent.Color = ink;
        PeakFlow_TodaysBest_Label.Color = usable ? Theme.Ink : Theme.MutedInk;
    }
}
