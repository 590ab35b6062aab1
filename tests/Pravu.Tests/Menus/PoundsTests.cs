using Pravu.Core;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The fields that ask a weight in pounds, with the unit beside them, named in full in Spanish so that no one types
/// kilograms. <c>./dev gallery DIR PoundsTests es-4x3</c> saves them in Spanish.
/// </summary>
public class PoundsTests
{
    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "1 lb", "5 lb")]
    [InlineData(LanguagePreference.SPANISH, "1 libra (lb)", "5 libras (lb)")]
    public void A_weight_names_its_pounds_as_her_language_does(LanguagePreference language, string one, string five)
    {
        ParamsLoader.Instance.SetLanguagePreference(language);
        var weights = new FlexibleParamInfoSingleColumnInt(
            RoutineCreateParamHelper.WEIGHTS_FLEXIBLE_ID,
            "",
            1,
            0,
            50,
            true,
            true
        );

        Assert.Equal([one, five], [weights.ProcessParamValueLabelText("1"), weights.ProcessParamValueLabelText("5")]);
    }

    [Fact]
    public void Her_own_weight_in_the_health_profile()
    {
        using var patient = DiaryRoad.SignIn(spanish: Gallery.IsSpanish).OpenDiary().OpenProfile();
        patient.EditGeneralInfo().SetNumber("hp_general_weight", "165").Wheel("HealthProfileMenu/Scroller", -2);
        patient.Sees(Texts.Get("flexible_param_info_hp_general_weight_label_units")).Screenshot("pounds_profile");
    }

    [Fact]
    public void The_weight_of_an_exercise_in_the_routine_editor()
    {
        using var patient = Patient.SignIn().OpenRoutines().NewRoutine().Press("Catalogue/exp_exercise_biceps_curls");
        patient
            .Press("EditRoutineButton")
            .CloseHelp()
            .Press("Routine/exp_exercise_biceps_curls")
            .StepUp("edit_weights");
        // One pound, in the singular.
        patient
            .Sees(Texts.Get("flexible_param_info_edit_weights_label_units_one"))
            .Screenshot("pounds_routine_editor");
    }
}
