using Pravu.Core;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// Why she stopped, the support she used, the ratings before and after, the notes and a second walk.
public sealed partial class ExplanationTest_6MWT
{
    public const string AnotherPersonAnswer = "I had another person assisting me.";
    public const string OxygenCarriedAnswer = "Another person carried my oxygen device.";
    public const string OxygenOnAidAnswer = "I placed my supplemental oxygen source on my walking aid.";
    private const string OtherAnswer = "Other";
    private const string NoSupportAnswer = "No response";
    private const string NoNotes = "No notes";
    private const string NotReported = "Not Reported";
    private const float AnswerAlignment = -25;

    /// <summary>Reasons, by their English text and as she read them, in the order in which each was first ticked.</summary>
    private readonly List<(string Reason, string Visible, bool On)> _endEarlyResponses = [];

    public string SupportType { get; private set; } = NoSupportAnswer;
    public bool AnotherPerson { get; private set; }
    public bool OxygenAssistance { get; private set; }
    public bool OxygenSupport { get; private set; }

    public IReadOnlyDictionary<string, bool> EndEarlyResponses =>
        _endEarlyResponses.ToDictionary(response => response.Reason, response => response.On);

    private static RadioQuestionBox QuestionBox => Hud.Get<RadioQuestionBox>();

    /// <summary>A line event: the reasons for ending early, each ticked on its own, "Other" with a text.</summary>
    public void BringInEndEarlyUI()
    {
        _endEarlyResponses.Clear();
        SixMinuteWalkData.StoppedEarlyResponses = KYVExamData6MWT.NoReasonSelected;
        SixMinuteWalkData.StoppedEarlyReasonsVisible = "";
        BringInAnswers(OnEndEarlyToggle);
        if (QuestionBox.ResponseLines.FirstOrDefault(line => line.HasTextInput)?.InputText is { } other)
            other.Placeholder?.Text = Texts.Get("6mwt_end_early_other_placeholder");
    }

    public void OnAnswerSelected(RadioButtonResponseLine line)
    {
        SupportType = line.ResponseTextEnglish;
        Screen.ReleaseNext();
    }

    public void OnEndEarlyToggle(RadioButtonResponseLine line)
    {
        var at = _endEarlyResponses.FindIndex(response => response.Reason == line.ResponseTextEnglish);
        if (at < 0)
            _endEarlyResponses.Add((line.ResponseTextEnglish, line.ResponseTextVisible, true));
        else
            _endEarlyResponses[at] = _endEarlyResponses[at] with { On = !_endEarlyResponses[at].On };
    }

    public void DismissEndEarlyUI()
    {
        var reasons = _endEarlyResponses.Where(response => response.On).ToList();
        var text =
            reasons.Count == 0
                ? KYVExamData6MWT.NoReasonSelected
                : string.Join(",", reasons.Select(response => response.Reason));
        if (text.Contains(OtherAnswer))
            text = text.Replace(OtherAnswer, OtherAnswer + ": " + QuestionBox.GetResponseText());
        SixMinuteWalkData.StoppedEarlyResponses = text;
        SixMinuteWalkData.StoppedEarlyReasonsVisible = string.Join(", ", reasons.Select(AsSheReadIt));
        LetGoOfTheTyping();
        QuestionBox.Dismiss();
    }

    /// <summary>A reason for her results: "Other" is what she typed, and no answer ends with its full stop.</summary>
    private static string AsSheReadIt((string Reason, string Visible, bool On) response) =>
        (response.Reason == OtherAnswer ? TypedOtherReason() ?? response.Visible : response.Visible).TrimEnd('.', ' ');

    private static string? TypedOtherReason() =>
        QuestionBox.ResponseLines.FirstOrDefault(line => line.HasTextInput)?.TypedText is { Length: > 0 } typed
            ? typed
            : null;

    /// <summary>A line event: the walking aid, one of many, and three kinds of help, each ticked on its own.</summary>
    public void BringInSupportUI()
    {
        (AnotherPerson, OxygenAssistance, OxygenSupport, SupportType) = (false, false, false, NoSupportAnswer);
        BringInAnswers(OnSupportToggle);
        // "No walking aid" is an answer that she gives; nothing chosen is none.
        Screen.HoldNextUntilAnswered();
    }

    public void OnSupportToggle(RadioButtonResponseLine line)
    {
        switch (line.ResponseTextEnglish)
        {
            case AnotherPersonAnswer:
                AnotherPerson = !AnotherPerson;
                break;
            case OxygenCarriedAnswer:
                OxygenAssistance = !OxygenAssistance;
                break;
            case OxygenOnAidAnswer:
                OxygenSupport = !OxygenSupport;
                break;
        }
    }

    public void DismissSupportUI()
    {
        var record = SixMinuteWalkData;
        (record.SupportType, record.AnotherPerson) = (SupportType, AnotherPerson);
        record.SetVariable("post_support_used", SupportType);
        record.SetVariable("post_another_person", TrueOrFalse(AnotherPerson));
        record.SetVariable("post_oxygen_assistance", TrueOrFalse(OxygenAssistance));
        record.SetVariable("post_oxygen_support", TrueOrFalse(OxygenSupport));
        QuestionBox.Dismiss();
    }

    public void BringInPreActivityROPS() => BringInRatings();

    public void BringInPostActivityROPS()
    {
        BringInRatings();
        AskAboutNow();
    }

    public void CollectPreROPSData() => WriteRatings("pre");

    public void CaptureROPSData() => WriteRatings("post");

    /// <summary>A line event: the notes; then a second walk is offered, or the test ends.</summary>
    public void CaptureTextFieldInfo()
    {
        var notes = Screen.SupplimentalPanel.GetParamAsString("6mwt_post_activity_notes") ?? "";
        SixMinuteWalkData.SetVariable("post_notes", notes.Trim() == "" ? NoNotes : notes);
        Screen.SupplimentalPanel.Dismiss();
        if (!PlayerShouldSeeSecondTrialPrompt)
            Run(EndEarly());
        // Next she is asked whether she wants a second walk, and her record keeps Yes and No alike.
        else
            Screen.BothAnswersCount = true;
    }

    /// <summary>A line event: Yes goes on to the lines about a second walk; anything else ends the test.</summary>
    public void HandleRetryResponse()
    {
        var yes = Screen.LastLeftRightResponse == LeftRightResponse.LEFT;
        SixMinuteWalkData.SetVariable(
            "second_trial_requested",
            SkipThisExplanation ? KyvExamData.SkippedTestResponse : TrueOrFalse(yes)
        );
        if (!yes)
            Run(EndEarly());
    }

    private void BringInAnswers(Action<RadioButtonResponseLine> onToggle)
    {
        var line = CurrentLine!;
        QuestionBox.BringInWithRadioAndToggleFunctions(
            SupportAnswers(line, false),
            SupportAnswers(line, true),
            AnswerAlignment,
            OnAnswerSelected,
            onToggle
        );
    }

    /// <summary>The answers of a line, in her language or in English.</summary>
    private static List<SerialTag> SupportAnswers(ExplanationLine line, bool english) =>
        RadioQuestionBox.LineAnswers(line.LineKey, english);

    private void BringInRatings()
    {
        ExpText.FadeExplanationTo(0, 0.5f);
        if (Hud.Existing<ROPS_Menu>(ROPS_Menu.TemplateName) is null)
            ROPS_Menu.ResetCount();
        var menu = ROPS_Menu.Instance;
        menu.SetNonRoutineInfo(Clock.Now, ExplanationName);
        menu.BringInBreathlessnessAndFatiqueMenu();
    }

    // After the walk the same two questions come again: they say that they ask about now, or she would take the page
    // for the one that she answered before the walk.
    private static void AskAboutNow()
    {
        foreach (var scale in ROPS_Menu.Instance.ActiveRops)
        {
            var symptom = scale.Object.Name["Scale_".Length..].ToLowerInvariant();
            scale.Child("QuestionText").Get<LocalizedText>()?.Read($"6mwt_question_after_the_walk_{symptom}");
        }
    }

    private void WriteRatings(string when)
    {
        var ratings = ROPS_Menu.Instance.GetData();
        Write("rpb", ratings.AnswerTo(RopsType.Breathlessness));
        Write("rpf", ratings.AnswerTo(RopsType.Fatigued));

        void Write(string scale, RatingAnswer? answer)
        {
            var record = SixMinuteWalkData;
            record.SetVariable($"{when}_rop_score_{scale}", answer?.Score ?? NotReported);
            record.SetVariable($"{when}_rop_text_{scale}", answer?.Text ?? NotReported);
            record.SetVariable(
                $"{when}_rop_in_target_{scale}",
                answer is null ? NotReported : TrueOrFalse(answer.InTargetZone)
            );
        }
    }

    // The box is only hidden, and a text field that is still on takes every key, the next form's digits too.
    private static void LetGoOfTheTyping()
    {
        foreach (var line in QuestionBox.ResponseLines)
            line.InputText?.Object.Active = false;
    }

    private static string TrueOrFalse(bool value) => value ? "True" : "False";
}
