/*
 * Shows one circle and passes its pointer events to the level through the two callbacks given to
 * Init. The level decides whether a press was right and calls FlashRightOrWrong, which runs one
 * flash at a time through ChangeMode. The ring is drawn by a routine of its own, so a flash does
 * not cut it short. Init must come before any other use, and it leaves input off until the level
 * turns it on.
 */
using System.Globalization;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// One circle of a trail. It tells its level when it is pressed and let go, shakes and turns red on a wrong press,
/// and has a ring drawn round it once it is joined. Without input it shows no label.
/// </summary>
public sealed partial class TrailsButton : SpawnableObject
{
    private const float WobbleTime = 1.5f;
    private const float WobbleSpeed = 40;
    private const float ReturnTime = 0.25f;
    private const float LabelShare = 0.5f;

    /// <summary>
    /// The layout's letter and the place counted from 1: index 4 in layout B gives "B5". The level
    /// compares it with the open tap to match a release to its press.
    /// </summary>
    public string Id { get; private set; } = "";
    public int WrongCount { get; private set; }
    public RichText ButtonText => field ??= Child<RichText>(nameof(ButtonText));
    public Image ButtonImageMain => field ??= Child<Image>(nameof(ButtonImageMain));
    public Image CircleImage => field ??= Child<Image>(nameof(CircleImage));
    public Sprite? ButtonSpriteBase => Sprite.Load(TrailsArt.Node);
    public Sprite? ButtonSpriteRed => Sprite.Load(TrailsArt.NodeWrong);
    public IReadOnlyList<Sprite?> CircleSprites => TrailsArt.CircleFrames;
    public static Color TextColorBase => TrailsArt.Ink;
    public static Color TextColorRed => TrailsArt.WrongInk;
    public static Color CircleColorBase => TrailsArt.Joined;
    public static Color CircleColorRed => TrailsArt.WrongInk;
    /// <summary>
    /// The flash now running, or null when none is.
    /// </summary>
    public RoutineHandle? ModeRoutine { get; private set; }
    public bool InputEnabled { get; private set; }
    public Action<TrailsButton>? OnPressEvent { get; private set; }
    public Action<TrailsButton>? OnReleaseEvent { get; private set; }
    public TrailsNodeData NodeData { get; private set; } = null!;
    /// <summary>
    /// Where FlashWrong slides back to after the shake.
    /// </summary>
    public Vector3 StartLocalPos { get; private set; }
    public float ShakeScale { get; private set; }

    private SimpleVectorTween ReturnTween => field ??= new(this, place => Object.LocalPosition = place);

    public TrailsButton Init(
        TrailsLayoutType layout,
        int index,
        string label,
        SceneObject parent,
        Vector2 startPos,
        Action<TrailsButton> onPressEvent,
        Action<TrailsButton> onReleaseEvent,
        float buttonSizePixels
    )
    {
        Id = layout.ToString() + (index + 1).ToString(CultureInfo.InvariantCulture);
        (OnPressEvent, OnReleaseEvent) = (onPressEvent, onReleaseEvent);
        NodeData = new(Id, label, startPos);
        // A fiftieth of the circle's width is the longest step of the shake in one frame: 1.6
        // units for a circle of 80.
        ShakeScale = buttonSizePixels * 0.02f;
        Place(parent, startPos, buttonSizePixels);
        SetLabel(label, buttonSizePixels);
        UIHelper.UIElementAddEventCallback(Object, PointerEventType.PointerDown, _ => Pressed());
        UIHelper.UIElementAddEventCallback(Object, PointerEventType.PointerUp, _ => Released());
        CircleImage.Object.Active = false;
        SetInputEnable(false);
        return this;
    }

    /// <summary>
    /// The pointer callbacks stay registered; Pressed and Released check this flag and drop the
    /// event when it is off.
    /// </summary>
    public void SetInputEnable(bool enabled)
    {
        InputEnabled = enabled;
        ButtonText.Object.Active = enabled;
    }

    public void FlashRightOrWrong(bool right)
    {
        if (right)
            ChangeMode(FlashRight());
        else
        {
            WrongCount++;
            ChangeMode(FlashWrong());
        }
        SoundManager.Instance.PlaySoundEffectFromAssetBundle(
            right ? "sfx_CorrectAnswerSound" : "sfx_IncorrectAnswerSound",
            this
        );
    }

    /// <summary>
    /// Returns the handle so that the level can wait for the full ring before it goes on with the
    /// line.
    /// </summary>
    public RoutineHandle DrawCircle() => Run(DrawCircleFrames());

    /// <summary>
    /// The ring is coloured even while hidden, so DrawCircleFrames only has to show it. A wrong
    /// press on a joined circle turns its ring red as well.
    /// </summary>
    public void SetButtonColors(bool red)
    {
        ButtonImageMain.Sprite = red ? ButtonSpriteRed : ButtonSpriteBase;
        CircleImage.Color = red ? CircleColorRed : CircleColorBase;
        ButtonText.Color = red ? TextColorRed : TextColorBase;
    }

    public void ClearModeRoutine()
    {
        ModeRoutine?.Stop();
        ModeRoutine = null;
    }

    /// <summary>
    /// Both anchors sit at the fraction startPos and the pivot is the middle, so an anchored
    /// position of zero centres the circle there: (0.25, 0.5) is a quarter of the way across and
    /// halfway up.
    /// </summary>
    private void Place(SceneObject parent, Vector2 startPos, float size)
    {
        Object.SetParent(parent);
        (Object.LocalScale, Object.LocalPosition, Object.LocalRotation) = (
            Vector3.One,
            Vector3.Zero,
            Quaternion.Identity
        );
        (Object.AnchorMin, Object.AnchorMax, Object.Pivot) = (startPos, startPos, new(0.5f, 0.5f));
        (Object.AnchoredPosition, Object.Size) = (Vector2.Zero, new(size, size));
        CircleImage.Object.Size = new(size, size);
        // Read last, once the parent, anchors and size have settled the place.
        StartLocalPos = Object.LocalPosition;
    }

    private void SetLabel(string label, float size)
    {
        // The circle keeps its real size, but its number is half as high as the circle (not a third), so that she reads
        // it at a glance; on a large screen, where the circles are small on the canvas, never below the smallest text.
        var fontSize = MathF.Max(MathF.Round(size * LabelShare, MidpointRounding.ToEven), Theme.SmallestText);
        (ButtonText.Text, ButtonText.FontSize, ButtonText.Object.Size) = (label, fontSize, new(size, size));
        SetButtonColors(false);
    }

    private void Pressed()
    {
        if (InputEnabled)
            OnPressEvent?.Invoke(this);
    }

    private void Released()
    {
        if (InputEnabled)
            OnReleaseEvent?.Invoke(this);
    }

    private void ChangeMode(Routine mode)
    {
        // Two flashes at once would fight over the colours and the position, so the old one is
        // stopped first.
        ModeRoutine?.Stop();
        ModeRoutine = Run(mode);
    }

    private Routine FlashRight()
    {
        // Set at once, because a wrong flash that was stopped halfway leaves the circle red.
        SetButtonColors(false);
        // After this frame ChangeMode has stored the handle, so clearing it below is not
        // overwritten.
        yield return Wait.Frame;
        ModeRoutine = null;
    }

    // It shakes from side to side where it is, then slides back to its place.
    private Routine FlashWrong()
    {
        SetButtonColors(true);
        // A slide left over from an earlier wrong press would pull against the new shake.
        ReturnTween.StopTween();
        var angle = 0f;
        for (var elapsed = 0f; elapsed < WobbleTime; elapsed += Time.Delta)
        {
            // At 40 radians a second one swing takes about 0.16 seconds, so the shake has between
            // nine and ten of them.
            angle += WobbleSpeed * Time.Delta;
            // The steps add up instead of being measured from StartLocalPos, so the shake can end
            // off its place and needs the slide back.
            Object.LocalPosition += new Vector3(MathF.Sin(angle) * ShakeScale, 0, 0);
            yield return Wait.Frame;
        }
        yield return ReturnTween.TweenTimed(Object.LocalPosition, StartLocalPos, ReturnTime);
        SetButtonColors(false);
        ModeRoutine = null;
    }

    private Routine DrawCircleFrames()
    {
        CircleImage.Object.Active = true;
        foreach (var frame in CircleSprites)
        {
            CircleImage.Sprite = frame;
            // Two frames for each of the 8 pictures make 16 in all, about a quarter of a second at
            // 60 frames a second. The last picture stays as the finished ring.
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }
}
