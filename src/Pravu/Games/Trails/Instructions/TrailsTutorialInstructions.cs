namespace Pravu.Games;

/// <summary>What to do in a practice trail, above its play area.</summary>
public sealed class TrailsTutorialInstructions : TrailsInstructionsBase
{
    private const int MinFontSize = 30;

    public void Set(string instructionsLineTag, int fontSize)
    {
        SetInstructionsTextAndStartVO(instructionsLineTag);
        // A small screen makes a small play area, but the words must still be easy to read.
        LabelInstructions.FontSize = Math.Max(fontSize, MinFontSize);
        SetVisible(true);
    }

    public void Clear()
    {
        LabelInstructions.Text = "";
        Fader.Alpha = 0;
    }

    public void SetVisible(bool visible) => Fader.Alpha = visible ? 1 : 0;
}
