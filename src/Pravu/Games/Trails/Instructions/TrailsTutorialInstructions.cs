namespace Pravu.Games;

/// <summary>What to do in a practice trail, above its play area.</summary>
public sealed class TrailsTutorialInstructions : TrailsInstructionsBase
{
    private const int MinFontSize = 30;
    private const float MinRoomAbove = 150;
    private const float WidthAbove = 1000;
    private const float Gap = 10;
    private const float Inset = 40;

    public void Set(string instructionsLineTag, int fontSize)
    {
        SetInstructionsTextAndStartVO(instructionsLineTag);
        // A small screen makes a small play area, but the words must still be easy to read.
        LabelInstructions.FontSize = Math.Max(fontSize, MinFontSize);
        SetVisible(true);
    }

    /// <summary>
    /// Above the play area where the screen leaves room for two lines there; otherwise inside its top, which the
    /// practice trails keep free.
    /// </summary>
    public void Place(TrailsPlayAreaScaler scaler)
    {
        var area = scaler.PlayAreaSizePixels;
        var above = scaler.RoomAbove >= MinRoomAbove;
        var height = above ? scaler.RoomAbove - Gap : area.Y * TrailsLayouts.FreeTop - Gap;
        Object.Size = new(above ? MathF.Max(area.X, WidthAbove) : area.X - 2 * Inset, height);
        Object.AnchoredPosition = new(0, scaler.PlayAreaTop + (above ? Gap + height / 2 : -Gap - height / 2));
    }

    public void Clear()
    {
        LabelInstructions.Text = "";
        Fader.Alpha = 0;
    }

    public void SetVisible(bool visible) => Fader.Alpha = visible ? 1 : 0;
}
