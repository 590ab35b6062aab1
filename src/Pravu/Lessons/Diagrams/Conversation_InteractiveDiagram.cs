using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// A picture beside the chat whose parts the patient taps to answer the question of a line, against a clock. Each
/// right pick plays the line's next reply; a wrong one plays the doctor's gentle correction. The buttons are named
/// "Button_" and the choice, and each choice may have "Highlight_" and "LabelHighlight_" parts.
/// </summary>
public partial class Conversation_InteractiveDiagram : AdaptiveUIPanel
{
    public const string ButtonPrefix = "Button_";
    public const string HighlightPrefix = "Highlight_";
    public const string LabelHighlightPrefix = "LabelHighlight_";
    public const string IncorrectLineKey = "lesson_diagram_incorrect_choice";
    public const string IncorrectTextKey = "lesson_interactive_diagram_incorrect_response";

    /// <summary>A button's own cover, shown while it takes no press, for a button that lies over its picture.</summary>
    public const string LockedVeil = "LockedVeil";

    public static int TIMEOUT_DELAY { get; set; } = 10;
    public static int COUNTDOWN_LIMIT { get; set; } = 5;

    private Dictionary<string, bool>? _diagramChoices;

    // Presses on a part while she could not answer yet, taken in turn once she can.
    private readonly Queue<string> _heldPicks = [];

    public ConversationLine Line { get; private set; } = new("", "", "", 0);

    /// <summary>The reply that the next right pick, or the clock, plays: 0 at the start of each question.</summary>
    public int TimeoutResponseID { get; private set; }

    /// <summary>Presses are not taken: the buttons are not yet released, or a reply is playing.</summary>
    public bool WaitingForButtonResponse { get; private set; }

    public bool DiagramEnded { get; private set; }
    public int CurrentQuestion { get; private set; }

    /// <summary>
    /// A press is answered now: the picture is drawn enough to take a press, nothing is being said, no reply is on its
    /// way, and she is not resting. Her time runs only then, so a picture that she cannot see uses none of it.
    /// </summary>
    public bool TakesPresses =>
        CanvasGroup.IsDrawnToPressAt(Object)
        && !SoundManager.Instance.SpeechIsPlaying
        && !WaitingForButtonResponse
        && !Conversation.PausedForMenu
        && !DiagramEnded;

    public List<ButtonPanel> DiagramButtons =>
        field ??= [.. FindAll<ButtonPanel>(includeInactive: true).Where(button => IsChoiceButton(button.Object))];

    public ConversationResponseCounter Counter => field ??= Child<ConversationResponseCounter>("ResponseCounter");

    public virtual bool CorrectAnswersFadeAway => false;

    /// <summary>Its markers stand only while a press is taken, for a picture whose markers have no locked look.</summary>
    public virtual bool HidesButtonsWhileLocked => false;

    /// <summary>
    /// A right part's marker goes once it is found or shown, for a picture whose markers stand over the parts: else
    /// a small part, lit, stays hidden under its own marker.
    /// </summary>
    public virtual bool FoundMarkersGo => false;

    /// <summary>Each choice, true while it can still be picked in this question.</summary>
    public virtual Dictionary<string, bool> DiagramChoices => _diagramChoices ??= new() { ["Choice"] = true };

    /// <summary>The name recorded for a choice when the patient reads Spanish.</summary>
    public virtual Dictionary<string, string> DiagramChoices_EnglishToSpanish => new() { ["Choice"] = "Choice" };

    /// <summary>The right choices of the current question.</summary>
    public virtual List<string> CorrectChoices => ["choice"];

    protected static Conversation? Playing => Conversation.CurrentConversation;

    public virtual void Init(ConversationLine line)
    {
        _givenByClock = null;
        Line = line;
        CurrentQuestion++;
        ForgetHeldPicks();
        StartCountdown();
        (WaitingForButtonResponse, DiagramEnded) = (true, false);
        foreach (var choice in DiagramChoices.Keys)
            DiagramChoices[choice] = true;
        Run(WaitToShowButtons());
        foreach (var answer in Line.Responses.Values)
            answer.Value = ConversationLine.Clean(answer.Value);
        TimeoutResponseID = 0;
        Run(WaitToEnableButtons());
        SetupUniqueUI();
    }

    public virtual void SetupUniqueUI() { }

    public virtual void DisplayChoiceHighlights(string choice, bool show) { }

    public void ButtonResponse(PointerEvent? pressed) => ButtonResponse(ChoiceOf(pressed?.Pressed ?? pressed?.Hit));

    /// <summary>A pick of this choice, as a press of its button makes it.</summary>
    public void ButtonResponse(string choice)
    {
        // A part already picked asks nothing more of her.
        if (!TakesPresses || !DiagramChoices.GetValueOrDefault(choice))
            return;

        DisplayChoiceHighlights(choice, true);
        DiagramChoices[choice] = false;
        var right = CorrectChoices.Contains(choice);
        Record(choice, right ? Diagram_Outcome.Correct : Diagram_Outcome.Incorrect);
        if (right)
        {
            ButtonOf(choice)?.ClearPreviousDelegates();
            PlayResponse(TimeoutResponseID, timeout: false);
        }
        else
            PlayIncorrectResponse();

        if (CorrectAnswersFadeAway || !right)
            Run(WaitToDisableHighlight(choice));
        WaitingForButtonResponse = true;
    }

    public void PlayTimeOutResponse() => PlayResponse(TimeoutResponseID, timeout: true);

    public void ToggleTimerPause(bool pause) => Counter.ToggleTimerPause(pause);

    /// <summary>On a time-out: shows one right choice that she has not found, and counts it as missed.</summary>
    public virtual void HighlightAndDisableChoice()
    {
        if (FirstMissedChoice() is not { } choice)
            return;
        DiagramChoices[choice] = false;
        Find(HighlightPrefix + choice, includeInactive: true)?.Active = true;
        ButtonOf(choice)?.ClearPreviousDelegates();
        if (CorrectAnswersFadeAway)
            Run(WaitToDisableHighlight(choice));
        Record(choice, Diagram_Outcome.Lapse);
    }

    /// <summary>
    /// A press on a part while the doctor still speaks, or while a reply is on its way, is kept and taken once she can
    /// answer. Dropped, it left a patient who had pressed the kneecap while the last words were said to see the clock
    /// give it to her, counted as missed. The part is lit at once, so that she sees her press taken.
    /// </summary>
    private void HoldAPressMadeWhileLocked()
    {
        if (!Pointer.WentDown || TakesPresses || DiagramEnded || Conversation.PausedForMenu)
            return;
        // A press on a picture barely drawn is no press, now or later, as a press on a barely drawn button is none.
        if (!CanvasGroup.IsDrawnToPressAt(Object))
            return;
        // Only a press that reached the picture: a tip or a popup over it keeps its own.
        if (Pointer.Hovered is not { } hit || !hit.IsWithin(Object))
            return;
        if (ChoiceAt(Pointer.Position) is not { } choice || _heldPicks.Contains(choice))
            return;
        _heldPicks.Enqueue(choice);
        DisplayChoiceHighlights(choice, true);
    }

    /// <summary>
    /// The part under a point that she can still pick, by its marker: also where a picture hides its markers while a
    /// press would be dropped, as she presses the part that she sees and not the marker.
    /// </summary>
    protected virtual string? ChoiceAt(Vector2 point) =>
        DiagramButtons
            .Where(button => (button.Showing || HidesButtonsWhileLocked) && button.Object.WorldRect.Contains(point))
            .Select(button => ChoiceOf(button.Object))
            .FirstOrDefault(DiagramChoices.GetValueOrDefault);

    // A kept press that the question ended before is no pick: its part goes dark again.
    private void ForgetHeldPicks()
    {
        foreach (var choice in _heldPicks.Where(DiagramChoices.GetValueOrDefault))
            DisplayChoiceHighlights(choice, false);
        _heldPicks.Clear();
    }

    protected string? FirstMissedChoice() =>
        DiagramChoices
            .Where(choice => choice.Value && CorrectChoices.Contains(choice.Key))
            .Select(c => c.Key)
            .FirstOrDefault();

    protected void Record(string choice, Diagram_Outcome outcome)
    {
        if (outcome == Diagram_Outcome.Lapse)
            _givenByClock = (choice, Time.Now);
        var worded = Worded(choice);
        var native =
            Texts.Language == LanguagePreference.ENGLISH
                ? worded
                : DiagramChoices_EnglishToSpanish.GetValueOrDefault(choice, worded);
        Playing?.CurrentAttempt?.CurrentDiagram?.CurrentQuestion?.DefineResponse(worded, native, outcome);
    }

    /// <summary>
    /// A part in the words of the question's own list of choices, which the record holds beside her picks: the part
    /// "NasalCavity" of the picture is the choice "Nasal Cavity".
    /// </summary>
    private static string Worded(string choice) =>
        Playing
            ?.InteractiveDiagramInput.SelectMany(question => question.Responses.Values)
            .Select(response => response.Text)
            .FirstOrDefault(text => string.Equals(text.Replace(" ", ""), choice, StringComparison.OrdinalIgnoreCase))
        ?? choice;

    protected ButtonPanel? ButtonOf(string choice) =>
        DiagramButtons.Find(button => button.Object.Name == ButtonPrefix + choice);

    // Once the question is answered the picture is only to look at: its found bones stay lit, its markers go.
    private void HideButtons()
    {
        foreach (var button in DiagramButtons)
        {
            button.ClearPreviousDelegates();
            button.Display(false);
        }
    }

    protected void ShowButton(ButtonPanel button)
    {
        button.Display(true);
        button.SetDelegates(ButtonResponse);
    }

    /// <summary>
    /// The picture of a diagram, named "Image", with the states that a diagram that moves would play. Its parts are
    /// one group: the arrows go from one to the next, and her first Tab comes to the first of them, or waits for it
    /// while the picture does not yet take presses.
    /// </summary>
    protected static Node Drawing(IEnumerable<Node> parts) =>
        new Node("Image", parts)
            .With<Animator>(animator =>
            {
                animator.State(Lesson_AnimatedDiagram.PlaceholderState);
                animator.State(Explanation.AnimationPanel.IdleState);
            })
            .With<FocusGroup>(parts =>
            {
                parts.TabsFirst = true;
                parts.Coming = () =>
                    parts.Object.FindInParents<Conversation_InteractiveDiagram>()
                        is { DiagramEnded: false, TakesPresses: false };
            });

    protected static bool IsChoiceButton(SceneObject item) =>
        item.Name.StartsWith(ButtonPrefix, StringComparison.Ordinal);

    private static string ChoiceOf(SceneObject? pressed)
    {
        for (var item = pressed; item is not null; item = item.Parent)
        {
            if (IsChoiceButton(item))
                return item.Name[ButtonPrefix.Length..].Replace(Templates.CloneSuffix, "");
        }
        return "";
    }

    // A button that would drop a press looks locked, so that she knows to wait rather than tap again and again.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        HoldAPressMadeWhileLocked();
        TakeAGivenPartAsHers();
        if (DiagramEnded)
            ForgetHeldPicks();
        else if (TakesPresses && _heldPicks.TryDequeue(out var held))
            ButtonResponse(held);
        // Her time runs only while a press of hers is taken and she is not moving among the parts: a line said late,
        // as under load, would else use it up and give her the part that she was about to press.
        NoteChoosing();
        var runs = TakesPresses && PartsReachedByKeys && !Choosing;
        if (Counter.TimerPaused == runs)
            Counter.ToggleTimerPause(!runs);
        foreach (var button in DiagramButtons)
        {
            var choice = ChoiceOf(button.Object);
            var live = TakesPresses && DiagramChoices.GetValueOrDefault(choice);
            if (button.IsInteractable != live)
                button.EnableButton(live);
            // A lit choice stays clear to see, though it takes no press.
            var lit = Find(HighlightPrefix + choice, includeInactive: true)?.Active == true;
            button.Object.Find(LockedVeil, includeInactive: true)?.Active = !live && !lit;
            if (FoundMarkersGo && lit && !live && CorrectChoices.Contains(choice) && button.Showing)
                button.Display(false);
        }
        KeepHerRingOnTheParts();
    }
}
