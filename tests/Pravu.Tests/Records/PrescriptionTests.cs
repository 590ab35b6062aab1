/*
 * Checks how a prescription passes between its forms: the catalogue's defaults, the XML of a saved
 * routine, the JSON exchanged with the server and the texts shown to the patient. CustomExercise
 * holds the exercise, AsTask turns it into an ActivityDataJson, and ToJson and Read take that to
 * text and back. Missing or unreadable values fall back to defaults, and the tests fix which
 * default applies on each path.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Tests;

public class PrescriptionTests
{
    [Fact]
    public void A_new_exercise_is_sent_with_its_own_settings_and_an_item_that_names_none_is_sent_without()
    {
        // Saved in her routine before it had settings: every one that is missing is the exercise's own.
        var saved = new XElement("exercise", new XAttribute("title", "exp_exercise_standing_balance"));
        // The saved element has only a title, so the settings expected below have to come from the
        // exercise's defaults.
        var exercise = new CustomExercise(saved, true, ActivityTypes.Exercises).AsTask("Mine");
        var lesson = new ActivityDataJson(ActivityTypes.Lessons, "lesson_stay_active");

        // The exercise sends real settings, while the lesson, which has none, sends empty texts
        // and zeros, so no surface or support is claimed for it.
        Assert.Equal(("Firm surface", "None", "Feet apart", "5", "100"), Sent(exercise));
        Assert.Equal(("", "", "", "0", "0"), Sent(lesson));
    }

    /// <summary>
    /// Reads the values back from the JSON itself, so what is compared is what would be sent. Texts
    /// and numbers are both compared as text.
    /// </summary>
    private static (string, string, string, string, string) Sent(ActivityDataJson task)
    {
        var sent = JSONUtil.Parse(task.ToJson())!.AsObject();
        string Value(string name) => sent[name]!.ToString();
        return (
            Value("surface"),
            Value("usesupport"),
            Value("feet_position"),
            Value("cardio_resistance"),
            Value("ves_target_movement_percentage")
        );
    }

    [Fact]
    public void A_task_is_read_whatever_the_server_sends()
    {
        // The unreadable set count falls back to 1 and the unknown type to Exercises. LARGE is
        // matched without regard to case, the speed "2" is read as Fast, and a null resistance
        // becomes False.
        var task = Read(
            """
            { "sets": "abc", "right_reps": 8, "use_resistance": null, "type": "Lesson", "redirect_type": "goal",
              "user_defined": true, "ves_target_size": "LARGE", "ves_game_speed": "2", "medication_start_date": "" }
            """
        );

        var blank = Read("{}");
        // Built from an empty object's task, so the comparison also shows that the other fields
        // kept their defaults and that no bad value spoiled a good one.
        var expected = blank with
        {
            RightReps = 8,
            UseResistance = "False",
            Prescription = blank.Prescription with
            {
                TargetSize = VestibularTargetSize.Large,
                BonusCriteriaGS = BonusCriteriaGS.Fast,
            },
        };
        Assert.Equal(expected, task);
        Assert.Equal(
            (0, 1, ActivityTypes.Exercises, MetronomeSetting.Yes, "null"),
            (
                task.GroupID,
                task.Prescription.Sets,
                task.ActivityType,
                task.Prescription.MetronomeSetting,
                task.StartDate
            )
        );
        Assert.Equal(RedirectType.health_event, Read("""{ "redirect_type": "health_event" }""").RedirectType);
    }

    [Fact]
    public void A_stored_routine_keeps_its_typed_name_and_its_weights()
    {
        // The accent, quotes, backslash and line break would damage the JSON or be lost if the
        // name were not escaped on writing and restored on reading.
        const string name = "Mamá's \"easy\" \\ day\n";
        var exercise = new CustomExercise(new ActivityDataJson(ActivityTypes.VestibularExercise, "exp_a"))
        {
            RepsLeft = 3,
            HoldTimesRight = 20,
        }.Prescribing(p => p with { WeightsUsed = 5 });
        // Putting the exercise in a routine changes its type too, from VestibularExercise to
        // VestibularRoutine.
        var task = exercise.AsTask(name);

        var json = task.ToJson();

        Assert.StartsWith("{\"home_program_user_item_id\": \"\",\n", json);
        // The text ends in a comma, ready for a list, so the parser behind Read has to accept one
        // after the object.
        Assert.EndsWith("\"medication_start_date\": \"null\",\n},", json);
        // The two IDs do not survive the trip and read back as 0, so they are set to 0 before
        // comparing. Everything else must be equal.
        Assert.Equal(task with { HomeProgramID = 0, GroupID = 0 }, Read(json));
        Assert.Equal(
            (name, 5, 3, 20, ActivityTypes.VestibularRoutine),
            (task.GroupTitle, task.Prescription.WeightsUsed, task.LeftReps, task.RightHoldTimes, task.ActivityType)
        );
    }

    [Fact]
    public void The_catalogue_gives_the_default_prescription_and_its_units()
    {
        // The exercise is in the second of two catalogues, so the search must go on past one that
        // lacks it.
        TrialContent.Use(
            (
                "Catalogue/ExerciseSpecifications/Another.xml",
                """<Catalogue><exercises><exercise name="exp_other" /></exercises></Catalogue>"""
            ),
            (
                "Catalogue/ExerciseSpecifications/Walk.xml",
                """
                <Catalogue><exercises><exercise name="exp_walk" category="cardio">
                  <control_parameters show_holdtime_in_minutes="TRUE" show_surface_options="true" />
                  <control_defaults left_holdtimes="3" use_resistance="Red" ves_target_size="large" />
                </exercise></exercises></Catalogue>
                """
            )
        );

        // The number after the name is not part of the catalogue's name: the entry found is
        // exp_walk.
        var walk = new CustomExercise("exp_walk 2");
        // The default hold of 3 is in minutes, as the TRUE in capitals says, and is kept as 180
        // seconds. Red is not used because the resistance option is not shown, and the surface,
        // shown without a default, is Firm surface.
        Assert.Equal(
            (ExerciseCategory.CARDIO, 180, "", "Firm surface", 0),
            (
                walk.Category,
                walk.HoldTimesLeft,
                walk.UseResistanceOption,
                walk.Prescription.Surface,
                walk.Prescription.StepsWithEyesOpen
            )
        );

        var saved = new CustomExercise(walk).ToXElement();
        // Saving turns the 180 seconds back into 3 minutes and writes the large target as 2.
        Assert.Equal(
            ["exp_walk", "3", "2"],
            new[] { "title", "left_holdtimes", "ves_target_size" }.Select(name => saved.Attribute(name)!.Value)
        );
        // Loading the saved element and saving it again must give the same XML, or a routine would
        // change each time it was stored.
        Assert.True(XNode.DeepEquals(saved, new CustomExercise(saved, true, ActivityTypes.Exercises).ToXElement()));
    }

    [Fact]
    public void An_option_outside_its_list_is_shown_as_it_was_prescribed()
    {
        var exercise = TrialExercises.Add(
            "surface",
            "hold",
            "show_surface_options='true' show_feet_position_options='true'"
        );
        (exercise.Prescription.Surface, exercise.Prescription.FeetPosition) = ("Foam surface", "Tandem");
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);

        // The language is switched before the input is made, so its visible texts are expected in
        // Spanish.
        var shown = new KyvInputData(exercise).InputParams;

        // Tandem has a Spanish text and Foam surface has none, so the latter is shown as it stands
        // instead of blank. The prescribed values themselves are not translated.
        Assert.Equal(
            ("Foam surface", "Foam surface", "Tandem", "Un pie delante del otro"),
            (
                shown.Prescription.Surface,
                shown.SurfaceVisible,
                shown.Prescription.FeetPosition,
                shown.FeetPositionVisible
            )
        );
    }

    private static ActivityDataJson Read(string json) => new(JSONUtil.Parse(json));
}
