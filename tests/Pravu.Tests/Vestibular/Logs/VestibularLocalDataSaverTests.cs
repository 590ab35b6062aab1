/*
 * Checks how vestibular events are gathered in a shared buffer and written out as one XML file.
 * Before each test the constructor makes a log folder in the sandbox, turns saving on, points the
 * saver at that folder and sets the clock. The tests then add events with Write or WriteTracker
 * and call SaveData, which empties the buffer once the file is written and leaves it filled when
 * the write fails.
 */
using System.Xml.Linq;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularLocalDataSaverTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    /// <summary>
    /// Ends in a separator because a test below joins a file name straight onto it.
    /// </summary>
    private readonly string _folder = Path.Combine(Sandbox.Current.Folder, "logs") + Path.DirectorySeparatorChar;

    public VestibularLocalDataSaverTests()
    {
        Directory.CreateDirectory(_folder);
        (DVA_Constants.Instance.EnableVestibularLocalDataSaving, DVA_Constants.Instance.VestibularLocalDataPath) = (
            true,
            _folder
        );
        // The file name carries this time down to the millisecond: 14:07:09.123 becomes
        // 14-07-09-123.
        Sandbox.Current.Clock.Set(new DateTime(2024, 3, 5, 14, 7, 9, 123, DateTimeKind.Local));
    }

    [Fact]
    public void A_run_is_written_as_one_file_of_its_events_in_order()
    {
        VestibularLocalDataSaver.Write("dva_test_start", "");
        VestibularLocalDataSaver.WriteTracker("dva_head_speed_dps", "130.5", 987654321);
        VestibularLocalDataSaver.SaveData("dva");

        var file = Assert.Single(Directory.GetFiles(_folder));
        Assert.StartsWith("dva_2024-03-05 14-07-09-123 ", Path.GetFileName(file));
        Assert.EndsWith("00.xml", file);
        var root = XElement.Load(file);
        Assert.Equal("Pravu_dva", root.Name.LocalName);
        Assert.Equal(
            [("dva_test_start", "", "0"), ("dva_head_speed_dps", "130.5", "987654321")],
            root.Elements().Select(e => (e.Name.LocalName, e.Value, (string)e.Attribute("timestamp_tracker")!))
        );
        // A successful save clears the buffer, so the next run's file does not repeat these
        // events.
        Assert.Empty(VestibularLocalDataSaver.Instance.Events);
    }

    [Fact]
    public void A_folder_named_without_a_final_separator_gets_the_file_inside_it()
    {
        DVA_Constants.Instance.VestibularLocalDataPath = _folder.TrimEnd(Path.DirectorySeparatorChar);
        VestibularLocalDataSaver.Write("dva_test_start", "");
        VestibularLocalDataSaver.SaveData("dva");

        Assert.StartsWith("dva_", Path.GetFileName(Assert.Single(Directory.GetFiles(_folder))));
    }

    [Fact]
    public void Nothing_is_kept_while_logging_is_off_and_nothing_written_without_a_folder()
    {
        DVA_Constants.Instance.EnableVestibularLocalDataSaving = false;
        VestibularLocalDataSaver.Write("vor_plant_size", "1.00");
        Assert.Empty(VestibularLocalDataSaver.Instance.Events);

        (DVA_Constants.Instance.EnableVestibularLocalDataSaving, DVA_Constants.Instance.VestibularLocalDataPath) = (
            true,
            Path.Combine(_folder, "missing") + Path.DirectorySeparatorChar
        );
        VestibularLocalDataSaver.Write("vor_plant_size", "1.00");
        VestibularLocalDataSaver.SaveData("vorx_1");
        // The event is still buffered, since the save found no folder to write to.
        Assert.Single(VestibularLocalDataSaver.Instance.Events);
        Assert.Empty(Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_and_the_game_goes_on()
    {
        // A directory that already has the very name SaveData is about to use makes the write
        // fail. GetFilename must give the same name both times, which the clock set in the
        // constructor allows.
        Directory.CreateDirectory(_folder + VestibularLocalDataSaver.Instance.GetFilename("vorx_1"));
        Sandbox.Expect("VestibularLocalDataSaver.SaveDataToXMLFile() - Failure");
        VestibularLocalDataSaver.Write("vor_main_gameplay_end", "");

        VestibularLocalDataSaver.SaveData("vorx_1");

        Assert.Single(VestibularLocalDataSaver.Instance.Events);
        _patient.Wait(0.1f);
    }
}
