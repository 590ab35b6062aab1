/*
 * Signs in, switches the app to Spanish and then spawns one height row at a fixed width. OnStart
 * wires the Continue button and starts LoginAndInitParams, which saves the language in force
 * before overriding it and calls LoadSpinner only once the account reports a login. OnDestroy puts
 * the saved language back. Each refresh replaces the row before it, so LoadSpinner can be called
 * again.
 */
using Pravu.Accounts;
using Pravu.Core;

namespace Pravu.DevTools;

/// <summary>A form's height row with its wheels in Spanish, to see that the words fit; Continue logs its value.</summary>
public sealed class zzTestMultilingualSpinners : UIElement
{
    public const float RowWidth = 1200;

    private static readonly ParamWidgetConfig RowConfig = new(
        UseCheckboxToToggleStates: false,
        EditableInActiveState: true,
        HideNameAndValueLabelsWhenInactive: false,
        UseAlternateParamName: false,
        UseCompactHeight: false,
        ParamLabelSizeMax: 31,
        ParamLabelSizeMin: 31
    );

    /// <summary>
    /// Written by LoginAndInitParams and read by OnDestroy, so it must hold the language from
    /// before the switch to Spanish.
    /// </summary>
    private LanguagePreference _languageBefore;

    public LayoutGroup LayoutGroup => Child<LayoutGroup>(nameof(LayoutGroup));
    public FlexibleInputWidget? InputWidget { get; private set; }

    public void LoadSpinner()
    {
        RefreshInputWidget(new FlexibleParamInfoHeight("hp_general_height", "", "5 feet 10 inches", true, true));
        Display(true, true);
    }

    /// <summary>
    /// The old row goes first, so the group holds one at a time. The group stays disabled while the
    /// new row is spawned and initialised, and is enabled again once the row is complete.
    /// </summary>
    public void RefreshInputWidget(FlexibleParamInfoBase fpi)
    {
        ClearInputWidget();
        LayoutGroup.Enabled = false;
        InputWidget = SpawnableObject.Spawn<FlexibleInputWidget>()!.Init(LayoutGroup, fpi, RowConfig, RowWidth);
        LayoutGroup.Enabled = true;
    }

    public void ClearInputWidget()
    {
        // With no live row the pattern fails and nothing happens, which lets the first refresh
        // pass through here too.
        if (InputWidget.Alive() is not { } row)
            return;
        row.ClearTransformParent();
        row.Object.DestroyNow();
        InputWidget = null;
    }

    /// <summary>
    /// With no row the null-conditional chain gives null, and only the label is logged.
    /// </summary>
    public void ContinueButtonEvent() => SceneNotes.Write("ValueAsString: " + InputWidget?.ParamInfo.ValueAsString);

    protected override void OnStart()
    {
        base.OnStart();
        Child<ButtonPanel>("ButtonContinue").SetPressActions(ContinueButtonEvent);
        Run(LoginAndInitParams());
    }

    // The language is the developer's own again once the scene is left.
    protected override void OnDestroy() => ParamsLoader.Instance.SetLanguagePreference(_languageBefore);

    private Routine LoginAndInitParams()
    {
        ParamsLoader.Instance.LoadParams("MainMenu");
        // Read before the next line changes it; the other way round, Spanish would be saved and
        // later restored.
        _languageBefore = ParamsLoader.Instance.ChossenLanguage;
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        // A developer who came from the app keeps her session.
        if (!Account.Instance.IsLoggedIn)
            Account.Instance.FakeLogin();
        yield return Wait.Until(() => Account.Instance.IsLoggedIn);
        SceneNotes.Write("Login Successful");
        LoadSpinner();
    }

    [Scene(nameof(zzTestMultilingualSpinners))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_spinners",
            "Translate",
            new Node(
                "Tool",
                Kit.SheetCard(
                        "Card",
                        Kit.Column(nameof(LayoutGroup)).Hugs(RowWidth),
                        Kit.MainButton("ButtonContinue", "ArrowRight").Reads("dev_tools_spinners_continue").Hugs(320)
                    )
                    .Spaced(Theme.Gap)
                    .DockTop(360),
                SceneNotes.Card().DockBottom(300)
            ).Element<zzTestMultilingualSpinners>()
        );
}
