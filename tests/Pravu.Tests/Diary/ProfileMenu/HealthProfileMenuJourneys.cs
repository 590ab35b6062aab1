/*
 * Fills in the health profile as a patient would and checks what the care team receives, what she
 * sees afterwards and what comes back at the next sign-in. A visit opens the profile, edits
 * general information in place or another section in its popup, and leaves with Done, which sends
 * one health_profile record if something was changed. EditGeneralInfo is a toggle: the first call
 * starts editing and the second finishes it, and Done asks about a change that was not finished.
 * Assert.Single on the records therefore also proves that no step sent an extra one. The menu and
 * the profile in use are static, so they are read only after a patient has signed in.
 */
using Pravu.Core;
using Pravu.Diary;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.ProfileRoad;

namespace Pravu.Tests;

public class HealthProfileMenuJourneys
{
    /// <summary>Healthy lungs often do better than predicted: her 105 % reaches the care team as she typed it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lung_function_above_what_is_predicted_is_taken_as_she_typed_it(bool spanish)
    {
        // The row is found by the constant that the section itself uses, while the key in the
        // record is written out below, because the care team's side depends on that exact name.
        const string Fev1 = HealthProfileOxygenUseSectionInfo.FEV1_TYPE_PARAM_ID;
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient.Press("HealthProfileOxygenUseSection/EditButton").Press($"{Fev1}/ParamToggle").Wait(0.6f);
        // The digits go in one at a time, as keys would, so a limit at 100 would show when the
        // third one arrives.
        foreach (var digit in "105")
            patient.Type(digit.ToString());
        patient.Settle().Screenshot("profile_fev1_105" + (spanish ? "_es" : "")).Press("OKButton").Wait(0.6f);
        patient.Press("OxygenUsePopup/DoneButton").Wait(0.6f).Done();

        // The value is compared as text, so a clamped 100 or an added percent sign would both
        // fail.
        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal("105", record["h_hd_oxygen_fev1"]);
    }

    [Fact]
    public void Her_weight_a_medication_and_a_fall_are_saved_come_back_as_they_were_and_the_medication_can_go()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        // The second EditGeneralInfo finishes the edit. Without it Done would stop at the question
        // about unsaved changes.
        patient.EditGeneralInfo().SetNumber("hp_general_weight", "172").EditGeneralInfo();
        patient.AddMedication("Albuterol").AddFall().Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(
            ("172", "Albuterol", "As needed (PRN)", "Fall", "tripped"),
            (
                record["h_hd_weight_lbs"],
                record["h_hd_medications_1_name"],
                record["h_hd_medications_1_frequency"],
                record["h_hd_health_event_1_type"],
                record["h_hd_health_event_1_fall_cause"]
            )
        );
        // The flags tell the care team which sections she touched. Smoking was never opened, so
        // its flag must stay False although the record carries that section too.
        Assert.Equal(
            ("True", "True", "True", "False"),
            (
                record["h_hd_general_info_updated"],
                record["h_hd_medications_updated"],
                record["h_hd_health_event_updated"],
                record["h_hd_smoking_updated"]
            )
        );
        // The names of her medications are health data and must not end up in the log.
        Assert.DoesNotContain(Sandbox.Current.Log, line => line.Contains("Albuterol"));

        patient.SignOut().SignInAgain();
        // The sign-in replaces the profile in memory with one read from the portal, so this
        // compares what was sent with what was read back. A field that is written but not read
        // again would show up here.
        Assert.Equal(Stable(record.Parameters, "h_hd_"), Values(HealthProfileInfo.HealthProfile!));
        patient.OpenDiary().OpenProfile().Sees(Pounds(172));
        patient.Press("HealthProfileMedicationSubSection/EditButton").Press("MedicationPopup/DeleteButton").Done();

        // Done after the deletion sends a second record, and the last one is the newest. The
        // medication's ID is missing from it, which reads as null, while the fall is still the
        // first event.
        var after = patient.Portal.Records("health_profile")[^1];
        Assert.Equal((null, "Fall"), (after["h_hd_medications_1_ID"], after["h_hd_health_event_1_type"]));
    }

    /// <summary>
    /// Her 9 feet is refused, and her 56 after it is 5 feet 6 inches, not 6 feet 5; her zip code 123 is refused, not
    /// sent as 00123. The care team receives what she meant.
    /// </summary>
    [Fact]
    public void A_refused_height_and_a_short_zip_code_are_typed_again_and_the_care_team_gets_what_she_typed()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        // No feet value of 9 is accepted, so the range note must appear and the 9 must leave
        // nothing behind for the next digits to join.
        patient.EditGeneralInfo().OpenWheel("hp_general_height").Type("9");
        patient.Settle().Sees("spinner_height_range").Screenshot("profile_height_refused_9");
        // After the pause the 5 goes into the feet and the 6 into the inches. Had the refused
        // digit counted as the feet, the 5 would have landed in the inches.
        patient.Wait(2).Type("5").Type("6").Press("OKButton").Wait(0.6f);

        // Enter on three digits must neither close the wheel nor pad the code. OK is still in
        // sight, so she can go on typing.
        patient.OpenWheel("hp_general_zip").Type("1").Type("2").Type("3").PressKeys(Key.Enter).Settle();
        patient.Sees("spinner_zip_code_needed").Sees("OKButton").Screenshot("profile_zip_refused_123");
        // Unlike the refused height, the digits already typed are kept here: 123 followed by 4 and
        // 5 makes 12345.
        patient.Type("4").Type("5").Press("OKButton").Wait(0.6f).EditGeneralInfo().Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(("5 feet 6 inches", "12345"), (record["h_hd_height_in_feet"], record["h_hd_zipcode"]));
    }

    /// <summary>
    /// Return that takes her date of birth, typed over wheels that she opened with a click, leaves the ring on its box,
    /// in both languages: it went up to Help, and her next Tab began the page again. Wheels opened by keys do the same.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Return_that_takes_her_date_of_birth_leaves_the_ring_on_its_box(bool spanish, bool byClick)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient.EditGeneralInfo();
        // The two ways of opening the wheels give the keyboard focus a different start, and both
        // must end on the same box.
        if (byClick)
            patient.OpenWheel("hp_general_dob");
        else
            patient.TabTo("hp_general_dob/ValueBox").PressKeys(Key.Enter).Wait(0.6f);
        // Both strings are 15 June 1960: the day comes first in Spanish and the month first in
        // English.
        foreach (var digit in spanish ? "15061960" : "06151960")
            patient.Type($"{digit}");
        patient.Settle().PressKeys(Key.Enter).Wait(1).Settle();
        patient.Screenshot("profile_dob_return_ring" + (byClick ? "_click" : "") + (spanish ? "_es" : ""));
        // The message names the control that has the ring instead, which tells more than a bare
        // false.
        Assert.True(patient.HasFocus("hp_general_dob/ValueBox"), $"The ring stands on {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// Her year of birth typed a while after she tapped a row of the year goes into the year, and her day and month
    /// stand: never into the month, which she did not choose. A tap on the year that shows nothing, after one that it
    /// refused, makes up no year.
    /// </summary>
    [Fact]
    public void A_year_of_birth_typed_a_while_after_a_tap_on_the_year_is_the_year_that_reaches_the_care_team()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        // Taken before any edit, as the date whose day and month must survive.
        var born = HealthProfileInfo.HealthProfile!.GeneralInfoSection.DateOfBirthParam.ValueAsString;
        patient.EditGeneralInfo().OpenWheel("hp_general_dob");
        // The point is measured once and used again after the wheels have been closed and
        // reopened, so it relies on the year column opening at the same place.
        var year = patient.PointOf("SpinnerColumn2/Wheel");
        foreach (var digit in "0240")
            patient.Type($"{digit}");
        // The press lands one row's height away from the middle of the column, on a neighbouring
        // row. The year shows nothing at this moment, so OK must stay disabled.
        patient.PressAt(year + new Vector2(0, FlexibleSpinnerOption.Height)).Settle();
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "a tap made up a year");
        patient.Screenshot("profile_dob_blank_year_tapped");

        // Escape drops the half-typed date, and the wheels open again on the stored one. The
        // second part then starts from a full date instead of from the blanks above.
        patient.PressKeys(Key.Escape).Wait(0.6f).OpenWheel("hp_general_dob");
        // The tap chooses the year column, and the wait puts a real pause between it and the
        // typing. The digits must still go to the year and not start again at the month.
        patient.PressAt(year + new Vector2(0, FlexibleSpinnerOption.Height)).Wait(1.6f);
        foreach (var digit in "1948")
            patient.Type($"{digit}");
        patient.Settle().Screenshot("profile_dob_typed_after_a_pause");
        Assert.True(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "her year was refused");
        patient.Press("OKButton").Wait(0.6f).EditGeneralInfo().Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        // The first six characters of a date such as 08/15/1950 are the month and the day with
        // their slashes, 08/15/, so only the year may differ from what was stored.
        Assert.Equal(born[..6] + "1948", record["h_hd_dob"]);
    }

    [Fact]
    public void The_title_says_when_she_last_saved_her_profile()
    {
        // This patient has a saved profile from the start, which gives the title an earlier date
        // to show.
        using var patient = DiaryRoad.SignIn("dale").OpenDiary().OpenProfile();
        var saved = Assert.Single(patient.Portal.Records("health_profile", "dale")).Time.DateTime;
        // Guards the test itself: if the profile had been saved today, the old and the new title
        // would be the same and the checks below would prove nothing.
        Assert.True(saved.Date < Clock.Today);
        // The space in front and the bracket behind pin down the whole date, so a longer one that
        // merely ends alike does not pass.
        Assert.EndsWith($" {LocalFormat.FullDate(saved)})", Menu.LabelMenuTitle.PlainText);

        // A change on the open page is today's, before Done sends it.
        patient.EditGeneralInfo().SetNumber("hp_general_weight", "160").EditGeneralInfo();
        Assert.EndsWith($" {LocalFormat.FullDate(Clock.Now)})", Menu.LabelMenuTitle.PlainText);
        patient.Screenshot("profile_title_after_a_change");
        // After a new sign-in the date can no longer come from the open page, so it must have been
        // read back with the saved profile.
        patient.Done().SignOut().SignInAgain("dale").OpenDiary().OpenProfile();
        Assert.EndsWith($" {LocalFormat.FullDate(Clock.Now)})", Menu.LabelMenuTitle.PlainText);
    }

    [Fact]
    public void Deleting_the_second_of_three_medications_leaves_the_first_and_the_third()
    {
        // Three are needed to tell a right deletion from a wrong one: with the middle one gone,
        // both neighbours must still be there and in order.
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        patient.AddMedication("Albuterol").AddMedication("Tiotropium").AddMedication("Prednisone");
        var medications = Menu.ProfileSections.OfType<HealthProfileMedicationsSection>().Single();
        // The list counts from zero, so index 1 is the second medication, Tiotropium.
        patient.Press(medications.MedicationSubSections[1].EditButton).Sees("hp_medication_popup_main_label_edit");
        // Delete is shown when a medication is edited. When one is being added there is nothing to
        // delete, and the button is faded out to 0.
        Assert.Equal(1, HealthDiaryMainMenu.MedPopup.DeleteButtonFader.Alpha);
        patient.Press("MedicationPopup/DeleteButton").DoesNotSee("MedicationPopup/DeleteButton");

        // Fetched from the menu again, so that the check reads the section shown after the
        // deletion and not the one held from before it.
        medications = Menu.ProfileSections.OfType<HealthProfileMedicationsSection>().Single();
        Assert.Equal(
            ["Albuterol", "Prednisone"],
            medications.MedicationSubSections.Select(sub => sub.SectionHeading.Text)
        );
        patient.Done();
        var record = Assert.Single(patient.Portal.Records("health_profile"));
        // The numbers in the record close up: Prednisone moves from 3 to 2, and no third ID is
        // left that would stand for a medication without a name.
        Assert.Equal(
            ("Albuterol", "Prednisone", null),
            (record["h_hd_medications_1_name"], record["h_hd_medications_2_name"], record["h_hd_medications_3_ID"])
        );

        // She left it at its end; it opens again at its top.
        patient.OpenProfile().Sees("hp_general_info_main_heading");
    }

    /// <summary>A detail ticked and left empty is kept as such, but her list does not show it blank.</summary>
    [Fact]
    public void A_medication_shows_the_details_she_gave_and_opens_again_at_its_name()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        patient.Press("HealthProfileMedicationsSection/AddButton").Type("medication_name/Field", "Albuterol");
        // Ticking the brand without typing makes it an empty answer, and ticking the form opens
        // its wheel, which is why OK is in sight.
        patient.Press("medication_brand/ParamToggle").Press("medication_form/ParamToggle").Sees("OKButton");
        // Three steps reach Inhaler. The popup is then scrolled down before it is closed, since
        // otherwise its opening at the top later would prove nothing.
        patient.Turn("medication_form", 3).Wheel("MedicationPopup/Scroller", -20).Press("MedicationPopup/DoneButton");

        var medication = Menu.ProfileSections.OfType<HealthProfileMedicationsSection>().Single();
        // The brand has no row here because it was left empty, although the record below still
        // carries it.
        Assert.Equal(
            ["medication_form", "medication_daily_tasks"],
            medication.MedicationSubSections.Single().ParamWidgets.Select(row => row.ParamInfo.ID)
        );
        patient.ScrollToEnd().Press("HealthProfileMedicationSubSection/EditButton").Sees("medication_name/Field");
        // A position of 1 is the top of the scroller, where the name stands.
        Assert.Equal(1, HealthDiaryMainMenu.MedPopup.Scroller.VerticalPosition);
        patient.Press("MedicationPopup/CancelButton").Done();
        var record = Assert.Single(patient.Portal.Records("health_profile"));
        // An empty text answer is stored as the words No Text Entry, not as an empty value.
        Assert.Equal(
            ("No Text Entry", "Inhaler"),
            (record["h_hd_medications_1_brand"], record["h_hd_medications_1_form"])
        );
    }

    [Fact]
    public void A_medication_needs_a_name_and_cancel_keeps_the_list_as_it_was()
    {
        using var patient = DiaryRoad.SignIn(spanish: true).OpenDiary().OpenProfile();
        patient.Press("HealthProfileMedicationsSection/AddButton").Sees("hp_medication_popup_main_label_add");
        var popup = HealthDiaryMainMenu.MedPopup;
        // With no name yet, Done cannot be pressed, so a medication without one cannot get onto
        // the list.
        Assert.False(popup.DoneButton.Button.Interactable);
        // The delete button is invisible while adding, and the Spanish labels are limited to a
        // size of 26.
        Assert.Equal((0, 26), (popup.DeleteButtonFader.Alpha, popup.WidgetConfig.ParamLabelSizeMax));
        // Being invisible is not enough: a press at the button's place must leave the popup open
        // too.
        patient.PressOver(popup.DeleteButton.Button).Sees("hp_medication_popup_main_label_add");

        patient.Type("medication_name/Field", "Aspirin");
        Assert.True(HealthDiaryMainMenu.MedPopup.DoneButton.Button.Interactable);
        // A name typed is not thrown away without a question; with nothing changed, Cancel closes at once.
        patient.Press("MedicationPopup/CancelButton").Sees("hp_leave_without_saving_prompt");
        patient.Screenshot("medication_leave").Press("hp_leave_without_saving_yes").DoesNotSee("Aspirin");

        // Spanish row names are longer: the oxygen rows take smaller type, the smoking rows keep theirs.
        patient.Press("HealthProfileOxygenUseSection/EditButton");
        // The size limit is checked on each row, so one row built without the popup's own setting
        // would fail.
        Assert.All(
            HealthDiaryMainMenu.OxygenPopup.ParamWidgets,
            row => Assert.Equal(26, row.WidgetConfig.ParamLabelSizeMax)
        );
        patient.Press("OxygenUsePopup/CancelButton").Press("HealthProfileSmokingStatusSection/EditButton");
        Assert.All(
            HealthDiaryMainMenu.SmokingPopup.ParamWidgets,
            row => Assert.Equal(31, row.WidgetConfig.ParamLabelSizeMax)
        );
        patient.Press("SmokingStatusPopup/CancelButton").Done();

        // Three popups were opened and cancelled, and one of them had text typed into it. None of
        // that counts as a change, so Done sends nothing.
        Assert.Empty(patient.Portal.Records("health_profile"));
    }

    /// <summary>
    /// A medication's boxes took 15 letters, so "Hydrochlorothiazide" reached the care team as "Hydrochlorothia": each
    /// takes a combination's whole name, says how much of it is used as she types, and says when it is full.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_medications_boxes_take_a_whole_drug_name_and_say_how_much_of_them_is_used(bool spanish, bool wide)
    {
        // The name is 48 letters long and twice that is 96. The test therefore needs a limit of at
        // least 48, so that the single name fits, and no more than 96, so that the doubled one
        // fills the box.
        const string Long = "Amlodipine besylate and benazepril hydrochloride";
        var limit = HealthProfileMedicationInfo.LongestText;
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient
            .Resize(wide)
            .Press("HealthProfileMedicationsSection/AddButton")
            .Sees("hp_medication_popup_main_label_add");
        // The name has 19 letters, and the counter must show that number as she types.
        patient.Type("medication_name/Field", "Hydrochlorothiazide").Sees($"19/{limit}");

        patient.Press("medication_used_for/ParamToggle").Type("medication_used_for/Field", "La presión arterial alta");
        patient.Press("medication_brand/ParamToggle").Type("medication_brand/Field", Long + Long);
        var brand = Box("medication_brand");
        // The counter is not inside the text field but beside it, as another child of the same
        // parent.
        var counter = brand.Object.Parent!.Child<RichText>("LengthCounter");
        // Text beyond the limit is cut at the end, and what was typed first stays.
        Assert.Equal((Long + Long)[..limit], brand.Text);
        Assert.Equal(spanish ? $"Lleno: {limit}/{limit}" : $"Full: {limit}/{limit}", counter.Text);
        Assert.False(
            brand.TextComponent.Object.WorldRect.Overlaps(counter.Object.WorldRect),
            "The text runs under the count."
        );
        patient.Screenshot($"medication_box_full_{(spanish ? "es" : "en")}");
        // Typing here replaces what the full box held, so the record below has the name once and
        // not the cut double.
        patient.Type("medication_brand/Field", Long);
        patient.Press("medication_frequency/ParamToggle").Wait(0.6f).Turn("medication_frequency", 1);
        patient.Press("MedicationPopup/DoneButton").ScrollToEnd().Sees(Long);
        patient.Screenshot($"medication_long_names_{(spanish ? "es" : "en")}");
        patient.Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        // The use is written with an accent, which must reach the care team as she typed it.
        Assert.Equal(
            ("Hydrochlorothiazide", "La presión arterial alta", Long),
            (record["h_hd_medications_1_name"], record["h_hd_medications_1_use"], record["h_hd_medications_1_brand"])
        );

        // Finds the text field of a popup row by the row's ID. It assumes that the row exists and
        // holds a field; the ! marks hide a null from the compiler, and the test would then fail
        // with a null reference.
        static InputField Box(string row) =>
            HealthDiaryMainMenu
                .MedPopup.ParamWidgets.Find(widget => widget.ParamInfo.ID == row)!
                .Object.Find<InputField>()!;
    }

    /// <summary>The care team reads the profile in English, whatever language she uses.</summary>    /// <summary>The care team reads the profile in English, whatever language she uses.</summary>
    [Fact]
    public void In_spanish_her_choices_are_stored_in_english_beside_her_own_words()
    {
        using var patient = DiaryRoad.SignIn(spanish: true).OpenDiary().OpenProfile();
        // The Spanish box takes the day first, so 15081950 shows as 15/08/1950. The record below
        // holds the same day with the month first, as 08/15/1950.
        patient.EditGeneralInfo().SetNumber("hp_general_dob", "15081950").Sees("15/08/1950");
        // Her index is made from what she gave.
        patient.SetNumber("hp_general_weight", "181").SetNumber("hp_general_height", "58");
        // The height typed as 58 is 5 feet 8 inches, or 68 inches. With 181 pounds the index is
        // 181 × 703 / (68 × 68) = 27.52, shown to one decimal.
        patient.EditGeneralInfo();
        // Her index reads with a comma, as her other numbers do; the record keeps the point.
        patient.PointOf("27,5");
        patient.DoesNotSee("27.5");
        patient.AddMedication("Albuterol").Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        // The frequency is stored twice: in English under its plain key, and as she read it under
        // the key that ends in _native_language.
        Assert.Equal(
            ("08/15/1950", "181", "27.5", "As needed (PRN)", "Según necesidad (PRN)"),
            (
                record["h_hd_dob"],
                record["h_hd_weight_lbs"],
                record["h_hd_bmi"],
                record["h_hd_medications_1_frequency"],
                record["h_hd_medications_1_frequency_native_language"]
            )
        );
    }

    [Fact]
    public void Done_while_editing_without_a_change_leaves_without_asking()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile().EditGeneralInfo();
        var toggle = Menu.GeneralInfoSection!;
        var view = Menu.Scroller.Child("Viewport").WorldRect;
        // Each row's right edge must lie inside the viewport, or its controls would be cut off.
        // The 0.1 allows for rounding in the layout.
        Assert.All(
            toggle.ParamWidgets,
            row => Assert.InRange(row.Object.WorldRect.Right, view.Left, view.Right + 0.1f)
        );
        // While she edits, the toggle's own label tells her that it now finishes the edit.
        Assert.Equal(
            (Texts.Get("hp_edit_button_finished_editing_text"), Color.White),
            (toggle.EditButtonText.Text, toggle.EditButtonText.Color)
        );

        // Edit mode alone is no change. With no value altered there is nothing to ask about and
        // nothing to send.
        patient.Done().DoesNotSee("hp_confirm_popup_main_label").DoesNotSee("HealthProfileMenu/DoneButton");
        Assert.Empty(patient.Portal.Records("health_profile"));
    }

    [Fact]
    public void Dont_save_after_an_edit_keeps_the_stored_profile()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        patient.EditGeneralInfo().SetNumber("hp_general_weight", "172").EditGeneralInfo().Done();
        // This is what the portal holds after the first save, kept to be compared twice below.
        var stored = Stable(Assert.Single(patient.Portal.Records("health_profile")).Parameters, "h_hd_");

        patient.OpenProfile().EditGeneralInfo().SetNumber("hp_general_weight", "199");
        patient.Press("HealthProfileMenu/DoneButton").Sees("hp_confirm_popup_main_label");
        // The wait gives a wrongly sent record time to arrive, so that the count after it means
        // something.
        patient.Press("HealthProfileConfirmPopup/DontSaveButton").DoesNotSee("HealthProfileMenu/DoneButton").Wait(2);
        Assert.Single(patient.Portal.Records("health_profile"));
        // The profile in memory must go back as well. If 199 stayed there, a later save of some
        // other section would send it.
        Assert.Equal(stored, Values(HealthProfileInfo.HealthProfile!));
        patient.OpenProfile().Sees(Pounds(172)).DoesNotSee(Pounds(199)).Done();

        // Signing in again reads the profile from the portal, which shows that the stored copy was
        // not altered either.
        patient.SignOut().SignInAgain();
        Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(stored, Values(HealthProfileInfo.HealthProfile!));
    }

    /// <summary>Once she has finished one edit, a later one is her own to keep or to drop.</summary>
    [Fact]
    public void Dont_save_drops_only_the_edit_made_after_the_last_finish()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        // Finishing the edit takes the 160 into the profile, though nothing has been sent yet.
        patient.EditGeneralInfo().SetNumber("hp_general_weight", "160").EditGeneralInfo();
        patient.EditGeneralInfo().SetNumber("hp_general_weight", "170");
        // The answer throws away the 170, but the finished edit is still waiting to be sent, so
        // this way out does send a record.
        patient.Press("HealthProfileMenu/DoneButton").Press("HealthProfileConfirmPopup/DontSaveButton").Wait(2);

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal("160", record["h_hd_weight_lbs"]);
        // The value in memory must match the record, or the next save would bring the dropped 170
        // back.
        Assert.Equal(160, HealthProfileInfo.HealthProfile!.GeneralInfoSection.WeightParam.ValueAsInt);
    }

    [Fact]
    public void Unsaved_general_information_is_asked_about_before_another_popup_opens()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        patient.EditGeneralInfo().SetNumber("hp_general_weight", "181");
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Sees("hp_confirm_popup_main_label");
        // Cancel means staying where she was: the popup does not open, and the edit is still
        // there, unsaved.
        patient.Press("HealthProfileConfirmPopup/CancelButton").DoesNotSee("SmokingStatusPopup/DoneButton");
        Assert.True(ProfileRoad.Menu.GeneralInfoSection!.UnsavedUpdates);

        patient.Press("HealthProfileSmokingStatusSection/EditButton").Press("HealthProfileConfirmPopup/ConfirmButton");
        patient.Sees("SmokingStatusPopup/DoneButton").Wait(2);
        // She has not pressed Done on the profile, so the confirmation itself must have sent the
        // weight before going on to the popup.
        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal("181", record["h_hd_weight_lbs"]);
    }

    [Fact]
    public void Dont_save_at_the_question_still_saves_an_earlier_medication_and_goes_on_to_the_popup()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile().AddMedication("Albuterol");
        patient.EditGeneralInfo().SetNumber("hp_general_weight", "190");
        // The medication was finished and only the weight was not, so the answer applies to the
        // weight alone. The medication goes out and the popup opens.
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Press("HealthProfileConfirmPopup/DontSaveButton");
        patient.Sees("SmokingStatusPopup/DoneButton").Wait(2);

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        // The weight that she did not save is not sent, nor the empty form's usual one in its place.
        Assert.Equal(("Albuterol", "No Response"), (record["h_hd_medications_1_name"], record["h_hd_weight_lbs"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Smoking_now_asks_how_much_and_the_summary_shows_what_she_answered(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        // Before she says that she smokes, the question about how much has no place in the popup.
        patient.Press("HealthProfileSmokingStatusSection/EditButton").DoesNotSee("hp_smoking_cigarettes_per_day");
        var popup = HealthDiaryMainMenu.SmokingPopup;
        // The height with the one question alone, to show that the popup grows when the others
        // appear.
        var alone = popup.SectionHeight;

        // Turn counts steps from where the wheel stands: 2 goes to smoking now, -1 goes back to
        // having smoked, and 1 returns to smoking now.
        patient.Turn("hp_smoking_ever_smoked", 2).Sees("hp_smoking_type_of_smoking");
        Assert.True(popup.SectionHeight > alone);
        patient.Press("hp_smoking_cigarettes_per_day/ParamToggle").SetNumber("hp_smoking_cigarettes_per_day", "10");
        // The rows follow the answer: the type goes away for a former smoker and the time since
        // quitting comes in. The count of 10 must outlast the trip there and back, as the record
        // shows at the end.
        patient.Turn("hp_smoking_ever_smoked", -1).DoesNotSee("hp_smoking_type_of_smoking");
        patient.Sees("hp_smoking_past_duration").Turn("hp_smoking_ever_smoked", 1);
        patient.Press("SmokingStatusPopup/DoneButton").DoesNotSee("SmokingStatusPopup/DoneButton");
        // The summary makes its section taller, and the content must grow by the same amount, or
        // the end of the profile could not be scrolled into view.
        Assert.Equal(Menu.ProfileSections.Sum(section => section.SectionHeight), Menu.ContentRect.Height);
        var section = Menu.ProfileSections.OfType<HealthProfileSmokingStatusSection>().Single();
        var summary = section.ParamWidgets;

        // Her line asks what the popup asked, which a former smoker answers too.
        Assert.Equal(
            [
                "- " + Texts.Get("flexible_param_info_hp_smoking_ever_smoked_label_main"),
                "- " + Texts.Get("flexible_param_info_hp_smoking_cigarettes_per_day_label_main_alternate"),
            ],
            summary.Select(row => row.ParamNameLabel.Text)
        );
        patient
            .Hover("HealthProfileOxygenUseSection/EditButton")
            .Screenshot($"profile_smoking_summary_{(spanish ? "es" : "en")}");

        // The rows, with the heading's room above them and the margin's below.
        var rows = summary.Sum(row => row.WidgetHeight);
        Assert.Equal((rows + 180, rows), (section.SectionHeight, section.ContentRect.Height));
        patient.Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        // The type of smoking was offered but never ticked, so it is sent as No Response.
        Assert.Equal(
            ("I smoke now", "10", "No Response"),
            (record["h_hd_smoking_status"], record["h_hd_smoking_cigarettes_per_day"], record["h_hd_smoking_type"])
        );
    }

    /// <summary>A wheel of the smoking popup that she left unticked sends no number, whatever it shows.</summary>
    [Fact]
    public void A_quit_time_or_a_count_she_did_not_tick_reaches_the_care_team_as_no_response()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        // One step stops at the answer of a former smoker, which brings up the time since
        // quitting. She leaves that unticked.
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Turn("hp_smoking_ever_smoked", 1);
        patient.Sees("hp_smoking_past_duration").Press("SmokingStatusPopup/DoneButton").Done();
        var record = Assert.Single(patient.Portal.Records("health_profile"));
        // The native field holds it in the words that she reads.
        var native = ParamsLoader.Instance.AlternateLanguageSelected ? "Sin respuesta" : "No Response";
        Assert.Equal(
            ("I used to", "No Response", native),
            (
                record["h_hd_smoking_status"],
                record["h_hd_smoking_time_since_quit"],
                record["h_hd_smoking_time_since_quit_native_language"]
            )
        );

        patient.OpenProfile().Press("HealthProfileSmokingStatusSection/EditButton");
        // The popup opens on the answer she saved, so one more step goes on to smoking now.
        patient.Turn("hp_smoking_ever_smoked", 1).Sees("hp_smoking_cigarettes_per_day");
        patient.Press("SmokingStatusPopup/DoneButton").Done();
        // The second Done adds a second record, so the last one is read here.
        Assert.Equal("No Response", patient.Portal.Records("health_profile")[^1]["h_hd_smoking_cigarettes_per_day"]);
    }

    [Fact]
    public void Saving_the_oxygen_popup_unchanged_still_counts_as_an_edit_and_cancel_does_not()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        patient.Press("HealthProfileOxygenUseSection/EditButton").Press("OxygenUsePopup/CancelButton");
        // The menu works on a clone of the profile, and the section's own flag shows whether the
        // popup's answers were taken into it. Cancel must leave that flag unset.
        Assert.False(ProfileRoad.Menu.ClonedProfileInfo.OxygenUseSection.SectionUpdated);

        // Done in the popup counts as her confirming the answers, so the section is marked as
        // updated and sent although no value differs.
        patient.Press("HealthProfileOxygenUseSection/EditButton").Press("OxygenUsePopup/DoneButton").Done();
        Assert.Equal("True", Assert.Single(patient.Portal.Records("health_profile"))["h_hd_oxygen_updated"]);
    }

    /// <summary>
    /// Each case names a heading that must be in sight and another that must not, since a profile
    /// that merely opened would show the first sections whichever task led to it. General
    /// information stands at the top, so its own case looks for the medications instead.
    /// </summary>
    [Theory]
    [InlineData(RedirectType.medication, "hp_medications_main_heading", "hp_general_info_main_heading")]
    [InlineData(RedirectType.smoking_status, "hp_smoking_status_main_heading", "hp_general_info_main_heading")]
    [InlineData(RedirectType.oxygen_and_lung_health, "hp_oxygen_use_main_heading", "hp_general_info_main_heading")]
    [InlineData(RedirectType.general_info, "hp_general_info_main_heading", "hp_medications_main_heading")]
    public void A_task_to_update_a_section_opens_the_profile_at_that_section(
        RedirectType type,
        string atTop,
        string outOfView
    )
    {
        using var patient = DiaryRoad.SignIn().CloseHelp();
        patient.List(new ActivityDataJson { ActivityType = ActivityTypes.Redirect, RedirectType = type });
        // The task goes by the label that RedirectTask gives for its type, so a changed label
        // needs no change here.
        patient.Press(RedirectTask.Of(type).LabelKey).Press("ReportCompletedButton").Wait(1);

        patient.Sees("HealthProfileMenu/DoneButton").Sees(atTop).DoesNotSee(outOfView);
    }

    [Fact]
    public void A_task_into_a_profile_with_no_section_open_says_why_it_is_empty_and_saves_nothing()
    {
        using var patient = DiaryRoad.SignIn(without: EverySection).CloseHelp();
        MainMenuHeaderBanner.Instance.OpenDiary(RedirectType.health_profile);
        patient.Wait(1).Sees("hp_profile_no_sections_note");
        // With no section there is no content to scroll, and the note explains the blank page
        // instead.
        Assert.Equal(0, Menu.ContentRect.Height);

        patient.Done().DoesNotSee("hp_profile_no_sections_note");
        // Leaving the empty profile with Done must not send an empty record.
        Assert.Empty(patient.Portal.Records("health_profile"));
    }

    [Fact]
    public void Without_general_information_a_redirect_to_it_opens_the_profile_where_it_starts()
    {
        // Only general information is switched off, so the smoking section becomes the first one.
        using var patient = DiaryRoad.SignIn(without: ["health_profile_general"]).CloseHelp();
        MainMenuHeaderBanner.Instance.OpenDiary(RedirectType.general_info);
        patient.Wait(1).Sees("hp_smoking_status_main_heading").DoesNotSee("hp_general_info_main_heading");
        // The redirect has no section to scroll to, so the content must stay at offset 0, its top,
        // and not stop at some leftover position.
        Assert.Equal(0, ProfileRoad.Menu.Scroller.Content.AnchoredPosition.Y);
    }

    /// <summary>A weight as her profile shows it, in her language.</summary>
    private static string Pounds(int weight) =>
        $"{weight} {(ParamsLoader.Instance.AlternateLanguageSelected ? "libras (lb)" : "lb")}";
}
