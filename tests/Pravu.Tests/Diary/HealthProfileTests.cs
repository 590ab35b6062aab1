/*
 * Follows the health profile from stored rows through HealthProfileInfo to the reported record and
 * back after a new sign-in. It also settles which source wins when a saved profile, the first
 * answers, a check-in and a walk test all have something to say. Some tests build a profile
 * directly from Data and a walk, while others save records with Save or set
 * TestPage.Previous6MWTSave and then load. What is loaded sits in static members of
 * HealthProfileInfo, so a test has to load or sign in before it reads them.
 */
using Pravu.Core;
using Pravu.Diary;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HealthProfileTests
{
    /// <summary>
    /// Serves as both input and expected output: after the round trip each field must come back
    /// letter for letter, including the leading zeros of "02134" and "05". The body mass index and
    /// the event's kinds are left out on purpose of the comparison, since they are derived.
    /// </summary>
    private static readonly (string Name, string Value)[] s_stored =
    [
        ("dob", "02/03/1950"),
        ("sex", "Male"),
        ("height_in_feet", "6 feet 0 inches"),
        ("weight_lbs", "180"),
        ("zipcode", "02134"),
        ("smoking_status", "I smoke now"),
        ("smoking_cigarettes_per_day", "05"),
        ("smoking_type", "cigars,pipe"),
        ("smoking_time_since_quit", "No Response"),
        ("oxygen_device_used", "No Response"),
        ("oxygen_fev1", "65"),
        ("medications_1_ID", "1"),
        ("medications_1_name", "Aspirin"),
        ("medications_1_form", "No Response"),
        ("medications_1_frequency", "As needed (PRN)"),
        ("health_event_1_ID", "1"),
        ("health_event_1_fall_date", "01/05/2020"),
        ("health_event_1_fall_cause", "dizzy"),
        ("health_event_1_hospitalization_hospital_attended", "No Response"),
        ("health_event_1_hospitalization_date_admitted", "01/06/2020"),
        ("health_event_1_details", "Sore hip"),
    ];

    [Fact]
    public void A_saved_profile_comes_back_whole_although_a_check_in_followed_it()
    {
        using var patient = Patient.SignIn(prepare: p =>
            p.Portal.EditProfile("demo", profile => profile.Flags["diary_entries"] = "1")
        );
        // The zip code before saving differs from the stored "02134", so finding that value later
        // shows that the saved profile was loaded.
        Assert.Equal(12345, HealthProfileInfo.HealthProfile!.GeneralInfoSection.ZipParam.ValueAsInt);

        // The profile is saved first and the check-in second, so the newest record is not the
        // profile when she signs in again.
        Save(patient, RecordOf(new(Data(s_stored), null)));
        Save(
            patient,
            new KyvHealthCheckinData(
                new HealthCheckInHistoryInfo(Data(("check_in_1_ID", "1"), ("check_in_1_feeling_heart_rate", "72"))),
                Clock.Now
            )
        );
        patient.SignOut().SignInAgain();

        var values = RecordOf(HealthProfileInfo.HealthProfile!)
            .Report()
            .Params.ToDictionary(param => param.ParamName, param => param.ParamValue);
        Assert.All(s_stored, stored => Assert.Equal(stored.Value, values[stored.Name]));
        // Neither value was stored. Six feet is 72 inches, and 180 × 703 / 72² gives 24.4; the
        // kinds follow from the fall and hospitalization fields that were filled in.
        Assert.Equal(("24.4", "Fall,Hospitalization"), (values["bmi"], values["health_event_1_type"]));
        Assert.Equal(PravuGender.Male, HealthProfileInfo.FirstTimeUserExperience!.GenderAsType);
        Assert.Equal(
            "72",
            Assert.Single(HealthProfileInfo.HealthCheckinHistory!.HealthCheckIns).HeartRateParam!.ValueAsString
        );
        // The event has a fall on 5 January and an admission on 6 January, and its date is that of
        // the fall.
        Assert.Equal(
            new DateTime(2020, 1, 5),
            HealthProfileInfo.HealthProfile!.HealthEventsSection.HealthEvents[0].GetEventDate()
        );
    }

    /// <summary>A field of the profile that she left unanswered says so in her words in its native field.</summary>
    [Theory]
    [InlineData(LanguagePreference.SPANISH, "Sin respuesta")]
    [InlineData(LanguagePreference.ENGLISH, "No Response")]
    public void An_unanswered_native_field_says_so_in_her_language(LanguagePreference language, string said)
    {
        using var patient = Patient.SignIn();
        ParamsLoader.Instance.SetLanguagePreference(language);
        var values = RecordOf(new(Data(s_stored), null))
            .Report()
            .Params.ToDictionary(param => param.ParamName, param => param.ParamValue);
        // The first two fields are stored as "No Response", while oxygen_flow_type is not stored
        // at all, and both count as unanswered. The plain field stays English in either language;
        // only its _native_language companion is translated.
        foreach (var name in (string[])["smoking_time_since_quit", "oxygen_device_used", "oxygen_flow_type"])
        {
            Assert.Equal("No Response", values[name]);
            Assert.Equal(said, values[name + "_native_language"]);
        }
    }

    /// <summary>
    /// The walk says 200 pounds and 50, the stored profile 180 and 65. The walk's numbers win only
    /// when it was not skipped and its PlaythroughID is above what the profile has; an ID of 0 is
    /// not newer.
    /// </summary>
    [Theory]
    [InlineData(5, false, 200, 50)]
    [InlineData(5, true, 180, 65)]
    [InlineData(0, false, 180, 65)]
    public void Only_a_newer_walk_test_overrides_the_profile_and_a_copy_shares_nothing(
        int upload,
        bool skipped,
        int weight,
        int fev1
    )
    {
        HealthProfileInfo.LoadDataFromVUQ();
        var profile = new HealthProfileInfo(
            Data(s_stored),
            new()
            {
                Skipped = skipped,
                PlaythroughID = upload,
                WeightInLbs = "200",
                FEV1 = "50",
            }
        );

        // If the clone shared its parameters, the weight compared below would be 1.
        profile.Clone().GeneralInfoSection.WeightParam.ValueAsInt = 1;

        var general = profile.GeneralInfoSection;
        // The walk gives no height, so the stored 72 inches must remain in every case.
        Assert.Equal(
            (72, weight, fev1),
            (
                general.HeightParam.ValueInInches,
                general.WeightParam.ValueAsInt,
                profile.OxygenUseSection.FEV1TypeParam.ValueAsInt
            )
        );
    }

    /// <summary>A walk whose form said she did not know her lung function leaves the row unticked, ghosting 70 as ever.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unknown_lung_function_ghosts_the_same_placeholder_with_or_without_a_walk(bool walked)
    {
        HealthProfileInfo.LoadDataFromVUQ();
        var profile = new HealthProfileInfo(
            Data(),
            walked
                ? new()
                {
                    Skipped = false,
                    PlaythroughID = 5,
                    FEV1 = "",
                }
                : null
        );

        var fev1 = profile.OxygenUseSection.FEV1TypeParam;
        // The value is 70 but the parameter is inactive, so the number is only a placeholder and
        // not an answer.
        Assert.Equal((70, false), (fev1.ValueAsInt, fev1.ParamActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_walk_with_an_unknown_lung_function_the_oxygen_popup_ghosts_70(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish);
        // One above the first answers' PlaythroughID makes the walk count as newer. It has to be
        // set before the load that picks it up.
        TestPage.Previous6MWTSave = new()
        {
            Skipped = false,
            PlaythroughID = HealthProfileInfo.FirstTimeUserExperience!.PlaythroughID + 1,
            FEV1 = "",
        };
        HealthProfileInfo.LoadDataFromVUQ();
        // Loading goes on after the call returns, so the diary may be opened only once the flag
        // has dropped.
        patient.WaitUntil(() => !HealthProfileInfo.LoadingFromVUQ).CloseHelp().OpenDiary().OpenProfile();
        patient.Press("HealthProfileOxygenUseSection/EditButton").Sees("OxygenUsePopup/DoneButton");
        patient.Screenshot($"oxygen_fev1_unknown_{(spanish ? "es" : "en")}");

        // Reads the copy that the popup edits, which is why the popup must be open first.
        Assert.Equal(70, HealthDiaryMainMenu.OxygenPopup.EditableSectionInfo.FEV1TypeParam.ValueAsInt);
    }

    [Fact]
    public void Check_ins_alone_are_no_saved_profile_so_her_later_walk_still_fills_it_in()
    {
        using var patient = DiaryRoad.SignIn();
        var zip = HealthProfileInfo.VUQZipCode!.ZipParam.ValueAsInt;
        // Only a check-in is saved here. If it were taken for a saved profile, the walk's weight
        // would no longer be filled in.
        Save(
            patient,
            new KyvHealthCheckinData(
                new HealthCheckInHistoryInfo(Data(("check_in_1_ID", "1"), ("check_in_1_feeling_heart_rate", "72"))),
                Clock.Now
            )
        );

        // She walked after her first answers and before the check-in.
        TestPage.Previous6MWTSave = new()
        {
            Skipped = false,
            PlaythroughID = HealthProfileInfo.FirstTimeUserExperience!.PlaythroughID + 1,
            WeightInLbs = "200",
        };
        HealthProfileInfo.LoadDataFromVUQ();
        patient.WaitUntil(() => !HealthProfileInfo.LoadingFromVUQ);

        var general = HealthProfileInfo.HealthProfile!.GeneralInfoSection;
        // The weight comes from the walk and the zip code from her first answers, so the two
        // sources are merged.
        Assert.Equal((200, zip), (general.WeightParam.ValueAsInt, general.ZipParam.ValueAsInt));
        Assert.Single(HealthProfileInfo.HealthCheckinHistory!.HealthCheckIns);
    }

    [Fact]
    public void A_profile_saved_without_a_zip_code_keeps_the_one_that_she_gave()
    {
        using var patient = DiaryRoad.SignIn();
        var zip = HealthProfileInfo.VUQZipCode!.ZipParam.ValueAsInt;
        Assert.NotEqual(0, zip);

        // A zip code of 0 stands for none given. The weight of 170 shows afterwards that this
        // record was really loaded, so the kept zip code is not just the result of a save that
        // failed.
        Save(patient, RecordOf(new(Data(("zipcode", "0"), ("weight_lbs", "170")), null)));
        patient.SignOut().SignInAgain();

        var general = HealthProfileInfo.HealthProfile!.GeneralInfoSection;
        Assert.Equal((170, zip), (general.WeightParam.ValueAsInt, general.ZipParam.ValueAsInt));
        Assert.Equal(zip, HealthProfileInfo.VUQZipCode!.ZipParam.ValueAsInt);
    }

    private static KyvHealthProfileData RecordOf(HealthProfileInfo profile) =>
        new(profile, Clock.Now, KyvHealthProfileData.UpdateMenuType.HEALTH_PROFILE_MENU);

    /// <summary>
    /// Waits after reporting so that the record has time to go out before a caller signs out or
    /// loads again.
    /// </summary>
    private static void Save(Patient patient, KyvHealthDiaryDataBase record)
    {
        KyvData.Instance.ReportHealthDiaryData(record);
        patient.Wait(2);
    }

    /// <summary>
    /// Called without values it gives an empty set of rows, which stands for a patient with nothing
    /// stored.
    /// </summary>
    private static FlexibleVUQData Data(params (string Name, string Value)[] values) =>
        new(
            $"<rows>{string.Concat(values.Select(value => $"<row><datatype>h_hd_{value.Name}</datatype><data>{value.Value}</data></row>"))}</rows>"
        );
}
