using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Signs a patient in whose care team lets her take the named questionnaires, and starts them.</summary>
internal static class QuestionnaireRoad
{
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
            patient.Press(name);
        return patient;
    }
}
