/*
 * Joins the wheels of the base spinner to one parameter info, which supplies the columns,
 * punctuation, sizes, limits and problem texts. Init must run first, since the overrides read
 * ResultInfo. From then on the text on the wheels goes through the info to become one string, and
 * the setter handed to BaseInit stores it in ValueAsString. A value from outside travels the other
 * way, from the info's columns to the wheels.
 */
namespace Pravu.UI;

/// <summary>The spinner of a form row. Its info says which wheels it has, and receives the value.</summary>
public sealed class FlexibleSpinner : FlexibleSpinnerBase
{
    public FlexibleParamInfoSpinnerBase ResultInfo { get; private set; } = null!;

    protected override string ClosedText => ResultInfo.ToReadableText(ResultInfo.ValueAsString);

    /// <summary>
    /// Built from where the wheels stand now, whereas ClosedText reads the value stored in the
    /// info, so the two can differ while she is turning them.
    /// </summary>
    protected override string ShownValue => ResultInfo.ToReadableText(GetValueAsString());

    protected override string? ProblemWith(string[] values) => ResultInfo.ProblemWith(values);

    // Its five digits are the code: 123 is no zip code, and is never taken as 00123.
    protected override string? EveryDigitKey =>
        ResultInfo is FlexibleParamInfoZipCode ? "spinner_zip_code_needed" : null;
    protected override float SpinnerControlWidthNoUnits => ResultInfo.SpinnerConfig.ControlWidthNoUnits;
    protected override float SpinnerColumnsWidth => ResultInfo.SpinnerConfig.ColumnsWidth;
    protected override float SpinnerColumnsCollapsedRatio => ResultInfo.SpinnerConfig.ColumnsCollapsedRatio;
    protected override int DecimalPlaces => ResultInfo.DecimalPlaces;
    protected override IReadOnlyList<NumberRange> Numbers => ResultInfo.Numbers;
    protected override string? WholeRange => ResultInfo.WholeRangeKey is { } key ? Texts.Get(key) : null;

    protected override string? WheelRange(int wheel) =>
        ResultInfo.WheelRangeKey(wheel) is { } key
            ? ResultInfo.ProblemText(key, SpinnerColumnsSelectedOptionText)
            : null;

    protected override NumberRange? Limits => ResultInfo.Limits;

    protected override int? WheelOfProblem(string key) => ResultInfo.WheelOfProblem(key);

    protected override string? TypedWords(string?[] typed) => ResultInfo.TypedWords(typed);

    protected override string? PartsMark => ResultInfo is FlexibleParamInfoDate ? "/" : null;

    public FlexibleSpinner Init(
        FlexibleParamInfoSpinnerBase resultInfo,
        Action<bool>? onSpinnerOpenCloseEnd = null,
        Action? onSpinnerOpenBegin = null
    )
    {
        ResultInfo = resultInfo;
        // Runs before ColumnsInfo is read on the next line to spawn the wheels.
        resultInfo.PrepareWheels();
        SpawnSpinnerColumns(resultInfo.ColumnsInfo);
        SpawnSpinnerPunctuation(resultInfo.SpinnerConfig.Punctuation);
        LimitBoxFont();
        BaseInit(resultInfo, value => resultInfo.ValueAsString = value, onSpinnerOpenCloseEnd, onSpinnerOpenBegin);
        return this;
    }

    public override string GetValueAsString() =>
        ResultInfo.GetValueAsStringFromSpinnerColumnStringValues(SpinnerColumnsSelectedOptionText);

    public override void DisplayRefreshedParamValue()
    {
        // Scrolls to the Value held by each column info, so those must be up to date before this
        // is called.
        foreach (var (column, info) in SpinnerColumns.Zip(ResultInfo.ColumnsInfo))
            column.SetVerticalScrollPosition(info.Value);
        base.DisplayRefreshedParamValue();
    }

    /// <summary>Turns each wheel to an index, and takes the result as the value.</summary>
    public void SetColumnPositions(params int[] targetIndices)
    {
        // Zip stops at the shorter list: two indices for three wheels leave the third where it
        // stands.
        foreach (var (column, index) in SpinnerColumns.Zip(targetIndices))
            column.SetVerticalScrollPosition(index);
        ValueUpdated();
    }

    [Template("FlexibleSpinner")]
    private static Node Build() => Build<FlexibleSpinner>("FlexibleSpinner");

    // The box's text shrinks to fit on its own; the info may ask for it to be smaller still.
    private void LimitBoxFont()
    {
        var text = Box.ButtonText;
        // The info can only shrink the text: at size 30, a maximum of 20 gives 20, while 40 or
        // null leaves 30. Math.Clamp throws if the box's own size is below SmallestText.
        text.FontSize = Math.Clamp(ResultInfo.SpinnerMaxFont ?? text.FontSize, Theme.SmallestText, text.FontSize);
    }
}
