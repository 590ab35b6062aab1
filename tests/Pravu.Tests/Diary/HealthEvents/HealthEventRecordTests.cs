/*
 * Checks how a health event read from stored name and value rows is reported again, and which
 * dates its date wheels accept. The Data helper turns short field names into the row markup that
 * the event's constructor reads, and the number passed beside it picks out the health_event_1
 * fields. The reporting tests wrap the event in a record and look up its parameters by name, while
 * the date tests put three wheel values to ProblemWith, which answers with a text key or null. One
 * test leaves events aside and checks that a saved check-in does not disturb the patient's first
 * answers.
 */
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Tests;

public class HealthEventRecordTests
{
    /// <summary>
    /// The third case shows the inference: no kind was stored, but a hospital name was, so the
    /// event is reported as a Hospitalization. With the name empty as well, in the fourth case, the
    /// kind stays "No Response". Kinds that were ticked are reported even when nothing was filled
    /// in beneath them.
    /// </summary>
    [Theory]
    [InlineData("Hospitalization", "No Response", "Hospitalization", false)]
    [InlineData("Fall,Illness", "", "Fall,Illness", false)]
    [InlineData("No Response", "St Mary's", "Hospitalization", true)]
    [InlineData("No Response", "", "No Response", false)]
    public void A_kind_that_was_ticked_stays_ticked_and_a_missing_hospital_name_stays_missing(
        string storedKinds,
        string hospital,
        string reportedKinds,
        bool nameIsOn
    )
    {
        using var patient = DiaryRoad.SignIn();
        var healthEvent = new HealthProfileHealthEventsEventInfo(
            Data(
                ("health_event_1_ID", "1"),
                ("health_event_1_type", storedKinds),
                ("health_event_1_hospitalization_hospital_attended", hospital)
            ),
            1
        );

        // ToDictionary throws on a repeated key, so this also requires that the record reports no
        // parameter name twice.
        var reported = new KyvHealthProfileHealthEventsData(1, healthEvent)
            .Report()
            .Params.ToDictionary(param => param.ParamName, param => param.ParamValue);
        Assert.Equal(reportedKinds, reported["health_event_1_type"]);
        // The hospital name is found by its place as the first row of the section, so reordering
        // those rows breaks this lookup. An empty name and a stored "No Response" must both leave
        // the row inactive with empty text.
        var name = healthEvent.SectionHospitalization.ParamRows[0];
        Assert.Equal((nameIsOn, nameIsOn ? hospital : ""), (name.ParamActive, name.ValueAsString));
    }

    /// <summary>
    /// The details "Fumes at work" are stored in all three cases and only the triggers change. The
    /// words must therefore be held back by the missing "other" tick, not because they were absent.
    /// </summary>
    [Theory]
    [InlineData("smoke,other", "Fumes at work")]
    [InlineData("smoke", "No Response")]
    [InlineData("", "No Response")]
    public void Words_about_another_trigger_are_sent_only_while_that_trigger_is_ticked(
        string triggers,
        string reportedDetails
    )
    {
        using var patient = DiaryRoad.SignIn();
        var healthEvent = new HealthProfileHealthEventsEventInfo(
            Data(
                ("health_event_1_ID", "1"),
                ("health_event_1_asthma_flare_date", "01/05/2020"),
                ("health_event_1_asthma_flare_triggers", triggers),
                ("health_event_1_asthma_flare_triggers_other_details", "Fumes at work")
            ),
            1
        );

        var reported = new KyvHealthProfileHealthEventsData(1, healthEvent)
            .Report()
            .Params.ToDictionary(param => param.ParamName, param => param.ParamValue);
        Assert.Equal(reportedDetails, reported["health_event_1_asthma_flare_triggers_other_details"]);
        Assert.Equal(triggers == "" ? "No Response" : triggers, reported["health_event_1_asthma_flare_triggers"]);
    }

    [Fact]
    public void Check_ins_without_a_saved_profile_leave_her_first_answers_and_zip_code_alone()
    {
        using var patient = DiaryRoad.SignIn();
        // Both values are read before the check-in is reported, because signing in again loads the
        // patient's data afresh and they are compared with what comes back.
        var (born, zip) = (
            HealthProfileInfo.FirstTimeUserExperience!.DateOfBirthParam.ValueAsString,
            HealthProfileInfo.VUQZipCode!.ZipParam.ValueAsInt
        );
        // A zip code of 0 would let the comparison below pass even if the code had been lost.
        Assert.NotEqual(0, zip);

        var history = new HealthCheckInHistoryInfo(new());
        history.HealthCheckIns.Add(new(1, null));
        KyvData.Instance.ReportHealthDiaryData(new KyvHealthCheckinData(history, Clock.Now));
        patient.Wait(2).SignOut().SignInAgain();

        var general = HealthProfileInfo.HealthProfile!.GeneralInfoSection;
        // The zip code is held in two places, the profile's general section and VUQZipCode, and
        // both must keep it.
        Assert.Equal((zip, zip), (general.ZipParam.ValueAsInt, HealthProfileInfo.VUQZipCode!.ZipParam.ValueAsInt));
        Assert.Equal(born, HealthProfileInfo.FirstTimeUserExperience!.DateOfBirthParam.ValueAsString);
        Assert.Equal(born, general.DateOfBirthParam.ValueAsString);
    }

    // Its wheels run month first, as in English.
    [KeepsItsLanguage]
    [Fact]
    public void The_days_on_which_something_happened_cannot_be_after_today_but_an_end_may_be()
    {
        using var patient = DiaryRoad.SignIn();
        var healthEvent = new HealthProfileHealthEventsEventInfo(Data(("health_event_1_ID", "1")), 1);
        var tomorrow = Clock.Now.AddDays(1);
        // Two-digit month and day, then a four-digit year: the order in which ProblemWith reads
        // the wheels here.
        string[] wheels = [tomorrow.ToString("MM"), tomorrow.ToString("dd"), tomorrow.ToString("yyyy")];

        var fall = (FlexibleParamInfoDate)healthEvent.SectionFall.ParamRows[0];
        var illness = healthEvent.SectionIllness.ParamRows.OfType<FlexibleParamInfoDate>().ToList();
        Assert.Equal("spinner_date_after_today", fall.ProblemWith(wheels));
        // A clone must carry the limit too, since events are cloned for editing.
        Assert.Equal("spinner_date_after_today", fall.Clone().ProblemWith(wheels));
        // The illness has two dates, first day and last. Only the first is refused for tomorrow,
        // and comparing whole lists also fails if a date row is added or removed.
        Assert.Equal(["spinner_date_after_today", null], illness.Select(date => date.ProblemWith(wheels)));
        // Today itself is allowed, so the limit refuses only days after it.
        Assert.Null(fall.ProblemWith([Clock.Now.ToString("MM"), Clock.Now.ToString("dd"), Clock.Now.ToString("yyyy")]));
    }

    // A stay that ended before it began reached the care team as she had turned the wheels.
    // Its wheels run month first, as in English.
    [KeepsItsLanguage]
    [Fact]
    public void A_spell_cannot_end_before_it_began_in_the_event_she_edits()
    {
        using var patient = DiaryRoad.SignIn();
        // The event is cloned before anything is checked, so the bounds between its dates have to
        // work in the copy.
        var stored = new HealthProfileHealthEventsEventInfo(
            Data(("health_event_1_ID", "1"), ("health_event_1_hospitalization_date_admitted", "12/28/2026")),
            1
        ).Clone();
        // The list pattern insists on exactly two dates, admission first, and a changed section
        // fails with the count instead of comparing the wrong rows.
        var (admitted, discharged) = stored
            .SectionHospitalization.ParamRows.OfType<FlexibleParamInfoDate>()
            .ToList() switch
        {
            [var first, var last] => (first, last),
            var rows => throw new InvalidOperationException($"{rows.Count} dates"),
        };
        string[] Wheels(string day) => ["12", day, "2026"];

        // Admission is on the 28th, so the 20th is refused, while discharge on the same day is
        // accepted.
        Assert.Equal("spinner_date_before_start", discharged.ProblemWith(Wheels("20")));
        Assert.Null(discharged.ProblemWith(Wheels("28")));
        // The bound works the other way too: once discharge is active and set to the 30th,
        // admission on the 31st is refused and on the 29th accepted.
        discharged.ParamActive = true;
        discharged.ValueAsString = "12/30/2026";
        Assert.Equal("spinner_date_after_end", admitted.ProblemWith(Wheels("31")));
        Assert.Null(admitted.ProblemWith(Wheels("29")));

        // Unanswered, the first day bounds nothing.
        admitted.ParamActive = false;
        Assert.Null(discharged.ProblemWith(Wheels("20")));
        var illness = stored.SectionIllness.ParamRows.OfType<FlexibleParamInfoDate>().ToList();
        // NotBefore must be the copy's own first date. If it still pointed at the date of the
        // event that was cloned, edits to the copy would not move the bound.
        Assert.Same(illness[0], illness[1].NotBefore);
    }

    /// <summary>
    /// Adds the h_hd_ prefix, so callers give names without it. Values go into the markup unescaped
    /// and must hold no ampersand or angle bracket.
    /// </summary>
    private static FlexibleVUQData Data(params (string Name, string Value)[] values) =>
        new(
            $"<rows>{string.Concat(values.Select(value => $"<row><datatype>h_hd_{value.Name}</datatype><data>{value.Value}</data></row>"))}</rows>"
        );
}
