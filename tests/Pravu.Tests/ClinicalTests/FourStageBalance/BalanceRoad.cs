using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The steps that the balance, sit-to-stand and single-leg tests share, from the sign-in to the main menu.</summary>
internal static class BalanceRoad
{
    public const string Next = "RoutineNextButton";

    /// <summary>The trainer's clips of these tests come in bundles of their own, which may not be there yet.</summary>
    public static void AllowMissingClips(params string[] prefixes)
    {
        foreach (var prefix in prefixes)
            Sandbox.Allow("Missing clip: " + prefix);
    }

    /// <summary>Signs in a patient whose care team lets her take this test, in Spanish if she prefers it.</summary>
    public static Patient SignIn(string token, bool spanish = false) =>
        Patient.SignIn(prepare: patient =>
        {
            if (spanish)
                patient.PreferSpanish();
            patient.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.Add(token);
                }
            );
        });

    public static Patient StartTest(this Patient patient, string shortName)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        return patient
            .Press(Texts.Get("test_select_name_" + shortName.ToLowerInvariant()) + " Button/ActivityToggle")
            .Press("TestActivityPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(ActivityRoutine.SceneName, within: 30);
    }

    public static Patient PassTheSafetyPrompt(this Patient patient)
    {
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        return patient.Press("Button_Right", within: 30);
    }

    public static Patient PassTheStopGoTutorial(this Patient patient)
    {
        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(TextIsUp);
        return patient.Press("start_stop_button_text_start").Wait(2).Press("start_stop_button_text_stop").Press(Next);
    }

    public static Patient PassThePlusOneTutorial(this Patient patient)
    {
        patient.Sees("plus_one_button_tutorial", within: 30).WaitUntil(TextIsUp);
        return patient.Press("PlusOneButton").Press(Next);
    }

    /// <summary>From the results on, through the action table and the word about the care team.</summary>
    public static Patient LeaveTheResults(this Patient patient)
    {
        while (patient.Settle().Wait(2).CanPress(Next))
            patient.Press(Next);
        return patient.ArrivesIn("MainMenu", within: 60);
    }

    /// <summary>Sees a line of the script by its index, in the language she reads, up to its first value.</summary>
    public static Patient SeesLine(this Patient patient, string script, int index, float within = 30) =>
        patient.Sees(LineStart(script, index), within: within);

    public static string LineStart(string script, int index)
    {
        // Seen as she reads it: a button's name in bold is a plain word on the screen.
        var text = ParamsLoader
            .Instance.GetExplanationLines(script)[index]
            .LineText.Replace("<b>", "")
            .Replace("</b>", "")
            .Trim();
        var end = text.IndexOf('{');
        text = end >= 0 ? text[..end] : text;
        return (text.Length > 40 ? text[..40] : text).Trim();
    }

    /// <summary>The text of the line that plays, with its values filled in.</summary>
    public static string PlayingLine =>
        Pravu.Explanation.ExplanationBase.CurrentExplanation?.CurrentLine?.LineText ?? "";

    /// <summary>One parameter of an uploaded record, by its full name.</summary>
    public static string Param(this Pravu.Portal.SessionRecord record, string name) =>
        record.Parameters.Single(parameter => parameter.Name == name).Value;

    public static bool TextIsUp() => Hud.Get<Pravu.Explanation.ExplanationText>("MainExplanationText").IsVisible;
}
