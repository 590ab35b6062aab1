/*
 * Takes a signed-in patient through the opening pages of the acuity test and checks which screen
 * size and distance are offered, first after earlier runs and then without any. The pages are
 * shared through DvaRoad.TestArea, and a test waits for a section to show before it reads its
 * value.
 */
namespace Pravu.Tests;

public class DvaNextRunJourneys
{
    [Fact]
    public void The_next_run_starts_from_the_screen_size_and_distance_that_she_gave_last_time()
    {
        using var patient = DvaRoad.SignIn();
        patient.RanTheTestBefore(15.6f, 60);
        // The two runs differ in both values, so the pages show that the later one counts.
        patient.RanTheTestBefore(13.3f, 45);

        patient.StartTheAcuityTest();
        patient.Press(DvaRoad.Next, within: 30).Press(DvaRoad.Next, within: 30);
        var area = DvaRoad.TestArea;
        // The decimal mark follows the local format, so the size is looked for with whichever mark
        // is in use.
        patient
            .WaitUntil(() => area.ScreenSizeSection.Showing, 30, "the screen size")
            .Sees($"13{LocalFormat.DecimalMark}3")
            .Screenshot("dva_next_run_size");
        Assert.Equal(13.3f, area.ScreenSizeSection.ScreenSize, 2);

        patient.Press("DVA_ScreenSize/DoneButton").Press("Button_Right", within: 30);
        patient
            .WaitUntil(() => area.DistanceFromScreenSection.Showing, 30, "the distance")
            .Sees("45")
            .Screenshot("dva_next_run_distance");
        Assert.Equal(45, area.DistanceFromScreenSection.Distance);
    }

    [Fact]
    public void The_first_run_offers_the_nearest_distance_at_which_this_screen_shows_every_size()
    {
        // 24 inches of 1920 x 1080: the smallest ring reaches five pixels from 68 inches on.
        using var patient = DvaRoad.SignIn(diagonalInches: 24);

        patient.StartTheAcuityTest().GivesTheScreenSize().Press("Button_Right", within: 30);

        var distance = DvaRoad.TestArea.DistanceFromScreenSection;
        patient.WaitUntil(() => distance.Showing, 30, "the distance").Sees("68");
        Assert.Equal(68, distance.Distance);
    }
}
