using Pravu.ClinicalTests;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// On a screen whose choices are to go on or to stay, Escape never goes on: a test or an exercise that begins by
/// itself can make her fall.
/// </summary>
public class EscapeNeverGoesOnTests
{
    /// <summary>Each such screen, the choice that Escape makes (none: the screen goes back itself), and its ways on.</summary>
    public static TheoryData<string, string?, string[]> Screens =>
        new()
        {
            { nameof(Plox_StartScreenWarning), null, ["ConfirmButton", "CancelButton"] },
            {
                "HabituationExercise_HandsFree_StartScreenWarning",
                "Button_Back",
                ["Button_StartAnyway", "Button_DisableHandsFreeMode"]
            },
            { Panel_QuitTestsPrompt.TemplateName, "BackButton", ["MainMenuButton"] },
            // Keep going closes the question on the movement as she left it.
            {
                ExplanationTest_mMST.EndTestPromptName,
                SkipTestConfirmation.NoButtonName,
                [SkipTestConfirmation.YesButtonName]
            },
            { nameof(SkipTestConfirmation), SkipTestConfirmation.NoButtonName, [SkipTestConfirmation.YesButtonName] },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Escape_makes_no_choice_that_goes_on(string screen, string? escapes, string[] waysOn)
    {
        using var patient = Patient.OnEmptyScreen();
        var made = Hud.Get<UIElement>(screen);
        var pressed = made
            .Object.FindAll<EscapeKey>(includeInactive: true)
            .Where(key => key.Enabled)
            .Select(key => key.Object.Name)
            .ToList();
        Assert.Equal(escapes is null ? [] : [escapes], pressed);
        Assert.Empty(pressed.Intersect(waysOn));
    }

    /// <summary>
    /// With a test to warn of among others, Skip goes on into the others: Escape goes back to the tests' page, with
    /// nothing begun.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_the_fall_warning_goes_back_and_begins_no_test(bool spanish)
    {
        using var patient = Patient.SignIn(
            "tomas",
            prepare: p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in (string[])["6mwt", "10mwt", "4sbt"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Sees("Plox_StartScreenWarning/ConfirmButton", within: 10);
        patient.Screenshot(spanish ? "fall_warning_es" : "fall_warning");

        patient.PressKey(Key.Escape).Wait(3);
        Assert.Equal(Core.MainMenu.SceneName, Scenes.ActiveName);
        patient.DoesNotSee("Plox_StartScreenWarning/ConfirmButton").Sees("TestActivityPage/StartButton", within: 10);
        Assert.Contains("StartButton", patient.TabStops());
    }
}
