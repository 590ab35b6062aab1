/*
 * Writes one health event as values named after its number. Report first lists the kinds of event
 * that are switched on, then adds the fields of each such kind, and last the further details. The
 * fields are found by row id across all the event's sections, so the section switches decide what
 * is written, not where a row is found. The asthma flare has its own method because its trigger
 * answers depend on one another.
 */
namespace Pravu.Records;

/// <summary>One health event's share of the profile's record. Only the parts that are switched on are written.</summary>
public sealed class KyvHealthProfileHealthEventsData(int eventID, IRecordedHealthEvent healthEvent)
{
    /// <summary>
    /// Starts every name of this event, such as "health_event_2_fall_date" for the second, so two
    /// events of one report must not share a number.
    /// </summary>
    private readonly string _head = $"health_event_{eventID}_";

    public DataParamGroup Report()
    {
        // Further details are free of any kind and so are left out of the type. The comparison is
        // by reference: FurtherDetails must be the same object that Details yields, or its heading
        // would be listed as a kind.
        var kinds = healthEvent
            .Details.Where(section => section.SectionActive && section != healthEvent.FurtherDetails)
            .ToList();
        // Headings are joined by a comma without a space, in the form's order. With no kind
        // switched on, the joined text is empty and the answer is marked as not given.
        var group = new DataParamGroup()
            .AddInt(_head + "ID", eventID)
            .AddAnswer(
                _head + "type",
                string.Join(',', kinds.Select(kind => kind.SectionHeadingEnglishText)),
                kinds.Count > 0
            )
            .AddAnswer(
                _head + "type_native_language",
                string.Join(',', kinds.Select(kind => kind.SectionHeadingVisibleText)),
                kinds.Count > 0
            );

        if (healthEvent.Fall.SectionActive)
            group
                .AddRow(_head + "fall_date", Row("fall_date"))
                .AddRow(_head + "fall_time_of_day", Row("fall_time"))
                .AddTranslatedRow(_head + "fall_cause", Row("fall_cause"));
        if (healthEvent.Illness.SectionActive)
            AddSpell(group, "illness");
        if (healthEvent.Injury.SectionActive)
            AddSpell(group, "injury");
        if (healthEvent.Hospitalization.SectionActive)
            group
                .AddRow(_head + "hospitalization_hospital_attended", Row("hospital_name"))
                .AddRow(_head + "hospitalization_date_admitted", Row("hospital_admit_date"))
                .AddRow(_head + "hospitalization_date_discharged", Row("hospital_discharge_date"));
        if (healthEvent.AsthmaFlare.SectionActive)
            AddAsthmaFlareSection(group);
        if (healthEvent.FurtherDetails.SectionActive)
            group.AddRow(_head + "details", Row("further_details"));
        return group;
    }

    /// <summary>
    /// Adds the prefix that the ids share, so "fall_date" finds "health_event_fall_date". It
    /// searches switched-off sections too and throws when no row matches.
    /// </summary>
    private FlexibleParamInfoBase Row(string name) =>
        healthEvent.Details.SelectMany(section => section.ParamRows).First(row => row.ID == "health_event_" + name);

    /// <summary>
    /// Illness and injury differ only in the kind, which goes into both the reported names and the
    /// row ids.
    /// </summary>
    private void AddSpell(DataParamGroup group, string kind) =>
        group
            .AddRow($"{_head}{kind}_date_start", Row(kind + "_start_date"))
            .AddRow($"{_head}{kind}_date_end", Row(kind + "_end_date"));

    private void AddAsthmaFlareSection(DataParamGroup group)
    {
        var head = _head + "asthma_flare_";
        // The section is needed for its rule on hidden rows. When it has no such rule, the test
        // below yields null, which is not true, so the details count as shown.
        var flare = healthEvent.AsthmaFlare;
        var triggers = (FlexibleParamInfoChecklist)Row("asthma_flare_triggers");
        var details = Row("asthma_flare_triggers_other_details");
        // With no trigger ticked, all the trigger fields are marked as not given, and so are the
        // other details, whatever their box holds.
        var any = triggers.ValueAsString != "";

        // Words about another trigger stay in their box when she unticks it, hidden, and are not hers to send.
        var detailsShown = flare.SelectParamsToHide?.Invoke(flare.ParamRows).Contains(details) != true;
        // The tick is itself the answer: ticked is sent as "Yes" and unticked as "No", with no
        // third value for a question left alone.
        var improved = Row("asthma_flare_symptoms_improved_after_medication").ParamActive;
        group
            .AddRow(head + "date", Row("asthma_flare_date"))
            .AddRow(head + "triggers", triggers, any)
            .AddAnswer(head + "triggers_english_language", triggers.ValueAsEnglishText, any)
            .AddAnswer(head + "triggers_native_language", triggers.ValueAsVisibleText, any)
            .AddRow(head + "triggers_other_details", details, any && details.ParamActive && detailsShown)
            .AddRow(head + "medications_taken", Row("asthma_flare_medications_taken"))
            .AddString(head + "symptoms_improved_after_medication", improved ? "Yes" : "No");
    }
}
