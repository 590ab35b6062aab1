/*
 * Checks the param infos without their widgets: the text that each kind stores, how it reads in
 * each language, and how values are parsed, refused or worked out from others. The stored text is
 * a fixed English format that does not change with the language, while ToReadableText and the
 * labels do. Tests start in Spanish through _form, and those that need English switch it through
 * ParamsLoader.
 */
using Pravu.Core;

namespace Pravu.Tests;

public class ParamInfoTests
{
    /// <summary>
    /// Building the form puts the app in Spanish before the test body makes its first info, and the
    /// expected Spanish texts rest on that.
    /// </summary>
    private readonly TrialForm _form = new(spanish: true);

    /// <summary>
    /// Each case gives an info, its stored text and its Spanish reading. Stored numbers are padded
    /// to the width of their columns: 7.46 is rounded and kept as "07.5" but read as "7,5". The 75
    /// given to the hours kind is in minutes, so it becomes "1hrs 15mins 00secs". A Spanish height
    /// is understood and stored in English, whereas the Spanish word "Un bastón" is not recognised
    /// as a choice and falls back to "Nothing".
    /// </summary>
    [Fact]
    public void Each_kind_stores_its_own_form_in_English_and_reads_well_in_Spanish()
    {
        (FlexibleParamInfoSpinnerBase Info, string Stored, string Readable)[] cases =
        [
            (new FlexibleParamInfo2ColumnInt("a", "", 7, true, true), "07", "7"),
            (new FlexibleParamInfo3ColumnInt("a", "", 0, 3, true, true), "000", "0"),
            (new FlexibleParamInfo5ColumnInt("a", "", 1200, true, true), "01200", "01200"),
            (new FlexibleParamInfo3ColumnFloat("a", "", 7.46f, 9, true, true), "07.5", "7,5"),
            (new FlexibleParamInfoSingleColumnInt("a", "", 7, 0, 100, true, true, 5), "7", "7"),
            (new FlexibleParamInfoSingleColumnString("support", "", 1, true, true), "A cane", "Un bastón"),
            (new FlexibleParamInfoSingleColumnString("support", "", "Un bastón", true, true), "Nothing", "Nada"),
            (new FlexibleParamInfoPastDuration("a", "", "03 years", true, true), "03 years", "3 años"),
            (new FlexibleParamInfoPastDuration("a", "", "01 weeks", true, true), "01 weeks", "1 semana"),
            (new FlexibleParamInfoTimeOfDay("a", "", "07:30 PM", true, true), "07:30 PM", "07:30\u00A0p.m."),
            (new FlexibleParamInfoMinsSecs("a", "", 5, 7, true, true, 10), "05mins 07secs", "5 min 7 s"),
            (new FlexibleParamInfoHoursMins("a", "", 1, 5, true, true), "01hrs 05mins", "1 h 5 min"),
            (new FlexibleParamInfoHoursMinsSecs("a", "", 75, true, true), "1hrs 15mins 00secs", "1 h 15 min"),
            (new FlexibleParamInfoDate("a", "", new(2024, 3, 5), true, true), "03/05/2024", "05/03/2024"),
            (new FlexibleParamInfoBloodPressure("a", "", 120, 80, true, true), "120/080", "120/80"),
            (
                new FlexibleParamInfoHeight("a", "", "5 pies 10 pulgadas", true, true),
                "5 feet 10 inches",
                "5 pies 10 pulgadas"
            ),
        ];

        foreach (var (info, stored, readable) in cases)
        {
            Assert.Equal((stored, readable), (info.ValueAsString, info.ToReadableText(stored)));
            // A clone must keep the runtime type, not just the value, since the type decides how
            // the text is formatted and read.
            Assert.Equal((info.GetType(), stored), (info.Clone()!.GetType(), info.Clone()!.ValueAsString));
        }
    }

    [Fact]
    public void A_time_reads_in_the_singular_for_one_and_leaves_out_the_units_of_none()
    {
        // Replaces the Spanish set by _form, and so has to come before the readings below.
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.ENGLISH);
        // The text to read is passed in, so the 0 given to each constructor plays no part. When
        // all units are none, "0 secs" remains, so that the reading is not empty.
        Assert.Equal(
            ["1 hr 1 min 1 sec", "2 hrs 10 secs", "5 mins", "0 secs"],
            [
                new FlexibleParamInfoHoursMinsSecs("a", "", 0, true, true).ToReadableText("1hrs 01mins 01secs"),
                new FlexibleParamInfoHoursMinsSecs("a", "", 0, true, true).ToReadableText("2hrs 00mins 10secs"),
                new FlexibleParamInfoHoursMinsSecs("a", "", 0, true, true).ToReadableText("0hrs 05mins 00secs"),
                new FlexibleParamInfoHoursMinsSecs("a", "", 0, true, true).ToReadableText("0hrs 00mins 00secs"),
            ]
        );
    }

    /// <summary>A Spanish reader takes 04/12 for the fourth of December, so her wheels put the day first.</summary>
    [Fact]
    public void A_date_turns_day_first_in_spanish_and_is_still_stored_month_first()
    {
        var date = new FlexibleParamInfoDate("a", "", new(2024, 3, 5), true, true);
        // 5 March 2024 gives the wheels 05, 03, 2024, while the stored text would be 03/05/2024.
        Assert.Equal(["05", "03", "2024"], date.GetSpinnerColumnStringValues());
        Assert.Equal("spinner_caption_day", date.ColumnsInfo[0].CaptionKey);

        // The list follows the order of the wheels, so it is day first here. Read as month first,
        // 31 would be no month.
        date.SetSpinnerColumnsFromStringList(["31", "12", "2025"]);
        Assert.Equal(("12/31/2025", new DateTime(2025, 12, 31)), (date.ValueAsString, date.Value));
        // Each wheel may hold a valid number while the whole is no date, as with 31 February. The
        // answer is the key of a message.
        Assert.Equal("spinner_no_such_date", date.ProblemWith(["31", "02", "2025"]));
    }

    /// <summary>
    /// The damage differs from case to case: a day that does not exist, a missing second number, an
    /// unknown unit, a word without numbers and an empty text. None may throw or change the value.
    /// </summary>
    [Fact]
    public void A_damaged_value_leaves_the_last_good_one()
    {
        (FlexibleParamInfoBase Info, string Damaged)[] cases =
        [
            (new FlexibleParamInfoDate("a", "", new(1950, 2, 3), true, true), "02/31/1950"),
            (new FlexibleParamInfoBloodPressure("a", "", 120, 80, true, true), "120/"),
            (new FlexibleParamInfoPastDuration("a", "", "03 years", true, true), "03 ages"),
            (new FlexibleParamInfoHeight("a", "", 5, 10, true, true), "tall"),
            (new FlexibleParamInfo3ColumnFloat("a", "", 2, 9, true, true), ""),
        ];

        foreach (var (info, damaged) in cases)
        {
            var before = info.ValueAsString;
            info.ValueAsString = damaged;
            Assert.Equal(before, info.ValueAsString);
        }
    }

    [Fact]
    public void Labels_follow_the_units_variant_and_a_change_of_language()
    {
        var weight = new FlexibleParamInfo3ColumnInt("Weight", "Kg", 70, 3, true, true);
        // The number in the label keeps the padding of the stored text, "070", and the unit comes
        // from the "Kg" variant.
        Assert.Equal(("Peso", "070 kg"), (weight.LabelMain, weight.ProcessParamValueLabelText(weight.ValueAsString)));

        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.ENGLISH);
        // Labels are kept in the info, so after a change of language they have to be refreshed.
        weight.RefreshIDAndLabels();
        Assert.Equal(("Weight", false), (weight.LabelMain, weight.HasLabelMainAlternate));
    }

    [Fact]
    public void Inferred_values_are_worked_out_from_their_sources()
    {
        // Age counts whole birthdays: on the day before the 25th it is still 24.
        Assert.Equal(24, FlexibleParamInfoInferredAge.CalculateAge(new(2024, 12, 31), new(2000, 1, 1)));
        Assert.Equal(25, FlexibleParamInfoInferredAge.CalculateAge(new(2025, 1, 1), new(2000, 1, 1)));
        // These two dates are 1825 days apart, exactly 5 * 365, so dividing days by 365 would
        // wrongly give 5. One day later 1826 / 365.25 is just under 5, so that shortcut would fail
        // the next check.
        Assert.Equal(4, FlexibleParamInfoInferredAge.CalculateAge(new(2027, 1, 1), new(2022, 1, 2)));
        Assert.Equal(5, FlexibleParamInfoInferredAge.CalculateAge(new(2027, 1, 2), new(2022, 1, 2)));
        // The time of day must not matter on the birthday itself.
        Assert.Equal(77, FlexibleParamInfoInferredAge.CalculateAge(new(2027, 1, 2, 9, 30, 0), new(1950, 1, 2)));

        var metres = new FlexibleParamInfoCourseLengthInMeters("m", "", "", "feet", true, true);
        // A dummy with the same ID comes first and has to be passed over for the info that holds a
        // number. 100 feet are 30.48 metres, shown as "30.5".
        metres.RefreshInferredValue([
            new FlexibleParamInfoDummy("feet"),
            new FlexibleParamInfo4ColumnInt("feet", "", 100, true, true),
        ]);
        var bmi = new FlexibleParamInfoInferredBMI("bmi", "", "", "w", "h", 0, true, true);
        // A height of 0 would mean dividing by zero; the result must be "0.0".
        bmi.RefreshInferredValue([
            new FlexibleParamInfo3ColumnInt("w", "", 150, 5, true, true),
            new FlexibleParamInfoHeight("h", "", 0, 0, true, true),
        ]);

        // Both values have a decimal point although the app is in Spanish, because Value is the
        // stored form.
        Assert.Equal(("30.5", "0.0"), (metres.Value, bmi.Value));
    }
}
