namespace Pravu.ClinicalTests;

/// <summary>
/// The hours and minutes since her last inhaler puff. The wheels keep their short units, but the closed row says
/// the time in words, "1 hour" rather than "1 hrs 0 mins"; the stored text stays the record's "01hrs 00mins".
/// </summary>
public sealed class TimeSinceDoseRow(string id, string valueAsString, bool paramActive, bool paramRequired)
    : FlexibleParamInfoHoursMins(id, "", valueAsString, paramActive, paramRequired)
{
    public TimeSinceDoseRow(string id, int hours, int minutes, bool paramActive, bool paramRequired)
        : this(id, $"{hours:D2}hrs {minutes:D2}mins", paramActive, paramRequired) { }

    public override string ToReadableText(string valueAsString)
    {
        var wheels = GetSpinnerColumnValuesFromFormattedString(valueAsString);
        var hours = wheels.Length > 0 && int.TryParse(wheels[0], out var h) ? h : 0;
        var minutes = wheels.Length > 1 && int.TryParse(wheels[1], out var m) ? m : 0;
        if (hours == 0)
            return Counted(minutes, "6mwt_dose_minute");
        if (minutes == 0)
            return Counted(hours, "6mwt_dose_hour");
        return $"{Counted(hours, "6mwt_dose_hour")} {Counted(minutes, "6mwt_dose_minute")}";
    }

    public override TimeSinceDoseRow Clone() => new(ID, ValueAsString, ParamActive, ParamRequired);

    private static string Counted(int count, string key) =>
        string.Format(Texts.Get(count == 1 ? key : key + "s"), count);
}
