using System.Globalization;

namespace Pravu.Games;

/// <summary>
/// Everything she has found over all her games, set by set, with her total and her time in good posture. It also
/// holds the item pictures of each set, which the game takes by the set's name.
/// </summary>
public sealed partial class TreasureTrunk_CollectionsPanel : TreasureTrunk_Panel
{
    private static readonly WeakInstance<TreasureTrunk_CollectionsPanel> s_instance = new();

    public static TreasureTrunk_CollectionsPanel? Instance => s_instance.Value;

    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>(nameof(DoneButton));
    public RichText TitleText => field ??= Child<RichText>(nameof(TitleText));
    public RichText CountText => field ??= Child<RichText>(nameof(CountText));
    public RichText TimeText => field ??= Child<RichText>(nameof(TimeText));
    public ScrollView Scroll => field ??= Child<ScrollView>(nameof(Scroll));
    public TreasureTrunk_Collections_Subset AnimalSet => Subset(nameof(AnimalSet));
    public TreasureTrunk_Collections_Subset BugsSet => Subset(nameof(BugsSet));
    public TreasureTrunk_Collections_Subset FoodSet => Subset(nameof(FoodSet));
    public TreasureTrunk_Collections_Subset GemsSet => Subset(nameof(GemsSet));

    /// <summary>Puts every item of the four sets into the collection; counts that are there already stay.</summary>
    public static void InitializeCollection()
    {
        CollectedItems ??= [];
        foreach (var (type, sprites) in Sets)
            AddItems(sprites.Select(sprite => TT_Item.FromSprite(sprite, type)));
    }

    /// <summary>Shows the collection screen.</summary>
    public override void Init()
    {
        var (hours, minutes, seconds) = TreasureTrunkCollectionTime.Split(TreasureTrunk.TotalSeconds_GoodPosture);
        Log.Info("cummulative_good_posture_time=" + TreasureTrunk.TotalSeconds_GoodPosture);
        Log.Info($"secondsOfCollection is ={TreasureTrunk.TotalSeconds_GoodPosture}");
        Log.Info($"hoursCompleted is ={hours}");
        Log.Info($"minutesCompleted is ={minutes}");
        Log.Info($"secondsCompleted is ={seconds}");
        TitleText.Text = Texts.Get("tt_collection_title");
        CountText.Text = Texts
            .Get("tt_collection_item_label")
            .Replace("{ITEMS_COLLECTED}", CollectedItemCount.ToString(CultureInfo.InvariantCulture));
        TimeText.Text = TreasureTrunkCollectionTime.Compose(
            TreasureTrunk.TotalSeconds_GoodPosture,
            Texts.Get,
            TreasureTrunkTimeWords.Current
        );
        DoneButton.SetText(Texts.Get("tt_collection_back_button"));
        DoneButton.SetPressActions(() => Display(false));
        Display(true);
        InitializeSubsets();
    }

    public void InitializeSubsets()
    {
        foreach (var set in Subsets)
            set.InitializeSet([.. CollectedItems?.Values.Where(item => item.ItemType == set.ItemType) ?? []]);
        ScrollToFirstNonEmptySet();
    }

    /// <summary>Opens at the first set that holds something; with none, at the last.</summary>
    public void ScrollToFirstNonEmptySet()
    {
        Scroll.VerticalPosition =
            AnimalSet.CollectedCount > 0 ? 1
            : BugsSet.CollectedCount > 0 ? 0.66f
            : FoodSet.CollectedCount > 0 ? 0.33f
            : 0;
        // Those shares place a set's heading as the window's height and her language's longer lines allow: a heading
        // cut in half under the card's header is scrolled into view whole.
        var shown = Subsets.FirstOrDefault(set => set.CollectedCount > 0) ?? GemsSet;
        Scroll.Reveal(shown.SetLabel.Object);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (s_instance.Value is { } registered && registered != this)
        {
            Object.Destroy();
            return;
        }
        InitializeCollection();
        s_instance.Value = this;
    }

    private IEnumerable<TreasureTrunk_Collections_Subset> Subsets => [AnimalSet, BugsSet, FoodSet, GemsSet];

    private TreasureTrunk_Collections_Subset Subset(string name) => Child<TreasureTrunk_Collections_Subset>(name);
}
