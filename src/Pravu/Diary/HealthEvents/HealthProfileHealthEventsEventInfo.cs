/*
 * Holds one health event as six sections of rows: five kinds of event and the further details.
 * LoadSections builds them from the stored rows under a prefix with the event's number, and the
 * main constructor then clones each one. A kind starts switched on if its stored answers call for
 * it or if it is named among the stored kinds. The popup edits a Clone and swaps it into the list,
 * while GetEventDate gives the date for the event's heading. The row IDs tie these steps together,
 * so an ID changed in one place must change in the others.
 */
using Pravu.Accounts;
using Pravu.Records;
using Section = Pravu.Diary.HealthProfileHealthEventsDetailInfo;

namespace Pravu.Diary;

/// <summary>Something that happened to the patient: a fall, an illness, a stay in hospital, or several at once.</summary>
public sealed class HealthProfileHealthEventsEventInfo(IEnumerable<Section> subSections) : IRecordedHealthEvent
{
    public const string FALL_SECTION_ID = "hp_health_event_detail_fall";
    public const string ILLNESS_SECTION_ID = "hp_health_event_detail_illness";
    public const string INJURY_SECTION_ID = "hp_health_event_detail_injury";
    public const string HOSPITALIZATION_SECTION_ID = "hp_health_event_detail_hospitalization";
    public const string ASTHMA_FLARE_SECTION_ID = "hp_health_event_detail_asthma_flare";
    public const string FURTHER_DETAILS_SECTION_ID = "hp_health_event_detail_further_details";

    /// <summary>
    /// Only rows with these IDs count for GetEventDate. They must match the IDs given in Fall,
    /// Spell, AsthmaFlare and LoadSections; a kind whose start date is missing here would give the
    /// event no date.
    /// </summary>
    private static readonly string[] s_startDates =
    [
        "health_event_fall_date",
        "health_event_illness_start_date",
        "health_event_injury_start_date",
        "health_event_asthma_flare_date",
        "health_event_hospital_admit_date",
    ];

    /// <summary>
    /// Loads from an empty set of data, so a new event has the same sections and rows as a stored
    /// one, with their default values.
    /// </summary>
    public HealthProfileHealthEventsEventInfo(int eventIndex)
        : this(new(), eventIndex) { }

    /// <summary>
    /// The number becomes part of the stored names' prefix: event 2 reads under
    /// h_hd_health_event_2_.
    /// </summary>
    public HealthProfileHealthEventsEventInfo(FlexibleVUQData data, int eventIndex)
        : this(LoadSections(new(data, $"h_hd_health_event_{eventIndex}_"))) { }

    /// <summary>
    /// Cloning here gives this event its own section objects, so ticking a kind on a copy leaves
    /// the source event's SectionActive alone. It is also why Clone can simply pass its own list.
    /// </summary>
    public List<Section> SubSections { get; } = [.. subSections.Select(section => section.Clone())];
    public Section SectionFall => SectionOf(FALL_SECTION_ID);
    public Section SectionIllness => SectionOf(ILLNESS_SECTION_ID);
    public Section SectionInjury => SectionOf(INJURY_SECTION_ID);
    public Section SectionHospitalization => SectionOf(HOSPITALIZATION_SECTION_ID);
    public Section SectionAsthmaFlare => SectionOf(ASTHMA_FLARE_SECTION_ID);
    public Section SectionFurtherDetails => SectionOf(FURTHER_DETAILS_SECTION_ID);

    IEnumerable<IRecordedEventDetail> IRecordedHealthEvent.Details => SubSections;
    IRecordedEventDetail IRecordedHealthEvent.Fall => SectionFall;
    IRecordedEventDetail IRecordedHealthEvent.Illness => SectionIllness;
    IRecordedEventDetail IRecordedHealthEvent.Injury => SectionInjury;
    IRecordedEventDetail IRecordedHealthEvent.Hospitalization => SectionHospitalization;
    IRecordedEventDetail IRecordedHealthEvent.AsthmaFlare => SectionAsthmaFlare;
    IRecordedEventDetail IRecordedHealthEvent.FurtherDetails => SectionFurtherDetails;

    private static ServerRoutine Access => ServerRoutine.Instance;

    public HealthProfileHealthEventsEventInfo Clone() => new(SubSections);

    /// <summary>The earliest of the dates on which its parts began.</summary>
    public DateTime? GetEventDate()
    {
        Log.Info("||| GetEventDate() - running...");
        // Rows without an answer are dropped first, so a default date does not count. A fall on 5
        // May and a hospital admission on 3 May give 3 May. The cast to a nullable date makes Min
        // return null, rather than throw, when no start date is left.
        var earliest = SubSections
            .SelectMany(section => section.GetFilteredParamRows(true))
            .OfType<FlexibleParamInfoDate>()
            .Where(row => s_startDates.Contains(row.ID))
            .Min(row => (DateTime?)row.Value);
        Log.Info("||| GetEventDate() - got earliestDateParam...");
        return earliest;
    }

    /// <summary>
    /// Throws if the section is missing, so LoadSections must go on making all six.
    /// </summary>
    private Section SectionOf(string id) => SubSections.First(section => section.SectionID == id);

    private static Section[] LoadSections(StoredRows stored)
    {
        // This order is also the order of the boxes in the popup and of the parts in the profile's
        // list.
        Section[] sections =
        [
            Fall(stored),
            Spell(stored, ILLNESS_SECTION_ID, () => Access.HasHealthEventIllnessAccess, "illness"),
            Spell(stored, INJURY_SECTION_ID, () => Access.HasHealthEventInjuryAccess, "injury"),
            OnWhenAnswered(
                HOSPITALIZATION_SECTION_ID,
                () => Access.HasHealthEventHospitalizationAccess,
                HospitalName(stored),
                stored.Date("health_event_hospital_admit_date", "hospitalization_date_admitted", past: true),
                stored.Date("health_event_hospital_discharge_date", "hospitalization_date_discharged")
            ),
            AsthmaFlare(stored),
            new(
                FURTHER_DETAILS_SECTION_ID,
                true,
                () => true,
                [stored.Text("health_event_further_details", "details", required: true, large: true)]
            ),
        ];

        // A kind that she ticked without filling in a row is named only in the stored kinds, and stays ticked.
        var kinds = stored.Answer("type").Value.Split(',');
        // The names are matched whole against the English heading, so the language she reads in
        // makes no difference. The |= only switches sections on: one with stored answers stays on
        // even if the stored kinds leave it out.
        foreach (var section in sections)
            section.SectionActive |= kinds.Contains(section.SectionHeadingEnglishText);
        return sections;
    }

    /// <summary>
    /// One active row is enough to switch the section on, so a row's ParamActive must be settled
    /// before it is passed in.
    /// </summary>
    private static Section OnWhenAnswered(string id, Func<bool> permitted, params FlexibleParamInfoBase[] rows) =>
        new(id, rows.Any(row => row.ParamActive), permitted, rows);

    /// <summary>An empty name is no name.</summary>
    private static FlexibleParamInfoTextbox HospitalName(StoredRows stored)
    {
        // The &= can switch the row off but not on. Doing it here, before OnWhenAnswered counts
        // the rows, keeps a stored blank name from switching on the hospital section by itself.
        var name = stored.Text("health_event_hospital_name", "hospitalization_hospital_attended");
        name.ParamActive &= name.ValueAsString != "";
        return name;
    }

    private static Section Fall(StoredRows stored)
    {
        // Noon, with neither half chosen: the half of the day is hers to give.
        var time = stored.Answer("fall_time_of_day", "12:00");
        // The time row is given IsPresent beside the value, since the value alone cannot tell a
        // stored 12:00 from the default one.
        return OnWhenAnswered(
            FALL_SECTION_ID,
            () => Access.HasHealthEventFallAccess,
            stored.Date("health_event_fall_date", "fall_date", past: true),
            new FlexibleParamInfoTimeOfDay("health_event_fall_time", "", time.Value, time.IsPresent, false),
            stored.Checklist("health_event_fall_cause", "fall_cause", grid: true)
        );
    }

    /// <summary>
    /// The kind's word makes both the row IDs and the stored names: "illness" gives
    /// health_event_illness_start_date, read from illness_date_start. The IDs must also match the
    /// pairs that the section class uses to bind a start date to its end date.
    /// </summary>
    private static Section Spell(StoredRows stored, string id, Func<bool> permitted, string kind) =>
        OnWhenAnswered(
            id,
            permitted,
            stored.Date($"health_event_{kind}_start_date", $"{kind}_date_start", past: true),
            stored.Date($"health_event_{kind}_end_date", $"{kind}_date_end")
        );

    private static Section AsthmaFlare(StoredRows stored)
    {
        // One name serves for the stored answer and, with health_event_ before it, for the row's
        // ID. The box is ticked only for exactly "Yes".
        const string Improved = "asthma_flare_symptoms_improved_after_medication";
        FlexibleParamInfoBase[] rows =
        [
            stored.Date("health_event_asthma_flare_date", "asthma_flare_date", required: true, past: true),
            stored.Checklist("health_event_asthma_flare_triggers", "asthma_flare_triggers", required: true),
            Notes("asthma_flare_triggers_other_details"),
            Notes("asthma_flare_medications_taken"),
            new FlexibleParamInfoCheckboxOnly("health_event_" + Improved, stored.Answer(Improved).Value == "Yes"),
        ];
        // Here the date alone decides, unlike in OnWhenAnswered: stored triggers or notes without
        // a date do not switch the section on, though the stored kinds still can.
        var happened = stored.Moment("asthma_flare_date").IsPresent;
        return new(
            ASTHMA_FLARE_SECTION_ID,
            happened,
            () => Access.HasHealthEventAsthmaFlareAccess,
            rows,
            SelectAsthmaFlareParamsToHide
        );

        FlexibleParamInfoTextbox Notes(string name)
        {
            var box = stored.Text("health_event_" + name, name, limit: 200, required: true, large: true);
            (box.HeightOffset, box.ShowLabelWithLargeTextInputBox, box.HalfHeightLargeTextbox) = (100, true, true);
            return box;
        }
    }

    /// <summary>
    /// Returns the rows to leave out, not those to show. The box for other triggers is hidden until
    /// the triggers' value contains "other". The view asks again after each change of an answer, so
    /// the box comes and goes as she ticks. It is taken from the rows passed in because the view
    /// compares row objects.
    /// </summary>
    private static List<FlexibleParamInfoBase> SelectAsthmaFlareParamsToHide(List<FlexibleParamInfoBase> rows) =>
        rows.Row("health_event_asthma_flare_triggers").ValueAsString.Contains("other")
            ? []
            : [rows.Row("health_event_asthma_flare_triggers_other_details")];
}
