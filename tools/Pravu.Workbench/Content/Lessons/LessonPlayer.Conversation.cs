using Pravu.Lessons;

namespace Pravu.Workbench;

// What she does in a chat: answers, opens what a line offers, picks in a diagram, goes on from a quiz's score.
public sealed partial class LessonPlayer
{
    private bool Answer(Conversation conversation)
    {
        // She answers as soon as she can, once the question is drawn enough to take her press.
        if (Conversation.CurrentResponseBubble.Alive() is { Answered: false, ResponseButtons.Count: > 0 } question)
        {
            var buttons = question.ResponseButtons.Where(button => button.IsInteractable).ToList();
            return buttons.Count > 0 && Tap(buttons[_answer++ % buttons.Count].Object);
        }
        if (Unopened() is { } offer)
            return Open(conversation, offer.Bubble, offer.Button);
        if (Routine.CurrentDiagram?.Find<Conversation_InteractiveDiagram>() is { } diagram)
            return Pick(conversation, diagram);
        if (
            Routine.ChatContent?.Find<LessonQuizSummaryScreen>() is { } summary
            && HasSettled(summary.Object)
            && summary.Find("ContinueButton") is var goOn
            && CanPress(goOn)
            && _pressed.Add(summary.Object)
        )
            return Tap(goOn);
        return false;
    }

    /// <summary>The first button of a content bubble in the chat that she has not pressed yet.</summary>
    private (Bubble_ACP Bubble, ButtonPanel Button)? Unopened()
    {
        foreach (var bubble in Routine.ChatContent?.FindAll<Bubble_ACP>() ?? [])
        foreach (var button in bubble.ContentButtons.Where(button => button.IsInteractable))
            if (!_pressed.Contains(button.Object) && HasSettled(button.Object) && CanPress(button.Object))
                return (bubble, button);
        return null;
    }

    /// <summary>A web address must reach the system's browser; anything else must open its popup.</summary>
    private bool Open(Conversation conversation, Bubble_ACP bubble, ButtonPanel button)
    {
        _pressed.Add(button.Object);
        var line = $"line {bubble.Line.LineKey} button \"{button.ButtonText.PlainText}\"";
        var opened = Sandbox.Current.Outside.OpenedAddresses.Count;
        Tap(button.Object);
        var tapped = 0f;
        for (var waited = 0f; waited < PopupPatience; waited += Patient.FrameSeconds)
        {
            if (OpenPopup() is not null || Sandbox.Current.Outside.OpenedAddresses.Count > opened)
                return true;
            // A tap as the chat began to move takes nothing: she taps again once it stands still.
            if ((tapped += Patient.FrameSeconds) >= 1 && button.IsInteractable)
                (tapped, _) = (0, Tap(button.Object));
            _patient.Step();
        }
        _problems.Add($"{line} opens neither a popup nor a web page");
        return conversation.IsActive;
    }

    /// <summary>A right part that she has not picked yet, once the diagram takes a pick.</summary>
    private bool Pick(Conversation conversation, Conversation_InteractiveDiagram diagram)
    {
        if (diagram.WaitingForButtonResponse || diagram.DiagramEnded || SoundManager.Instance.SpeechIsPlaying)
            return false;
        var choice = diagram.CorrectChoices.FirstOrDefault(choice => diagram.DiagramChoices.GetValueOrDefault(choice));
        if (choice is null)
            return false;
        if (diagram.Find(Conversation_InteractiveDiagram.ButtonPrefix + choice) is { Active: true } part)
            return Tap(part);
        _problems.Add($"line {conversation.CurrentConversationLine.LineKey} has no part {choice} to pick");
        return true;
    }
}
