using Pravu.Accounts;
using Pravu.Core;
using Pravu.Games;
using Pravu.Menus;

namespace Pravu.DevTools;

/// <summary>
/// The header's preview tab: the way into the treasure-trunk game for whoever holds its token, and, under the developer
/// setting, the research games and tools.
/// </summary>
public sealed partial class PrototypePage : UIElement
{
    public const string TreasureTrunkToken = StateVariables.PROTOTYPE_TOKEN_TREASURE_TRUNK;

    // The header's tab that opens this page.
    private const string TabName = "OtherSubMenuButton";

    public ButtonPanel TreasureTrunkButton => field ??= Child<ButtonPanel>(nameof(TreasureTrunkButton));
    public ButtonPanel CrashButton => field ??= Child<ButtonPanel>(nameof(CrashButton));
    public ButtonPanel EraseCrashDataButton => field ??= Child<ButtonPanel>(nameof(EraseCrashDataButton));

    /// <summary>A game started from the page is under way.</summary>
    public bool ProtoTypeCurrentlyRunning { get; private set; }

    public RoutineHandle? ErasingCrashInfo { get; private set; }

    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        var hasGame = Account.Instance.HasToken(TreasureTrunkToken);
        Child("TreasureTrunkCard").Active = hasGame;
        Child("DeveloperCard").Active = Settings.Developer;
        Child("IntroText").Active = hasGame || Settings.Developer;
        Child("NothingHereText").Active = !hasGame && !Settings.Developer;
    }

    /// <summary>Opens the page again on the main menu, scrolled to the tool she has just left.</summary>
    public static void ShowAgain(string tool)
    {
        if (MainMenuHeaderBanner.Current is not { } header || !header.Child(TabName).Active)
            return;
        var page = Hud.Get<PrototypePage>();
        header.ChangePage(header.Child<SubMenuHeader>(TabName), page);
        page.Run(page.Revealing(tool));
    }

    // Once the page has come in and its labels have wrapped, the tool and the row after it are scrolled into view.
    private Routine Revealing(string tool)
    {
        yield return Wait.Seconds(0.3f);
        var list = Child<ScrollView>("PrototypeList");
        var next = DeveloperTools.All.SkipWhile(each => each.Scene != tool).Skip(2).FirstOrDefault();
        if (next is not null)
            list.Reveal(Child(ToolButtonName(next)));
        list.Reveal(Child(tool + "Button"));
    }

    public void InitButton(ButtonPanel btn, string paramName, Action eventHandler)
    {
        btn.SetText(Texts.Get(paramName));
        btn.SetPressActions(eventHandler);
    }

    /// <summary>Hides the header's tabs, settings and sign-out while a game runs, and brings them back after.</summary>
    public void EnablePrototypeButtons(bool enabled)
    {
        ProtoTypeCurrentlyRunning = !enabled;
        MainMenuHeaderBanner.Current?.ToggleMenuOptions(enabled);
    }

    /// <summary>What the game runs as it hands back to the main menu.</summary>
    public void BringBackPage()
    {
        Display(true, true);
        EnablePrototypeButtons(true);
    }

    // The start step is the page's own: it is shown by the header, not by the state it was made in.
    protected override void OnStart()
    {
        InitButton(TreasureTrunkButton, "Treasure Trunk", OnTreasureTrunkTestClick);
        InitButton(CrashButton, "Cause Crash", OnCrashClick);
        InitButton(EraseCrashDataButton, "Erase Crash Data", OnEraseCrashDataClick);
        foreach (var tool in DeveloperTools.All)
            Child<ButtonPanel>(ToolButtonName(tool)).SetPressActions(() => DeveloperTools.Open(tool.Scene));
    }

    private void OnTreasureTrunkTestClick()
    {
        if (ProtoTypeCurrentlyRunning)
            return;
        EnablePrototypeButtons(false);
        Run(TreasureTrunk.Open(BringBackPage));
    }

    private void OnCrashClick() => CrashReportManager.CauseTestCrash(ForcedCrashCategory.AccessViolation);

    private void OnEraseCrashDataClick()
    {
        if (ErasingCrashInfo is { IsDone: false })
            return;
        ErasingCrashInfo = Run(ErasingCrashInfoRoutine());
    }

    private Routine ErasingCrashInfoRoutine()
    {
        EraseCrashDataButton.EnableButton(false);
        yield return Wait.For(CrashReportManager.DeleteAllCrashInfoRoutine());
        EraseCrashDataButton.EnableButton(true);
        var erased = Child("CrashDataErasedText");
        erased.Active = true;
        Child<ScrollView>("PrototypeList").Reveal(erased);
        ErasingCrashInfo = null;
    }

    private static string ToolButtonName(DeveloperTool tool) => tool.Scene + "Button";
}
