/*
 * Shows a whole number on three wheels, which the caller either passes in or has made here from a
 * maximum for the hundreds.
 */
namespace Pravu.UI;

public class FlexibleParamInfo3ColumnInt(
    string id,
    string customUnits,
    int valueAsInt,
    List<FlexibleColumnInfo> numberColumnsInfo,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoMultiColumnIntBase(id, customUnits, valueAsInt, numberColumnsInfo, paramActive, paramRequired)
{
    /// <summary>
    /// Only the hundreds wheel takes a maximum, so 2 makes wheels that reach 299. The maximum is
    /// kept because Clone builds its wheels from it.
    /// </summary>
    public FlexibleParamInfo3ColumnInt(
        string id,
        string customUnits,
        int valueAsInt,
        int hundredsColumnMax,
        bool paramActive,
        bool paramRequired
    )
        : this(
            id,
            customUnits,
            valueAsInt,
            [
                GetDefaultIntColumn(At(0, 0.33f), hundredsColumnMax),
                GetDefaultIntColumn(At(0.33f, 0.67f)),
                GetDefaultIntColumn(At(0.67f, 1)),
            ],
            paramActive,
            paramRequired
        ) => HundredsColumnMax = hundredsColumnMax;

    /// <summary>0 when the caller made the wheels.</summary>
    public int HundredsColumnMax { get; }

    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(275, 350, 0.25f);

    /// <summary>
    /// Limits and IsReading are no constructor arguments, so a copy would lose them without this
    /// initializer.
    /// </summary>
    public override FlexibleParamInfo3ColumnInt Clone() =>
        new(ID, CustomUnits, ValueAsInt, HundredsColumnMax, ParamActive, ParamRequired)
        {
            Limits = Limits,
            IsReading = IsReading,
        };
}
