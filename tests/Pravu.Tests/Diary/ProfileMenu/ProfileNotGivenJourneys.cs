using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Tests;

/// <summary>A value that she never gave reads on her profile as not given, never as the empty form's usual one.</summary>
public class ProfileNotGivenJourneys
{
    private const string Height = HealthProfileGeneralInfoSectionInfo.HEIGHT_PARAM_ID;
    private const string Weight = HealthProfileGeneralInfoSectionInfo.WEIGHT_PARAM_ID;
    private const string Bmi = HealthProfileGeneralInfoSectionInfo.BMI_PARAM_ID;
    private const string Driver = HealthProfileGeneralInfoSectionInfo.DRIVER_PARAM_ID;
    private const string Zip = HealthProfileGeneralInfoSectionInfo.ZIP_PARAM_ID;

    /// <summary>
    /// A fresh profile showed 5 feet 8 inches and 150 lb, and a BMI from them, as if she had given them; saved without
    /// a touch of them, the care team receives no response for each.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fresh_profile_shows_her_height_and_weight_as_not_given_and_sends_no_response(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        var language = spanish ? "es" : "en";
        patient.Settle().Screenshot($"profile_fresh_{language}");
        var notGiven = Texts.Get("flexible_input_widget_no_answer");
        foreach (var row in (string[])[Height, Weight])
            Assert.Equal((row, notGiven), (row, patient.TextOf($"{row}/ParamValueLabel")));
        patient.Wheel("HealthProfileMenu/Scroller", -4).Settle().Screenshot($"profile_fresh_bmi_{language}");
        foreach (var row in (string[])[Bmi, Driver])
            Assert.Equal((row, notGiven), (row, patient.TextOf($"{row}/ParamValueLabel")));
        patient.Wheel("HealthProfileMenu/Scroller", 4);

        patient.EditGeneralInfo().Settle().Screenshot($"profile_fresh_editing_{language}");
        foreach (var row in (string[])[Height, Weight])
            Assert.Equal((row, notGiven), (row, patient.Find<ButtonPanel>($"{row}/ValueBox").ButtonText.PlainText));
        patient.EditGeneralInfo().AddMedication("Albuterol").Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        var sent = new[]
        {
            "height_in_feet",
            "height_in_inches",
            "height_in_meters",
            "weight_lbs",
            "weight_kg",
            "bmi",
            "driver",
            "smoking_status",
        };
        foreach (var name in sent)
            Assert.Equal((name, "No Response"), (name, record["h_hd_" + name]));
        // The smoking question that she never answered reads, in her own words too, as every other unanswered one.
        Assert.Equal(record["h_hd_height_in_feet_native_language"], record["h_hd_smoking_status_native_language"]);
    }

    /// <summary>
    /// Her wheels open at the usual height and weight as a place to start; OK takes only what she turns or types, and
    /// a value she left alone stays no answer, with the index made from it.
    /// </summary>
    [Fact]
    public void The_wheels_open_at_a_usual_value_and_only_what_she_takes_is_hers()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        var section = patient.Find<HealthProfileInlineEditSection>("HealthProfileInlineEditSection").ClonedSectionInfo;
        patient.EditGeneralInfo().OpenWheel(Weight);
        var wheels = (FlexibleSpinnerBase)section.ParamRows.Row(Weight).InputWidget!.InputControl!;
        Assert.Equal("150", string.Concat(wheels.SpinnerColumnsSelectedOptionText).TrimStart('0'));
        patient.PressKeys(Key.Escape).Wait(0.6f);
        Assert.Equal(
            Texts.Get("flexible_input_widget_no_answer"),
            patient.Find<ButtonPanel>($"{Weight}/ValueBox").ButtonText.PlainText
        );

        patient.SetNumber(Weight, "172").OpenWheel(Height).Sees("spinner_reading_untouched");
        Assert.False(patient.CanPress("OKButton"), "OK took the usual height as hers");
        patient.PressKeys(Key.Escape).Wait(0.6f).SetNumber(Height, "58").EditGeneralInfo();
        patient.Settle().Screenshot("profile_weight_and_height_taken");
        Assert.Equal(
            ParamsLoader.Instance.AlternateLanguageSelected
                ? ("5 pies 8 pulgadas", "172 libras (lb)")
                : ("5 feet 8 inches", "172 lb"),
            (patient.TextOf($"{Height}/ParamValueLabel"), patient.TextOf($"{Weight}/ParamValueLabel"))
        );
        patient.AddMedication("Albuterol").Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(
            ("5 feet 8 inches", "68", "172", "26.2"),
            (
                record["h_hd_height_in_feet"],
                record["h_hd_height_in_inches"],
                record["h_hd_weight_lbs"],
                record["h_hd_bmi"]
            )
        );
    }

    /// <summary>
    /// A weight and a height that she gave are hers when she edits her profile again, or comes back to it: OK on their
    /// wheels takes them as they stand.
    /// </summary>
    [Fact]
    public void A_reading_that_she_gave_before_is_taken_as_it_stands()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        patient.EditGeneralInfo().SetNumber(Weight, "172").SetNumber(Height, "58").EditGeneralInfo().Settle();
        foreach (var row in (string[])[Weight, Height])
        {
            patient.EditGeneralInfo().OpenWheel(row).DoesNotSee("spinner_reading_untouched", within: 0.5f);
            Assert.True(patient.CanPress("OKButton"), $"OK refused her own {row}");
            patient.PressKeys(Key.Escape).Wait(0.6f).EditGeneralInfo().Settle();
        }
        patient
            .Done()
            .OpenProfile()
            .EditGeneralInfo()
            .OpenWheel(Weight)
            .DoesNotSee("spinner_reading_untouched", within: 0.5f);
        Assert.True(patient.CanPress("OKButton"), "OK refused her stored weight");
    }

    /// <summary>
    /// Her oxygen flow opened at 0 L/min with OK live, so an untouched OK sent 0 as her flow: OK takes a flow once she
    /// turns or types it, and the flow that she gave is hers as it stands when she edits the section again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_oxygen_flow_is_taken_only_once_she_gives_it(bool spanish)
    {
        const string Flow = HealthProfileOxygenUseSectionInfo.FLOW_RATE_PARAM_ID;
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient.Press("HealthProfileOxygenUseSection/EditButton").Press($"{Flow}/ParamToggle").Wait(0.6f);
        patient.Sees("spinner_reading_untouched").Screenshot("profile_oxygen_flow_untouched" + (spanish ? "_es" : ""));
        Assert.False(patient.CanPress("OKButton"), "OK took the wheel's 0 as her flow");

        patient.Type("2").Press("OKButton").Wait(0.6f).Press("OxygenUsePopup/DoneButton").Wait(0.6f).Done();
        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal("2", record.Ending("_oxygen_flow_rate"));

        patient.OpenProfile().Press("HealthProfileOxygenUseSection/EditButton").OpenWheel(Flow);
        patient.DoesNotSee("spinner_reading_untouched", within: 0.5f);
        Assert.True(patient.CanPress("OKButton"), "OK refused the flow that she gave");
    }

    /// <summary>
    /// Her oxygen device, its flow type, and a medication's How often and form opened at the list's first choice with
    /// OK live, so OK sent what she happened to see: OK waits until she turns the wheel, and then takes her choice.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "hp_oxygen_device", 2)]
    [InlineData(true, "hp_oxygen_flow_type", 1)]
    [InlineData(false, "medication_frequency", 3)]
    [InlineData(true, "medication_form", 2)]
    public void A_choice_that_she_did_not_turn_is_no_answer(bool spanish, string row, int turns)
    {
        var language = spanish ? "es" : "en";
        var isMedication = row.StartsWith("medication_");
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        if (isMedication)
            patient.Press("HealthProfileMedicationsSection/AddButton").Type("medication_name/Field", "Albuterol");
        else
            patient.Press("HealthProfileOxygenUseSection/EditButton");
        patient.Press($"{row}/ParamToggle").Wait(0.6f).Sees("hp_choice_untouched");
        patient.Screenshot($"profile_{row}_untouched_{language}");
        Assert.False(patient.CanPress("OKButton"), "OK took the wheel's first choice as hers");

        for (var turn = 0; turn < turns; turn++)
            patient.Press("SpinnerColumn0/ButtonDown");
        patient.DoesNotSee("hp_choice_untouched", within: 0.5f);
        WheelHints.AssertNamesEveryWay(patient.Find<RichText>("SpinnerCard/Hint").Text, spanish);
        patient.Press("OKButton").Wait(0.6f);
        var options = Texts.English($"flexible_param_info_{row}_possible_values").Split(',');
        if (isMedication)
            patient.Press("MedicationPopup/DoneButton").Wait(0.6f);
        else
            patient.Press("OxygenUsePopup/DoneButton").Wait(0.6f).AddMedication("Albuterol");
        patient.Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        var name = row switch
        {
            "hp_oxygen_device" => "oxygen_device_used",
            "hp_oxygen_flow_type" => "oxygen_flow_type",
            "medication_frequency" => "medications_1_frequency",
            _ => "medications_1_form",
        };
        Assert.Equal(options[turns].Trim(), record["h_hd_" + name]);
    }

    /// <summary>
    /// A new medication showed "Once a day" under How often, and sent it though she only typed its name: how often is
    /// a row that she ticks and chooses, and one left as it was reaches the care team as no response.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_medication_sends_how_often_only_once_she_chooses_it(bool spanish)
    {
        const string Often = HealthProfileMedicationInfo.PARAM_ID_FREQENCY;
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient.Press("HealthProfileMedicationsSection/AddButton").Sees("hp_medication_popup_main_label_add");
        patient.Type("medication_name/Field", "Albuterol").DoesNotSee("Once a day").DoesNotSee("Una vez al día");
        Assert.False(patient.Find<TogglePanel>($"{Often}/ParamToggle").IsSelected);
        patient.Screenshot($"profile_medication_often_untouched_{(spanish ? "es" : "en")}");
        patient.Press("MedicationPopup/DoneButton").ScrollToEnd().Sees("Albuterol").Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(
            ("Albuterol", "No Response"),
            (record["h_hd_medications_1_name"], record["h_hd_medications_1_frequency"])
        );
    }

    /// <summary>
    /// Her cigarettes a day opened at 00 with OK live, so an untouched OK sent 00 as her count, and her time since
    /// quitting opened at 1 day: OK takes each once she turns or types it, and the count that she gave is hers as it
    /// stands when she edits the section again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_cigarettes_a_day_and_time_since_quitting_are_taken_only_once_she_gives_them(bool spanish)
    {
        const string Count = HealthProfileSmokingStatusSectionInfo.CIGS_PER_DAY_PARAM_ID;
        const string Quit = HealthProfileSmokingStatusSectionInfo.PAST_DURATION_ID;
        var language = spanish ? "es" : "en";
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Turn("hp_smoking_ever_smoked", 1);
        patient.Press($"{Quit}/ParamToggle").Wait(0.6f).Sees("hp_smoking_quit_untouched");
        patient.Screenshot($"profile_smoking_quit_untouched_{language}");
        Assert.False(patient.CanPress("OKButton"), "OK took the wheels' 1 day as her time since quitting");
        patient.PressKeys(Key.Escape).Wait(0.6f).Turn("hp_smoking_ever_smoked", 1);

        patient.Press($"{Count}/ParamToggle").Wait(0.6f).Sees("hp_smoking_count_untouched");
        patient.Screenshot($"profile_smoking_count_untouched_{language}");
        Assert.False(patient.CanPress("OKButton"), "OK took the wheels' 00 as her count");
        patient.Type("8").Press("OKButton").Wait(0.6f).Press("SmokingStatusPopup/DoneButton").Wait(0.6f).Done();
        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(("I smoke now", "08"), (record["h_hd_smoking_status"], record["h_hd_smoking_cigarettes_per_day"]));

        patient.OpenProfile().Press("HealthProfileSmokingStatusSection/EditButton").OpenWheel(Count);
        patient.DoesNotSee("hp_smoking_count_untouched", within: 0.5f);
        Assert.True(patient.CanPress("OKButton"), "OK refused the count that she gave");
    }

    /// <summary>
    /// A tick on a detail opens its wheels, and one that she leaves without taking a value is no answer: the box
    /// unticks again, and her profile sends what it held before, never the device, the flow or the lung function
    /// that the wheels opened at.
    /// </summary>
    [Theory]
    [InlineData(false, "hp_oxygen_device")]
    [InlineData(true, "hp_oxygen_device")]
    [InlineData(false, "hp_oxygen_flow_type")]
    [InlineData(true, "hp_oxygen_fev")]
    public void A_ticked_detail_left_on_its_wheels_gives_no_answer(bool spanish, string row)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        var before = ProfileRoad.Values(HealthProfileInfo.HealthProfile!);
        patient.Press("HealthProfileOxygenUseSection/EditButton").Press($"{row}/ParamToggle").Wait(0.6f);
        patient.Sees("OKButton").PressKeys(Key.Escape).Wait(0.6f).DoesNotSee("OKButton");
        patient.Screenshot($"profile_{row}_left{(spanish ? "_es" : "")}");
        Assert.False(
            patient.Find<TogglePanel>($"{row}/ParamToggle").IsSelected,
            "the row kept what the wheels opened at"
        );
        patient.Press("OxygenUsePopup/DoneButton").Wait(0.6f);
        Assert.Equal(before, ProfileRoad.Values(HealthProfileInfo.HealthProfile!));
    }

    /// <summary>
    /// Her lung function is a reading: the one that her profile holds is hers, and OK on its wheels takes it as it
    /// stands. One stored as 0 % before its range was set is none that a body gives: the row reads no answer, her
    /// profile sends it as not given, and the wheels that a tick opens wait for her own.
    /// </summary>
    [Theory]
    [InlineData(false, 85)]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    public void Her_lung_function_is_a_reading_and_one_stored_out_of_range_is_asked_again(bool spanish, int stored)
    {
        const string Fev1 = HealthProfileOxygenUseSectionInfo.FEV1_TYPE_PARAM_ID;
        var language = spanish ? "es" : "en";
        using var patient = DiaryRoad.SignIn(spanish: spanish);
        var profile = HealthProfileInfo.HealthProfile!.Clone();
        (profile.OxygenUseSection.FEV1TypeParam.ValueAsInt, profile.OxygenUseSection.FEV1TypeParam.ParamActive) = (
            stored,
            true
        );
        KyvData.Instance.ReportHealthDiaryData(
            new KyvHealthProfileData(profile, Clock.Now, KyvHealthProfileData.UpdateMenuType.HEALTH_PROFILE_MENU)
        );
        patient.Wait(2).SignOut().SignInAgain();
        var sentBefore = patient.Portal.Records("health_profile").Count;

        patient.OpenDiary().OpenProfile().Press("HealthProfileOxygenUseSection/EditButton").Wait(0.6f);
        patient.Settle().Screenshot($"profile_fev1_stored_{stored}_{language}");
        var inRange = stored >= HealthProfileOxygenUseSectionInfo.LowestFev1;
        Assert.Equal(inRange, patient.Find<TogglePanel>($"{Fev1}/ParamToggle").IsSelected);
        if (inRange)
            patient.OpenWheel(Fev1).DoesNotSee("spinner_reading_untouched", within: 0.5f);
        else
            patient.Press($"{Fev1}/ParamToggle").Wait(0.6f).Sees("spinner_reading_untouched");
        patient.Screenshot($"profile_fev1_stored_{stored}_wheels_{language}");
        Assert.Equal(inRange, patient.CanPress("OKButton"));
        if (inRange)
            patient.Press("OKButton").Wait(0.6f);
        else
            patient.PressKeys(Key.Escape).Wait(0.6f);
        patient.Press("OxygenUsePopup/DoneButton").Wait(0.6f).AddMedication("Albuterol").Done();

        var record = patient.Portal.Records("health_profile").Skip(sentBefore).Single();
        Assert.Equal(inRange ? $"{stored}" : "No Response", record["h_hd_oxygen_fev1"]);
    }

    /// <summary>A patient who was never asked her zip code read 00000 on her profile, and the care team received 0.</summary>
    [Fact]
    public void A_zip_code_that_she_was_never_asked_is_no_answer()
    {
        using var patient = DiaryRoad.SignIn(
            "new",
            prepare: p => p.Portal.EditProfile("new", profile => profile.Flags["prompt_for_zip"] = "0")
        );
        patient.AnswerFirstTimeQuestions().OpenDiary().OpenProfile();
        patient.Wheel("HealthProfileMenu/Scroller", -4).Settle().Screenshot("profile_zip_never_asked");
        Assert.Equal(Texts.Get("flexible_input_widget_no_answer"), patient.TextOf($"{Zip}/ParamValueLabel"));
        patient.AddMedication("Albuterol").Done();

        var record = Assert.Single(patient.Portal.Records("health_profile", "new"));
        Assert.Equal("No Response", record["h_hd_zipcode"]);
    }
}
