using Pravu.Core;

namespace Pravu.Lessons;

// What a pick sets going: the reply line that the conversation plays next, and what follows it.
public partial class Conversation_InteractiveDiagram
{
    private const string ContinueConversation = "ContinueConversation";
    private const string DefaultDoctor = "Doc";

    public void PlayResponse(int id, bool timeout)
    {
        Counter.CancelTimer();
        Counter.Object.LocalScale = Vector3.Zero;
        var english = Line.Responses.GetValueOrDefault(id);
        var native = Line.Responses_NativeLanguage.GetValueOrDefault(id) ?? english;
        var name = english?.Attributes.GetValueOrDefault("function") ?? ContinueConversation;
        if (Line.ActionDictionary.ContainsKey(name))
        {
            Log.Error("function for button is: " + name);
            Run(CallResponseFunctions(null));
            return;
        }
        if (Playing?.ConversationEventDictionary.ContainsKey(name) != true)
        {
            Log.Warning("line does not have a function or function is not in the action dictionary");
            Run(CallResponseFunctions(null));
            return;
        }

        TimeoutResponseID++;
        var more = Line.Responses.ContainsKey(TimeoutResponseID);
        if (english?.Attributes.ContainsKey("insert_line_text") == true)
        {
            InsertReply(english, native!, timeout, holds: more);
            name = ContinueConversation;
        }

        List<Action?> actions = [Playing.ConversationEventDictionary[name]];
        if (timeout)
            actions.Add(HighlightAndDisableChoice);
        if (more)
            actions.Add(StartCountdown);
        else
        {
            DiagramEnded = true;
            Playing.CurrentAttempt?.EndDiagram();
            HideButtons();
        }
        Run(CallResponseFunctions(actions));
    }

    /// <summary>A wrong pick: the clock stops while the doctor says so, and the question stays open.</summary>
    public void PlayIncorrectResponse()
    {
        Counter.ToggleTimerPause(true);
        var line = new ConversationLine(
            Texts.English(IncorrectTextKey),
            Texts.Get(IncorrectTextKey),
            IncorrectLineKey,
            0
        );
        // A course names its doctor; one that does not has the lessons' own.
        line.Attributes["actor"] = Playing?.CourseDoctor is { Length: > 0 } doctor ? doctor : DefaultDoctor;
        line.Attributes["expression"] = "Explaining";
        line.Attributes["use_character_height"] = "True";
        line.SetActor();
        line.HoldOnLine = true;
        Playing?.InsertNextLine(line);
        Run(CallResponseFunctions([Playing?.ConversationEventDictionary.GetValueOrDefault(ContinueConversation)]));
        Run(WaitToToggleTimerOn());
    }

    private void InsertReply(ComplexTag english, ComplexTag native, bool timeout, bool holds)
    {
        var (text, textNative) = timeout
            ? (english.Attributes["insert_line_text"], native.Attributes.GetValueOrDefault("insert_line_text", ""))
            : (english.Value, native.Value);
        var key =
            Conversation.OriginalLineKey
            + "_"
            + english.Attributes.GetValueOrDefault("id", "")
            + (timeout ? "_response" : "_choice");
        var line = new ConversationLine(
            TextUtil.ParseEscapeCharacters(text),
            TextUtil.ParseEscapeCharacters(textNative),
            key,
            0
        );
        line.Attributes["actor"] = english.Attributes.GetValueOrDefault("insert_line_actor", "").Trim();
        line.Attributes["expression"] = english.Attributes.GetValueOrDefault("insert_line_expression", "");
        if (english.Attributes.TryGetValue("use_character_height", out var height))
            line.Attributes["use_character_height"] = height;
        line.SetActor();
        line.HoldOnLine = holds;
        Playing?.InsertNextLine(line);
    }
}
