namespace Pravu.Lessons;

/// <summary>
/// The airway, from the nose to the air sacs: first the upper parts, then the lower ones. A part once found leaves
/// the picture, and the buttons come back only when its reply has been said; a part or a name pressed meanwhile is
/// lit at once and taken when the doctor has finished. A part that the clock shows her stays lit until she picks
/// again or the next question begins, so that she can find it while she is told of it.
/// </summary>
public sealed partial class Conversation_InteractiveDiagram_LungAnatomy : Conversation_InteractiveDiagram
{
    private static readonly string[] s_upper = ["Nose", "NasalCavity", "Mouth", "Throat", "VoiceBox"];
    private static readonly string[] s_lower =
    [
        "Windpipe",
        "Lungs",
        "Bronchi",
        "Bronchioles",
        "Capillaries",
        "Alveoli",
    ];

    private Dictionary<string, bool>? _diagramChoices;
    private string? _shown;

    public Color CorrectColor { get; set; } = Theme.Success;
    public Color IncorrectColor { get; set; } = Theme.Danger;

    public override bool CorrectAnswersFadeAway => true;
    public override bool HidesButtonsWhileLocked => true;

    public override Dictionary<string, bool> DiagramChoices =>
        _diagramChoices ??= s_upper.Concat(s_lower).ToDictionary(choice => choice, _ => true);

    // Her record keeps, in her language, the name that she read beside the part.
    public override Dictionary<string, string> DiagramChoices_EnglishToSpanish =>
        DiagramChoices.Keys.ToDictionary(choice => choice, ShownName);

    /// <summary>The name that the picture shows beside a part, in her language.</summary>
    public static string ShownName(string choice) => Texts.Get("lesson_airway_" + choice.ToLowerInvariant());

    public override List<string> CorrectChoices => [.. CurrentQuestion <= 1 ? s_upper : s_lower];

    public const string FoundPrefix = "Found_";

    /// <summary>A new question: the parts found for the last one are no longer marked.</summary>
    public override void SetupUniqueUI()
    {
        LetTheNamesBePressed();
        PutOutTheShownPart();
        foreach (var choice in DiagramChoices.Keys)
        {
            Find(FoundPrefix + choice, includeInactive: true)?.Active = false;
            Find(LabelHighlightPrefix + choice, includeInactive: true)?.Active = false;
        }
    }

    public override void DisplayChoiceHighlights(string choice, bool show)
    {
        if (show)
        {
            if (choice != _shown)
                PutOutTheShownPart();
            foreach (var button in DiagramButtons)
            {
                button.ClearPreviousDelegates();
                button.Display(false);
            }
        }
        Run(WaitBeforeShowingButtonsAgain());
        var color = CorrectChoices.Contains(choice) ? CorrectColor : IncorrectColor;

        // A part that she has found keeps a tick and its name in green once its colour has gone, so that she can see
        // which are left to find.
        var found = !show && CorrectChoices.Contains(choice) && !DiagramChoices.GetValueOrDefault(choice);
        Find(FoundPrefix + choice, includeInactive: true)?.Active = found;
        foreach (var prefix in (string[])[HighlightPrefix, LabelHighlightPrefix])
        {
            if (Find<Image>(prefix + choice, includeInactive: true) is not { } image)
                continue;
            if (show)
                image.Color = color;
            if (!(found && prefix == LabelHighlightPrefix))
                image.Object.Active = show;
        }
    }

    public override void HighlightAndDisableChoice()
    {
        if (FirstMissedChoice() is not { } choice)
            return;
        Log.Error("Highlighting this choice:" + choice);
        DiagramChoices[choice] = false;
        DisplayChoiceHighlights(choice, true);
        _shown = choice;
        Record(choice, Records.Diagram_Outcome.Lapse);
    }

    private bool _namesTakePresses;

    // She presses the word that she has just read: a press on a part's name counts as a press on its marker.
    private void LetTheNamesBePressed()
    {
        if (_namesTakePresses)
            return;
        _namesTakePresses = true;
        foreach (var choice in DiagramChoices.Keys)
            UIHelper.UIElementAddEventCallback(
                Find("Label_" + choice, includeInactive: true),
                PointerEventType.PointerClick,
                _ => ButtonResponse(choice)
            );
    }

    // Between the questions and after them a name does nothing, so Tab passes it by, as her pointer does.
    private void LetTheNamesRest()
    {
        if (!_namesTakePresses)
            return;
        _namesTakePresses = false;
        foreach (var choice in DiagramChoices.Keys)
            Find("Label_" + choice, includeInactive: true)?.Get<EventTrigger>()?.Clear(PointerEventType.PointerClick);
    }

    protected override bool IsOver(string choice, Vector2 point) =>
        base.IsOver(choice, point) || Find("Label_" + choice)?.WorldRect.Contains(point) == true;

    // A name pressed while the doctor speaks is kept, as a press on its part is.
    protected override string? ChoiceAt(Vector2 point) =>
        base.ChoiceAt(point)
        ?? DiagramChoices.Keys.FirstOrDefault(choice =>
            DiagramChoices[choice] && Find("Label_" + choice)?.WorldRect.Contains(point) == true
        );

    private Dictionary<string, (SceneObject? Ring, SceneObject? Lit, RichText? Text)>? _names;

    // A name pressed while the doctor speaks waits for him, as a press on its part does, so during a question it looks
    // so: ringed while a press on it is taken at once, quiet while it would wait or once it has been picked. A name lit in
    // the colour of its answer, and any name before or after the questions, is only a name.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        _names ??= DiagramChoices.Keys.ToDictionary(
            choice => choice,
            choice =>
            {
                var label = Find("Label_" + choice, includeInactive: true);
                return (
                    label?.Find(LiveRing, includeInactive: true),
                    label?.Find(LabelHighlightPrefix + choice, includeInactive: true),
                    label?.Find<RichText>("Text", includeInactive: true)
                );
            }
        );
        var asking = CurrentQuestion > 0 && !DiagramEnded;
        if (DiagramEnded)
            LetTheNamesRest();
        foreach (var (choice, (ring, lit, text)) in _names)
        {
            var live = asking && TakesPresses && DiagramChoices[choice];
            ring?.Active = live;
            text?.Color = asking && !live && lit?.Active != true ? Theme.MutedInk : Theme.Ink;
        }
    }

    private void PutOutTheShownPart()
    {
        if (_shown is not { } shown)
            return;
        _shown = null;
        DisplayChoiceHighlights(shown, false);
    }

    public void ToggleLabels(bool on)
    {
        Find("Labels", includeInactive: true)?.Active = on;
        foreach (var choice in DiagramChoices.Keys)
        {
            if (Find(HighlightPrefix + choice, includeInactive: true)?.Active == true)
                Find(LabelHighlightPrefix + choice, includeInactive: true)?.Active = on;
        }
    }

    public Routine WaitBeforeShowingButtonsAgain()
    {
        // A pick starts this before it has closed its part and locked the buttons; without the frame the part just
        // picked would come straight back, as a button that does nothing.
        yield return Wait.Frame;
        yield return Wait.Until(() => TakesPresses || DiagramEnded);
        if (DiagramEnded)
            yield break;
        foreach (var button in DiagramButtons)
        {
            var choice = button.Object.Name[ButtonPrefix.Length..];
            if (DiagramChoices.GetValueOrDefault(choice))
                ShowButton(button);
        }
    }
}
