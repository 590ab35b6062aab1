using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// Sizes optotypes so that each subtends its standard visual angle at the patient's eye, from the screen's diagonal,
/// the monitor's resolution and the viewing distance; and finds the distances and sizes that the screen can show.
/// </summary>
public sealed class DVA_OptotypeScaler
{
    public const float CM_PER_INCH = OptotypeSizeInfo.CmPerInch;

    /// <summary>Kept for the record; no size depends on it.</summary>
    public const float TEST_SCREEN_DISTANCE_CM = 185.928f;

    public const int MAX_DISTANCE_INCHES = 399;
    public const float SCREEN_SIZE_MAX_OFFSET = 0.75f;
    public const int MIN_OPTOTYPE_PIXEL_SIZE = 5;

    /// <summary>Five minutes of arc, in radians: what a 20/20 optotype subtends.</summary>
    private const float TwentyTwentyAngle = 5f / 60 * MathF.PI / 180;

    public DVA_OptotypeScaler()
    {
        var native = DisplayFacts.NativeResolution;
        (DisplayWidthPixels, DisplayHeightPixels) = (native.Width, native.Height);
    }

    public static List<OptotypeSizeInfo> OptotypeSizes => OptotypeSizeInfo.Chart;

    public static int LargestLevel => 0;
    public static int SmallestLevel => OptotypeSizes.Count - 1;

    public float PixelPerCM { get; private set; }
    public float PixelPerInch { get; private set; }

    /// <summary>Pixels: the largest optotype that fits the screen.</summary>
    public float SmallerScreenSize { get; private set; }

    /// <summary>Inches. Until the limits are worked out no distance is usable.</summary>
    public int UntrackedMinDistanceFromScreen { get; private set; } = MAX_DISTANCE_INCHES;

    public int UntrackedMaxDistanceFromScreen { get; private set; }
    public int DisplayHeightPixels { get; }
    public int DisplayWidthPixels { get; }

    /// <summary>Works out the pixel pitch from the diagonal that the patient gave, and keeps the screen's figures.</summary>
    public void GetPixelSpacing(float diagonalInches, KYVExamDataDVA record)
    {
        var diagonalPixels = MathF.Sqrt(
            DisplayWidthPixels * (float)DisplayWidthPixels + DisplayHeightPixels * (float)DisplayHeightPixels
        );
        // A diagonal of 0 can only come from a size check switched off; it leaves no size drawable.
        (PixelPerCM, PixelPerInch) =
            diagonalInches > 0
                ? (diagonalPixels / (diagonalInches * CM_PER_INCH), diagonalPixels / diagonalInches)
                : (0, 0);
        record.SetScreenResolutionData(DisplayWidthPixels, DisplayHeightPixels, PixelPerInch);
    }

    public void SetScreenSizeLimits()
    {
        SmallerScreenSize = Math.Min(DisplayWidthPixels, DisplayHeightPixels) * SCREEN_SIZE_MAX_OFFSET;
        UntrackedMinDistanceFromScreen = FindMinDistanceFromScreen();
        UntrackedMaxDistanceFromScreen = FindMaxDistanceFromScreen();
    }

    /// <summary>Between the nearest and the farthest usable distance, both included.</summary>
    public bool IsUsableDistance(int inches) =>
        UntrackedMinDistanceFromScreen <= inches && inches <= UntrackedMaxDistanceFromScreen;

    public float GetOptotypeSizeInCM(int sizeLevel, float distanceInches)
    {
        if (sizeLevel < LargestLevel || sizeLevel > SmallestLevel)
            throw new ArgumentOutOfRangeException(nameof(sizeLevel), sizeLevel, "There are 14 optotype sizes.");
        var angle = OptotypeSizes[sizeLevel].SnellenDenominator / 20 * TwentyTwentyAngle;
        return 2 * distanceInches * CM_PER_INCH * MathF.Tan(angle / 2);
    }

    public int GetOptotypePixelSize(int sizeLevel, float distanceInches) =>
        (int)MathF.Round(GetOptotypeSizeInCM(sizeLevel, distanceInches) * PixelPerCM, MidpointRounding.ToEven);

    /// <summary>The smallest size level still at least five pixels across at that distance; 0 when none is.</summary>
    public int GetSmallestPossibleSnellenIndex(int distanceInches)
    {
        var level = LargestLevel;
        while (level < SmallestLevel && GetOptotypePixelSize(level + 1, distanceInches) >= MIN_OPTOTYPE_PIXEL_SIZE)
            level++;
        return level;
    }

    /// <summary>The nearest distance at which even the smallest optotype is five pixels across; 399 when none is.</summary>
    public int FindMinDistanceFromScreen()
    {
        for (var inches = 0; inches < MAX_DISTANCE_INCHES; inches++)
            if (GetOptotypePixelSize(SmallestLevel, inches) >= MIN_OPTOTYPE_PIXEL_SIZE)
                return inches;
        return MAX_DISTANCE_INCHES;
    }

    /// <summary>The farthest distance at which the largest optotype still fits; 0 when it fits nowhere.</summary>
    public int FindMaxDistanceFromScreen()
    {
        if (PixelPerCM <= 0)
            return 0;
        for (var inches = MAX_DISTANCE_INCHES; inches > 0; inches--)
            if (GetOptotypePixelSize(LargestLevel, inches) <= SmallerScreenSize)
                return inches;
        return 0;
    }

    /// <summary>
    /// The size in canvas units that covers exactly this many of the monitor's pixels, however the canvas is scaled
    /// to the window.
    /// </summary>
    public static float CanvasUnits(int monitorPixels) => monitorPixels / DisplayFacts.MonitorPixelsPerCanvasUnit;
}
