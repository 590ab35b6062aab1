using Pravu.Accounts;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;
using TabState = Pravu.Core.SubMenuHeader.ButtonState;

namespace Pravu.Menus;

/// <summary>The top of the main menu: the branding, the tabs, settings and sign-out.</summary>
public sealed class MainMenuHeaderBanner : AdaptiveUIPanel
{
    /// <summary>The pages begin below this.</summary>
    public const float Height = 206;
    public const string HelpSequence = "header_bar";

    private const string TemplateName = "MainMenuTitleBar";

    // A tab is shown only if its page has a template.
    private static readonly Tab[] s_tabs =
    [
        new("ActivitesSubMenuButton", "activities", nameof(ActivitiesMenuPage), () => true),
        new("RecordsSubMenuButton", "records", "RecordsPage", () => true),
        new(
            "DiarySubMenuButton",
            "diary",
            "HealthDiaryMainMenu",
            () => ServerRoutine.Instance.Has_AnyHealthDiaryAccess
        ),
        new("GoalsSubMenuButton", "goals", "GoalsPage", () => ServerRoutine.Instance.HasGoalsMenuAccess),
        new(
            "HelpfulInfoSubMenuButton",
            "helpful_info",
            "HelpfulInfoPage",
            () => ServerRoutine.Instance.HasHelpfulInfoMenuAccess
        ),
        new(
            "OtherSubMenuButton",
            "prototypes",
            "PrototypePage",
            () => Account.Instance.HasToken(["treasuretrunk_collect", "vorx1_prototype"])
        ),
    ];

    // The tab that she changed the language on, and whose patient she is: the menu is made afresh in the new language,
    // and she comes back to where she was rather than to today's tasks.
    private static (string Username, string Button)? s_keptTab;

    public static MainMenuHeaderBanner Instance => Hud.Get<MainMenuHeaderBanner>(TemplateName);
    public static MainMenuHeaderBanner? Current => Hud.Existing<MainMenuHeaderBanner>(TemplateName);
    public static HealthDiaryMainMenu DiaryMainMenu => Hud.Get<HealthDiaryMainMenu>();

    /// <summary>Asks the next main menu to open on the health profile.</summary>
    public static bool OpenHealthProfileMainMenuOnInit { get; set; }

    public UIElement? CurrentPage { get; private set; }
    public SubMenuHeader? CurrentPageButton { get; private set; }
    public ButtonPanel QuitButton => field ??= Child<ButtonPanel>("QuitButton");
    public ButtonPanel SettingsButton => field ??= Child<ButtonPanel>("SettingsButton");
    public UIElement SubMenuHeaderHolder => field ??= Child<UIElement>(nameof(SubMenuHeader));

    public void Init()
    {
        QuitButton.SetPressActions(OnQuitClick);
        SettingsButton.SetPressActions(OnSettingsClick);
        foreach (var tab in s_tabs)
        {
            var button = Child<SubMenuHeader>(tab.Button);
            button.ButtonSetup(
                "main_menu_submenu_" + tab.Key,
                _ => ChangePage(button, Hud.Get<UIElement>(tab.Page)),
                TabState.Selectable
            );
        }

        (CurrentPageButton, CurrentPage) = (Child<SubMenuHeader>(s_tabs[0].Button), ActivitiesMenuPage.Instance);
        CurrentPageButton.UpdateState(TabState.IsSelected);
        UpdateTabs();
        ToggleMenuOptions(true);
        InitializeWhiteLabel();
        ReturnToKeptTab();
        if (!OpenHealthProfileMainMenuOnInit)
            PopoverTriggerManager.Instance.AddActiveTrigger(HelpSequence);
        Hud.Get<PopoversHelpButton>().Display(true);
        // She chose a new language on Account, and is back there in it.
        if (SettingsMenu.ReopensOnAccount())
        {
            OnSettingsClick();
            SettingsMenu.Instance.ShowAccountTab();
        }
    }

    public void InitializeWhiteLabel() =>
        Child<Image>("WhiteLabelImage").Sprite = WhiteLabel.Instance.GetMainMenuHeader();

    /// <summary>Shows the tabs that the patient may use.</summary>
    public void UpdateTabs()
    {
        foreach (var tab in s_tabs)
            Child(tab.Button).Active = tab.IsGranted() && Templates.Exists(tab.Page);
    }

    public void ChangePage(SubMenuHeader nextPageButton, UIElement nextPage)
    {
        if (nextPage == CurrentPage)
            return;
        CurrentPageButton?.UpdateState(TabState.Selectable);
        nextPageButton.UpdateState(TabState.IsSelected);
        CurrentPage?.Dismiss();
        (CurrentPageButton, CurrentPage) = (nextPageButton, nextPage);
        BringInCurrentPage();
        Hud.Get<PopoversHelpButton>().MoveToFront();
    }

    /// <summary>Notes the tab that shows, for the menu that is made next to open on it.</summary>
    public void KeepTab() =>
        s_keptTab = CurrentPageButton is { } button ? (Account.Instance.Username, button.Object.Name) : null;

    private void ReturnToKeptTab()
    {
        var kept = s_keptTab;
        s_keptTab = null;
        if (kept is not var (username, name) || username != Account.Instance.Username || !Child(name).Active)
            return;
        if (s_tabs.FirstOrDefault(tab => tab.Button == name) is { } tab && tab != s_tabs[0])
            ChangePage(Child<SubMenuHeader>(name), Hud.Get<UIElement>(tab.Page));
    }

    /// <summary>Whether the patient may go to the diary's page.</summary>
    public bool HasDiaryTab => Child("DiarySubMenuButton").Active;

    /// <summary>Goes to the diary's page, which goes on to the screen that a daily task asked for.</summary>
    public void OpenDiary(RedirectType redirect)
    {
        HealthDiaryMainMenu.SetRedirect(redirect);
        ChangePage(Child<SubMenuHeader>("DiarySubMenuButton"), DiaryMainMenu);
    }

    public void ToggleMenuOptions(bool show)
    {
        SubMenuHeaderHolder.Display(show);
        QuitButton.Display(show);
        SettingsButton.Display(show);
    }

    public void ToggleSettingButton(bool toggle) => SettingsButton.EnableButton(toggle);

    // Deliberately longer than the other confirmations' moment: it says where what she typed went, and a slow reader
    // saw only the window come back.
    public void ShowActionCompleted_AdditionalExerciseLogged() =>
        Child<ActionCompleteMessage>()
            .ShowActionPopup(
                Texts.Get("activity_detail_additional_exercise_reported"),
                ActionCompleteMessage.ReadingTime
            );

    private void BringInCurrentPage()
    {
        if (CurrentPage is IMenuPage page)
            page.BringIn();
        else
            CurrentPage?.Display(true);
    }

    // The page stays behind the settings, dimmed, as every dialog leaves what it covers; it is brought in afresh
    // after them, as they may have changed its language.
    private void OnSettingsClick()
    {
        ToggleSettingButton(false);
        PopoverTriggerManager.Instance.ClearActiveTriggers();
        SettingsMenu.Instance.BringInSettingsMenu(OnReturnFromSettingsMenu, SettingsContext.MainMenu);
    }

    // What she had ticked before Settings stays ticked in the list that comes afresh.
    private void OnReturnFromSettingsMenu()
    {
        PopoverTriggerManager.Instance.AddActiveTrigger(HelpSequence);
        if (CurrentPage is ActivitiesMenuPage tasks)
            tasks.KeepTicks();
        BringInCurrentPage();
    }

    private void OnQuitClick()
    {
        SignOutPopUp.Instance.Display(true);
        SignOutPopUp.Instance.ButtonUsedToCalledPopup = QuitButton;
        QuitButton.EnableButton(false);
    }

    [Template(TemplateName)]
    private static Node Build()
    {
        // The help button is the HUD's own, and stands to the right of these.
        var top = Kit.Row(
                "TopLine",
                Kit.Picture("WhiteLabelImage").Fixed(280, 80),
                Kit.Spring(),
                Kit.SoftButton("SettingsButton", "CogOutline")
                    .Reads("settings_button_text")
                    .Hugs()
                    .Tall(76)
                    .HelpTarget("header_settings"),
                Kit.SoftButton("QuitButton", "Logout")
                    .Reads("exit_button_text")
                    .Hugs()
                    .Tall(76)
                    .HelpTarget("header_exit")
            )
            .KeepsHeight()
            .Spaced(16)
            .DockTop(76, new(50, Theme.Gap, 248, 0))
            // Settings and Sign out are never where the ring goes by itself, nor where a Return with no ring shows it:
            // back from a routine, her stray Returns rang Settings and opened it.
            .With<InHeader>();
        // The tabs are one stop of Tab, on the page that shows, and the arrows go from page to page, stopping at
        // either end, as a row of chosen toggles does.
        var tabs = Kit.Row("SubMenu_PopoverTarget", s_tabs.Select(tab => SubMenuHeader.Build(tab.Button).HelpTarget()))
            .With<FocusGroup>(keys => (keys.OneStop, keys.ArrowsChoose) = (true, true))
            .Spaced(12)
            .Hugs()
            .HelpTarget();
        var tabLine = Kit.Row(nameof(SubMenuHeader), tabs)
            .Align(Anchor.Center)
            .KeepsHeight()
            .DockBottom(72, new(Bottom: 18))
            .Element(showing: true);
        var bar = new Node("Bar", top, tabLine, Kit.Divider().DockBottom(2)).DockTop(Height).Painted(Theme.Paper);
        return new Node("", bar, ActionCompleteMessage.Build()).Fill().Element<MainMenuHeaderBanner>(showing: true);
    }

    private sealed record Tab(string Button, string Key, string Page, Func<bool> IsGranted);
}
