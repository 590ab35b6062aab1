using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Games;

/// <summary>
/// The game itself: item after item is found in the chosen place, and its ring of locks opens only while she sits
/// or stands well. An opened item flies into the chest. The game ends by its mode, from the pause menu, or when the
/// shell quits it; every step goes into the playthrough's record.
/// </summary>
public sealed partial class TTPanel_Game : TreasureTrunk_Panel
{
    public const string PauseIconSprite = "TT Pause Icon";
    public const string PlayIconSprite = "TT Play Icon";

    /// <summary>How long the last posture must have stood before a change is taken over.</summary>
    public const double PostureChangeMilliseconds = 0.5;

    /// <summary>The longest game of the endless mode.</summary>
    public const int EndlessSeconds = 86400;

    public static float SearchTime { get; set; } = 5.0f;
    public static float ItemCollectionScale { get; set; } = 1.3f;

    /// <summary>This game's items, by name, with how many of each she collected.</summary>
    public static Dictionary<string, TT_Item> CurrentItems { get; private set; } = [];

    /// <summary>The on-screen Go button is held: without a sensor it stands for good posture, as Space does.</summary>
    public static bool GoButtonPressed { get; set; }

    /// <summary>The current item's countdown has not completed yet.</summary>
    public static bool ItemBeingCollected { get; private set; }

    public static bool ItemCollectionSequencePlaying { get; private set; }

    /// <summary>The current item's countdown has begun.</summary>
    public static bool ItemCounterStarted { get; private set; }

    /// <summary>The good-posture seconds of the items collected in this game.</summary>
    public static float TotalGoodPostureTime { get; private set; }

    public static bool LostSensorConnection { get; private set; }

    /// <summary>The items collected in this game.</summary>
    public static int ItemsCollected { get; private set; }

    /// <summary>The number of the item cycle under way; a fill phase of an older cycle stands down.</summary>
    public static int CurrentItemLoopNumber { get; private set; }

    private static TTPanel_Game? s_shown;

    private Dictionary<string, string>? _locationDictionary;

    /// <summary>Play has begun: the intro, if any, is over.</summary>
    private bool _playing;

    public int SearchSequence_SegmentCount { get; set; } = 6;

    public bool FinishButtonPressed { get; private set; }
    public bool TimerEnded { get; private set; }
    public bool GameEnded { get; private set; }

    /// <summary>The posture last taken over by the check of each frame.</summary>
    public bool InGoodPosture { get; private set; }

    public double timeSincePostureChange { get; private set; }
    public DateTime TimeOfLastPostureChange { get; private set; }

    /// <summary>This game's item pictures.</summary>
    public List<string> CurrentItemSprites { get; private set; } = [];

    public ButtonPanel PauseButton => field ??= Child<ButtonPanel>("PauseButton");
    public ButtonPanel FinishButton => field ??= Child<ButtonPanel>("FinishButton");
    public ButtonPanel GoButton => field ??= Child<ButtonPanel>("GoButton");
    public UIImageHelper PauseButtonIcon => field ??= Child<UIImageHelper>("PauseButtonIcon");
    public TreasureTrunk_PauseMenu? PauseMenu => field ??= Find<TreasureTrunk_PauseMenu>(includeInactive: true);
    public TreasureTrunk_StatusCounter Timer => field ??= Child<TreasureTrunk_StatusCounter>("Timer");
    public TreasureTrunkItemCounter ItemProgressCounter =>
        field ??= Child<TreasureTrunkItemCounter>("ItemProgressCounter");
    public TT_Game_Conclusion Conclusion => field ??= Child<TT_Game_Conclusion>("Conclusion");
    public Image BackgroundImage => field ??= Child<Image>("BackgroundImage");
    public UIElement PostureHint => field ??= Child<UIElement>("PostureHint");
    public RichText PostureHintText => field ??= Child<RichText>("HintText");

    /// <summary>The eight places, by name, and their pictures.</summary>
    public IReadOnlyDictionary<string, string> LocationDictionary =>
        _locationDictionary ??= TreasureTrunkLocations.Names.ToDictionary(name => name, TreasureTrunkLocations.Sprite);

    /// <summary>Whether the game's end has come, by its mode.</summary>
    public bool EndConditionReached =>
        FinishButtonPressed
        || GameEnded
        || TTPanel_Setup.GameMode switch
        {
            TreasureTrunk_GameMode.Item_Limit => ItemsCollected == TTPanel_Setup.ItemLimit,
            TreasureTrunk_GameMode.Timed_with_Item_Limit => TimerEnded || ItemsCollected == TTPanel_Setup.ItemLimit,
            _ => TimerEnded,
        };

    private static TreasureTrunkData_Playthrough Record => TreasureTrunk.Instance.PlaythroughData;

    private static TreasureTrunk_Sensor_Controller Sensor => TreasureTrunk_Sensor_Controller.Instance;

    /// <summary>Called by the lost-connection popup: with true as it opens, with false when a sensor is back.</summary>
    public static void SensorDisconnected(bool disconnected) => s_shown.Alive()?.OnSensorDisconnected(disconnected);

    /// <summary>Prepares a game in the chosen place with the chosen items, and starts it.</summary>
    public override void Init()
    {
        PrepareRound();
        PrepareButtons();
        // Starting again from a rest is the same game again: a place or a set drawn by chance stays as it was.
        if (!_startingAgain || BackgroundImage.Sprite is null)
            ShowLocation(TreasureTrunkLocations.Choose(TreasureTrunk.SelectedLocation));
        ChooseItems(drawAgain: !_startingAgain);
        Display(true);
        StartOrIntroduce();
        Timer.ConfigureToGameMode(TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit);
        Record.Input_ItemSearchTime = (int)SearchTime;
        Record.Input_PosturePeriod_Threshold = TreasureTrunkData_Playthrough.PostureColourChangeTime;
    }

    /// <summary>How the shell quits a game under way.</summary>
    public override void ClearOutPanel() => EndGame(false, false);

    // The sensor's popup reaches only the game that she can see.
    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        if (show)
            s_shown = this;
        else if (s_shown == this)
            s_shown = null;
    }

    /// <summary>The item's name as she reads it, in her language.</summary>
    public static string ShownName(string spriteName) =>
        Texts.Get(TreasureTrunkItemArt.NameKey(TTNames.ItemName(spriteName)));

    protected override void OnUpdate()
    {
        // Once the game has ended nothing more is read of her posture, and a lost sensor no longer matters.
        if (ItemProgressCounter.Showing && !GameEnded)
            CheckPosture();
        else if (FollowingPosture)
            RecordPosture(Sensor.InCorrectPosture());
        ShowPostureHint();
        ReadEscape();
    }

    /// <summary>
    /// Between rings, too, her posture is read every frame of play: a sensor gone in the search or the celebration
    /// brings up the lost-connection panel within its time, and the record goes on following how she sits.
    /// </summary>
    private bool FollowingPosture => _playing && !GameEnded && !Paused && !LostSensorConnection;

    private void PrepareRound()
    {
        _playing = false;
        CurrentItems = [];
        (FinishButtonPressed, TimerEnded, GameEnded) = (false, false, false);
        // A game ended from the lost-connection panel must not leave this one waiting for that sensor.
        LostSensorConnection = false;
        // How she sat as the last game ended says nothing of this one: the new game begins with her posture unknown,
        // and only a reading of this game counts as good posture.
        InGoodPosture = false;
        _attemptStarted = false;
        _heldForSilence = false;
        ItemCounterStarted = true;
        Chest.ResetChest();
        TrunkCounterText.Text = "0";
        TotalGoodPostureTime = 0;
        ItemProgressCounter.ResetProgress();
        ItemProgressCounter.Object.LocalScale = Vector3.One;
    }

    private void ShowLocation(string location)
    {
        BackgroundImage.Sprite = Sprite.Load(LocationDictionary[location]);
    }
}
