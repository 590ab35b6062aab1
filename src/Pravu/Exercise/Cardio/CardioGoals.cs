/*
 * Builds the goal rows that the panel shows before a cardio exercise, reading them from the
 * exercise's input. Each access makes a new row, so a change to one is not seen by the next
 * reader. Speed and Cadence read the same intensity text and share an ID, so nothing that goes by
 * ID can tell them apart.
 */
using Pravu.Records;
using static Pravu.Exercise.ExplanationCardioExercise;

namespace Pravu.Exercise;

/// <summary>The rows that a cardio exercise's goals are made of, from its prescription.</summary>
public sealed class CardioGoals(KyvInputData info)
{
    private readonly CustomExercise _plan = info.InputParams;

    public FlexibleParamInfoBase Time =>
        new FlexibleParamInfoSingleColumnInt(PARAM_ID_TIME, "minutes", _plan.HoldTimeInMinutesRight, 0, 1, true, true);
    /// <summary>
    /// The intensity is stored as text; where it does not parse, the row gets 0 instead of failing.
    /// </summary>
    public FlexibleParamInfoBase Speed =>
        new FlexibleParamInfo3ColumnFloat(
            PARAM_ID_INTENSITY,
            "",
            Utilities.ParseFloat(_plan.Prescription.CardioIntensity) ?? 0,
            SpeedTensMax,
            true,
            true
        );
    public FlexibleParamInfoBase Grade =>
        new FlexibleParamInfoSingleColumnInt(PARAM_ID_GRADE, "", _plan.Prescription.CardioGrade, -5, 40, true, true);
    public FlexibleParamInfoBase Resistance =>
        new FlexibleParamInfo3ColumnInt(PARAM_ID_RESISTANCE, "", _plan.Prescription.CardioResistance, 1, true, true);
    public FlexibleParamInfoBase Program => Text(PARAM_ID_PROGRAM, _plan.Prescription.CardioProgram);
    public FlexibleParamInfoBase Support => Text(PARAM_ID_SUPPORT, info.WeightAndSupport.SupportVisible);

    /// <param name="units">"rpm" or "steps_min".</param>
    public FlexibleParamInfoBase Cadence(string units) =>
        new FlexibleParamInfo3ColumnInt(
            PARAM_ID_INTENSITY,
            units,
            Utilities.ParseInt(_plan.Prescription.CardioIntensity) ?? 0,
            1,
            true,
            true
        );

    /// <summary>
    /// Passes the value on unchanged, so a blank one is left for the panel to omit or show.
    /// </summary>
    private static FlexibleParamInfoTextbox Text(string id, string value) =>
        new(id, "", false, null, value, true, true);
}
