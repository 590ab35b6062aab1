/*
 * Builds the form rows for a prescription's options and works out the words the patient sees for
 * them. Each Get method makes a new row from the value stored at that moment, with its list of
 * possible values. NormaliseOptions compares the options with what the catalogue offers for the
 * exercise, and sets the stored values and their visible texts together.
 */
namespace Pravu.Records;

// The options are stored in English. Their rows know the lists, and with them the patient's own words.
public sealed partial class CustomExercise
{
    private const string NA = DataParamGroup.NA;
    private const float OptionWidth = 330;

    /// <summary>
    /// These texts read NA until NormaliseOptions runs, and a later change to the prescription
    /// reaches them only when it runs again.
    /// </summary>
    public string HabituationPositionVisible { get; private set; } = NA;
    public string HabituationBackgroundVisible { get; private set; } = NA;
    public string FeetPositionVisible { get; private set; } = NA;
    public string ArmPositionVisible { get; private set; } = NA;
    public string HeadMovementVisible { get; private set; } = NA;
    public string EyesVisible { get; private set; } = NA;
    public string SurfaceVisible { get; private set; } = NA;

    /// <summary>
    /// No band can be stored in three ways: empty when the exercise offers none, "None", which the
    /// setter also puts in place of "False", and NA.
    /// </summary>
    public bool UsesResistanceBand => UseResistanceOption is not ("" or "None" or NA);

    public FlexibleParamInfoSingleColumnString GetSupportOptionsParamInfo() =>
        OptionRow("edit_support", Prescription.UseSupportOption, SetupInfo.CustomSupportOptions, width: null);

    public FlexibleParamInfoSingleColumnString GetResistanceOptionsParamInfo() =>
        OptionRow("edit_resistence", UseResistanceOption, SetupInfo.CustomResistanceOptions);

    /// <summary>The band's colour in the patient's words, also where the catalogue offers no band options.</summary>
    public string ResistanceOptionVisible => Shown(GetResistanceOptionsParamInfo(), UseResistanceOption);

    public FlexibleParamInfoSingleColumnString GetHabituationPositionParamInfo() =>
        OptionRow("edit_habituation_position", Prescription.HabituationPosition);

    public FlexibleParamInfoSingleColumnString GetHabituationBackgroundParamInfo() =>
        OptionRow("edit_habituation_background", Prescription.HabituationBackground);

    public FlexibleParamInfoSingleColumnString GetFeetPositionParamInfo() =>
        OptionRow("edit_feet_position", Prescription.FeetPosition);

    public FlexibleParamInfoSingleColumnString GetArmPositionParamInfo() =>
        OptionRow("edit_arm_position", Prescription.ArmPosition);

    public FlexibleParamInfoSingleColumnString GetHeadMovementParamInfo() =>
        OptionRow("edit_head_movement", Prescription.HeadMovement, SetupInfo.CustomHeadMovementOptions);

    public FlexibleParamInfoSingleColumnString GetEyesParamInfo() => OptionRow("edit_eyes", Prescription.Eyes);

    public FlexibleParamInfoSingleColumnString GetSurfaceParamInfo() => OptionRow("edit_surface", Prescription.Surface);

    /// <summary>Gives each option its visible text, and makes those that the exercise does not offer read "N/A".</summary>
    public void NormaliseOptions()
    {
        // The two habituation options take whatever their row settles on, which can replace a
        // stored value that is not in the list. The options that go through Kept hold on to the
        // stored value, and only their visible text is looked up.
        var offered = SetupInfo;
        (Prescription.HabituationPosition, HabituationPositionVisible) = offered.ShowHabituationPositionOptions
            ? Listed(GetHabituationPositionParamInfo())
            : (NA, NA);
        (Prescription.HabituationBackground, HabituationBackgroundVisible) = offered.ShowHabituationBackgroundOptions
            ? Listed(GetHabituationBackgroundParamInfo())
            : (NA, NA);
        (Prescription.FeetPosition, FeetPositionVisible) = Kept(
            offered.ShowFeetOptions,
            Prescription.FeetPosition,
            GetFeetPositionParamInfo
        );
        (Prescription.ArmPosition, ArmPositionVisible) = Kept(
            offered.ShowArmPositionOptions,
            Prescription.ArmPosition,
            GetArmPositionParamInfo
        );
        (Prescription.HeadMovement, HeadMovementVisible) = Kept(
            offered.ShowHeadMovementOptions,
            Prescription.HeadMovement,
            GetHeadMovementParamInfo
        );
        (Prescription.Eyes, EyesVisible) = Kept(offered.ShowEyesOptions, Prescription.Eyes, GetEyesParamInfo);
        (Prescription.Surface, SurfaceVisible) = Kept(
            offered.ShowSurfaceOptions,
            Prescription.Surface,
            GetSurfaceParamInfo
        );
        // Step counts have no visible text; 0 stands for not offered.
        Prescription.StepsWithEyesOpen = offered.ShowStepsWithEyesOpen ? Prescription.StepsWithEyesOpen : 0;
        Prescription.StepsWithEyesClosed = offered.ShowStepsWithEyesClosed ? Prescription.StepsWithEyesClosed : 0;
    }

    /// <summary>
    /// Value and text both come from the row, so they describe the same option even when the row
    /// did not accept the stored value.
    /// </summary>
    private static (string Value, string Visible) Listed(FlexibleParamInfoSingleColumnString row) =>
        (row.ValueAsString.TrimStart(), row.ValueAsVisibleText.TrimStart());

    /// <summary>
    /// The row is passed as a function so that it is built only for an offered option. An offered
    /// "Foam" that is missing from the list gives ("Foam", "Foam"); an option not offered gives
    /// (NA, NA) whatever was stored.
    /// </summary>
    private static (string, string) Kept(bool offered, string value, Func<FlexibleParamInfoSingleColumnString> row) =>
        offered ? (value, Shown(row(), value)) : (NA, NA);

    // A row shows its first option for a value that is not in its list, but the patient is told what was prescribed,
    // as it was stored, rather than another option.
    public static string Shown(FlexibleParamInfoSingleColumnString row, string value) =>
        row.MultilingualValues.EnglishToVisibleText.GetValueOrDefault(value, value).TrimStart();

    private static FlexibleParamInfoSingleColumnString OptionRow(
        string id,
        string value,
        string customList = "",
        float? width = OptionWidth
    )
    {
        // An empty custom list falls back to the general list named after the id: edit_eyes leads
        // to flexible_param_info_edit_eyes_possible_values. The id is therefore part of a lookup
        // key, and changing its spelling changes the list that is asked for.
        var list = customList == "" ? $"flexible_param_info_{id}_possible_values" : customList;
        return new(id, "", value, new MultilingualPossibleValues(list), true, true, width);
    }
}
