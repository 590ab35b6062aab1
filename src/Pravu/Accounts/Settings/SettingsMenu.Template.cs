/*
 * Builds the node tree of the settings dialog: a heading, a tab bar, a window for each tab and a
 * row of buttons. Describe takes the menu's type, so that a subclass can have the same layout, and
 * Build uses it for SettingsMenu itself. The node names tie the tree to the rest of the class,
 * which finds its tabs, buttons and labels by name; rename one here and its lookup must change
 * too.
 */
using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Accounts;

public partial class SettingsMenu
{
    private const float CardWidth = 1160;
    /// <summary>
    /// BringInSettingsMenu chooses between the two heights: without the tab bar the card is 130
    /// lower, 750 instead of 880.
    /// </summary>
    private const float HeightWithTabs = 880;
    private const float HeightWithoutTabs = 750;

    /// <summary>A tab "XTab" shows the window "XWindow".</summary>
    protected static Node Describe<T>()
        where T : SettingsMenu, new() =>
        Kit.TallDialog<T>(
                Kit.IconHeading("TitleText", "CogOutline").Reads("settings_title"),
                Kit.TabBar(
                    "Tabs",
                    Tab("SoundTab", "VolumeHigh").Reads("settings_tab_sound"),
                    Tab("AccountTab", "AccountOutline").Reads("settings_tab_account"),
                    Tab("PrivacyTab", "ShieldAccountOutline").Reads("lesson_text_sharing_settings_tab"),
                    Tab("HelpTab", "Lifebuoy").Reads("settings_tab_help")
                ),
                Kit.Divider(),
                new Node(
                    "Windows",
                    Window("SoundWindow", VolumeControls.Build()),
                    AccountWindow(),
                    LessonTextSharing_SettingsTab.Build(),
                    HelpWindow()
                ).Grows(),
                Kit.ButtonRow(
                    Kit.QuietButton("ConnectDeviceButton", "Bluetooth").Reads("connect_button_text"),
                    Kit.MainButton("BackButton", "Check")
                        .Reads("settings_done")
                        .With<EscapeKey>(key => key.BackToOpener = true)
                )
            )
            .CardWidth(CardWidth)
            .With<TabMenu>(menu =>
            {
                // "SoundTab" is paired with "SoundWindow", and so on. The window for "PrivacyTab"
                // comes from LessonTextSharing_SettingsTab.Build, whose node must therefore be
                // called "PrivacyWindow".
                foreach (var tab in menu.Child("Tabs").Children)
                    menu.Windows[tab] = menu.Child(tab.Name.Replace("Tab", "Window"));
            });

    [Template(nameof(SettingsMenu))]
    private static Node Build() => Describe<SettingsMenu>();

    private static Node Tab(string name, string icon) => Kit.Tab(name, icon).With<ToggleText>();

    /// <summary>
    /// A window starts inactive, so nothing shows until a tab is chosen; BringInSettingsMenu
    /// chooses Sound at each opening.
    /// </summary>
    private static Node Window(string name, params Node[] rows) =>
        Kit.Column(name, rows).KeepsHeight().Padded(new(Top: 12)).Fill().Inactive();

    /// <summary>
    /// The two labels get no text here, because it depends on the patient and the language:
    /// FillAccountTab writes it when the menu opens from the main menu.
    /// </summary>
    private static Node AccountWindow() =>
        Window(
            "AccountWindow",
            AccountRow(
                "LanguageText",
                "Translate",
                Kit.SoftButton("LanguageButton", "SwapHorizontal").Reads("settings_change_language")
            ),
            Kit.Divider(),
            AccountRow(
                "UserText",
                "AccountCircleOutline",
                Kit.SoftButton("SignOutButton", "Logout").Reads("sign_out_button")
            )
        );

    /// <summary>
    /// Tags are not read, so that a user name containing "&lt;b&gt;" is shown as typed. The minimum
    /// height keeps the row as tall as a button even when FillAccountTab hides the one for the
    /// language. Both rows are called "Row", so look for the label or the button by its own name.
    /// </summary>
    private static Node AccountRow(string text, string icon, Node button) =>
        Kit.Row(
                "Row",
                Kit.Icon("Icon", icon),
                Kit.Label(text).With<RichText>(label => label.ReadsTags = false).Grows(),
                button.Wide(380)
            )
            .With<LayoutElement>(row => row.MinHeight = Theme.ButtonHeight);

    /// <summary>
    /// The four link buttons and the credits get their actions in SettingsMenu.OnCreate. The
    /// version line is made from constants and is not filled in again later.
    /// </summary>
    private static Node HelpWindow() =>
        Window(
            "HelpWindow",
            Kit.Body("LinksText").Reads("settings_links_note").Muted(),
            Kit.ButtonRow(
                Kit.SoftButton("VideosButton", "PlayCircleOutline").Reads("settings_training_videos"),
                Kit.SoftButton("ContactButton", "PhoneOutline").Reads("settings_contact_us")
            ),
            Kit.ButtonRow(
                Kit.SoftButton("FeedbackButton", "CommentTextOutline").Reads("settings_feedback"),
                Kit.SoftButton("WebsiteButton", "Web").Reads("settings_website")
            ),
            Kit.Divider(),
            Kit.Row(
                "About",
                Kit.Body("VersionText")
                    .Saying($"{StateVariables.PROJECT_NAME} {StateVariables.VERSION_NUMBER}")
                    .Muted()
                    .Grows(),
                Kit.SoftButton("CreditsButton", "HeartOutline").Reads("credits_title").Wide(520)
            )
        );
}
