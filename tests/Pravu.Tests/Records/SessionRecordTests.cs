/*
 * Checks the form in which results leave the program. The first test reports a nested group of
 * values, then finds the one file saved, decrypts it and compares the whole XML record. The others
 * pin the text format of single values and the formula for the deviation.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Tests;

public class SessionRecordTests
{
    private static readonly DateTime s_start = new(2024, 3, 5, 14, 7, 9, 42, DateTimeKind.Utc);

    [Fact]
    public void A_report_names_each_value_by_prefix_side_and_set()
    {
        var reporter = new SceneObject("Reporter").Add<ContextObject>();
        var task = new ActivityDataJson { HomeProgramID = 7, HomeProgramTitle = "null" };
        var left = new DataParamGroup(ExerciseSide.LEFT).AddInt("reps", 8);
        // The control character must vanish, as XML cannot hold it, while the equals sign,
        // brackets, accent and emoji must survive. The appended group adds its side to the name:
        // h_abbrv_left_set_2_reps against h_abbrv_set_2_note.
        var all = new DataParamGroup().AddString("note", "a=b\u0001 <ñ😀>").Append(left);
        KyvData.Instance.UserInfo = () => (71, "Female");

        KyvData.Instance.ReportData(s_start, s_start, "Knee", skipped: true, "walk", "abbrv", reporter, 2, task, all);

        var path = Assert.Single(Directory.GetFiles(DirectoryUtil.SaveDirectory));
        Assert.Equal("walk_2024-03-05 14-07-09-042 +0000.xml", Path.GetFileName(path));
        var record = EncryptedXml.Decrypt(File.ReadAllText(path))!;
        // The time attributes are dropped before comparing, since the expected text does not fix
        // them.
        record.Descendants().Attributes("time").Remove();
        var expected = """
            <Pravu_walk guid="fakeLogin" datetime="2024-03-05 14-07-09-042 +0000" gameversion="6.0.0-0" platform="-"
                kinectversion="N/A" routine="Knee,2024-03-05T14:07:09.0420000Z" complete="False"
                sessionhash="offline_data" ScreenResolution="1920 x 1080" ScreenDimensions="-" home_program_title="N/A"
                home_program_user_item_id="7" daily_task_user_defined="False" language_selection="en-us">
              <phase id="No Phase">
                <trackedobject type="contextobject" id="0">
                  <event type="User Info" id="1">
                    <parameter type="age">71</parameter>
                    <parameter type="sex">female</parameter>
                  </event>
                  <event type="Event List" id="2">
                    <parameter type="h_abbrv_set_2_note">a=b &lt;ñ😀&gt;</parameter>
                    <parameter type="h_abbrv_left_set_2_reps">8</parameter>
                  </event>
                </trackedobject>
              </phase>
            </Pravu_walk>
            """;
        // Parsing the expected text discards its indentation, so its layout is free, but the order
        // of attributes and elements still counts.
        Assert.Equal(XElement.Parse(expected).ToString(), record.ToString());
    }

    [Fact]
    public void Values_are_written_as_the_server_expects()
    {
        // Floats get two decimals unless a number is given, and null becomes N/A. The true flag on
        // d makes its text replace the 3. Dates put the month first: 5 March is 03/05/2024.
        var group = new DataParamGroup()
            .AddFloat("a", 1234.567f)
            .AddFloat("b", 0.25, 3)
            .AddFloat("c", null)
            .AddInt("d", 3, true, "Test Skipped")
            .AddBool("e", true)
            .AddDateOnly("f", s_start)
            .AddTimespan("g", TimeSpan.FromSeconds(75))
            .AddPresentationState("h", PresentationState.NA)
            .AddVector2("i", new(1, -2), 1);

        Assert.Equal(
            ["1234.57", "0.250", "N/A", "Test Skipped", "True", "03/05/2024", "00:01:15", "N/A", "1.0,-2.0"],
            group.Params.Select(param => param.ParamValue)
        );
    }

    /// <summary>
    /// The mean is 5 and the squared distances add up to 32; 32 / 8 is 4, whose root is 2. Dividing
    /// by 7 would give about 2.14. An empty list gives 0 and not a division by zero.
    /// </summary>
    [Fact]
    public void The_deviation_is_that_of_the_whole_population() =>
        Assert.Equal((2, 0), (Statistics.StdDeviation([2, 4, 4, 4, 5, 5, 7, 9]), Statistics.StdDeviation([])));
}
