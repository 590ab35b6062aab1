namespace Pravu.Explanation;

/// <summary>What an attribute can do to its line when the explanation starts. Events run in the order added.</summary>
public sealed class LineSetup(ExplanationBase player, ExplanationLine line)
{
    public ExplanationBase Player => player;
    public ExplanationLine Line => line;

    /// <summary>The line stays until something continues the explanation.</summary>
    public LineSetup Holds()
    {
        line.HoldOnLine = true;
        return this;
    }

    /// <summary>It holds, and shows no text.</summary>
    public LineSetup Blank()
    {
        line.IntentionallyBlank = true;
        return Holds();
    }

    /// <summary>Chooses the text box's layout, whatever the script says.</summary>
    public LineSetup Aligned(TextConfigurationID layout) =>
        Before(() => line.Attributes["alignment"] = layout.ToString());

    /// <summary>Chooses the text box's layout unless the script does.</summary>
    public LineSetup AlignedByDefault(TextConfigurationID layout) =>
        Before(() => line.Attributes.TryAdd("alignment", layout.ToString()));

    public LineSetup Before(Action action) => Add(EXPLANATION_LINE_STATE.BEFORE_FADE_IN, action);

    public LineSetup Begin(Action action) => Add(EXPLANATION_LINE_STATE.BEGIN, action);

    public LineSetup End(Action action) => Add(EXPLANATION_LINE_STATE.END, action);

    public LineSetup Before(string eventName) => AddNamed(EXPLANATION_LINE_STATE.BEFORE_FADE_IN, eventName);

    public LineSetup Begin(string eventName) => AddNamed(EXPLANATION_LINE_STATE.BEGIN, eventName);

    public LineSetup After(string eventName) => AddNamed(EXPLANATION_LINE_STATE.AFTER_FADEOUT, eventName);

    /// <summary>Adds the events that the attribute lists. Blanks count as part of a name.</summary>
    public LineSetup Listed(EXPLANATION_LINE_STATE stage, string attribute)
    {
        foreach (var name in line.Attributes[attribute].Split(','))
            AddNamed(stage, name, $"{attribute} function [{name}]");
        return this;
    }

    internal LineSetup AddNamed(EXPLANATION_LINE_STATE stage, string name, string? description = null)
    {
        if (player.ExplanationEventDictionary.TryGetValue(name, out var action))
            return Add(stage, action);

        description ??= $"{stage} function {name}";
        Diagnostics.Miss(
            MissKind.Event,
            $"{name} in {line.LineKey}",
            $"trying to add a {description} that doesn't exist in the explanation script or base class"
        );
        return this;
    }

    private LineSetup Add(EXPLANATION_LINE_STATE stage, Action action)
    {
        var events = stage switch
        {
            EXPLANATION_LINE_STATE.BEFORE_FADE_IN => line.LineBeforeFadeInEvents,
            EXPLANATION_LINE_STATE.BEGIN => line.LineBeginEvents,
            EXPLANATION_LINE_STATE.END => line.LineEndEvents,
            _ => line.LineFadeOutCompleteEvents,
        };
        events.Add(action);
        return this;
    }
}
