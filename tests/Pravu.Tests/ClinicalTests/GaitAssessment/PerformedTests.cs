using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Portal;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Signs in a patient whose tests page offers the walking tasks and the balance test, and plays up to them.</summary>
internal static class PerformedTests
{
    public const string Next = "RoutineNextButton";

    public static Patient SignIn(bool spanish = false) =>
        Patient.SignIn(
            "demo",
            prepare: patient =>
            {
                if (spanish)
                    patient.PreferSpanish();
                patient.Portal.EditProfile(
                    "demo",
                    profile =>
                    {
                        profile.Flags["show_tests"] = "1";
                        profile.Tokens.AddRange(["exp_test_fga", "exp_test_mctsib"]);
                    }
                );
            }
        );

    /// <summary>Starts the tests of these rows, and passes the safety prompt.</summary>
    public static Patient StartPerformedTests(this Patient patient, params string[] rowKeys)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var key in rowKeys)
            patient.Press($"{Texts.Get(key)} Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Press("Plox_StartScreenWarning(Clone)/ConfirmButton").ArrivesIn(ActivityRoutine.SceneName, within: 30);
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        return patient.Press("Button_Right", within: 30);
    }

    /// <summary>What a script line reads in the chosen language, up to its first tag.</summary>
    public static string LineOf(string script, int index) =>
        ExplanationLine.ApplyLineTextCleaning(ParamsLoader.Instance.GetExplanation(script)[index]).Trim();

    public static bool TextIsUp() => Hud.Get<ExplanationText>("MainExplanationText").IsVisible;

    public static string[] Values(this SessionRecord record, params string[] names) =>
        [.. names.Select(name => record.Parameters.Single(parameter => parameter.Name == name).Value)];
}
