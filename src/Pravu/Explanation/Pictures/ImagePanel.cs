namespace Pravu.Explanation;

/// <summary>One picture beside a script line.</summary>
public sealed class ImagePanel : UIElement
{
    public static readonly Vector2 DefaultPosition = new(0, -100);

    public static ImagePanel Instance => Hud.Get<ImagePanel>();

    public UIElement ImageAnimator => field ??= Child<UIElement>("Image");
    public UIImageHelper ImageHelper => field ??= Child<UIImageHelper>("Image");
    public SceneObject Panel => field ??= Child("Panel");

    /// <summary>Where the line's "image_position" puts it.</summary>
    public static Vector2 PositionFor(ExplanationLine line) =>
        line.Numbers("image_position", 2) is [var x, var y] ? new(x, y) : DefaultPosition;

    public void SetImage(string image) => ImageHelper.LoadSprite(image);

    /// <summary>The picture itself waits for <see cref="StartImageSequence"/>.</summary>
    public void SetImageAndDisplay(string image, Vector2 position)
    {
        SetImage(image);
        ShowAt(position);
    }

    /// <summary>Shows a picture from the explanation's own bundle, at once.</summary>
    public void SetImageAndDisplay(string explanation, string imageName, Vector2 position)
    {
        if (AssetBundleUtil.GetAssetBundleFromActivityName(explanation) is not { } bundle)
            return;
        ImageHelper.Image.Sprite = null;
        ImageHelper.SetSpriteFromAssetBundle(bundle.Name, imageName);
        ShowAt(position);
        StartImageSequence();
    }

    public void StartImageSequence() => ImageAnimator.Display(true);

    public override void Dismiss()
    {
        ImageAnimator.Display(false);
        base.Dismiss();
    }

    /// <summary>A hidden picture that pops in.</summary>
    internal static Node Picture(string name) => Kit.Picture(name).With<UIImageHelper>().Pops().With<UIElement>();

    // A text box that was made later would cover it.
    private void ShowAt(Vector2 position)
    {
        Panel.AnchoredPosition = position;
        Object.BringToFront();
        Display(true);
    }

    [Template(nameof(ImagePanel))]
    private static Node Build() =>
        new Node("", new Node("Panel", Picture("Image").Fill()).Size(760, 440)).Element<ImagePanel>();
}
