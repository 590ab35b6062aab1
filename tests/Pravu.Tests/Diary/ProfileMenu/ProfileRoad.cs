using Pravu.Diary;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The steps of the health profile's journeys.</summary>
public static class ProfileRoad
{
    public static HealthProfileMenu Menu => HealthDiaryMainMenu.ProfileMenu;

    /// <summary>The care team's switches of the profile's sections.</summary>
    public static readonly string[] EverySection =
    [
        "health_profile_general",
        "health_profile_smoking",
        "health_profile_oxygen",
        "health_profile_medications",
        "health_events",
    ];

    public static Patient OpenProfile(this Patient patient) =>
        patient.Press("ButtonUserProfile").Wait(1).Sees("HealthProfileMenu/DoneButton");

    /// <summary>
    /// Types a number into a row's wheels as she would: a whole number from the right as on a calculator, one with a
    /// decimal point whole part first ("4.6", or "238" for 23.8).
    /// </summary>
    public static Patient SetNumber(this Patient patient, string row, string digits)
    {
        patient.OpenWheel(row);
        foreach (var digit in digits)
            patient.Type(digit.ToString());
        return patient.Press("OKButton").Wait(0.6f);
    }

    /// <summary>Turns a row of words by this many choices: down the list, or up it when negative.</summary>
    public static Patient Turn(this Patient patient, string row, int choices)
    {
        patient.OpenWheel(row);
        for (var i = 0; i < Math.Abs(choices); i++)
            patient.Press(choices > 0 ? "SpinnerColumn0/ButtonDown" : "SpinnerColumn0/ButtonUp");
        return patient.Press("OKButton").Wait(0.6f);
    }

    /// <summary>Opens a row's wheels, unless ticking the row has opened them already.</summary>
    public static Patient OpenWheel(this Patient patient, string row) =>
        patient.CanSee("OKButton") ? patient : patient.Press($"{row}/ValueBox").Wait(0.6f);

    /// <summary>Brings the end of the profile into view, where a new medication goes.</summary>
    public static Patient ScrollToEnd(this Patient patient) => patient.Wheel("HealthProfileMenu/Scroller", -20);

    public static Patient EditGeneralInfo(this Patient patient) =>
        patient.Press("HealthProfileInlineEditSection/EditToggle");

    public static Patient AddMedication(this Patient patient, string name)
    {
        patient.Press("HealthProfileMedicationsSection/AddButton").Sees("hp_medication_popup_main_label_add");
        return patient
            .Type("medication_name/Field", name)
            .Press("medication_frequency/ParamToggle")
            .Wait(0.6f)
            .Turn("medication_frequency", 5)
            .Press("MedicationPopup/DoneButton")
            .ScrollToEnd()
            .Sees(name);
    }

    /// <summary>A fall today, because she tripped, from the profile's own button.</summary>
    public static Patient AddFall(this Patient patient)
    {
        patient.Press("HealthProfileHealthEventsSection/AddButton").Wait(1).CloseHelp();
        patient.Press($"{HealthProfileHealthEventsEventInfo.FALL_SECTION_ID}/SectionToggle").Wait(0.5f);
        patient
            .Press("health_event_fall_cause/ParamToggle")
            .Press("flexible_param_info_health_event_fall_cause_option_tripped");
        return patient.Press("HealthEventPopup/DoneButton").DoesNotSee("HealthEventPopup/DoneButton");
    }

    public static Patient Done(this Patient patient) => patient.Press("HealthProfileMenu/DoneButton").Wait(2);

    /// <summary>What the profile would send now, without the parts that change with every upload.</summary>
    public static Dictionary<string, string> Values(HealthProfileInfo profile) =>
        Stable(
            new KyvHealthProfileData(profile, Clock.Now, KyvHealthProfileData.UpdateMenuType.HEALTH_PROFILE_MENU)
                .Report()
                .Params.Select(param => (param.ParamName, param.ParamValue))
        );

    /// <param name="prefix">What the names begin with where the portal keeps them.</param>
    public static Dictionary<string, string> Stable(
        IEnumerable<(string Name, string Value)> values,
        string prefix = ""
    ) =>
        values
            .Where(value => value.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(value => (Name: value.Name[prefix.Length..], value.Value))
            .Where(value => !value.Name.StartsWith("health_profile_update") && !value.Name.EndsWith("_updated"))
            .ToDictionary(value => value.Name, value => value.Value);
}
