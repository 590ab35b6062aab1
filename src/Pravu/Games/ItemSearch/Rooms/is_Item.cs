namespace Pravu.Games;

/// <summary>
/// An item lying in a room. She drags it onto the bag, or taps it to see it up close and choose whether to take it.
/// While it is dragged a tap does nothing, and while it is seen up close it cannot be dragged.
/// </summary>
public sealed partial class is_Item : ButtonPanel, IDragHandler
{
    public const string TemplateName = "Item";
    public const string ImageName = "ItemImage";
    public const string OutlineName = "ItemOutline";

    private const float OutlineFadeTime = 0.2f;
    private const float DragScale = 1.15f;
    private const float ReturnSpeed = 3000;

    private SimpleTween? _outlineFader;
    private SimpleVectorTween? _dragScaler;
    private SimpleTween? _moveRectTween;
    private (Vector3 Position, Vector2 Size) _flightStart;
    private SceneObject? _flightTarget;

    public TKR_Item ItemInfo { get; private set; } = new("");
    public is_Attempt? CurrentAttempt { get; private set; }
    public SceneObject? SpawnpointTransform { get; private set; }
    public is_Background? ParentBG { get; private set; }

    /// <summary>The name of its picture, which the bag shows too.</summary>
    public string ItemSprite { get; private set; } = "";

    /// <summary>Set while it is dragged or has been dropped into the bag: a tap is then ignored.</summary>
    public bool DisableClickToPreview { get; set; }

    /// <summary>Set while it is seen up close or has been taken with the dialog: a drag is then ignored.</summary>
    public bool DisableDragNDrop { get; set; }

    public bool DraggingLocked =>
        DisableDragNDrop || CurrentAttempt?.Tutorial is { } tour && tour.DraggingIsLocked(this);

    private Image ItemImage => field ??= Child<Image>(ImageName);
    private Image ItemOutline => field ??= Child<Image>(OutlineName);
    private SimpleTween OutlineFader => _outlineFader ??= new(this, SetOutlineAlpha, useDefaultTweenCurve: false);
    private SimpleVectorTween DragScaler => _dragScaler ??= new(this, scale => Object.LocalScale = scale);
    private SimpleTween MoveTween => _moveRectTween ??= new(this, SetFlight);

    public is_Item Init(
        is_Attempt attempt,
        TKR_Item itemInfo,
        SceneObject spawnpointTransform,
        is_Background parentBG,
        string itemSprite,
        string itemSpriteOutline
    )
    {
        (CurrentAttempt, ItemInfo) = (attempt, itemInfo);
        Object.Name = itemInfo.Name;
        ItemSprite = itemSprite;
        ItemImage.Sprite = Sprite.Load(itemSprite);
        ItemOutline.Sprite = Sprite.Load(itemSpriteOutline);
        (SpawnpointTransform, ParentBG) = (spawnpointTransform, parentBG);
        Object.Size = spawnpointTransform.Size;
        Object.Position = spawnpointTransform.Position;
        ToggleOutline(false, instant: true);
        SetPressActions(OnClick);
        RegisterWithTutorialSystem(attempt.Tutorial);
        return this;
    }

    public RoutineHandle? ToggleOutline(bool showOutline, bool instant = false) =>
        OutlineFader.TweenTimed(ItemOutline.Color.A, showOutline ? 1 : 0, instant ? 0 : OutlineFadeTime)
        ?? SetOutlineAlphaAt(showOutline ? 1 : 0);

    public RoutineHandle? ToggleScaleUp(bool scaleUp) =>
        DragScaler.TweenTimed(Object.LocalScale, new Vector3(scaleUp ? DragScale : 1), OutlineFadeTime);

    /// <summary>Flies onto the target's place and size, wherever in the screen's tree the target lies.</summary>
    public RoutineHandle? TweenTo(SceneObject target, float tweenTime)
    {
        (_flightStart, _flightTarget) = ((Object.Position, Object.Size), target);
        var flight = MoveTween.TweenTimed(0, 1, tweenTime);
        if (tweenTime <= 0)
            SetFlight(1);
        return flight;
    }

    /// <summary>How long a flight to the target takes at this many canvas units a second.</summary>
    public float FlightTime(SceneObject target, float unitsPerSecond) =>
        Vector2.Distance(Object.Position.AsVector2(), target.Position.AsVector2()) / unitsPerSecond;

    public static Rect GetRectFromOffsets(SceneObject rectTransform) => rectTransform.WorldRect;

    /// <summary>The pointer's place on the game's canvas, kept within its edges.</summary>
    public static Vector2 RescaleRawDragPos(Vector2 pointer, Vector2 canvasSize) =>
        Vector2.Clamp(pointer, -canvasSize / 2, canvasSize / 2);

    public void PutBack() => Run(PutBackRoutine());

    public void SendToInventory() => Run(SendToInventoryRoutine());

    public void KillItem()
    {
        ParentBG?.RemoveChildItem(this);
        Object.LocalScale = Vector3.Zero;
        Object.DestroyNow();
    }

    private void SetFlight(float share)
    {
        if (_flightTarget.Alive() is not { } target)
            return;
        var size = target.WorldRect.Size / (Object.Parent?.WorldScale.AsVector2() ?? Vector2.One);
        Object.Size = Vector2.Lerp(_flightStart.Size, size, share);
        Object.Position = Vector3.Lerp(_flightStart.Position, new Vector3(target.WorldRect.Center, 0), share);
    }

    private void SetOutlineAlpha(float alpha) => ItemOutline.Color = ItemOutline.Color.WithAlpha(alpha);

    private RoutineHandle? SetOutlineAlphaAt(float alpha)
    {
        SetOutlineAlpha(alpha);
        return null;
    }
}
