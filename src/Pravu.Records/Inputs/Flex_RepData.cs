/*
 * Keeps the moments of one repetition: construction stamps the start, and Flex_Data_Exercise sets
 * the others as zones are crossed or tracking stops. Which of them are still null decides
 * Completed_FullRep and, with the two EndedBy flags, Outcome. AddTo derives durations and
 * percentages from them for the report.
 */
namespace Pravu.Records;

/// <summary>One repetition as the sensor saw it: from the start zone, A, to the end zone, B, and back.</summary>
public sealed class Flex_RepData
{
    public DateTime datetime_rep_start { get; } = Clock.Now;
    public DateTime? datetime_a_left { get; set; }
    public DateTime? datetime_b_start { get; set; }
    public DateTime? datetime_b_end { get; set; }
    public DateTime? datetime_a_end { get; set; }
    public DateTime? datetime_end { get; set; }
    public bool EndedBy_Rest { get; set; }
    public bool EndedBy_Continue { get; set; }

    public bool Left_A => datetime_a_left != null;
    public bool Entered_B => datetime_b_start != null;
    public bool Left_B => datetime_b_end != null;
    public bool Returned_To_A => datetime_a_end != null;
    /// <summary>
    /// Checks only that the four moments exist, not their order. A rep that left A and came back
    /// without reaching B has an end but is not full.
    /// </summary>
    public bool Completed_FullRep => Left_A && Entered_B && Left_B && Returned_To_A;

    /// <summary>
    /// The flags are tested first, so an interrupted rep keeps its reason. Plain INCOMPLETE remains
    /// for a rep still in progress or one that returned to A without completing the path.
    /// </summary>
    public string Outcome =>
        EndedBy_Rest ? "INCOMPLETE_REST"
        : EndedBy_Continue ? "INCOMPLETE_CONTINUE"
        : Completed_FullRep ? "COMPLETED"
        : "INCOMPLETE";

    public void AddTo(DataParamGroup group, int number, string absent)
    {
        var head = $"{Flex_Data_Exercise.Prefix}rep_{number}_";
        var whole = Statistics.Seconds(datetime_rep_start, datetime_end);
        // Runs from the start of the rep, so it includes the wait in A. With B entered at 3 s, B
        // left at 4 s and A reached at 6 s, there is 3, back is 2 and whole is 6, giving 50 and
        // about 33.3 percent; the rest is the time in B.
        var there = Statistics.Seconds(datetime_rep_start, datetime_b_start);
        var back = Statistics.Seconds(datetime_b_end, datetime_a_end);
        group.AddInt(head + "num", number).AddString(head + "outcome", Outcome);
        Number("time_taken", whole);
        Number("time_taken_ab_seconds", there);
        Number("time_taken_ba_seconds", back);
        Number("time_taken_a_hold_seconds", Statistics.Seconds(datetime_rep_start, datetime_a_left));
        Number("time_taken_b_hold_seconds", Statistics.Seconds(datetime_b_start, datetime_b_end));
        Number("time_taken_ab_percent", there / whole * 100);
        Number("time_taken_ba_percent", back / whole * 100);
        Moment("datetime_rep_start", datetime_rep_start);
        Moment("datetime_rep_end", datetime_end);
        Moment("datetime_a_start", datetime_a_left);
        Moment("datetime_b_start", datetime_b_start);
        Moment("datetime_b_end", datetime_b_end);
        Moment("datetime_a_end", datetime_a_end);

        // A missing moment makes the value null, also through the divisions above, and the absent
        // text is passed along for that case.
        void Number(string name, double? value) => group.AddFloat(head + name, value, dontReportMessage: absent);
        void Moment(string name, DateTime? value) => group.AddDatetime(head + name, value, dontReportMessage: absent);
    }
}
