using System.Globalization;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A key that presses a button, which gives a field the caret, types nothing into that field.</summary>
public class KeyThatPressesKeyboardJourneys
{
    private const string Reason = "I was short of breath on the stairs";

    /// <summary>
    /// Space on Add with no goal written was refused and gave the field back its caret, and the same Space went into the
    /// field: the example text went, and the counter read one character. Space on Next of the medication questions
    /// began the next medication's answer with a space in the same way.
    /// </summary>
    [Theory]
    [InlineData("goal")]
    [InlineData("medication")]
    public void Space_on_a_button_that_gives_a_field_the_caret_types_nothing_into_it(string where)
    {
        var (patient, field) = where == "goal" ? AtAGoalNotYetWritten() : AtTheFirstOfTwoMedications();
        using var _ = patient;
        var button = where == "goal" ? "GoalDialogBox/ConfirmButton" : "MedicationSurveyPopup/DoneButton";
        patient.KeysOnly = true;
        patient.TabTo(button).PressSpace().Settle();
        if (where == "goal")
            patient.Sees(Utilities.StripFormatting(Texts.Get("goals_menu_dialog_waits_add"))!);
        patient.Screenshot($"space-pressed-{where}");

        Assert.Equal("", patient.Find<InputField>(field).Text);
        if (where == "goal")
            patient
                .Sees("goals_menu_dialog_placeholder_add")
                .DoesNotSee(string.Format(CultureInfo.InvariantCulture, Texts.Get("text_length_count"), 1, 100));
        patient.Type("Swim");
        Assert.Equal("Swim", patient.Find<InputField>(field).Text);
    }

    private static (Patient, string Field) AtAGoalNotYetWritten()
    {
        var patient = Patient.SignIn().Press("GoalsSubMenuButton").Wait(1).CloseHelp().Press("AddButton").Settle();
        return (patient, "GoalField");
    }

    private static (Patient, string Field) AtTheFirstOfTwoMedications()
    {
        var patient = MedicationRoad.SignIn(
            medications:
            [
                (MedicationRoad.Rescue, "As needed (PRN)", "Inhaler", "Yes"),
                (MedicationRoad.Rescue, "As needed (PRN)", "Nebulizer", "Yes"),
            ]
        );
        patient.Choose(Texts.Get("take_medication_button_text")).Press("TakeActionSurvey");
        patient.Press("Medication_1/CompletedButton").Press("Medication_2/CompletedButton");
        patient.Press("ReviewMedicationPage/DoneButton").Type("MedicationTextEntryPanel", Reason);
        return (patient, "MedicationTextEntryPanel");
    }
}
