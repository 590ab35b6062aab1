using System.Globalization;

namespace Pravu.UI;

/// <summary>A row that cannot be edited, because its value is worked out from other rows of the form.</summary>
public abstract class FlexibleParamInfoInferred(
    string id,
    string customUnits,
    string value,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoBase(id, customUnits, paramActive, paramRequired)
{
    public string Value { get; set; } = value;
    public override string ValueAsString
    {
        get => Value;
        set => Value = value;
    }
    public override bool EditingAllowed => false;

    public abstract void RefreshInferredValue(IEnumerable<FlexibleParamInfoBase> paramsInfo);

    protected static T Source<T>(IEnumerable<FlexibleParamInfoBase> paramsInfo, string id)
        where T : FlexibleParamInfoBase => paramsInfo.OfType<T>().First(info => info.ID == id);

    protected static string OneDecimal(float number) => number.ToString("N1", CultureInfo.InvariantCulture);

    /// <summary>
    /// A number of <see cref="OneDecimal"/> as her language writes it: "3017,5" in Spanish, which puts no comma
    /// between thousands. The value keeps "3,017.5", which its readers take.
    /// </summary>
    protected static string Shown(string number) =>
        LocalFormat.DecimalMark == "." ? number : number.Replace(",", "").Replace(".", LocalFormat.DecimalMark);
}
