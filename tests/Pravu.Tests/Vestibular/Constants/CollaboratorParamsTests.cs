/*
 * Checks how the constants of the two vestibular tests are read from XML files, what they fall
 * back on and when they are reloaded. The constructor points the shared ParamsFolder at a folder
 * of the test's own and collects logged warnings in _warnings. Most of the outcome depends on
 * order: a file written before Instance is first used is read at once, while one written
 * afterwards waits for the R key. WithNewFiles sets up the second case for the reload tests.
 */
using Pravu.Core;
using Pravu.DevTools;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CollaboratorParamsTests
{
    private readonly List<string> _warnings = [];

    public CollaboratorParamsTests()
    {
        // The folder is static state, so it has to be set before a test touches Instance, or the
        // constants would look for their files elsewhere.
        CollabConstantsBase.ParamsFolder = Path.Combine(Platform.DataFolder, "install");
        Directory.CreateDirectory(CollabConstantsBase.ParamsFolder);
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Warning)
                _warnings.Add(message);
        };
    }

    [Fact]
    public void Without_a_file_every_value_takes_its_default_and_says_so()
    {
        var constants = DVA_Constants.Instance;

        Assert.False(constants.ParamsLoaded);
        Assert.Equal(
            (0.1f, 5f, 120f, 240f, 0.1f, 2, false, true, ""),
            (
                constants.MainTrackerTimeOffset,
                constants.TooSlowWarningGracePeriod,
                constants.MinimumHeadMovementSpeed,
                constants.MetronomeRate,
                constants.TooSlowWarningTrackerSampleWindow,
                constants.TooSlowWarningTrackerMinBlockSize,
                constants.EnableVestibularLocalDataSaving,
                constants.VerboseParamLoading,
                constants.VestibularLocalDataPath
            )
        );
        // The defaults are how the app is installed, so they are said once and warn of nothing.
        Assert.Empty(_warnings);
        // The average lies midway between the two limits: (25 + 35) / 2 = 30.
        Assert.Equal(
            (25, 35, 30),
            (
                constants.AllowedHeadDistanceRangeMin,
                constants.AllowedHeadDistanceRangeMax,
                constants.AllowedHeadDistanceRangeAverageInches
            )
        );
        // VerboseParamLoading is true by default, so each value is written out by name, even an
        // empty path.
        var log = OnScreenLogger.Instance.DebugMessages;
        Assert.Contains("No collaborator params XML found, loading default values...", log);
        Assert.Contains("MetronomeRate=240", log);
        Assert.Contains("VestibularLocalDataPath=", log);
    }

    [Fact]
    public void The_file_beside_the_app_is_found_and_only_its_direct_parameters_count()
    {
        // One file holds several cases: a good number, a boolean in capitals, a word where a
        // number belongs, an empty text, and a parameter nested in a group, which counts as
        // missing.
        WriteFile(
            "CollaboratorParams_DVA.xml",
            """
            <Params>
              <Parameter name="metronome_rate" value="200" />
              <Parameter name="verbose_param_loading" value="FALSE" />
              <Parameter name="minimum_head_movement_speed" value="fast" />
              <Parameter name="vestibular_local_data_path" value="" />
              <Group><Parameter name="main_tracker_time_offset" value="0.5" /></Group>
            </Params>
            """
        );
        var constants = DVA_Constants.Instance;

        Assert.True(constants.ParamsLoaded);
        // A beat lasts 60 seconds divided by the rate: 60 / 200 = 0.3.
        Assert.Equal(
            (200f, 0.3f, false),
            (constants.MetronomeRate, constants.MetronomeBeatTime, constants.VerboseParamLoading)
        );
        // A value that is present but cannot be parsed becomes 0 and not the default of 120, and a
        // warning names it.
        Assert.Equal(0, constants.MinimumHeadMovementSpeed);
        Assert.Contains(
            _warnings,
            warning =>
                warning.EndsWith("(minimum_head_movement_speed) - Failure - unable to parse param into a float value.")
        );
        // The nested 0.5 is passed over, so the default stays. The empty path was found and is a
        // proper text, so it raises no warning.
        Assert.Equal(0.1f, constants.MainTrackerTimeOffset);
        Assert.DoesNotContain(_warnings, warning => warning.Contains("vestibular_local_data_path"));

        // A value that a written file leaves out is worth a word.
        Assert.Contains(
            _warnings,
            warning =>
                warning.EndsWith(
                    "(main_tracker_time_offset) - Failure - unable to find the desired param in GameParams"
                )
        );
        Assert.Contains(
            "Loaded collaborator DVA params from XML file! (VerboseParamLoading:False)",
            OnScreenLogger.Instance.DebugMessages
        );
        // The file switched verbose loading off, so the summary is logged without the single
        // values.
        Assert.DoesNotContain(OnScreenLogger.Instance.DebugMessages, line => line.StartsWith("MetronomeRate="));
    }

    [Theory]
    [InlineData("fast")]
    [InlineData("0")]
    [InlineData("-60")]
    public void A_metronome_rate_that_cannot_beat_keeps_its_default(string rate)
    {
        // A rate of 0 would leave the beat time without a finite length and a negative one would
        // make it negative. The rates therefore fall back to the defaults, 240 and 60, where other
        // numbers would take what was parsed.
        WriteFile("CollaboratorParams_DVA.xml", $"""<P><Parameter name="metronome_rate" value="{rate}" /></P>""");
        WriteFile("CollaboratorParams_VOR.xml", $"""<P><Parameter name="metronome_bpm_slow" value="{rate}" /></P>""");

        Assert.Equal((240f, 0.25f), (DVA_Constants.Instance.MetronomeRate, DVA_Constants.Instance.MetronomeBeatTime));
        Assert.Equal(60, VOR_Constants.Instance.MetronomeBPMBySpeed[HeadRotationSpeed.Slow]);
    }

    [Fact]
    public void The_game_tables_take_each_speed_from_the_file_or_from_the_defaults()
    {
        WriteFile(
            "CollaboratorParams_VOR.xml",
            """<P><Parameter name="tracking_dps_up_down_fast" value="150" /><Parameter name="tracking_dps_left_right_slow" value="slow" /></P>"""
        );
        var constants = VOR_Constants.Instance;

        // Only the speed named in the file changes, 180 to 150. In the left and right table the
        // unreadable slow speed becomes 0 instead of 60, while the speeds that the file leaves out
        // keep their defaults.
        Assert.Equal([60, 120, 150, 240], constants.MinDegrees_UpDown.Values);
        Assert.Equal([0, 120, 180, 240], constants.MinDegrees_LeftRight.Values);
        Assert.Equal([60, 120, 180, 240], constants.MetronomeBPMBySpeed.Values);
        Assert.Contains(
            "Up/Down DPS [Slow:60 | Medium:120 | Fast:150 | Fastest:240]",
            OnScreenLogger.Instance.DebugMessages
        );
    }

    [Fact]
    public void R_reloads_both_files_for_the_next_test()
    {
        // The key works only for a developer, and only while no field is being edited.
        Settings.Developer = true;
        var patient = Patient.OnEmptyScreen();
        var (dva, vor) = WithNewFiles();

        patient.PressKeys(Key.R);

        // These are the objects fetched before the files were written, so the reload changes the
        // existing instances and holders of them see the new values.
        Assert.Equal((150f, 200), (dva.MinimumHeadMovementSpeed, vor.MetronomeBPMBySpeed[HeadRotationSpeed.Fast]));
        Assert.Contains(
            "Reloading all Collab constants. New values will take effect on next playthrough.",
            OnScreenLogger.Instance.DebugMessages
        );
    }

    /// <summary>
    /// The three cases cover a patient away from a field, a patient in a field, and a developer in
    /// a field, so that being a developer is not enough while typing.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void R_reloads_nothing_for_a_patient_nor_while_a_field_takes_what_is_typed(bool developer, bool typing)
    {
        Settings.Developer = developer;
        using var patient = Patient.StartApp();
        var (dva, _) = WithNewFiles();

        // The sign-in page gives her name's field the caret: away from it, R is a key that no field takes.
        if (typing)
            patient.Press("UsernameField");
        else
            patient.Press("RememberMeToggle").Press("RememberMeToggle");
        // Confirms that the presses above brought about the state the case is meant to test;
        // otherwise R could be ignored for the wrong reason.
        Assert.Equal(typing, InputField.Editing is not null);
        patient.PressKeys(Key.R);

        Assert.Equal(120, dva.MinimumHeadMovementSpeed);
        Assert.DoesNotContain(
            "Reloading all Collab constants. New values will take effect on next playthrough.",
            OnScreenLogger.Instance.DebugMessages
        );
    }

    private static (DVA_Constants, VOR_Constants) WithNewFiles()
    {
        // Fetching both instances first makes them load their defaults, so the files written next
        // can take effect only through a reload. The check for 120 guards that order.
        var constants = (DVA_Constants.Instance, VOR_Constants.Instance);
        WriteFile(
            "CollaboratorParams_DVA.xml",
            """<P><Parameter name="minimum_head_movement_speed" value="150" /></P>"""
        );
        WriteFile("CollaboratorParams_VOR.xml", """<P><Parameter name="metronome_bpm_fast" value="200" /></P>""");
        Assert.Equal(120, constants.Item1.MinimumHeadMovementSpeed);
        return constants;
    }

    private static void WriteFile(string name, string xml) =>
        File.WriteAllText(Path.Combine(CollabConstantsBase.ParamsFolder, name), xml);
}
