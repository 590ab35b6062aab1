using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

// The wheels of the profile, the diary, the routine editor and the set-ups of the tests and games, where a wheel of
// several parts may refuse one part with that part's range, or the whole with words of its own.
public partial class NumberFieldJourneys
{
    /// <param name="below">Empty where no number under the range can be typed.</param>
    /// <param name="refused">What the message says she typed, where only a part of it is refused; empty for all.</param>
    /// <param name="problem">The key of the words that refuse the whole, said in place of the range; empty for none.</param>
    [Theory]
    [InlineData("profile", HealthProfileGeneralInfoSectionInfo.DOB_PARAM_ID, "13", "00", 1, 12, "", "")]
    [InlineData("profile", HealthProfileGeneralInfoSectionInfo.ZIP_PARAM_ID, "999999", "", 0, 99999, "", "")]
    [InlineData(
        "profile zero",
        HealthProfileGeneralInfoSectionInfo.ZIP_PARAM_ID,
        "00000",
        "",
        0,
        0,
        "",
        "spinner_zip_code_none"
    )]
    [InlineData("profile smoking", HealthProfileSmokingStatusSectionInfo.PAST_DURATION_ID, "999", "", 0, 95, "", "")]
    [InlineData("fall", "health_event_fall_time", "13", "00", 1, 12, "", "")]
    [InlineData("routine settings", "INTENSITY", "250", "", 0, 19.9, "", "")]
    [InlineData("routine settings", "RESISTANCE", "200", "", 0, 199, "", "")]
    [InlineData("acuity test", "SCREEN_SIZE", "1000", "", 0, 99.9, "", "")]
    [InlineData("acuity test", "SCREEN_DISTANCE", "400", "", 0, 399, "", "")]
    [InlineData("trails", "SCREEN_SIZE", "1000", "", 0, 99.9, "", "")]
    [InlineData("treasure trunk", "treasure_trunk_collection_time", "99", "0", 1, 59, "", "")]
    public void A_number_outside_the_wheels_of_a_form_is_refused_with_its_range_and_nothing_is_sent(
        string screen,
        string row,
        string above,
        string below,
        float low,
        float high,
        string refused,
        string problem
    )
    {
        var reached = ReachFormWheel(screen, row);
        using var patient = reached.Patient;
        // A date's first wheel is its month, and in Spanish its day, which takes a 13 and refuses a 32 with the days of
        // the month that the wheels show: her birthday's.
        if (row == HealthProfileGeneralInfoSectionInfo.DOB_PARAM_ID && Texts.Language == LanguagePreference.SPANISH)
        {
            var born = HealthProfileInfo.HealthProfile!.GeneralInfoSection.DateOfBirthParam.Value;
            (above, high) = ("32", DateTime.DaysInMonth(born.Year, born.Month));
        }
        var range = new NumberRange(low, high);
        // The acuity test's distance takes only what its words ask for on this screen: from the nearest at which the
        // screen draws every ring, in inches.
        if (screen == "acuity test" && row == "SCREEN_DISTANCE")
            range = new(
                DvaRoad.TestArea.OptotypeScaler.UntrackedMinDistanceFromScreen,
                high,
                Texts.Get("flexible_param_info_screen_distance_label_units")
            );
        // A date's message names the wheel that refused the number.
        var wheel =
            row != HealthProfileGeneralInfoSectionInfo.DOB_PARAM_ID ? null
            : Texts.Language == LanguagePreference.SPANISH ? "día"
            : "month";
        // Her refused first part is quoted with the rest of her date as the wheels show it.
        var rest =
            row != HealthProfileGeneralInfoSectionInfo.DOB_PARAM_ID
                ? ""
                : HealthProfileInfo.HealthProfile!.GeneralInfoSection.DateOfBirthParam.Value.ToString(
                    Texts.Language == LanguagePreference.SPANISH ? "/MM/yyyy" : "/dd/yyyy",
                    System.Globalization.CultureInfo.InvariantCulture
                );
        string Named(string typed) =>
            Texts.Get("text_number_typed").Replace("{0}", typed + rest)
            + " "
            + Texts.Get("spinner_range_named").Replace("{0}", $"{low}").Replace("{1}", $"{high}").Replace("{2}", wheel);
        RefusedAndNothingSent(
            reached,
            $"{screen}_{row}",
            [above, below],
            typed =>
                problem != "" ? Texts.Get(problem)
                : wheel is not null ? Named(typed)
                : range.MessageFor(refused != "" ? refused : typed)
        );
    }

    private static Field ReachFormWheel(string screen, string row) =>
        screen switch
        {
            "profile" or "profile zero" => OnTheWheel(
                DiaryRoad.SignIn().OpenDiary().OpenProfile().EditGeneralInfo().OpenWheel(row),
                "HealthProfileMenu/DoneButton"
            ),
            "profile smoking" => AtTheTimeSinceQuitting(),
            "fall" => AtTheFallTime(),
            "cardio report by hand" => AtTheHandReport("treadmill", "", row),
            "routine settings" => AtTheRoutineSettings(row),
            "acuity test" => AtTheAcuitySizing(row),
            "trails" => AtTheTrailsScreenSize(),
            _ => OnTheWheel(
                Patient
                    .SignIn("nell")
                    .CloseHelp()
                    .OpenTreasureTrunk()
                    .Press("StartButton")
                    .AtScreen("TTPanel_Setup/NextButton")
                    .Press($"{row}/ValueBox")
                    .Wait(0.6f),
                "TTPanel_Setup/NextButton"
            ),
        };

    /// <summary>Her open wheels; nothing of hers reaches the care team after this.</summary>
    private static Field OnTheWheel(Patient patient, string goOn)
    {
        var before = patient.Portal.Records().Count;
        return new(patient, TypeOnWheels(patient), goOn, () => patient.Portal.Records().Count - before);
    }

    /// <summary>One who smoked before, on the profile, with the wheels of the time since she quit opened.</summary>
    private static Field AtTheTimeSinceQuitting()
    {
        const string Row = HealthProfileSmokingStatusSectionInfo.PAST_DURATION_ID;
        var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Turn("hp_smoking_ever_smoked", 1);
        patient.Press($"{Row}/ParamToggle").OpenWheel(Row);
        return OnTheWheel(patient, "SmokingStatusPopup/DoneButton");
    }

    /// <summary>A fall reported from the diary page, with the wheels of its time opened.</summary>
    private static Field AtTheFallTime()
    {
        var patient = DiaryRoad.SignIn().OpenDiary().Press("ButtonHealthEvent").Wait(1).CloseHelp();
        patient.Press($"{HealthProfileHealthEventsEventInfo.FALL_SECTION_ID}/SectionToggle").Wait(0.5f);
        patient.Press("health_event_fall_time/ParamToggle").OpenWheel("health_event_fall_time");
        return OnTheWheel(patient, "HealthEventPopup/DoneButton");
    }

    /// <summary>A new routine of the cardio exercise that has the row, with the row's wheels opened.</summary>
    private static Field AtTheRoutineSettings(string row)
    {
        var exercise = row == "RESISTANCE" ? "exp_exercise_recumbent_bike_cardio" : "exp_exercise_treadmill_cardio";
        var patient = Patient.SignIn().OpenRoutines().NewRoutine().Press($"Catalogue/{exercise}");
        patient.Press("EditRoutineButton").CloseHelp().Press($"Routine/{exercise}");
        patient.Press($"{row}/ValueBox").Wait(0.6f);
        return new(patient, TypeOnWheels(patient), "SaveRoutineButton", () => patient.StoredRoutines().Count);
    }

    /// <summary>The acuity test's screen size, or past it to how far she sits, with the wheels opened.</summary>
    private static Field AtTheAcuitySizing(string row)
    {
        var patient = DvaRoad.SignIn().StartTheAcuityTest();
        var done = "DVA_ScreenSize/DoneButton";
        if (row == "SCREEN_DISTANCE")
        {
            patient.GivesTheScreenSize().Press("Button_Right", within: 30);
            done = "DVA_DistanceFromScreen/DoneButton";
        }
        else
            patient.Press(DvaRoad.Next, within: 30).Press(DvaRoad.Next, within: 30);
        patient.Sees(done, within: 30).Press($"{row}/ValueBox").Wait(0.6f);
        return new(patient, TypeOnWheels(patient), done, () => patient.Portal.Records(DvaRoad.Token).Count);
    }

    /// <summary>The trail making test's question of her screen's size, with its wheels opened.</summary>
    private static Field AtTheTrailsScreenSize()
    {
        var patient = Patient.SignIn("tess").StartTrails();
        patient.Sees(TrailsRoad.Line(0), within: 40).Press(TrailsRoad.Next, within: 10);
        patient.Sees(TrailsRoad.Line(1), within: 20).AtScreen("SCREEN_SIZE/ValueBox");
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f);
        return new(
            patient,
            TypeOnWheels(patient),
            TrailsRoad.Done,
            () => patient.Portal.Records("test_trail_making_test").Count
        );
    }
}
