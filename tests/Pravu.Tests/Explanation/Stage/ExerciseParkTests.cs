/*
 * Checks that the place and location index held statically by ExercisePark decide which location a
 * loaded scene uses, and that its lighting sets replace one another. The choice is made before the
 * scene is loaded, and Instance then tells what was found.
 */
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ExerciseParkTests
{
    [Fact]
    public void The_clinics_second_place_is_found_there_and_falls_back_to_the_first_in_the_gym()
    {
        ExercisePark.SelectedLocationIndex = 1;
        ExercisePark.SelectParkAndLocation(PravuEnvironmentType.CLINICAL_ORANGE);
        var patient = Patient.InScene("ClinicalTestScene");
        Assert.Equal("CLINICAL_ORANGE1", ExercisePark.Instance!.SelectedLocation.Object.Name);

        // Index 1 is still selected, but the gym has to answer with its location 0.
        ExercisePark.SelectParkAndLocation(PravuEnvironmentType.GYM);
        Scenes.Load("Gym_Scene");
        patient.Step();
        Assert.Equal("GYM0", ExercisePark.Instance.SelectedLocation.Object.Name);
    }

    [Fact]
    public void One_lighting_set_is_on_at_a_time_and_switching_it_off_goes_back_to_the_first()
    {
        Patient.InScene("Gym_Scene");
        (int Number, bool Enable, int[] On)[] steps =
        [
            (2, true, [2]),
            (3, true, [3]),
            (7, true, [3]),
            (3, false, [1]),
            (1, false, []),
        ];
        // The steps build on each other: unknown set 7 leaves 3 on, switching 3 off brings back 1,
        // and switching off 1 itself leaves none.
        foreach (var (number, enable, on) in steps)
        {
            ExercisePark.Instance!.EnableLightingSet(number, enable);
            Assert.Equal(on, Scenes.FindAll<LightingSetup>().Select(set => set.SetNumber));
            Assert.Equal(on is [3], SceneLight.Current == LightingSets.Afternoon);
        }
    }
}
