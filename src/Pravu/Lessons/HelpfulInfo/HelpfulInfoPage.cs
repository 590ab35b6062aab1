using Pravu.Accounts;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// The tips, links and files that the care team gave the patient. She reads them, stars the ones she wants at the
/// top, and searches them; the visit is reported when the page closes. Starred entries take the first places, the
/// latest first, and the rows take their new places the next time the page is brought in.
/// </summary>
public sealed partial class HelpfulInfoPage : AdaptiveUIPanel, IMenuPage
{
    private static HelpfulInfoPage? s_instance;

    private RoutineHandle? _opening;

    public static HelpfulInfoPage? Instance => s_instance.Alive();

    public OrderedDictionary<string, HelpfulInfo_Item> HelpfulInfoDictionary { get; private set; } = [];
    public List<HelpfulInfo_Item> FavoritedHelpfulInfo { get; private set; } = [];
    public List<HelpfulInfo_Item> NonFavoritedHelpfulInfo { get; private set; } = [];
    public List<HelpfulInfoRow> HelpfulInfoRows { get; private set; } = [];
    public KyvData_HelpfulInfo? CurrentHelpfulInfoData { get; private set; }
    public bool UserHasHelpfulInfo => HelpfulInfoDictionary.Count > 0;

    public ScrollView ScrollRect => field ??= Child<ScrollView>("HelpfulInfoList");
    public ActivitySearchBar SearchBar => field ??= Child<ActivitySearchBar>();
    private SceneObject NoButtonSearchFoundText => field ??= Child("NoButtonSearchFoundText");
    private SceneObject TutorialUI => field ??= Child("TutorialUI");

    public void BringIn()
    {
        s_instance = this;
        Display(true);
        _opening?.Stop();
        _opening = Run(Open());
    }

    public void BringBackPage() => Display(true);

    public override void Dismiss()
    {
        _opening?.Stop();
        StopWatchingTheWheel();
        foreach (var row in HelpfulInfoRows)
            row.Unhook();
        ReportVisit();
        base.Dismiss();
    }

    public void PopulateHelpfulInfo()
    {
        (HelpfulInfoRows, FavoritedHelpfulInfo, NonFavoritedHelpfulInfo) = ([], [], []);
        ScrollRect.Content.DestroyChildren();
        foreach (var item in HelpfulInfoDictionary.Values.OrderBy(item => item.OrderNumberCurrent))
            AddRow(item);

        TutorialUI.Active = !UserHasHelpfulInfo;
        NoButtonSearchFoundText.Active = false;
        InitWatchForMouseScroll();
        Run(WaitToUpdateHelpfulInfoScroll());
    }

    /// <summary>Numbers every entry in the store's order, as a first visit finds them.</summary>
    public void GiveHelpfulInfoTheirOrderNumber()
    {
        foreach (var (index, item) in HelpfulInfoDictionary.Values.Index())
            (item.OrderNumberStart, item.OrderNumberCurrent) = (index + 1, index + 1);
    }

    /// <summary>Starred entries first, then the others, each list in its current order.</summary>
    public void UpdateInfoOrderNumbers()
    {
        // By its id: what her care team wrote for her stays out of the log, which goes to support.
        var number = 1;
        foreach (var item in FavoritedHelpfulInfo)
        {
            item.OrderNumberCurrent = number++;
            Log.Info(
                $"processing FAVORITED helpful info: {item.ID} with OrderNumberCurrent ={item.OrderNumberCurrent}"
            );
        }
        foreach (var item in NonFavoritedHelpfulInfo)
        {
            item.OrderNumberCurrent = number++;
            Log.Info(
                $"processing NON-FAVORITED helpful info: {item.ID} with OrderNumberCurrent ={item.OrderNumberCurrent}"
            );
        }
    }

    public void TextChanged(string textInput)
    {
        // What she searches for is hers, and stays out of the log.
        var search = textInput.Trim();
        foreach (var row in HelpfulInfoRows)
            row.Object.Active = search == "" || SearchText.Finds(row.RowInfo.Text, search);
        NoButtonSearchFoundText.Active = search != "" && !HelpfulInfoRows.Exists(row => row.Object.Active);
        Run(WaitToUpdateHelpfulInfoScroll());
    }

    public void OnRowClick_Read(HelpfulInfoRow row)
    {
        if (!HelpfulInfoDictionary.TryGetValue(row.RowInfo.ID, out var item))
            return;
        item.Open(Clock.Now);
        row.MarkAsRead();
        if (item.HasLink)
            WebPage.Open(item.InfoLink);
    }

    public void OnStarClick(HelpfulInfoRow row)
    {
        if (!HelpfulInfoDictionary.TryGetValue(row.RowInfo.ID, out var item))
            return;
        Log.Info($"OnStarClick ID: {item.ID} Favorited: {item.MarkedAsFavorite}");
        var starring = !item.MarkedAsFavorite;
        var (from, to) = starring
            ? (NonFavoritedHelpfulInfo, FavoritedHelpfulInfo)
            : (FavoritedHelpfulInfo, NonFavoritedHelpfulInfo);
        if (starring && !item.MarkedAsRead)
            row.MarkAsRead();
        item.Star(starring, Clock.Now);
        from.Remove(item);
        to.Insert(0, item);
        if (starring)
            row.MarkAsFavorited(instant: false);
        else
            row.MarkAsUnFavorited();
        UpdateInfoOrderNumbers();
    }

    protected override void OnCreate()
    {
        s_instance = this;
        SearchBar.OnTextChanged = TextChanged;
        SetButtonDelegate("RetryButton", BringIn);
        Quitter.AboutToQuit += ReportVisit;
    }

    // The window was closed: the record waits on disk for the next sign-in.
    protected override void OnQuit() => ReportVisit();

    protected override void OnDestroy()
    {
        Quitter.AboutToQuit -= ReportVisit;
        if (s_instance == this)
            s_instance = null;
    }

    private Routine Open()
    {
        (HelpfulInfoDictionary, Child("LoadFailed").Active) = ([], false);
        SearchBar.Object.Active = false;
        PopulateHelpfulInfo();
        TutorialUI.Active = false;
        if (HelpfulInfoManager.HelpfulInfoDictionary is null || HelpfulInfoManager.LoadFailed)
        {
            Child("LoadingMessage").Active = true;
            yield return HelpfulInfoManager.LoadHelpfulInfoFromVUQ();
            Child("LoadingMessage").Active = false;
        }

        // An empty list would tell her that she has nothing, when it only could not be fetched.
        Child("LoadFailed").Active = HelpfulInfoManager.LoadFailed;
        if (HelpfulInfoManager.LoadFailed)
            yield break;

        HelpfulInfoDictionary = HelpfulInfoManager.HelpfulInfoDictionary ?? [];
        Log.Info($"User has [{HelpfulInfoDictionary.Count}] helpful info");
        CurrentHelpfulInfoData = new();
        CurrentHelpfulInfoData.InitializeHelpfulInfoData(Clock.Now, HelpfulInfoDictionary.Values);
        SetText("MenuHeaderText", Texts.Get("helpful_info_menu_header_starting_text"));
        SetUpSearchBar();
        PopulateHelpfulInfo();
    }

    private void SetUpSearchBar()
    {
        SearchBar.Object.Active = UserHasHelpfulInfo;
        if (!UserHasHelpfulInfo)
            return;
        SetText("NoButtonSearchFoundText", Texts.Get("helpful_info_menu_searchbar_no_results_text"));
        SearchBar.ChangePlaceHolderText(Texts.Get("helpful_info_menu_searchbar_placeholder_text"));
        SearchBar.RemoveAllText();
    }

    private void AddRow(HelpfulInfo_Item item)
    {
        var row = Templates.Instantiate<HelpfulInfoRow>(HelpfulInfoRow.TemplateName, ScrollRect.Content)!;
        row.Init(item, OnRowClick_Read, OnStarClick);
        HelpfulInfoRows.Add(row);
        (item.MarkedAsFavorite ? FavoritedHelpfulInfo : NonFavoritedHelpfulInfo).Add(item);
    }

    private void ReportVisit()
    {
        if (CurrentHelpfulInfoData is null)
            return;
        CurrentHelpfulInfoData.AddOutputHelpfulInfo(HelpfulInfoDictionary.Values);
        KyvData.Instance.ReportHelpfulInfoMenuData(CurrentHelpfulInfoData);
        CurrentHelpfulInfoData = null;
    }

    private Routine WaitToUpdateHelpfulInfoScroll()
    {
        yield return Wait.Frame;
        Layout.Flush();
        ScrollRect.VerticalPosition = 1;
    }
}
