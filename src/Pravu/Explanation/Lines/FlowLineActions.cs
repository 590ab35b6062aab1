/*
 * Maps script attributes to what they do to a line. Some rows set flags as soon as they are
 * applied; others queue an action for one of the line's four stages. The base class merges these
 * rows with those of the other subclasses, and ExplanationBase supplies the named events and the
 * text box.
 */
using static Pravu.Explanation.EXPLANATION_LINE_STATE;

namespace Pravu.Explanation;

/// <summary>Holds, named events and the text box.</summary>
internal sealed class FlowLineActions : LineActions
{
    /// <summary>
    /// A key may appear in only one subclass, because merging the tables throws on a duplicate.
    /// </summary>
    protected override Dictionary<string, Action<LineSetup>> Rows =>
        new()
        {
            ["instructions"] = setup => setup.Line.SkipToLine = false,
            ["hold_before_line"] = setup => setup.Line.HoldBeforeLine = true,
            ["hold_on_line"] = setup => setup.Holds(),
            ["hold_after_line"] = setup => setup.Line.HoldAfterLine = true,
            ["blank_line"] = setup => setup.Blank(),
            ["event_before_fadein"] = setup => setup.Listed(BEFORE_FADE_IN, "event_before_fadein"),
            ["event_begin"] = setup => setup.Listed(BEGIN, "event_begin"),
            ["event_end"] = setup => setup.Listed(END, "event_end"),
            ["event_after_fadeout"] = setup => setup.Listed(AFTER_FADEOUT, "event_after_fadeout"),
            ["switch_screen"] = setup => setup.Begin(setup.Player.StartSwitchSequence),
            ["switch_early_check"] = setup => setup.Begin(setup.Player.CheckForEarlySwitch),
            ["hide_help"] = setup => setup.Before(() => Hud.Existing<ButtonPanel>("HelpButton")?.Dismiss()),
            ["hide_skip"] = setup => setup.Before(() => Hud.Existing<ButtonPanel>("ExplanationSkipButton")?.Dismiss()),
            ["custom_alignment"] = setup => setup.Before(() => ConfigureTextBoxCustom(setup)),
            ["create_prefab"] = CreatePrefabEvents,
            ["destroy_prefab"] = setup => setup.End(() => DestroyPrefab(setup.Line.Attributes["destroy_prefab"])),
        };

    private static void ConfigureTextBoxCustom(LineSetup setup)
    {
        // Read when the event runs. "0,-100" moves the box to (0, -100); a malformed value is
        // logged by Numbers and the box stays as it is.
        if (setup.Line.Numbers("custom_alignment", 2) is not [var x, var y])
            return;
        Log.Info(FormattableString.Invariant($"ExplanationLine.ConfigureTextBoxCustom() - customPos=({x}, {y})"));
        setup.Player.ExpText.ConfigureTextBox(new Vector2(x, y));
    }

    private static void CreatePrefabEvents(LineSetup setup)
    {
        // Without the tag the fault is logged and neither event is queued, so nothing is created
        // or destroyed.
        if (setup.Line.RequiredTag("Prefab") is not { } template)
            return;
        setup.Before(() =>
            Templates.Instantiate<UIElement>(template, AdaptiveHUDCamera.Instance.ForegroundLayer)?.Display(true)
        );
        // With keep_prefab_up the card outlasts its line, until a destroy_prefab attribute names
        // the same template.
        if (!setup.Line.Has("keep_prefab_up"))
            setup.End(() => DestroyPrefab(template));
    }

    /// <summary>Takes away the card that a line made for itself.</summary>
    public static void DestroyPrefab(string template)
    {
        Log.Info("DestroyPrefabAfterFadeout : prefabName = " + template);
        // Instances are found by template name plus clone suffix, so no reference has to be kept
        // from creation, and several copies go together.
        foreach (var panel in AdaptiveHUDCamera.Instance.FindAll<UIElement>(template + Templates.CloneSuffix))
        {
            panel.Display(false);
            // Hiding comes first and destruction a second later, so the panel still exists while
            // it is being hidden.
            panel.After(Wait.Seconds(1), panel.Object.Destroy);
        }
    }
}
