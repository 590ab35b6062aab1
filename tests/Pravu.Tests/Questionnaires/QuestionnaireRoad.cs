using Pravu.ClinicalTests;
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

    public static Patient SignIn(params string[] tokens) =>
        Patient.SignIn(prepare: patient =>
            patient.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.AddRange(tokens);
                }
            )
        );

    /// <summary>Opens the tests page, ticks each test by its shown name, and starts them.</summary>
    public static Patient TickTestsByName(this Patient patient, params string[] names)
    {
        patient.CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in names)
            patient.Press(name + " Button/ActivityToggle");
        return patient.Press("Start").Press("ActivityStartPopup/ConfirmButton");
    }

    /// <summary>Goes on with Next until the question is shown.</summary>
    public static Patient NextUntil(this Patient patient, string what)
    {
        patient.WaitUntil(() => patient.CanSee(what) || patient.CanPress(Next), 60, what);
        while (!patient.CanSee(what))
            patient.Press(Next).WaitUntil(() => patient.CanSee(what) || patient.CanPress(Next), 60, what);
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

    /// <summary>Presses Next until the results table shows.</summary>
    public static Patient ToTheResults(this Patient patient) => patient.NextUntil(Results);
}
