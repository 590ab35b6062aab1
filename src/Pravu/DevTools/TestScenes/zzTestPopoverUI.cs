/*
 * Builds a screen of help targets and three buttons on the head-up display and drives
 * PopoverTriggerManager from them. OnStart builds that screen, wires the buttons, clears the
 * active triggers and starts the sign-in. Trigger data is loaded after a successful login, or from
 * the session already in force when no test account is set. The buttons then remove the alternate
 * sequence, activate and play both sequences, or save the trigger data.
 */
using Pravu.Accounts;
using Pravu.Core;

namespace Pravu.DevTools;

/// <summary>Signs in with the developer's test account and plays the two test sequences of guided help on demand.</summary>
public sealed class zzTestPopoverUI : Component
{
    public const string Sequence = "test_popover_sequence";
    public const string AltSequence = "test_popover_sequence_alt";

    public string Username { get; set; } = Settings.DeveloperTestLogin;
    public string Password { get; set; } = Settings.DeveloperTestPassword;

    /// <summary>
    /// Null until OnStart has built it. Init looks its buttons up in it, so the build has to come
    /// first.
    /// </summary>
    private SceneObject? _screen;

    private static PopoverTriggerManager Help => PopoverTriggerManager.Instance;

    /// <summary>
    /// Takes out only the alternate sequence; the C button adds it again.
    /// </summary>
    public void OnTestAClick()
    {
        SceneNotes.Write("OnTestAClick() - running...");
        Help.RemoveActiveTrigger(AltSequence);
    }

    public void OnTestCClick()
    {
        SceneNotes.Write("OnTestCClick() - running...");
        LoadAllTriggersForThisMenu();
    }

    public void OnTestSaveClick() => Help.SaveTriggerData();

    /// <summary>
    /// Both sequences are added before the single play call, so that it finds the two of them
    /// active.
    /// </summary>
    public void LoadAllTriggersForThisMenu()
    {
        Help.AddActiveTrigger(Sequence);
        Help.AddActiveTrigger(AltSequence);
        Help.PlayActiveTriggers(false);
    }

    protected override void OnCreate() => ParamsLoader.Instance.LoadParams("MainMenu");

    protected override void OnStart()
    {
        // Guided help finds its targets on the head-up display.
        _screen = Targets().Build(AdaptiveHUDCamera.Instance.ForegroundLayer);
        Init("TestButtonA", "remove alt trigger", OnTestAClick);
        Init("TestButtonC", "activate all triggers", OnTestCClick);
        Init("TestButtonSave", "Save Triggers", OnTestSaveClick);
        // The main menu's tips stay active behind it, and would point at tabs that this screen does not have.
        Help.ClearActiveTriggers();
        Hud.Get<PopoversHelpButton>().Display(true, true);
        Run(TryLogin());
    }

    /// <summary>
    /// The screen hangs under the display's foreground layer and not under this component's node,
    /// so it has to be removed separately. Nothing happens if it was not built or is already gone.
    /// </summary>
    protected override void OnDestroy() => _screen.Alive()?.Destroy();

    private void Init(string button, string labelKey, Action onClick) =>
        new ButtonInfo(_screen!.Child<Button>(button)).Init(labelKey, onClick);

    // A sign-in that fails ends the session in force, so with no test account the developer's own is kept and used.
    private Routine TryLogin()
    {
        // With an empty name no request is sent: the routine writes its notice, loads trigger data
        // only if a server session exists, and ends.
        if (Username.Length == 0)
        {
            SceneNotes.Write(Texts.Get("dev_tools_needs_test_account"));
            if (Account.Instance.HasServerSession)
            {
                SceneNotes.Write(Texts.Get("dev_tools_own_account"));
                Help.LoadTriggerData();
            }
            yield break;
        }
        yield return Wait.For(Account.Instance.TryLogin(Username, Password, OnTryLoginComplete));
    }

    /// <summary>
    /// Trigger data is loaded only on success; a failure logs the message and leaves the data as it
    /// was.
    /// </summary>
    private void OnTryLoginComplete(bool success, string errorMessage, int session)
    {
        if (!success)
        {
            SceneNotes.Write("||| zzTestPopoverUI - failed to log in. errorMessage:" + errorMessage);
            return;
        }
        SceneNotes.Write("||| zzTestPopoverUI - Logged in!");
        Help.LoadTriggerData();
    }

    [Scene(nameof(zzTestPopoverUI))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_popovers",
            "HelpCircle",
            new Node("Tool", SceneNotes.Card().DockBottom(300)).With<zzTestPopoverUI>()
        );

    /// <summary>
    /// The button names are the keys that OnStart passes to Init, so a rename has to be made in
    /// both places.
    /// </summary>
    private static Node Targets() =>
        new Node(
            "GuidedHelpTargets",
            Kit.Title("TestTextB").Reads("dev_tools_popovers_target").Centered().Size(700, 90).At(0, 300).HelpTarget(),
            Kit.ButtonRow(
                    Kit.MainButton("TestButtonA").HelpTarget(),
                    Kit.MainButton("TestButtonC").HelpTarget(),
                    Kit.MainButton("TestButtonSave").HelpTarget()
                )
                .Spaced(Theme.Gap)
                .Span(0, 0.45f, 1, 0.6f, new Edges(Theme.Gap, 0, Theme.Gap, 0))
        ).Fill();
}
