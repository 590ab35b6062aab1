/*
 * Works out its texts once, during construction, so later changes to the exercise do not reach
 * them. KyvInputData creates it before it calls NormaliseOptions.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>The prescribed weight, support and band, as they are shown and reported.</summary>
public sealed class WeightAndSupportData(CustomExercise exercise)
{
    private const string NA = DataParamGroup.NA;

    public int WeightAsInteger { get; } = exercise.Prescription.WeightsUsed;

    /// <summary>
    /// Gives NA when the exercise shows no weight options, even though WeightAsInteger still
    /// carries the prescribed number.
    /// </summary>
    public string WeightReported { get; } =
        exercise.SetupInfo.ShowWeightOptions
            ? exercise.Prescription.WeightsUsed.ToString(CultureInfo.InvariantCulture)
            : NA;

    /// <summary>
    /// The hidden case is tested first, so "Open" becomes "None" only for an exercise that shows
    /// support options, and NA otherwise.
    /// </summary>
    public string SupportReported { get; } =
        !exercise.SetupInfo.ShowSupportOptions ? NA
        : exercise.Prescription.UseSupportOption is "Choose Support" or "Open" or "" ? "None"
        : exercise.Prescription.UseSupportOption;

    public string SupportVisible { get; } = exercise.GetSupportOptionsParamInfo().ValueAsVisibleText.TrimStart();

    public string ResistanceReported { get; } =
        exercise.SetupInfo.ShowResistanceBandOptions ? exercise.UseResistanceOption : NA;

    public string ResistanceVisible { get; } =
        exercise.SetupInfo.ShowResistanceBandOptions
            ? exercise.GetResistanceOptionsParamInfo().ValueAsVisibleText.TrimStart()
            : NA;
}
