using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Signs in a patient whose care team lets her take the named questionnaires, and plays them.</summary>
internal static class QuestionnaireRoad
{
    public const string Next = "RoutineNextButton";
    public const string Prev = "PrevButton";
    public const string Top = "QuestionBoxTop";
    public const string Bottom = "QuestionBoxBottom";
    public const string Results = nameof(TestResultsScreen);

    public static Patient SignIn(params string[] tokens) => SignIn(false, tokens);

    public static Patient SignIn(bool inSpanish, params string[] tokens) =>
        Patient.SignIn(prepare: patient =>
        {
            if (inSpanish)
                patient.PreferSpanish();
            patient.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.AddRange(tokens);
                }
            );
        });

    /// <summary>Opens the tests page, ticks each test by its short name ("abc", "tmens"), and starts them.</summary>
    public static Patient StartQuestionnaires(this Patient patient, params string[] shortNames)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in shortNames)
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        return patient
            .Press("TestActivityPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(ActivityRoutine.SceneName, within: 30);
    }

    /// <summary>Next is there to press, and goes on: no answer of the page is wanting.</summary>
    public static bool NextGoesOn(this Patient patient) => patient.CanPress(Next) && !Test_RoutineUI.Instance.NextWaits;

    /// <summary>Goes on with Next until the thing named shows, giving each line the time to come in.</summary>
    public static Patient NextUntil(this Patient patient, string what)
    {
        bool Ready() => patient.CanSee(what) || patient.CanPress(Next);
        patient.WaitUntil(Ready, 60, what);
        while (!patient.CanSee(what))
            patient.Press(Next).Wait(2).WaitUntil(Ready, 60, what);
        return patient;
    }

    /// <summary>Answers both questions of a multiple-choice page with the answer of that id, and goes on.</summary>
    public static Patient AnswerPage(this Patient patient, int answer)
    {
        patient.Press($"{Top}/Answer{answer}");
        if (patient.CanPress($"{Bottom}/Answer{answer}"))
            patient.Press($"{Bottom}/Answer{answer}");
        return patient.Press(Next);
    }

    public static Patient AnswerPages(this Patient patient, int pages, int answer)
    {
        for (var page = 0; page < pages; page++)
            patient.AnswerPage(answer);
        return patient;
    }

    /// <summary>On each remaining page of a multipage questionnaire, takes its first answer and goes on.</summary>
    public static Patient AnswerTheRestWithFirstAnswers(this Patient patient)
    {
        var questionnaire = Hud.Get<MultipageVerticalQuestionnaire>();
        while (questionnaire.CurrentPage is { Showing: true } page && patient.CanSee(Next))
        {
            if (!patient.NextGoesOn())
                patient.Press(FirstAnswer(page));
            patient.Press(Next);
        }
        return patient;
    }

    /// <summary>As <see cref="AnswerTheRestWithFirstAnswers"/>, giving each page the time to come in, to the last.</summary>
    public static Patient AnswerEveryPageLeftWithFirstAnswers(this Patient patient)
    {
        var questionnaire = Hud.Get<MultipageVerticalQuestionnaire>();
        while (patient.Settle().CanSee(Next) && questionnaire.CurrentPage is { Showing: true } page)
        {
            if (!patient.NextGoesOn())
                patient.Press(FirstAnswer(page));
            patient.Press(Next).Wait(1);
        }
        return patient;
    }

    /// <summary>As <see cref="AnswerTheRestWithFirstAnswers"/>, until a page shows the thing named.</summary>
    public static Patient AnswerTheRestWithFirstAnswersUntil(this Patient patient, string what)
    {
        var questionnaire = Hud.Get<MultipageVerticalQuestionnaire>();
        while (!patient.Settle().CanSee(what) && questionnaire.CurrentPage is { } page)
            patient.Press(FirstAnswer(page)).Press(Next);
        return patient;
    }

    private static string FirstAnswer(MultipageVerticalQuestionPage page) =>
        RadioQuestionBox.AnswerPrefix + page.RadioBox.ResponseLines[0].ResponseTextEnglish;

    /// <summary>Goes on with Next until one of the things named shows.</summary>
    public static Patient NextUntilEither(this Patient patient, params string[] things)
    {
        bool Shown() => things.Any(patient.CanSee);
        bool Ready() => Shown() || patient.CanPress(Next);
        patient.WaitUntil(Ready, 60, string.Join(" or ", things));
        while (!Shown())
            patient.Press(Next).Wait(2).WaitUntil(Ready, 60, string.Join(" or ", things));
        return patient;
    }

    /// <summary>Takes the first answer of each question on the page, and goes on.</summary>
    public static Patient AnswerFirstAnswersOfPage(this Patient patient, MultipleChoiceQuestionPage page)
    {
        foreach (var box in new[] { page.QuestionBoxTop, page.QuestionBoxBottom })
            if (box.Fader.Alpha > 0 && box.ToggleButtons.Values.FirstOrDefault() is { } first)
                patient.Press(first);
        return patient.Press(Next).Wait(1);
    }

    /// <summary>On every page of a multiple-choice questionnaire, takes the first answer of each question.</summary>
    public static Patient AnswerEveryPageWithFirstAnswers(this Patient patient, string questionnaire)
    {
        var engine = Hud.Get<MultipleChoiceQuestionnaire>(questionnaire);
        patient.WaitUntil(() => patient.CanSee(Top), 60, Top);
        while (patient.CanSee(Top) && engine.CurrentPage is { } page)
            patient.AnswerFirstAnswersOfPage(page);
        return patient;
    }

    /// <summary>Presses Next until the results table shows.</summary>
    public static Patient ToTheResults(this Patient patient) => patient.NextUntil(Results);
}
