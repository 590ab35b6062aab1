using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// The hospital-items search game, played inside its lesson. One game is a series of attempts, each a fresh copy of
/// the whole play screen; the record keeps them all until it is reset, also across a second <see cref="Begin"/>.
/// </summary>
public sealed partial class ItemSearch : AdaptiveUIPanel
{
    public const string ActivityName = "tkrbring";
    public const string BlackoutName = "BlackoutFader";
    public const string AttemptParentName = "AttemptParent";

    private const float BlackoutTime = 0.5f;

    private static ItemSearch? s_instance;

    private KyvGameData_ItemSearch? _searchData;

    public static ItemSearch? Instance => s_instance.Alive();

    /// <summary>The item pictures that the result rows show, in the order of the catalogue.</summary>
    public static IReadOnlyList<string> itemSprites => ItemSearchArt.ItemPictures;

    public int AttemptCount { get; private set; }
    public is_Attempt? CurrentAttempt { get; private set; }
    public Action? OnAllAttemptsComplete { get; private set; }

    public KyvGameData_ItemSearch Data => _searchData ??= NewRecord();
    public KyvGameData_ItemSearch SearchGameData => Data;

    /// <summary>She has begun at least one attempt; only then is there a record to report.</summary>
    public bool StartedGameOnce => AttemptCount > 0;

    /// <summary>The size of the canvas on which dragged items are placed, its origin in the middle.</summary>
    public Vector2 Scaler => Object.Size;

    private UIElement Blackout => Child<UIElement>(BlackoutName);
    private SceneObject AttemptParent => Child(AttemptParentName);

    /// <summary>Starts an attempt; when she leaves one without playing again, the callback runs.</summary>
    public void Begin(Action onAllAttemptsComplete)
    {
        OnAllAttemptsComplete = onAllAttemptsComplete;
        Display(true);
        Run(NewAttempt());
    }

    /// <summary>Every attempt ends here: played again, or handed back to the lesson.</summary>
    public void OnFinishAttempt(bool replay, bool fromPauseMenu) => Run(FinishAttempt(replay, fromPauseMenu));

    public void ResetData()
    {
        _searchData = NewRecord();
        AttemptCount = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        s_instance = this;
    }

    // The callback is the lesson's, which holds its scene and its painted rooms: kept by a game that has gone, they
    // stayed until the next search.
    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
        OnAllAttemptsComplete = null;
        base.OnDestroy();
    }

    private static KyvGameData_ItemSearch NewRecord()
    {
        var record = new KyvGameData_ItemSearch();
        record.InitializeItemSearchData(ActivityName, []);
        return record;
    }

    private static void ContinueTheLesson() => ExplanationBase.CurrentExplanation?.ContinueExplanation();
}
