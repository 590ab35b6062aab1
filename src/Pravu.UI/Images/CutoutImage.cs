namespace Pravu.UI;

/// <summary>An image below a mask that is drawn only where the mask is not. Give it a mask of its own.</summary>
public sealed class CutoutImage : Image
{
    protected override void OnEnable() => Object.Parent?.FindInParents<Mask>()?.Inverted = true;
}
