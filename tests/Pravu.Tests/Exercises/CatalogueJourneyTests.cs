/*
 * Plays catalogue exercises through whole routines and checks the uploaded record of each. The
 * theories turn entries into Plans, and Play signs a patient in, packs the Plans into routines,
 * runs them and compares the records before and after. A Plan both writes the prescription and
 * supplies the expected sides and amounts, so the two cannot drift apart.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Exercises;
using Pravu.Explanation;
using Pravu.Portal;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Plays the whole catalogue. PRAVU_EXERCISES=bridging,tai_chi keeps it to the names that contain these.</summary>
public class CatalogueJourneyTests
{
    /// <summary>
    /// Prescribed for each side on offer, and also the exact count that the record must hold.
    /// </summary>
    private const int Reps = 2;
    private const int HoldSeconds = 5;
    private const int ExercisesPerRoutine = 8;
    /// <summary>
    /// The share numbers in the theory below must cover every remainder of this, here 0 to 2, or
    /// some exercises are left out. Share 1 plays the entries at 1, 4, 7 and so on.
    /// </summary>
    private const int Shares = 3;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void Every_exercise_is_taught_and_recorded(int share, bool handsFreeInSpanish) =>
        Play(
            Catalogue().Where((_, index) => index % Shares == share).Select(entry => new Plan(entry, "None")),
            handsFreeInSpanish,
            instructions: true
        );

    /// <param name="supports">Each exercise gets the first of these that it offers.</param>
    /// <param name="otherOptions">Also a band, a weight, a hold in each repetition, and sitting.</param>
    [Theory]
    [InlineData("Chair,One Hand,Heel Sheet,Knee Towel", true, false, false)]
    [InlineData("Chair,One Hand,Heel Sheet,Knee Towel", true, true, true)]
    [InlineData("Sturdy Furniture,Two Hands,Ankle Towel", false, false, true)]
    [InlineData("Sturdy Furniture,Two Hands,Ankle Towel", false, true, false)]
    [InlineData("Cane,Table", false, false, false)]
    [InlineData("Cane,Table", false, true, true)]
    public void Every_other_staging_is_played_and_recorded(
        string supports,
        bool otherOptions,
        bool handsFreeInSpanish,
        bool instructions
    ) =>
        Play(
            Catalogue()
                .Select(entry => new Plan(
                    entry,
                    supports.Split(',').Intersect(SupportsOf(entry)).FirstOrDefault("None"),
                    otherOptions
                ))
                .Where(plan => plan.Support != "None" || plan.OtherFields.Any()),
            handsFreeInSpanish,
            instructions
        );

    /// <summary>Every support that the editor offers, not only those that change the staging today.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_support_on_offer_is_played_and_recorded(bool handsFreeInSpanish) =>
        Play(
            Catalogue()
                .SelectMany(entry => SupportsOf(entry).Except(["None"]).Select(support => new Plan(entry, support))),
            handsFreeInSpanish,
            instructions: !handsFreeInSpanish
        );

    /// <summary>
    /// The name filter is applied before the shares are dealt, so an entry's index is its place in
    /// the filtered list, not in the full catalogue.
    /// </summary>
    private static List<XElement> Catalogue() =>
        TestVariables.Matching(
            "PRAVU_EXERCISES",
            ExerciseManager.ExercisesInGame.Where(entry => (string?)entry.Attribute("type") is "REP" or "HOLD"),
            NameOf
        );

    private static string NameOf(XElement entry) => entry.Attribute("name")!.Value;

    /// <summary>
    /// An empty custom list means the common list of supports, and an exercise without support
    /// options gives no supports at all. The options are read in English whatever the patient's
    /// language, and are not trimmed, so the names in the theories must match them exactly.
    /// </summary>
    private static string[] SupportsOf(XElement entry) =>
        new ExerciseSetupInfo(NameOf(entry)) is { ShowSupportOptions: true, CustomSupportOptions: var list }
            ? Texts.English(list == "" ? "flexible_param_info_edit_support_possible_values" : list).Split(',')
            : [];

    private static void Play(IEnumerable<Plan> plans, bool handsFreeInSpanish, bool instructions)
    {
        // Kept to a few exercises, a share or a staging may hold none of them; the whole catalogue holds every kind.
        if (!plans.Any() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PRAVU_EXERCISES")))
            return;
        // Without a name filter an empty selection is a failure, so a theory cannot pass by
        // playing nothing.
        Assert.True(plans.Any(), "No exercise that the test may play has a staging of this kind.");
        using var patient = Patient.SignIn(prepare: p =>
        {
            if (handsFreeInSpanish)
                p.PreferSpanish();
        });
        // Proves that the Spanish texts are really loaded; otherwise the run would repeat the
        // English one unnoticed.
        Assert.True(!handsFreeInSpanish || Texts.Get("reps_goal_label") != Texts.English("reps_goal_label"));

        // Habituation cannot be done hands-free. A routine holds an exercise once, so that its record is its own.
        foreach (var group in plans.GroupBy(plan => handsFreeInSpanish && plan.Category != "HABITUATION"))
        foreach (var round in group.GroupBy(plan => plan.Name).SelectMany(same => same.Index()).GroupBy(x => x.Index))
        foreach (var routine in round.Select(x => x.Item).Chunk(ExercisesPerRoutine))
        {
            // Index numbers the plans that share a name, so an exercise with three supports is
            // spread over rounds 0, 1 and 2. A name thus occurs once in a round, which this
            // dictionary needs, since a duplicate key would throw. A round of 20 plans becomes
            // routines of 8, 8 and 4. The counts are taken before the start because the check
            // looks for exactly one record more.
            var before = routine.ToDictionary(plan => plan.Name, plan => RecordsOf(patient, plan).Count);
            patient.StartRoutine([.. routine.Select(plan => plan.Fields)], handsFree: group.Key, instructions);
            patient.PlayUntil(IsOver, seconds: 3600).ArrivesIn(MainMenu.SceneName);
            // The records are read from the portal, so the uploads have to be finished first.
            patient.WaitForUploads();
            Assert.All(routine, plan => AssertRecorded(patient, plan, before[plan.Name]));
        }
    }

    /// <summary>
    /// Keeps only records of the trial routine, so that others of the same exercise do not enter
    /// the count.
    /// </summary>
    private static List<SessionRecord> RecordsOf(Patient patient, Plan plan) =>
        [.. patient.Portal.Records(plan.Name).Where(each => each.RoutineName == Patient.TrialRoutine)];

    /// <summary>
    /// Serves as the stop condition of PlayUntil and also as a watch: the shrug clip fails the test
    /// at once, naming the exercise, instead of letting play run on to the limit of 3600 seconds.
    /// </summary>
    private static bool IsOver()
    {
        if (Scenes.ActiveName == MainMenu.SceneName)
            return true;
        Assert.False(
            ExerciseRig.Instance?.LastTrainerAnimation == "Fun_Shrug",
            $"The trainer shrugs in {ExplanationBase.CurrentExplanation?.ExplanationName}."
        );
        return false;
    }

    private static void AssertRecorded(Patient patient, Plan plan, int before)
    {
        var records = RecordsOf(patient, plan);
        Assert.True(records.Count == before + 1, $"{plan.Fields} was uploaded {records.Count - before} times.");
        // Takes the last record as the new one, which relies on the portal listing them in order
        // of arrival.
        var record = records[^1];
        var sides = plan.Setup.TwoSidedRepExercise || plan.Setup.TwoSidedHoldExercise ? 2 : 1;
        // One total is expected for each side, so the subset values are left out. A value that
        // cannot be parsed becomes -1, which stays in the list and fails the range below.
        var counts = record
            .Parameters.Where(each => !each.Name.Contains("_subset_"))
            .Where(each => each.Name.EndsWith(plan.Setup.RepExercise ? "_manual_entry_reps" : "_secs_held_total"))
            .Select(each => Utilities.ParseFloat(each.Value) ?? -1)
            .ToList();

        // A hold that is ended by a tap runs a little over.
        var (least, most) = plan.Setup.RepExercise ? (Reps, Reps) : (plan.Seconds - 0.1f, plan.Seconds + 5f);
        // Repetitions must match exactly. A hold of 5 seconds may be recorded as 4.9 to 10, and
        // one of 60 as 59.9 to 65.
        Assert.True(
            counts.Count == sides && counts.All(count => count >= least && count <= most),
            $"{plan.Fields} was recorded as [{string.Join(", ", counts)}]."
        );
    }

    /// <summary>A short prescription of one catalogue entry.</summary>
    private sealed record Plan(XElement Entry, string Support, bool OtherOptions = false)
    {
        public string Name => NameOf(Entry);
        public string? Category => (string?)Entry.Attribute("category");
        public ExerciseSetupInfo Setup => new(Name);
        /// <summary>
        /// Exercises timed in minutes get one whole minute, as 5 seconds is no whole number of
        /// them.
        /// </summary>
        public int Seconds => Setup.ShowHoldtimeInMinutes ? 60 : HoldSeconds;

        /// <summary>
        /// Builds the text that StartRoutine takes, such as "name, sets=1, usesupport=Cane,
        /// left_reps=2, right_reps=2", with only the fields that the exercise offers. Band and
        /// habituation position are given their plain values here only when OtherFields does not
        /// set them, so neither appears twice.
        /// </summary>
        public string Fields =>
            string.Join(
                ", ",
                [
                    Name,
                    $"sets=1, usesupport={Support}",
                    .. Offered(
                        (Setup.ShowLeftReps, $"left_reps={Reps}"),
                        (Setup.ShowRightReps, $"right_reps={Reps}"),
                        (Setup.ShowLeftHoldtimes, $"left_holdtimes={Seconds}"),
                        (Setup.ShowRightHoldtimes, $"right_holdtimes={Seconds}"),
                        (Setup.ShowResistanceBandOptions && !OtherOptions, "use_resistance=None"),
                        (Setup.ShowHabituationPositionOptions && !OtherOptions, "habituation_position=Standing")
                    ),
                    .. OtherFields,
                ]
            );

        /// <summary>
        /// Yields all the offered extras or, without OtherOptions, none. The staging theory relies
        /// on this to drop plans that would have neither a support nor an extra.
        /// </summary>
        public IEnumerable<string> OtherFields =>
            Offered(
                    (Setup.ShowResistanceBandOptions, "use_resistance=Red"),
                    (Setup.ShowWeightOptions, "weights_used=2"),
                    (Setup.ShowRepHoldTimes, "rep_holdtimes=2"),
                    (Setup.ShowHabituationPositionOptions, "habituation_position=Sitting")
                )
                .Where(_ => OtherOptions);

        /// <summary>
        /// Replaces the record's generated text, which would print the whole XML entry, so that a
        /// failed Assert.All shows the exercise name.
        /// </summary>
        public override string ToString() => Name;

        private static IEnumerable<string> Offered(params (bool IsOffered, string Field)[] fields) =>
            fields.Where(each => each.IsOffered).Select(each => each.Field);
    }
}
