namespace Pravu.Games;

/// <summary>
/// One packed item up close: its picture flies in from its row, with its name and what it is for. The left button
/// keeps it in the bag and flies the picture back; the right one takes it out, and the picture is tossed away.
/// </summary>
public sealed partial class Inventory_DetailDialog : ButtonPanel_Left_Right
{
    public const float tweenInDuration = 0.5f;
    public const float tweenOutDuration = 0.5f;

    private const float TossSpeed = 1.5f;
    private const float TossEnd = 0.9f;
    private const float SpinTime = 0.5f;

    public static readonly Vector3 OriginalScale = Vector3.One;
    public static readonly Vector3 RowScale = new(0.32f, 0.32f, 1);

    private Vector3 _imageTransform;

    public SceneObject Card => field ??= Child("Card");
    public RichText DialogLabel => field ??= Child<RichText>("DialogLabel");
    public RichText DialogDetail => field ??= Child<RichText>("DialogDetail");
    public Image DialogImage => field ??= Child<Image>("DialogImage");
    public ButtonPanel LeftButton => Child<ButtonPanel>(LeftName);
    public ButtonPanel RightButton => Child<ButtonPanel>(RightName);

    /// <summary>Where the picture rests in the dialog, found once the dialog has been laid out.</summary>
    public Vector3 ImageTransform
    {
        get
        {
            if (_imageTransform == Vector3.Zero)
            {
                Layout.Flush();
                _imageTransform = Child("PictureRoom").Position;
            }
            return _imageTransform;
        }
    }

    public Vector3 LastItemPosition { get; private set; }

    /// <summary>The path of a picture taken out of the bag, set in the layout.</summary>
    public IReadOnlyList<Vector3> waypointArray => [.. Child("TossPath").Children.Select(point => point.Position)];

    public void SetDialogText(string dialogLabel, string dialogDetail) =>
        (DialogLabel.Text, DialogDetail.Text) = (dialogLabel, dialogDetail);

    public void SetDialogImage(Sprite? sprite) => DialogImage.Sprite = sprite;

    public void ShowImage(bool show) => DialogImage.Alpha = show ? 1 : 0;

    public void TweenImageToCenter(Vector3 fromPosition) => Run(TweenFromSequence(fromPosition));

    public void TweenImageFromCenter(Action afterTweenAction) =>
        Run(TweenToSequence(LastItemPosition, afterTweenAction));

    public void TossImage()
    {
        ItemSearch.PlayEffect(ItemSearch.is_game_inventory_remove, this);
        Run(TossSequence());
    }

    public Routine TweenFromSequence(Vector3 fromPosition)
    {
        LastItemPosition = fromPosition;
        var target = ImageTransform;
        var picture = DialogImage.Object;
        (picture.Position, picture.LocalScale) = (fromPosition, RowScale);
        yield return Wait.Seconds(0.1f);
        ShowImage(true);
        picture.MoveTo(target, tweenInDuration);
        picture.ScaleTo(OriginalScale, tweenInDuration);
    }

    public Routine TweenToSequence(Vector3 fromPosition, Action afterTweenAction)
    {
        var copy = CopyOfPicture();
        yield return Wait.Frame;
        copy.Get<Image>()!.Alpha = 1;
        yield return Wait.Seconds(0.1f);
        copy.MoveTo(fromPosition, tweenOutDuration);
        copy.ScaleTo(RowScale, tweenOutDuration);
        yield return Wait.Seconds(tweenOutDuration);
        afterTweenAction();
        copy.DestroyNow();
    }

    public Routine TossSequence()
    {
        var path = waypointArray;
        var copy = CopyOfPicture();
        yield return Wait.Frame;
        copy.Get<Image>()!.Alpha = 1;
        yield return Wait.Seconds(0.1f);
        Spin(copy);
        copy.ScaleTo(RowScale, SpinTime);
        yield return Wait.Frame;
        for (var progress = 0f; ; )
        {
            progress += TossSpeed * Time.Delta;
            if (progress >= TossEnd)
                break;
            copy.Position = SmoothPath.PointAt(path, progress);
            yield return Wait.Frame;
        }
        copy.DestroyNow();
    }

    // The picture in the dialog hides, and a copy of it, under the dialog's parent, stays while the dialog goes.
    private SceneObject CopyOfPicture()
    {
        var at = ImageTransform;
        ShowImage(false);
        var copy = DialogImage.Object.Copy(Object.Parent);
        (copy.Position, copy.LocalScale) = (at, Vector3.One);
        copy.Get<Image>()!.Alpha = 0;
        return copy;
    }

    // Two whole turns clockwise every half second, for as long as the toss lasts.
    private void Spin(SceneObject copy) =>
        copy.TweenValue(0, 1, SpinTime, share => copy.Angle = -720 * share, Ease.Linear, "(spin)").Looping();
}
