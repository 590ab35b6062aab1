using Pravu.ClinicalTests;
using Pravu.Portal;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Signs in a patient whose care team has given her the acuity test, and takes her into it.</summary>
internal static partial class DvaRoad
{
    public const string Next = "RoutineNextButton";
    public const string Token = "exp_test_dynamic_visual_acuity_test";
    public const string Area = "DVA_TestArea";

    /// <param name="preferences">Her stored vestibular preferences, as keys without their prefix.</param>
    public static Patient SignIn(
        float diagonalInches = 24,
        int width = 1920,
        int height = 1080,
        params (string Key, string Value)[] preferences
    ) =>
        Patient.SignIn(prepare: patient =>
        {
            SimulatedDisplay.Install(new(width, height), diagonalInches);
            patient.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.Add(Token);
                }
            );
            foreach (var (key, value) in preferences)
                patient.Portal.SetKey("demo", VestibularPersistentData.ParamPrefix + key, value);
        });

    /// <summary>Vera, whose tasks hold the vestibular routine "Steady eyes" and the acuity test.</summary>
    public static Patient SignInVera(float diagonalInches, int width, int height, bool spanish = false) =>
        Patient.SignIn(
            "vera",
            prepare: patient =>
            {
                SimulatedDisplay.Install(new(width, height), diagonalInches);
                patient.Portal.EditProfile("vera", profile => profile.Flags["show_tests"] = "1");
                if (spanish)
                    patient.PreferSpanish();
            }
        );

    /// <summary>From the results of one run, through her next steps and the main menu, into the test again.</summary>
    public static Patient StartsTheTestAgain(this Patient patient)
    {
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next);
        return patient
            .ArrivesIn("MainMenu", within: 60)
            .BackToTheTasks()
            .Press("ActivitesSubMenuButton")
            .StartTheAcuityTest();
    }

    /// <summary>From the tests page through the safety prompt to the test's first line.</summary>
    public static Patient StartTheAcuityTest(this Patient patient)
    {
        patient.WaitForTasks().BackToTheTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_dva") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn(ActivityRoutine.SceneName, within: 30);
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        return patient.Press("Button_Right", within: 30);
    }

    /// <summary>The test's one record, once it has been sent.</summary>
    /// <param name="earlier">Runs that she made before this one.</param>
    public static SessionRecord AcuityRecordAtThePortal(this Patient patient, int earlier = 0)
    {
        patient.WaitUntil(() => patient.Portal.Records(Token).Count > earlier, 60, "the record at the portal");
        return Assert.Single(patient.Portal.Records(Token).Skip(earlier));
    }
}
