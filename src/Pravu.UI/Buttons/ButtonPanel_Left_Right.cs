/*
 * Offers two answers, each a ButtonPanel with an optional picture above it. One BringIn takes
 * pointer callbacks and the other takes click actions; both add the dismissal after the caller's
 * own action, then show the panel. Dismissing a showing panel unbinds the pointer callbacks, so
 * each showing starts with a new BringIn. Build creates the template whose child names the
 * properties look up.
 */
namespace Pravu.UI;

/// <summary>Two answers side by side, "Button_Left" and "Button_Right". A click on either dismisses the panel.</summary>
public class ButtonPanel_Left_Right : AdaptiveUIPanel
{
    protected const string LeftName = "Button_Left";
    protected const string RightName = "Button_Right";

    public Button ButtonLeft => LeftPanel.Button;
    public Button ButtonRight => RightPanel.Button;
    /// <summary>
    /// Null when the panel has no such picture; a null is not kept, so the next read searches
    /// again.
    /// </summary>
    public UIImageHelper? ImageHelper_Left => field ??= Find<UIImageHelper>("Image_Left");
    public UIImageHelper? ImageHelper_Right => field ??= Find<UIImageHelper>("Image_Right");
    public bool HasImages => ImageHelper_Left is not null && ImageHelper_Right is not null;

    /// <summary>
    /// Looked up on each read, unlike the left one, and open to a subclass that supplies a
    /// different button.
    /// </summary>
    protected virtual ButtonPanel RightPanel => Child<ButtonPanel>(RightName);

    private ButtonPanel LeftPanel => field ??= Child<ButtonPanel>(LeftName);

    public void SetButtonLabelsAndCaptionText(string leftText, string rightText)
    {
        LeftPanel.SetText(leftText);
        RightPanel.SetText(rightText);
        ClearImages();
    }

    public void ClearImages()
    {
        // The pictures are handled as a pair: with one missing, neither is touched.
        if (!HasImages)
            return;
        foreach (var image in (Image[])[ImageHelper_Left!.Image, ImageHelper_Right!.Image])
            (image.Sprite, image.Color) = (null, Color.Clear);
    }

    /// <summary>Shows two pictures from the bundle of the named activity.</summary>
    public void SetButtonImages(string explanation, string imageLeft, string imageRight)
    {
        // Without the bundle, which GetAssetBundle has then logged, or without both pictures, the
        // panel keeps its present look.
        if (AssetBundleUtil.GetAssetBundleFromActivityName(explanation) is not { } bundle || !HasImages)
            return;
        foreach (var (helper, sprite) in new[] { (ImageHelper_Left!, imageLeft), (ImageHelper_Right!, imageRight) })
        {
            // ClearImages leaves the picture transparent, so a new sprite would stay invisible
            // without this.
            helper.Image.Color = Color.White;
            helper.SetSpriteFromAssetBundle(bundle.Name, sprite);
        }
    }

    public void BringIn(Action<PointerEvent> callbackLeft, Action<PointerEvent> callbackRight)
    {
        // SetDelegates clears just the pointer callbacks, so click actions left by the other
        // BringIn would still run without this.
        RemoveEvents();
        LeftPanel.SetDelegates(callbackLeft, DismissEvent);
        RightPanel.SetDelegates(callbackRight, DismissEvent);
        Display(true);
    }

    public void BringIn(Action callbackLeft, Action callbackRight)
    {
        // SetPressActions replaces the old actions and clears the pointer callbacks too, so no
        // RemoveEvents is needed. Dismiss runs after the caller's action.
        LeftPanel.SetPressActions(callbackLeft, Dismiss);
        RightPanel.SetPressActions(callbackRight, Dismiss);
        Display(true);
    }

    public void EnableButtons(bool enableLeft, bool enableRight) =>
        (ButtonLeft.Interactable, ButtonRight.Interactable) = (enableLeft, enableRight);

    public void RemoveEvents()
    {
        LeftPanel.RemoveAllPressActions();
        RightPanel.RemoveAllPressActions();
        RemoveCallbacks();
    }

    public override void Dismiss()
    {
        // A panel that is not showing keeps its callbacks, so they can be bound ahead of showing
        // it. Click actions stay in either case, until RemoveEvents or the next BringIn.
        if (Showing)
            RemoveCallbacks();
        base.Dismiss();
    }

    public void DismissEvent(PointerEvent? data) => Dismiss();

    private void RemoveCallbacks()
    {
        LeftPanel.ClearPreviousDelegates();
        RightPanel.ClearPreviousDelegates();
    }

    [Template("ButtonPanel_LeftRight")]
    private static Node Build() =>
        new Node(
            "ButtonPanel_LeftRight",
            [.. Answer("Image_Left", LeftName, -260), .. Answer("Image_Right", RightName, 260)]
        ).Element<ButtonPanel_Left_Right>();

    /// <summary>
    /// Both answers share heights and sizes and differ in the sign of x, which puts them at equal
    /// distances from the centre.
    /// </summary>
    private static Node[] Answer(string picture, string button, float x) =>
        [
            Kit.Picture(picture).Size(440, 280).At(x, -50).With<UIImageHelper>(),
            Kit.MainButton(button).Size(460, 110).At(x, -265),
        ];
}
