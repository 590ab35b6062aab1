using System.Globalization;
using System.Xml.Linq;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A patient whose health profile lists her medications, for the journeys of the daily review.</summary>
internal static class MedicationRoad
{
    public const string Inhaler = "Tiotropium";
    public const string Rescue = "Albuterol";
    public const string Vitamin = "Vitamin D";
    public const string Tablet = "Montelukast";

    /// <summary>
    /// Three medications on the daily list, one of them as needed, and one that is not on it. The one taken as needed
    /// is never missed.
    /// </summary>
    public static readonly (string Name, string Frequency, string Form, string Daily)[] Medications =
    [
        (Inhaler, "Once a day", "Inhaler", "Yes"),
        (Rescue, "As needed (PRN)", "Inhaler", "Yes"),
        (Vitamin, "Once a day", "Tablet", "No"),
        (Tablet, "Once a day", "Tablet", "Yes"),
    ];

    /// <summary>Signs in with the profile saved today, and also two days ago when she is to have missed yesterday's.</summary>
    /// <param name="spanish">Also gives the frequencies as the profile saved them in Spanish.</param>
    /// <param name="medications">Her medications, if not <see cref="Medications"/>.</param>
    /// <param name="savedInSpanish">The language that her profile was saved in, if not the one she signs in in.</param>
    public static Patient SignIn(
        bool missedYesterday = false,
        bool spanish = false,
        (string Name, string Frequency, string Form, string Daily)[]? medications = null,
        bool? savedInSpanish = null
    ) =>
        DiaryRoad.SignIn(
            spanish: spanish,
            prepare: patient =>
                patient.Portal.AddRecords(
                    "demo",
                    SavedOn(missedYesterday)
                        .Select(when => Profile(when, savedInSpanish ?? spanish, medications ?? Medications))
                )
        );

    private static DateTime[] SavedOn(bool missedYesterday) =>
        missedYesterday ? [Clock.Now.AddDays(-2), Clock.Now.AddHours(-1)] : [Clock.Now.AddHours(-1)];

    /// <summary>The parameters of the day's one medication record. A name given twice has its values joined by " | ".</summary>
    public static Dictionary<string, string> TheRecord(this Patient patient) => Assert.Single(patient.TheRecords());

    /// <summary>The parameters of each medication record, oldest first, as <see cref="TheRecord"/> gives them.</summary>
    public static List<Dictionary<string, string>> TheRecords(this Patient patient) =>
        [
            .. patient
                .DoesNotSee("ActionCompleteMessage/MessageText", within: 15)
                .WaitForTasks()
                .Portal.Records("medication_actions")
                .Select(record =>
                    record
                        .Parameters.GroupBy(parameter => parameter.Name, parameter => parameter.Value)
                        .ToDictionary(values => values.Key, values => string.Join(" | ", values))
                ),
        ];

    /// <summary>A health profile as the diary uploads it, with the medications given.</summary>
    public static string Profile(
        DateTime when,
        bool spanish,
        (string Name, string Frequency, string Form, string Daily)[] medications
    ) =>
        new XElement(
            "Pravu_health_profile",
            new XAttribute("guid", "demo"),
            new XAttribute(
                "datetime",
                when.ToUniversalTime().ToString("yyyy-MM-dd HH-mm-ss-fff +0000", CultureInfo.InvariantCulture)
            ),
            new XAttribute("complete", "True"),
            medications.SelectMany(
                (medication, index) =>
                    Rows(
                        $"h_hd_medications_{index + 1}_",
                        ("ID", $"{index + 1}"),
                        ("name", medication.Name),
                        ("brand", "No Text Entry"),
                        // Her inhalers are for her breathing; what her tablets are for she left empty.
                        ("use", medication.Form == "Inhaler" ? "Breathing" : "No Text Entry"),
                        ("form", medication.Form),
                        ("form_native_language", medication.Form),
                        ("frequency", medication.Frequency),
                        (
                            "frequency_native_language",
                            spanish ? s_inSpanish[medication.Frequency] : medication.Frequency
                        ),
                        ("start_date", "No Response"),
                        ("scheduled_daily_tasks", medication.Daily)
                    )
            )
        ).ToString();

    // As the profile of a patient who reads Spanish stores them. The Spanish of "as needed" need not say "PRN".
    private static readonly Dictionary<string, string> s_inSpanish = new()
    {
        ["Once a day"] = "Una vez al día",
        ["Twice a day"] = "Dos veces al día",
        ["As needed (PRN)"] = "Según necesidad",
        ["Every other day"] = "Cada dos días",
    };

    private static IEnumerable<XElement> Rows(string head, params (string Name, string Value)[] rows) =>
        rows.Select(row => new XElement("parameter", new XAttribute("type", head + row.Name), row.Value));
}
