namespace Pravu.Games;

/// <summary>
/// The setup's boxes are all drawn as wide as the widest, so that they line up in one column: a box is as wide as its
/// widest option by itself, which made five widths in five rows.
/// </summary>
public static class TreasureTrunkSetupBoxes
{
    /// <summary>The width of a closed box, as the spinner works it out from its widths and units.</summary>
    public static float Closed(FlexibleSpinnerConfig config, string units)
    {
        var unitsRoom =
            units == ""
                ? 0
                : RichText.MeasureWidth(units, FontWeight.SemiBold, Theme.BodyText) + FlexibleSpinnerBase.UnitsGap;
        var standard = config.ControlWidthNoUnits + unitsRoom;
        return FlexibleSpinnerBase.GetCollapsedWidth(standard, config.ColumnsWidth, config.ColumnsCollapsedRatio);
    }

    /// <summary>The same spinner, its wheel widened so that its closed box is wider by so much.</summary>
    public static FlexibleSpinnerConfig Widened(FlexibleSpinnerConfig config, float more)
    {
        if (more <= 0)
            return config;
        var wheel = more / config.ColumnsCollapsedRatio;
        return config with
        {
            ColumnsWidth = config.ColumnsWidth + wheel,
            ControlWidthNoUnits = config.ControlWidthNoUnits + wheel,
        };
    }

    /// <summary>Gives every box the widest one's width, as far as a row leaves room for it.</summary>
    public static void SameWidth(IEnumerable<ITreasureTrunkSetupBox> boxes, float most)
    {
        var list = boxes.ToList();
        var width = Math.Min(most, list.Max(box => box.NaturalBoxWidth));
        foreach (var box in list)
            box.BoxWidth = width;
    }
}
