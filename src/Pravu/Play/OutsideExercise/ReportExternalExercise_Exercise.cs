/*
 * Keeps the answers about one exercise in SurveyData, in step with the controls on the form. AddTo
 * is the way in: it builds the form in the day's section, sets the date, records the wording of
 * the questions and then listens to the controls. From then on each change is written to
 * SurveyData, which the day hands over when the log is sent. A copy from another day runs the
 * other way, from the source's data into these controls.
 */
using Pravu.Records;
using static Pravu.Play.OutsideExerciseTexts;

namespace Pravu.Play;

/// <summary>The four questions about one exercise of one day. All of them may be left unanswered.</summary>
public sealed partial class ReportExternalExercise_Exercise : Component
{
    /// <summary>
    /// Marks an unanswered duration. The field accepts 1 and up, so no accepted entry can be
    /// mistaken for it.
    /// </summary>
    private const int NoMinutes = -1;

    /// <summary>Ten hours: more in one day is a slip of the keys, which the field refuses with its range.</summary>
    private const int MostMinutes = 600;
    private const int MostEnjoyment = 5;
    private const int TirednessAnswers = 5;

    /// <summary>
    /// Set by AddTo before the form is handed out, since UpdateName writes it into the header.
    /// </summary>
    private DateTime _date;

    public ExternalExerciseData_ExerciseSurvey SurveyData { get; } = new("", 0);

    private ReportExternalExercise_FloatingHeader FloatingHeader =>
        field ??= Child<ReportExternalExercise_FloatingHeader>();
    /// <summary>
    /// This and DurationPanel are found under the same name: this one gives the typed text, the
    /// panel its number and whether it is out of range.
    /// </summary>
    private InputField ExerciseDurationEntry => field ??= Child<InputField>("ExerciseDurationEntry");
    private TextEntryPanel DurationPanel => field ??= Child<TextEntryPanel>("ExerciseDurationEntry");

    /// <summary>She typed minutes that the field refuses; the day cannot be sent until she changes them.</summary>
    public bool HasRefusedMinutes => DurationPanel.IsOutOfRange;
    private InputField DetailsEntry => field ??= Child<InputField>("DetailsEntry");
    private Slider EnjoyableSurvey_Slider => field ??= Child<Slider>();

    /// <summary>
    /// Pairs by position: the first toggle goes with exercise_tired_response_1. The toggles and
    /// texts are looked up afresh each time it is enumerated.
    /// </summary>
    private IEnumerable<(Toggle Toggle, (string English, string Native) Answer)> TiredAnswers =>
        FindAll<Toggle>().Select((toggle, index) => (toggle, InBothLanguages($"exercise_tired_response_{index + 1}")));

    public static ReportExternalExercise_Exercise AddTo(ReportExternalExercise_DayHeader day)
    {
        var survey = Build().Instantiate<ReportExternalExercise_Exercise>(day.Section);
        survey._date = day.Date;
        // Copies this survey alone, where the button in the day's header copies all of that day's.
        survey.FloatingHeader.Init(() => day.ReportPopup.ApplyToAllDays([survey], survey.Object));
        survey.DurationPanel.Unit = Texts.Get(Key("exercise_duration_minutes_field_label"));
        survey.RecordPrompts();
        survey.Listen();
        survey.ShowEnjoyment(0);
        return survey;
    }

    public void UpdateName(string name)
    {
        SurveyData.ExerciseName = name;
        FloatingHeader.HeaderText.Text = Dated("exercise_header", _date).Replace("{EXERCISE}", name);
    }

    public void CopyThisExerciseInfoAndUpdateUI(ExternalExerciseData_ExerciseSurvey source)
    {
        // The copy goes to all ticked days, the source's own among them, and there the data is
        // already this survey's.
        if (source == SurveyData)
            return;
        ExerciseDurationEntry.Text = source.Duration == NoMinutes ? "" : $"{source.Duration}";
        // Matched on the English text, which is what IntensityResponse holds. The choice is not
        // written to SurveyData here: the toggles' change handlers do that.
        foreach (var (toggle, answer) in TiredAnswers)
            toggle.IsOn = answer.English == source.IntensityResponse;
        EnjoyableSurvey_Slider.Value = source.EnjoymentResponse;
        // Must follow the slider, which starts at 1 and cannot hold an unanswered 0. Its change
        // could record an answer that was never given; this call puts back the 0 and hides the
        // handle.
        ShowEnjoyment(source.EnjoymentResponse);
        DetailsEntry.Text = SurveyData.AdditionalDetails = source.AdditionalDetails;
        // Comes after the field's text, so the source's number stands whatever TakeMinutes made of
        // that text.
        SurveyData.Duration = source.Duration;
    }

    private void RecordPrompts()
    {
        var data = SurveyData;
        (data.DurationPrompt, data.DurationPrompt_Native) = InBothLanguages("exercise_duration_prompt");
        (data.IntensityPrompt, data.IntensityPrompt_Native) = InBothLanguages("exercise_tired_prompt");
        (data.EnjoymentPrompt, data.EnjoymentPrompt_Native) = InBothLanguages("exercise_enjoyable_prompt");
        (data.AdditionalDetailsPrompt, data.AdditionalDetailsPrompt_Native) = InBothLanguages(
            "exercise_additional_details_prompt"
        );
    }

    private void Listen()
    {
        ExerciseDurationEntry.ValueChanged += _ => TakeMinutes();
        DetailsEntry.ValueChanged += text => SurveyData.AdditionalDetails = text;
        foreach (var (toggle, _) in TiredAnswers)
            toggle.ValueChanged += _ => TakeTiredness();

        var slider = EnjoyableSurvey_Slider;
        slider.ValueChanged += value => ShowEnjoyment((int)value);
        // The hidden handle waits at the lowest answer, so choosing that one changes no value.
        UIHelper.UIElementAddEventCallback(
            slider,
            PointerEventType.PointerClick,
            _ => ShowEnjoyment((int)slider.Value)
        );
    }

    private void TakeMinutes()
    {
        // With no number in the field, as when she empties it, NoMinutes replaces the earlier
        // answer.
        SurveyData.Duration = DurationPanel.Number is { } minutes ? (int)minutes : NoMinutes;
        FindInParents<ReportExternalExercisePopup>()?.CheckIfReportButtonShouldBeEnabled();
    }

    /// <summary>
    /// Reads the whole group and not just the toggle that changed, so the result is right once a
    /// switch from one tile to another has settled. When the chosen tile is switched off, both
    /// texts are cleared.
    /// </summary>
    private void TakeTiredness() =>
        (SurveyData.IntensityResponse, SurveyData.IntensityResponse_Native) = TiredAnswers
            .Where(choice => choice.Toggle.IsOn)
            .Select(choice => choice.Answer)
            .FirstOrDefault(("", ""));

    private void ShowEnjoyment(int answer)
    {
        SurveyData.EnjoymentResponse = answer;
        // At 0 the handle and the fill are hidden, because a slider resting on 1 would look like
        // the lowest answer. An answer from 1 to 5 shows both.
        Child("Handle").Active = Child("Fill").Active = answer != 0;
    }
}
