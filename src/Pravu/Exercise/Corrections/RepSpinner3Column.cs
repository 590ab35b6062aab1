/*
 * Shows a count as three digit wheels and reads it back from where they stand, so no second copy
 * of the number is kept. Init builds the wheels on its first call, and on each call turns them to
 * the given count.
 */
namespace Pravu.Exercise;

/// <summary>A count from 0 to 999, on three wheels.</summary>
public sealed class RepSpinner3Column : FlexibleSpinnerBase
{
    private const int Digits = 3;

    public bool Initialized => SpinnerColumns.Count > 0;
    /// <summary>
    /// Folds the wheels from the left: 0, 4 and 2 give 0, then 4, then 42.
    /// </summary>
    public int Value => SpinnerColumns.Aggregate(0, (number, column) => number * 10 + column.ClosestItemIndex);

    protected override string ClosedText => $"{Value}";
    protected override float SpinnerControlWidthNoUnits => 350;
    protected override float SpinnerColumnsWidth => 275;
    protected override float SpinnerColumnsCollapsedRatio => 0.25f;

    public void Init(int reps, Action<string> onValueUpdate)
    {
        // Wheels, handlers and the callback are set up once; a later call only turns the wheels.
        if (!Initialized)
        {
            SpawnSpinnerColumns(
                Enumerable.Range(0, Digits).Select(index => new FlexibleColumnInfo(Third(index), 0, 9))
            );
            SpinnerColumns.ForEach(column => column.SelectionChanged += PaleTheLeadingZeros);
            BaseInit(
                new FlexibleParamInfo3ColumnInt("enter_reps", "", 0, 9, paramActive: true, paramRequired: true),
                onValueUpdate
            );
        }

        // Out-of-range counts are clamped, so 1200 shows as 999.
        foreach (
            var (column, digit) in SpinnerColumns.Zip(FlexibleColumnInfo.FormatInt(Math.Clamp(reps, 0, 999), Digits))
        )
            column.SetVerticalScrollPosition($"{digit}");
        PaleTheLeadingZeros();
        DisplayRefreshedParamValue();
    }

    // A count of 3 reads "0 0 3" on the wheels; its zeros in muted ink leave the 3 to be read.
    private void PaleTheLeadingZeros()
    {
        // Stays true up to the first digit that is not zero: 305 keeps its middle zero in full
        // ink. The last wheel is left out, so a count of 0 still shows one plain digit.
        var leading = true;
        foreach (var column in SpinnerColumns.SkipLast(1))
            column.Faint = leading &= column.ClosestItemIndex == 0;
    }

    private static SpColAnchors Third(int index) => new(index / (float)Digits, (index + 1f) / Digits, 0);

    public override string ToString() => GetValueAsString();
}
