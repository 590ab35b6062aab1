/*
 * Fills the history with invented surveys, filed through ActionPlanRecords.AddActionPlanEvent.
 * AddDebugHistory covers every day of one May, one day of the June after it, and today, which gets
 * two surveys. Sample builds a record from plain tuples, and FileOnDays puts one record on a run
 * of days. Nothing is cleared here, so the caller empties ActionPlanEvents first; otherwise a
 * second run would add every survey again.
 */
using Pravu.Records;
using static Pravu.Records.ResultColor;

namespace Pravu.Diary;

// Made-up days for a developer's offline sign-in; a patient never sees them.
public sealed partial class ActionPlan_SurveyRecord
{
    private const string LongAction =
        "I will take 45 puffs from my mega health inhaler - an inhaler so awesome that it has a description that is three lines long. Thus demonstrating what three lines look like.";

    /// <summary>
    /// One action done and two not, so that GetActions has something to return for both true and
    /// false; the six below are split four and two.
    /// </summary>
    private static readonly (string Text, bool Done)[] s_threeActions =
    [
        ("I will limit my activity and use pursed-lip breathing", true),
        ("I will take 4 naps during the day", false),
        (LongAction, false),
    ];

    private static readonly (string Text, bool Done)[] s_sixActions =
    [
        ("I will limit my activity and use pursed-lip breathing", true),
        ("I will take regular medications as prescribed", true),
        ("I will report these changes to my doctor today", true),
        ("I will take 3 puffs from my 25 mg rescue inhaler every 3 hours", true),
        ("I will take 4 naps during the day", false),
        (LongAction, false),
    ];

    /// <summary>The eleven answers, with the responses of a fair day and of a bad one.</summary>
    private static readonly (
        string Symptom,
        string Fair,
        ResultColor FairColor,
        string Bad,
        ResultColor BadColor
    )[] s_elevenAnswers =
    [
        ("My Shortness of Breath is:", "The Same", GREEN, "Much Worse", GREEN),
        ("My Coughing is:", "The Same", GREEN, "Much Worse", RED),
        ("My Sputum is:", "The Same", GREEN, "The Same", GREEN),
        ("My Sleeping is:", "Worse", YELLOW, "Much Worse", RED),
        ("My Pain is:", "The Same", GREEN, "The Same", GREEN),
        ("My Energy Level is:", "Worse", YELLOW, "Much Worse", RED),
        ("Coughing up blood:", "No", GREEN, "Yes", RED),
        ("Slurred Speech?", "No", GREEN, "No", GREEN),
        ("Disorientation?", "No", GREEN, "Yes", RED),
        ("Chest Pain", "No", GREEN, "No", GREEN),
        ("High Fever?", "No", GREEN, "No", GREEN),
    ];

    public static void AddDebugHistory()
    {
        // The three runs, 1 to 11, 12 to 20 and 21 to 31, meet without gap or overlap, which gives
        // May 11 red, 9 yellow and 11 green days.
        var may = new DateTime(2019, 5, 1);
        FileOnDays(
            Sample(
                may,
                RED,
                [("My Shortness of Breath is:", "Much Worse", RED), ("Coughing up blood:", "Yes", RED)],
                s_threeActions
            ),
            may,
            1,
            11
        );
        FileOnDays(
            Sample(
                may.AddDays(7),
                YELLOW,
                [("My Shortness of Breath is:", "Worse", YELLOW), ("Coughing up blood:", "No", GREEN)],
                s_threeActions
            ),
            may,
            12,
            20
        );
        FileOnDays(
            Sample(
                may.AddDays(14),
                GREEN,
                [("My Shortness of Breath is:", "The Same", GREEN), ("Coughing up blood:", "No", GREEN)],
                s_threeActions
            ),
            may,
            21,
            31
        );

        var now = Clock.Now;
        ActionPlanRecords.AddActionPlanEvent(
            now,
            Sample(now, YELLOW, [.. s_elevenAnswers.Select(a => (a.Symptom, a.Fair, a.FairColor))], s_sixActions)
        );
        // Both of today's surveys bear the same moment, and the day's stable sort keeps them in
        // the order added. This one comes last, so today shows as RED; swapping the two calls
        // would make it YELLOW.
        ActionPlanRecords.AddActionPlanEvent(
            now,
            Sample(now, RED, [.. s_elevenAnswers.Select(a => (a.Symptom, a.Bad, a.BadColor))], s_sixActions)
        );

        var june = new DateTime(2019, 6, 2);
        // Makes an all-green day out of the fair answers: "Worse" for sleeping turns into "The
        // Same", while "No" for coughing up blood stays as it is.
        var sameOrNo = s_elevenAnswers.Select(a => (a.Symptom, a.Fair is "Worse" ? "The Same" : a.Fair, GREEN));
        ActionPlanRecords.AddActionPlanEvent(june, Sample(june, GREEN, [.. sameOrNo], s_sixActions));
    }

    /// <summary>
    /// The day's colour is taken as given, not worked out from the answers, so the caller has to
    /// keep the two in step. The answers count as COPD ones, without key or peak flow.
    /// </summary>
    private static ActionPlan_SurveyRecord Sample(
        DateTime date,
        ResultColor color,
        (string Symptom, string Response, ResultColor Color)[] answers,
        (string Text, bool Done)[] actions
    )
    {
        var record = new ActionPlan_SurveyRecord(date, color);
        foreach (var (symptom, response, answerColor) in answers)
            record.AddSymptom(new(symptom, response, answerColor, "", ActionPlan_PlanType.COPD, "", ""));
        foreach (var (text, done) in actions)
            record.AddAction(new(text, done));
        return record;
    }

    /// <summary>
    /// Files the very same object on each day from first to last, both included, so a change to its
    /// answers or actions would show on all of them. The day filed under comes from the month and
    /// the counter, while the record's own Date stays what Sample was given.
    /// </summary>
    private static void FileOnDays(ActionPlan_SurveyRecord record, DateTime month, int first, int last)
    {
        // The month is its first day, hence the minus one: day 12 adds 11 days and lands on the
        // 12th.
        for (var day = first; day <= last; day++)
            ActionPlanRecords.AddActionPlanEvent(month.AddDays(day - 1), record);
    }
}
