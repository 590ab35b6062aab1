/*
 * Plays a quad sets routine with a simulated oximeter, then has the developer's report tool write
 * its CSV file and compares that file with the record in the portal. The file is read twice, once
 * by splitting its lines and once as a spreadsheet would, and both readings must agree. Two
 * shorter cases check what the tool says when it has no such exercise to report on and when no one
 * is signed in.
 */
using Pravu.Core;
using Pravu.DevTools;
using Pravu.Exercise;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BiometricDataCheckJourneys
{
    [Fact]
    public void A_routine_played_with_an_oximeter_gives_a_report_from_the_tools_that_a_spreadsheet_reads_as_written()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        PlayWithTheOximeter(patient);
        var record = Assert.Single(patient.Portal.Records("exp_exercise_quad_sets"));

        patient.Press("OtherSubMenuButton").Press(BiometricReportTool.SceneName + "Button");
        var tool = patient.Find<BiometricReportTool>("ReportCard");
        // The file may only be read once ReportPath is set, so the test waits for it before taking
        // the path.
        patient.WaitUntil(() => tool.ReportPath is not null, 10, "the report").Sees("dev_tools_report_open_how");
        patient.Screenshot("heart-rate-report");
        var path = tool.ReportPath!;
        Assert.Equal("BiometricDataCheck", Path.GetFileName(Path.GetDirectoryName(path)));

        // A spreadsheet program reads it, with the double quote as the only separator, into the cells that it holds.
        var cells = File.ReadAllLines(path).Select(line => line.Split('"')[..^1]).ToArray();
        // Each cell ends in a quote, so splitting leaves an empty last piece that [..^1] drops,
        // and the empty second line gives no cells. Index 2 is the header row, whose width the
        // shorter rows are padded to.
        var columns = cells[2].Length;
        Assert.Equal(
            cells.Select(row => row.Concat(Enumerable.Repeat("", columns - row.Length))),
            Spreadsheet.Read(path, columns)
        );

        Assert.Equal(["VARIABLE", "VALUE", "EXPECTED VALUE", "VARIABLE TO MATCH", "INVALID?"], cells[2]);
        var rows = cells[3..].ToDictionary(row => row[0]);
        foreach (var statistic in new[] { "first", "max", "min" })
        {
            var row = rows["heartrate_entire_exercise_" + statistic];
            Assert.Equal(record["h_quad_sets_set_1_heartrate_entire_exercise_" + statistic], row[1]);
            // Index 2 is the expected value and index 4 the mark for an invalid one, which stays
            // empty when both values agree.
            Assert.Equal((row[1], ""), (row[2], row[4]));
        }
        Assert.All(rows.Values.Where(row => row.Length == 5), row => Assert.Equal(row[1] == row[2] ? "" : "x", row[4]));
        // The range takes cells 1 and 2, and the append skips cell 3, the variable to match.
        Assert.Equal(["N/A", "N/A", ""], rows["heartrate_rest_max"][1..3].Append(rows["heartrate_rest_max"][4]));
    }

    [Fact]
    public void With_no_exercise_played_with_an_oximeter_the_report_tool_says_what_to_do()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        patient.Press("OtherSubMenuButton").Press(BiometricReportTool.SceneName + "Button");
        patient.Sees("dev_tools_report_none", within: 10).DoesNotSee("dev_tools_report_open_how");
        Assert.Null(patient.Find<BiometricReportTool>("ReportCard").ReportPath);
    }

    private static void PlayWithTheOximeter(Patient patient)
    {
        // The first figure climbs from 70 to 89 and starts again every 20 seconds, for example 75
        // at 25 seconds, so the highest and lowest can differ. The second stays at 97.
        SimulatedBridge.Install().Oximeter.Measure = seconds => (70 + (int)seconds % 20, 97);
        patient.AssignRoutine("exp_exercise_quad_sets, left_reps=2, right_reps=2").OpenStartPopup();
        patient
            .Switch("InstructionsToggle", false)
            .Switch("DifficultyToggle", false)
            .Switch("DeviceToggle", true)
            .Press("ActivityStartPopup/ConfirmButton")
            .Press("My Oximeter")
            .DoesNotSee("BluetoothConnector/SkipButton")
            .Press("BluetoothConnector/DoneButton")
            .Sees("bluetooth_pop_up_readouts_label_oxygen_saturation_icon")
            .Press("BluetoothConnector/DoneButton")
            .PlayUntil(() => ExplanationExercise.CurrentExerciseExplanation?.ActiveTracking == true)
            .PlayToTheEnd();
    }

    [Fact]
    public void Opened_by_name_with_no_one_signed_in_the_report_tool_says_to_sign_in()
    {
        Settings.Developer = true;
        using var patient = Patient.InScene(BiometricReportTool.SceneName);
        patient.Sees("dev_tools_report_sign_in");
    }
}
