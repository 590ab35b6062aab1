/*
 * Walks through the health profile and takes a screenshot at each state worth looking at, in the
 * language that Gallery.IsSpanish chooses. One test fills in the sections in a single visit, so
 * each step starts from what the step before left open. The other opens a profile in which no
 * section is switched on. Nothing is asserted about the saved values; a run fails only when a step
 * cannot be carried out.
 */
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The health profile as a patient fills it in: the menu, the general information in edit mode, the question about
/// unsaved changes, and each popup. <c>./dev gallery DIR DiaryProfileGallery</c> saves them in both languages and
/// shapes.
/// </summary>
public class DiaryProfileGallery
{
    [Fact]
    public void The_health_profile_filled_in_section_by_section()
    {
        using var patient = DiaryRoad.SignIn(spanish: Gallery.IsSpanish).OpenDiary().OpenProfile();
        patient.Screenshot("diary_profile_menu").ScrollToEnd().Screenshot("diary_profile_empty_sections");
        patient.EditGeneralInfo().Press("hp_general_dob/ValueBox").Wait(0.6f).Screenshot("diary_profile_date_wheel");
        // The date wheel has to be closed before the weight is set, since the next picture shows
        // the form itself in edit mode.
        patient.Press("OKButton").Wait(0.6f);
        patient.SetNumber("hp_general_weight", "165").Screenshot("diary_profile_general_editing");

        // General information is still being edited with a new weight, so this press brings up the
        // question first. Confirming it goes on to the smoking popup, where two steps of the wheel
        // bring up the rows for a smoker.
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Screenshot("diary_profile_confirm");
        patient.Press("HealthProfileConfirmPopup/ConfirmButton").Turn("hp_smoking_ever_smoked", 2);
        patient.Press("hp_smoking_cigarettes_per_day/ParamToggle").SetNumber("hp_smoking_cigarettes_per_day", "10");
        patient
            .Press("hp_smoking_type_of_smoking/ParamToggle")
            .Press("flexible_param_info_hp_smoking_type_of_smoking_option_cigarettes")
            .Screenshot("diary_profile_smoking_popup");
        patient.Press("SmokingStatusPopup/DoneButton");

        patient.Press("HealthProfileOxygenUseSection/EditButton").Press("hp_oxygen_device/ParamToggle");
        patient.Turn("hp_oxygen_device", 1).Screenshot("diary_profile_oxygen_popup");
        patient.Press("OxygenUsePopup/DoneButton");

        patient.Press("HealthProfileMedicationsSection/AddButton").Type("medication_name/Field", "Albuterol");
        patient
            .Press("medication_form/ParamToggle")
            .Wait(0.6f)
            .Turn("medication_form", 1)
            .Screenshot("diary_profile_medication_add");
        patient.Press("MedicationPopup/DoneButton").AddFall().ScrollToEnd().Screenshot("diary_profile_sections");

        // Nothing is changed in this popup, so Cancel closes it without a question and Done can
        // leave the profile.
        patient.Press("HealthProfileMedicationSubSection/EditButton").Screenshot("diary_profile_medication_edit");
        patient.Press("MedicationPopup/CancelButton").Done();
    }

    [Fact]
    public void The_health_profile_with_no_section_open()
    {
        using var patient = DiaryRoad.SignIn(without: ProfileRoad.EverySection, spanish: Gallery.IsSpanish).CloseHelp();
        // Opens the profile through a redirect instead of pressing its tile, as a daily task
        // would.
        MainMenuHeaderBanner.Instance.OpenDiary(RedirectType.health_profile);
        patient.Wait(1).Screenshot("diary_profile_no_sections").Done();
    }
}
