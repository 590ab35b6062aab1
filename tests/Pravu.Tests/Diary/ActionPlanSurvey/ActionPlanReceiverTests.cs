/*
 * Tests how the action plan's server replies become the day's zone, its steps and the lists of
 * codes, and how codes and peak flows are sorted into zones. Replies are handed straight to
 * ActionPlanReceiver's download handler, with no network or screen, and its properties are read
 * afterwards. The receiver is one shared instance whose ParseCompleteAction is called when a reply
 * has been read, so tests that watch it set it just before the reply they are about.
 */
using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Tests;

public class ActionPlanReceiverTests
{
    private static ActionPlanReceiver Receiver => ActionPlanReceiver.Instance;

    /// <summary>
    /// An empty reply and an empty list are both taken as read: the zone is "" and the callback
    /// runs exactly once, so whoever waits for it is not left waiting.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    public void A_reply_without_a_day_leaves_no_zone_and_still_says_that_it_was_read(string reply)
    {
        var parsed = 0;
        Receiver.ParseCompleteAction = () => parsed++;

        Receiver.OnDownloadColorActions(true, reply);

        Assert.Equal("", Receiver.ColorDayAbv);
        Assert.Empty(Receiver.ColorActionList);
        Assert.Equal(1, parsed);
    }

    /// <summary>
    /// The step y2 has an empty text and is left out, while y1 and y3 stay in the order sent. The
    /// item id arrives as the number 7 and is kept as the text "7".
    /// </summary>
    [Fact]
    public void Actions_without_a_text_are_dropped_and_the_rest_keep_their_order()
    {
        Receiver.OnDownloadColorActions(
            true,
            """
            {"color_day": "y", "actions": [
              {"color": "y", "action_text": "Use your rescue inhaler.", "action_id": "y1", "home_program_user_item_id": 7, "home_program_title": "Home program"},
              {"color": "y", "action_text": "", "action_id": "y2"},
              {"color": "y", "action_text": "Call your care team.", "action_id": "y3"}
            ]}
            """
        );

        Assert.Equal("y", Receiver.ColorDayAbv);
        Assert.Equal(["y1", "y3"], Receiver.ColorActionList.Select(action => action.ID));
        Assert.Equal(
            ("y", "7", "Home program"),
            (
                Receiver.ColorActionList[0].ColorDay,
                Receiver.ColorActionList[0].HomeProgramID,
                Receiver.ColorActionList[0].HomeProgramName
            )
        );
    }

    [Fact]
    public void A_failed_download_forgets_the_earlier_day_and_does_not_say_that_it_was_read()
    {
        // A good reply comes first so that there is a day to forget. The callback is set only
        // after it, so that parsed speaks for the failed reply alone.
        Receiver.OnDownloadColorActions(
            true,
            """{"color_day": "g", "actions": [{"action_text": "Walk.", "action_id": "g1"}]}"""
        );
        var parsed = false;
        Receiver.ParseCompleteAction = () => parsed = true;

        Receiver.OnDownloadColorActions(false, "failure,timeout");

        Assert.Equal("", Receiver.ColorDayAbv);
        Assert.Empty(Receiver.ColorActionList);
        Assert.True(Receiver.DownloadFailed);
        Assert.False(parsed);
    }

    [Fact]
    public void A_developer_working_offline_gets_the_sample_day()
    {
        // In developer mode this failure is replaced by a sample day of three steps, and so it
        // does not count as a failed download.
        Settings.Developer = true;

        Receiver.OnDownloadColorActions(false, "error_not_signed_in");

        Assert.Equal("y", Receiver.ColorDayAbv);
        Assert.Equal(3, Receiver.ColorActionList.Count);
        Assert.False(Receiver.DownloadFailed);
    }

    [Fact]
    public void The_codes_of_the_plan_are_filed_by_colour_and_number()
    {
        // Each code is filed under its number in the list of its first letter. The empty entry, x4
        // with its unknown letter and gx with no number are skipped without an error.
        Receiver.ParseAllActions("g1,y2,,r3,x4,gx");

        Assert.Equal(new Dictionary<int, string> { [1] = "g1" }, Receiver.GetColorList(ResultColor.GREEN));
        Assert.Equal(new Dictionary<int, string> { [2] = "y2" }, Receiver.GetColorList(ResultColor.YELLOW));
        Assert.Equal(new Dictionary<int, string> { [3] = "r3" }, Receiver.GetColorList(ResultColor.RED));

        // Giving the same codes again does not refill a list that was cleared in between.
        Receiver.RedActionList.Clear();
        Receiver.ParseAllActions("g1,y2,,r3,x4,gx");
        Assert.Empty(Receiver.RedActionList);
    }

    /// <summary>
    /// The letter decides and the number after it does not matter. With no letter the colour is
    /// BLUE, but the XML suffix is still "red", so the two must not be taken for the same mapping.
    /// </summary>
    [Theory]
    [InlineData("y", ResultColor.YELLOW, "yellow")]
    [InlineData("g2", ResultColor.GREEN, "green")]
    [InlineData("r1", ResultColor.RED, "red")]
    [InlineData("", ResultColor.BLUE, "red")]
    public void A_code_is_read_by_the_letter_in_it(string code, ResultColor color, string suffix)
    {
        Assert.Equal(color, ActionPlanUtilities.GetColorResult(code));
        Assert.Equal(suffix, ActionPlanUtilities.GetColorXmlSuffix(code));
        Assert.Equal(ActionPlanUtilities.GetColor(color), ActionPlanUtilities.GetColor(code));
    }

    /// <summary>
    /// The limits are shares of the best, and each belongs to the better zone: 200 / 400 = 0.5 is
    /// already b and 320 / 400 = 0.8 is already a, while 199 and 319 fall just short. A best of 0
    /// gives c instead of a division.
    /// </summary>
    [Theory]
    [InlineData(199, 400, "c")]
    [InlineData(200, 400, "b")]
    [InlineData(319, 400, "b")]
    [InlineData(320, 400, "a")]
    [InlineData(300, 0, "c")]
    public void A_peak_flow_falls_in_a_zone_by_its_share_of_the_personal_best(float today, float best, string zone) =>
        Assert.Equal(zone, ActionPlan_SurveyPage_AsthmaPage2.ZoneOf(today, best));
}
