/*
 * Joins the spinner's box and wheels to one info object, which supplies the columns and marks,
 * judges the chosen texts and receives the result. Init must run first, since the other members
 * read ResultInfo. Values flow both ways: DisplayRefreshedParamValue turns the wheels to the
 * info's column values, while the base class's ValueUpdated reads the wheels through
 * GetValueAsString and hands that string to the info.
 */
namespace Pravu.UI;

/// <summary>The spinner of a form row. Its info says which wheels it has, and receives the value.</summary>
public sealed class FlexibleSpinner : FlexibleSpinnerBase
{
    private const float NarrowestBox = 180;

    public FlexibleParamInfoSpinnerBase ResultInfo { get; private set; } = null!;

    protected override string ClosedText => ResultInfo.ToReadableText(ResultInfo.ValueAsString);
    protected override string? Problem => ResultInfo.ProblemWith(SpinnerColumnsSelectedOptionText);
    protected override float SpinnerColumnsWidth => ResultInfo.SpinnerConfig.ColumnsWidth;

    public FlexibleSpinner Init(
        FlexibleParamInfoSpinnerBase resultInfo,
        Action<bool>? onSpinnerOpenCloseEnd = null,
        Action? onSpinnerOpenBegin = null
    )
    {
        ResultInfo = resultInfo;
        // Wheels and marks must exist before BaseInit, which widens the column area to fit both
        // and locks the wheels.
        SpawnSpinnerColumns(resultInfo.ColumnsInfo);
        SpawnSpinnerPunctuation(resultInfo.SpinnerConfig.Punctuation);
        BaseInit(resultInfo, value => resultInfo.ValueAsString = value, onSpinnerOpenCloseEnd, onSpinnerOpenBegin);
        FitBoxToLongestValue();
        return this;
    }

    public override string GetValueAsString() =>
        ResultInfo.GetValueAsStringFromSpinnerColumnStringValues(SpinnerColumnsSelectedOptionText);

    public override void DisplayRefreshedParamValue()
    {
        foreach (var (column, info) in SpinnerColumns.Zip(ResultInfo.ColumnsInfo))
            column.SetVerticalScrollPosition(info.Value);
        base.DisplayRefreshedParamValue();
    }

    /// <summary>Turns each wheel to an index, and takes the result as the value.</summary>
    public void SetColumnPositions(params int[] targetIndices)
    {
        // Zip stops at the shorter list: wheels without an index stay put, and surplus indices are
        // ignored.
        foreach (var (column, index) in SpinnerColumns.Zip(targetIndices))
            column.SetVerticalScrollPosition(index);
        ValueUpdated();
    }

    [Template("FlexibleSpinner")]
    private static Node Build() => Build<FlexibleSpinner>("FlexibleSpinner");

    private void FitBoxToLongestValue()
    {
        var text = Box.ButtonText;
        // The info can only shrink the font, and not below SmallestText; Clamp throws if the
        // button's own size is smaller than that.
        text.FontSize = Math.Clamp(ResultInfo.SpinnerMaxFont ?? text.FontSize, Theme.SmallestText, text.FontSize);

        // From the end, because a value's leading zeros are not shown.
        var widest = ResultInfo.ColumnsInfo.Select(column => Enumerable.Reverse(column.PossibleValues).MaxBy(Measure)!);
        var longest = ResultInfo.ToReadableText(ResultInfo.GetValueAsStringFromSpinnerColumnStringValues([.. widest]));
        var valueWidth = Math.Min(Measure(longest), ResultInfo.SpinnerMaxWidth ?? float.MaxValue);
        var frame = Object.Width - text.Object.Width;
        // With a value 100 wide, a spare digit and units 40 and a frame 30, the sum of 170 gives
        // way to NarrowestBox, 180.
        Object.Width = Math.Max(NarrowestBox, valueWidth + Measure($"0{ResultInfo.LabelUnits}") + frame);

        float Measure(string words) => RichText.MeasureWidth(words, text.Weight, text.FontSize);
    }
}
