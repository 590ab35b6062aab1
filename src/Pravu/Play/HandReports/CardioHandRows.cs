using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>
/// The rows of a cardio report by hand. Each starts as prescribed, else as the patient last entered it; a wheel that she
/// leaves as it opened is no answer of hers, as on the form after a session in the app: the prescribed speed or walking
/// aid is what she was asked to keep, not what she says she kept.
/// </summary>
internal sealed class CardioHandRows(string kind, CustomExercise plan, FlexibleVUQData? stored)
{
    private readonly CardioResultRows _earlier = new(kind, plan.SetNumber, stored);

    /// <summary>
    /// The wheels start at the prescribed minutes, which are no time of hers until she turns or types it: a session
    /// reported untouched would read as the prescription kept to the second.
    /// </summary>
    public FlexibleParamInfoBase Time =>
        new FlexibleParamInfoHoursMinsSecs(
            "TIME",
            "",
            Utilities.ParseInt(Prescribed("edit_cardio_minutes_rep_time")) ?? 0,
            true,
            true
        )
        {
            NotGiven = true,
            IsReading = true,
            UntouchedReadingKey = "cardio_time_untouched",
        };

    public FlexibleParamInfoBase Program =>
        new FlexibleParamInfoTextbox(
            "PROGRAM",
            "",
            false,
            null,
            Prescribed("PROGRAM") ?? _earlier.Earlier("program") ?? "",
            true,
            true
        );

    public FlexibleParamInfoBase Resistance =>
        Asked(new FlexibleParamInfo3ColumnInt("RESISTANCE", "", Whole("RESISTANCE", "resistance"), 1, true, true));

    public FlexibleParamInfoBase Grade =>
        Asked(new FlexibleParamInfoSingleColumnInt("GRADE", "", Whole("GRADE", "grade"), -5, 40, true, true));

    public FlexibleParamInfoBase Speed
    {
        get
        {
            var speed =
                Utilities.ParseFloat(Prescribed("INTENSITY"))
                ?? Utilities.ParseFloat(_earlier.Earlier("intensity_mph"));
            return Asked(
                new FlexibleParamInfo3ColumnFloat(
                    "INTENSITY",
                    "",
                    speed ?? 0,
                    ExplanationCardioExercise.SpeedTensMax,
                    true,
                    true
                )
            );
        }
    }

    public FlexibleParamInfoBase Support
    {
        get
        {
            var support = Prescribed("edit_support") ?? _earlier.Earlier("support", set: 1) ?? Prescribed("SUPPORT");
            return Asked(new FlexibleParamInfoSingleColumnString("SUPPORT", "", support ?? "", true, true));
        }
    }

    public FlexibleParamInfoBase Cadence(string units, string recordedUnits) =>
        Asked(
            new FlexibleParamInfo3ColumnInt(
                "INTENSITY",
                units,
                Whole("INTENSITY", "intensity_" + recordedUnits),
                1,
                true,
                true
            )
        );

    /// <summary>Her own value from the prescription's start, which is what she was asked to keep, not what she kept.</summary>
    private static FlexibleParamInfoBase Asked(FlexibleParamInfoBase row) => CardioResultRows.Asked(row, given: false);

    private int Whole(string id, string entry) =>
        Utilities.ParseInt(Prescribed(id)) ?? Utilities.ParseInt(_earlier.Earlier(entry)) ?? 0;

    private string? Prescribed(string id) => plan.RoutineCreateParamInfo.Find(row => row.ID == id)?.ValueAsString;
}
