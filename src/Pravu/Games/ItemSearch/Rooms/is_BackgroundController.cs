namespace Pravu.Games;

/// <summary>
/// Shows one room at a time. Going to another room wipes the old one away over the new one, towards the left when
/// the new room comes earlier in the house's order and towards the right otherwise.
/// </summary>
public sealed partial class is_BackgroundController : Component
{
    public const string MainLayerName = "BGLayerMain";
    public const string PreviousLayerName = "BGLayerPrev";

    private SimpleTween? _backgroundWipeTween;

    public is_Background? BGCurrent { get; private set; }
    public bool WipeLeft { get; private set; }
    public is_Attempt? CurrentAttempt { get; private set; }

    private SceneObject MainLayer => field ??= Child(MainLayerName);
    private SceneObject PreviousLayer => field ??= Child(PreviousLayerName);
    private is_BackgroundWipeBar WipeBar => field ??= Child<is_BackgroundWipeBar>();
    private SimpleTween WipeTween => _backgroundWipeTween ??= new(this, SetWipeValue);

    /// <summary>Puts every item of the house on the bag's list, so that the results know what she could have packed.</summary>
    public void Init(is_Attempt attempt)
    {
        CurrentAttempt = attempt;
        foreach (var item in GetAllItemsInAllRooms())
            attempt.Inventory.AddItem(item);
        WipeBar.ToggleVisible(false);
    }

    public static IEnumerable<TKR_Item> GetAllItemsInAllRooms() =>
        Enum.GetValues<SEARCH_ITEM>().Select(item => new TKR_Item(item.ToString()));

    /// <summary>Null when nothing needs to move: the first room is built at once, the same room only when forced.</summary>
    public RoutineHandle? SetBackground(ITEM_SEARCH_BG_TYPE room, float wipeTime, bool forceRefresh)
    {
        if (BGCurrent.Alive() is null)
        {
            SetCurrentBG(room);
            return null;
        }
        return room != BGCurrent!.BgType || forceRefresh ? Run(TransitionBetweenBackgrounds(room, wipeTime)) : null;
    }

    /// <summary>Builds the current room again at once, so that items taken out of the bag lie in their places.</summary>
    public void RefreshBG()
    {
        if (BGCurrent.Alive() is { } current)
            SetBackground(current.BgType, 0, true);
    }

    public void SetCurrentBG(ITEM_SEARCH_BG_TYPE room) => BGCurrent = InstantiateBG(room, MainLayer);

    public is_Background InstantiateBG(ITEM_SEARCH_BG_TYPE room, SceneObject parent) =>
        SpawnableObject
            .SpawnAndParent<is_Background>(is_Background.TemplateOf(room), parent)!
            .Init(CurrentAttempt!, room);

    public static bool GetWipeLeft(ITEM_SEARCH_BG_TYPE room, ITEM_SEARCH_BG_TYPE previousRoom) => room < previousRoom;

    public void PrepareRectsForWipe(bool wipeLeft, is_Background oldRoom) =>
        PreviousLayer.SetAnchors(Vector2.Zero, Vector2.One);

    /// <summary>Moves the edge of the old room's layer across the screen; the layer clips the room.</summary>
    public void SetWipeValue(float value)
    {
        if (WipeLeft)
            PreviousLayer.AnchorMax = PreviousLayer.AnchorMax with { X = value };
        else
            PreviousLayer.AnchorMin = PreviousLayer.AnchorMin with { X = value };
        WipeBar.FollowEdge(PreviousLayer, WipeLeft);
    }

    private Routine TransitionBetweenBackgrounds(ITEM_SEARCH_BG_TYPE room, float wipeTime)
    {
        var menuBar = CurrentAttempt!.MenuBar;
        menuBar.Locked = true;
        var oldRoom = BGCurrent!;
        WipeLeft = GetWipeLeft(room, oldRoom.BgType);
        PrepareRectsForWipe(WipeLeft, oldRoom);
        oldRoom.Object.SetParent(PreviousLayer, keepWorldPlacement: true);
        SetCurrentBG(room);
        WipeBar.PrepareForWipe(WipeLeft);

        // Not quite to the edge, so that the old layer never has a width of nothing.
        yield return WipeLeft ? WipeTween.TweenTimed(1, 0.0001f, wipeTime) : WipeTween.TweenTimed(0, 0.9999f, wipeTime);

        oldRoom.Kill();
        WipeBar.ToggleVisible(false);
        menuBar.Locked = false;
    }
}
