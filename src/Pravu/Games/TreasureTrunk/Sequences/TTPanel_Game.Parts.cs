namespace Pravu.Games;

// The pieces of the game's scene that its sequences move.
public sealed partial class TTPanel_Game
{
    public UIElement GoldOverlay => field ??= Child<UIElement>("GoldOverlay");
    public Animator GoldParticles => field ??= Child<Animator>("GoldParticles");
    public UIElement ItemLabelBox => field ??= Child<UIElement>("ItemLabelBox");
    public UIElement ItemLabelTextUI => field ??= Child<UIElement>("ItemLabelTextUI");
    public RichText ItemLabelText => field ??= Child<RichText>("ItemLabelText");
    public TreasureTrunkChest Chest => field ??= Child<TreasureTrunkChest>("Chest");
    public Animator TrunkAnimator => Chest.Get<Animator>()!;
    public RichText TrunkCounterText => field ??= Child<RichText>("TrunkCounterText");
    public UIElement IntroBackground => field ??= Child<UIElement>("IntroBackground");
    public UIElement IntroTextElement => field ??= Child<UIElement>("IntroTextElement");
    public RichText IntroText => field ??= Child<RichText>("IntroText");
    public Image IntroHost => field ??= Child<Image>("IntroHost");
    public Image IntroPicture => field ??= Child<Image>("IntroPicture");
    public UIElement SearchingCrosshair => field ??= Child<UIElement>("SearchingCrosshair");
    public UIElement ItemToCollectBackground => field ??= Child<UIElement>("ItemToCollectBackground");
    public UIElement ItemToCollect => field ??= Child<UIElement>("ItemToCollect");
    public Image ItemToCollect_Grey => field ??= Child<Image>("ItemToCollect_Grey");
    public Image ItemSprite => field ??= Child<Image>("ItemSprite");
    public SceneObject CenterPosition => field ??= Child("CenterPosition");
    public SceneObject CollectingPosition => field ??= Child("CollectingPosition");

    /// <summary>The places where an item can hide: at least three, each somewhere else.</summary>
    public List<SceneObject> SearchPositions => field ??= Child("SearchPositions").Children.ToList();

    /// <summary>The flight of an unlocked item into the chest; its first point is where the item rose to.</summary>
    public List<SceneObject> waypointArray => field ??= Child("Waypoints").Children.ToList();

    public RoutineHandle? CurrentSearchAnimation { get; private set; }
    public RoutineHandle? CurrentCollectionAnimation { get; private set; }

    public int lastPositonIndex { get; private set; }

    private float Segment => SearchTime / SearchSequence_SegmentCount;

    private bool StillPlaying => !GameEnded && !LostSensorConnection;

    // While she rests, or the sensor is lost, nothing new moves: each step of a sequence waits out its time, then the
    // rest or the lost-connection panel.
    private Routine Hold(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.While(() => Paused || WaitingForSensor);
    }

    /// <summary>The lost-connection panel holds the game until the sensor is back or she ends the game.</summary>
    private bool WaitingForSensor => LostSensorConnection && !GameEnded;
}
