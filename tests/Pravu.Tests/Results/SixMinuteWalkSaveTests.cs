/*
 * Checks how the rows of an earlier six-minute walk are turned into a SixMinuteWalkTestSave. Rows
 * builds the XML reply from tuples, Parse6MWTSave reads it, and the tests compare the fields. The
 * rows of one playthrough make up one walk, and the replies list the newest walk first.
 */
using System.Xml.Linq;
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SixMinuteWalkSaveTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every parse starts with its own empty screen.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void The_first_walk_not_skipped_is_taken_whole_and_no_other()
    {
        // Walk 9 is skipped, so walk 7 is taken. It has no location or oxygen row, and these must
        // stay empty and Unknown instead of being filled with Hall from walk 9 or Park and Yes
        // from walk 5. Its Windy row, named with 6MWT in capitals, is expected to leave Notes
        // empty.
        var save = SixMinuteWalkTestSave.Parse6MWTSave(
            Rows(
                (9, "h_6mwt_outcome_score", "Test Skipped", "2026-12-20"),
                (9, "h_6mwt_course_location", "Hall", "2026-12-20"),
                (7, "h_6mwt_course_length_feet", "100", "2026-12-10"),
                (7, "h_6MWT_post_notes", "Windy", "2026-12-10"),
                (7, "h_6mwt_timer_end", "2026-12-10 10:06:00", "2026-12-10"),
                (5, "h_6mwt_course_location", "Park", "2026-12-01"),
                (5, "h_6mwt_post_oxygen_support", "Yes", "2026-12-01")
            )
        );

        Assert.Equal(
            (false, 7, "100", "", "", SixMinuteWalkTestSave.Unknown),
            (save.Skipped, save.PlaythroughID, save.CourseLength, save.CourseLocation, save.Notes, save.OxygenSupport)
        );
        // The day comes from the row's datetime element, while the timer's end is parsed from the
        // data text, time of day included.
        Assert.Equal(
            (new DateTime(2026, 12, 10), new DateTime(2026, 12, 10, 10, 6, 0)),
            (save.DateTheTestWasTaken, save.TimeActivityTimerEnded)
        );
    }

    [Fact]
    public void With_no_walk_or_only_skipped_ones_there_is_nothing_to_start_from()
    {
        // An empty reply and one holding just a skipped walk must give the same blank save, marked
        // as skipped.
        foreach (var reply in new[] { Rows(), Rows((3, "h_6mwt_outcome_score", "Test Skipped", "2026-12-01")) })
        {
            var save = SixMinuteWalkTestSave.Parse6MWTSave(reply);
            Assert.Equal(
                (true, SixMinuteWalkTestSave.Unknown, ""),
                (save.Skipped, save.OxygenSupport, save.CourseLength)
            );
        }
    }

    /// <summary>
    /// Keeps the rows in the order given, which the parser's choice of walk depends on. Without
    /// arguments it gives an empty rows element.
    /// </summary>
    private static XElement Rows(params (int Playthrough, string Name, string Data, string Date)[] rows) =>
        new(
            "rows",
            rows.Select(row => new XElement(
                "row",
                new XElement("data", row.Data),
                new XElement("playthrough_id", row.Playthrough),
                new XElement("datetime", row.Date),
                new XElement("datatype", row.Name)
            ))
        );
}
