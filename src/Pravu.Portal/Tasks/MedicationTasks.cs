using System.Globalization;

namespace Pravu.Portal;

/// <summary>
/// The day's medication tasks, made from the medications of the patient's health profile that are to be taken daily:
/// those not yet taken as often today as their frequency says, and those, less the ones taken as needed, that she did not report taking yesterday and
/// has not answered for today.
/// </summary>
internal sealed class MedicationTasks(RecordStore records)
{
    public const string TodayGroup = "Medications";
    public const string MissedGroup = "Missed medications";

    // Apart from the care team's groups, which count from 1.
    private const long TodayGroupId = -1;
    private const long MissedGroupId = -2;

    public List<List<Dictionary<string, string>>> Due(Call call)
    {
        var (today, patient) = (call.Today, call.Patient.Username);
        var profiles = records.All("health_profile", patient).OrderBy(record => record.Time).ToList();
        if (profiles.Count == 0)
            return [];

        var reviews = records.All("medication_actions", patient).Select(MedicationAnswers.Of).ToList();
        var onToday = reviews.FindAll(review => review.Day == today);
        var onYesterday = reviews.FindAll(review => review.Day == today.AddDays(-1));
        var due = ProfileMedication
            .Scheduled(profiles[^1])
            .Where(medication => onToday.Sum(review => review.DosesTaken(medication.Name)) < medication.DosesADay)
            .Select(medication => medication.Task("medication", TodayGroupId, TodayGroup));

        // Yesterday's list is the one that the patient had saved by the end of that day. A medication taken only
        // when needed cannot be missed.
        var yesterdays = profiles.LastOrDefault(profile => Day(profile) < today);
        var missed = (yesterdays is null ? [] : ProfileMedication.Scheduled(yesterdays))
            .Where(medication =>
                !medication.IsAsNeeded
                && !onYesterday.Exists(review => review.Took(medication.Name))
                && !onToday.Exists(review => review.AnsweredMissed(medication.Name))
            )
            .Select(medication => medication.Task("medication_missed", MissedGroupId, MissedGroup));
        return [.. new[] { due.ToList(), missed.ToList() }.Where(group => group.Count > 0)];
    }

    private static DateOnly Day(SessionRecord record) => DateOnly.FromDateTime(record.Time.DateTime);

    /// <summary>One medication of a profile record, by its stored fields.</summary>
    private sealed record ProfileMedication(int Number, Dictionary<string, string> Fields)
    {
        private const string Prefix = "h_hd_medications_";

        public string Name => Fields.GetValueOrDefault("name", "");

        /// <summary>As the app tells it: by "PRN" in the English frequency.</summary>
        public bool IsAsNeeded => Fields.GetValueOrDefault("frequency", "").Contains("PRN", StringComparison.Ordinal);

        public static IEnumerable<ProfileMedication> Scheduled(SessionRecord profile) =>
            profile
                .Parameters.Where(parameter => parameter.Name.StartsWith(Prefix, StringComparison.Ordinal))
                .Select(parameter => (Field: parameter.Name[Prefix.Length..], parameter.Value))
                .Select(field => (Split: field.Field.Split('_', 2), field.Value))
                .Where(field =>
                    field.Split.Length == 2 && int.TryParse(field.Split[0], CultureInfo.InvariantCulture, out _)
                )
                .GroupBy(field => int.Parse(field.Split[0], CultureInfo.InvariantCulture))
                .Select(fields => new ProfileMedication(
                    fields.Key,
                    fields
                        .GroupBy(field => field.Split[1])
                        .ToDictionary(group => group.Key, group => group.Last().Value)
                ))
                .Where(medication =>
                    medication.Fields.GetValueOrDefault("scheduled_daily_tasks") == "Yes"
                    && medication.Name is not ("" or "No Response")
                )
                .OrderBy(medication => medication.Number);

        public Dictionary<string, string> Task(string type, long groupId, string groupTitle)
        {
            var number = Number.ToString(CultureInfo.InvariantCulture);
            return new()
            {
                ["type"] = type,
                ["sub_game"] = type,
                ["home_program_user_item_id"] = "0",
                ["home_program_title"] = "null",
                ["group_id"] = groupId.ToString(CultureInfo.InvariantCulture),
                ["group_title"] = groupTitle,
                ["user_defined"] = "0",
                ["medication_id"] = number,
                ["medication_num"] = number,
                ["medication_name"] = Name,
                ["medication_text"] = Field("frequency_native_language") is "null"
                    ? Name
                    : $"{Name} - {Field("frequency_native_language")}",
                ["medication_brand"] = Field("brand"),
                ["medication_use"] = Field("use"),
                ["medication_form"] = Field("form"),
                ["medication_form_native_language"] = Field("form_native_language"),
                ["medication_frequency"] = Field("frequency"),
                ["medication_frequency_native_language"] = Field("frequency_native_language"),
                ["medication_start_date"] = Field("start_date"),
            };
        }

        /// <summary>
        /// How many times a day it is taken, by the English frequency: a medication taken twice a day stays on the list
        /// for its second dose, which the profile gives no time for, until both are taken.
        /// </summary>
        public int DosesADay =>
            Fields.GetValueOrDefault("frequency", "") switch
            {
                "Twice a day" => 2,
                "Three times a day" => 3,
                "Four times a day" => 4,
                _ => 1,
            };

        /// <summary>A value that the patient left unanswered goes as "null".</summary>
        private string Field(string name) =>
            Fields.GetValueOrDefault(name, "No Response") is var value && value == "No Response" ? "null" : value;
    }

    /// <summary>What one medication record says of each medication, by name: the numbers shift when one is deleted.</summary>
    private sealed record MedicationAnswers(
        DateOnly Day,
        List<(string Name, string Completed, string Missed)> Medications
    )
    {
        private const string Prefix = "h_ap_actions_meds_action_";

        public static MedicationAnswers Of(SessionRecord record) =>
            new(
                MedicationTasks.Day(record),
                [
                    .. record
                        .Parameters.Where(parameter =>
                            parameter.Name.StartsWith(Prefix, StringComparison.Ordinal)
                            && parameter.Name.EndsWith("_name", StringComparison.Ordinal)
                        )
                        .Select(parameter => parameter.Name[..^"_name".Length])
                        .Distinct()
                        .Select(head =>
                            (
                                record[head + "_name"] ?? "",
                                record[head + "_completed"] ?? "",
                                record[head + "_missed_medication"] ?? ""
                            )
                        ),
                ]
            );

        public bool Took(string name) => DosesTaken(name) > 0;

        public int DosesTaken(string name) => Medications.Count(each => each.Name == name && each.Completed == "True");

        public bool AnsweredMissed(string name) =>
            Medications.Exists(each => each.Name == name && each.Missed == "True");
    }
}
