using Pravu.Records;
using static Pravu.Exercise.ExplanationCardioExercise;

namespace Pravu.Exercise;

/// <summary>
/// The rows that a results form is made of. One that the patient filled in last time starts with that answer, which is
/// hers as it stands; any other wheel opens at a place to start from, which OK takes only once she turns or taps it.
/// </summary>
public sealed class CardioResultRows(
    string explanationName,
    int setNumber,
    FlexibleVUQData? earlier,
    string? prescribedSupport = null
)
{
    /// <summary>
    /// The time that she exercised: the clock's count when it ran, else no time of hers until she turns or types it,
    /// for the 0 that the wheels open at would read as a session she never had.
    /// </summary>
    public FlexibleParamInfoBase Time =>
        new FlexibleParamInfoHoursMinsSecs(PARAM_ID_TIME, "", 0, true, true)
        {
            NotGiven = true,
            IsReading = true,
            UntouchedReadingKey = "cardio_time_untouched",
        };
    public FlexibleParamInfoBase Distance => Decimal(PARAM_ID_DISTANCE, "distance_miles", tensMax: 9);
    public FlexibleParamInfoBase Speed => Decimal(PARAM_ID_INTENSITY, "intensity_mph", tensMax: SpeedTensMax);
    public FlexibleParamInfoBase Grade
    {
        get
        {
            var grade = Range(PARAM_ID_GRADE, "grade", -5, 40);
            return Asked(grade, grade.ParamActive);
        }
    }

    /// <summary>The flow prescribed to her, which the wheel's 0 is not; the flow that she gave last time is hers.</summary>
    public FlexibleParamInfoBase Oxygen
    {
        get
        {
            var flow = Range(PARAM_ID_OXYGEN, "oxygen_use", 0, 10);
            (flow.IsReading, flow.ReadingGiven) = (true, flow.ParamActive);
            return flow;
        }
    }

    public FlexibleParamInfoBase Resistance => Digits(PARAM_ID_RESISTANCE, "", "resistance", hundredsMax: 1);
    public FlexibleParamInfoBase Rpm => Digits(PARAM_ID_INTENSITY, "rpm", "intensity_rpm", hundredsMax: 1);
    public FlexibleParamInfoBase StepsPerMinute =>
        Digits(PARAM_ID_INTENSITY, "steps_min", "intensity_steps_per_minute", hundredsMax: 1);
    public FlexibleParamInfoBase Flights => Digits(PARAM_ID_NUMBER_OF_FLIGHTS, "", "flights", hundredsMax: 9);
    public FlexibleParamInfoBase StepsPerFlight =>
        Digits(PARAM_ID_STEPS_PER_FLIGHT, "", "steps_per_flight", hundredsMax: 9);

    /// <summary>The speed in words.</summary>
    public FlexibleParamInfoBase Pace => Choice(PARAM_ID_INTENSITY, "speed", Earlier("intensity_speed"));

    /// <summary>
    /// A walking aid is the same for every set. Its wheel opens at the aid prescribed to her, as a place to start from
    /// that is no answer of hers until she turns or taps it; the first aid of the list, "None", was none that she chose.
    /// </summary>
    public FlexibleParamInfoBase Support
    {
        get
        {
            var given = Earlier("support", set: 1);
            return Asked(
                new FlexibleParamInfoSingleColumnString(
                    PARAM_ID_SUPPORT,
                    "",
                    given ?? prescribedSupport ?? "",
                    given is not null,
                    false
                ),
                given is not null
            );
        }
    }

    public FlexibleParamInfoBase Program
    {
        get
        {
            var text = Earlier("program");
            return new FlexibleParamInfoTextbox(PARAM_ID_PROGRAM, "", false, null, text ?? "", text is not null, false);
        }
    }

    private const string UntouchedKey = "cardio_row_untouched";

    /// <summary>
    /// A wheel of what she did on a form that she fills in by hand: a value that she has not given reads "No answer",
    /// its wheels open at where they start, and OK waits until she turns or taps them. A row that she ticks and leaves
    /// so is sent as no response: the first speed or walking aid of a list is not one that she chose.
    /// </summary>
    public static T Asked<T>(T row, bool given)
        where T : FlexibleParamInfoBase
    {
        (row.NotGiven, row.IsReading, row.ReadingGiven) = (!given, true, given);
        row.UntouchedReadingKey = UntouchedKey;
        return row;
    }

    /// <summary>A row that Save does not wait for: she may leave what she does not know.</summary>
    public static bool MayBeLeft(FlexibleParamInfoBase row) => row.UntouchedReadingKey == UntouchedKey;

    private static FlexibleParamInfoSingleColumnString Choice(string id, string units, string? value) =>
        Asked(
            new FlexibleParamInfoSingleColumnString(id, units, value ?? "", value is not null, false),
            value is not null
        );

    private FlexibleParamInfo3ColumnFloat Decimal(string id, string entry, int tensMax)
    {
        var value = Utilities.ParseFloat(Earlier(entry));
        return Asked(
            new FlexibleParamInfo3ColumnFloat(id, "", value ?? 0, tensMax, value is not null, false),
            value is not null
        );
    }

    private FlexibleParamInfo3ColumnInt Digits(string id, string units, string entry, int hundredsMax)
    {
        var value = Utilities.ParseInt(Earlier(entry));
        return Asked(
            new FlexibleParamInfo3ColumnInt(id, units, value ?? 0, hundredsMax, value is not null, false),
            value is not null
        );
    }

    private FlexibleParamInfoSingleColumnInt Range(string id, string entry, int min, int max)
    {
        var value = Utilities.ParseInt(Earlier(entry));
        return new(id, "", value ?? 0, min, max, value is not null, false);
    }

    // The words that a record stores in place of an answer are no answer.
    public string? Earlier(string entry, int? set = null)
    {
        var name = $"h_{explanationName.Replace("exp_exercise_", "")}_set_{set ?? setNumber}_manual_entry_{entry}";
        var text = earlier?.GetStringVarInfo(name, "").Value;
        return text is "" or DataParamGroup.NA or KyvCardioDataBase.NoResponse || text == Texts.Get("no_text_entry")
            ? null
            : text;
    }
}
