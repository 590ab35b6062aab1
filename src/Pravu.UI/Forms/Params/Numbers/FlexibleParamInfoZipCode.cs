namespace Pravu.UI;

/// <summary>A zip code: five digits, of which 00000 is none.</summary>
public sealed class FlexibleParamInfoZipCode : FlexibleParamInfo5ColumnInt
{
    public FlexibleParamInfoZipCode(string id, string customUnits, int valueAsInt, bool paramActive, bool paramRequired)
        : base(id, customUnits, valueAsInt, paramActive, paramRequired)
    {
        UntouchedReadingKey = "spinner_zip_untouched";
        Hold(valueAsInt);
    }

    // The wheels of a row that holds no zip code open at 00000, which is only where they start: the row reads
    // "No answer", and OK waits for digits that she set.
    protected override bool AlwaysAReading => true;

    /// <summary>Takes a zip code that she gave before, or 0 for none yet.</summary>
    public void Hold(int zip)
    {
        ValueAsInt = zip;
        (NotGiven, ReadingGiven) = (zip == 0, zip != 0);
    }

    // Five zeros are five digits, and no place's zip code: the message says so, not to enter the digits she entered.
    public override string? ProblemWith(string[] spinnerColumnStringValues) =>
        spinnerColumnStringValues.All(digit => digit == "0") ? "spinner_zip_code_none" : null;

    public override FlexibleParamInfoZipCode Clone() => new(ID, CustomUnits, ValueAsInt, ParamActive, ParamRequired);
}
