using Pravu.Core;

namespace Pravu.Lessons;

// What a pick sets going: the reply line that the conversation plays next, and what follows it.
public partial class Conversation_InteractiveDiagram
{
    private const string ContinueConversation = "ContinueConversation";
    private const string DefaultDoctor = "Doc";

    // The lines that picks and the clock have put into the conversation, until it has said them.
    private readonly List<ConversationLine> _toSay = [];

    public void PlayResponse(int id, bool timeout)
    {
        Withdraw(IsCorrection);
        CancelTimer();
        // The part that the clock gives is lit and counted in the moment that it is given, and the picture takes no
        // press until its reply has begun, as after a pick of hers: so what she presses next comes after it, on the
        // screen and in her record.
        if (timeout)
        {
            WaitingForButtonResponse = true;
            HighlightAndDisableChoice();
        }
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

        if (timeout)
            Run(ReplyOnceHerReactionIsPast(english, native, name));
        else
            Reply(english, native, name, timeout: false);
    }

    /// <summary>
    /// The part that the clock has lit may still be hers: a press on it within her reaction time is her pick, in her
    /// record, and the doctor then says what he says to a pick, not what he says when the clock gives a part away.
    /// </summary>
    private Routine ReplyOnceHerReactionIsPast(ComplexTag? english, ComplexTag? native, string name)
    {
        _takenAsHers = false;
        var until = Time.Now + ReactionSeconds;
        yield return Wait.Until(() => _takenAsHers || Time.Now >= until);
        Reply(english, native, name, timeout: !_takenAsHers);
    }

    private void Reply(ComplexTag? english, ComplexTag? native, string name, bool timeout)
    {
        if (Playing is null)
            return;
        TimeoutResponseID++;
        var more = Line.Responses.ContainsKey(TimeoutResponseID);
        ConversationLine? reply = null;
        if (english?.Attributes.ContainsKey("insert_line_text") == true)
        {
            reply = InsertReply(english, native!, timeout, holds: more);
            name = ContinueConversation;
        }

        List<Action?> actions = [Playing.ConversationEventDictionary[name]];
        if (more)
            actions.Add(StartCountdown);
        else
        {
            DiagramEnded = true;
            Playing.CurrentAttempt?.EndDiagram();
            HideButtons();
            Withdraw(line => line != reply);
        }
        Run(CallResponseFunctions(actions));
    }

    /// <summary>
    /// A wrong pick: the clock stops while the doctor says so, and the question stays open. She has her whole time
    /// again once the correction has been said.
    /// </summary>
    public void PlayIncorrectResponse()
    {
        StartCountdown();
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
        Say(line);
        Run(CallResponseFunctions([Playing?.ConversationEventDictionary.GetValueOrDefault(ContinueConversation)]));
        Run(WaitToToggleTimerOn());
    }

    private void Say(ConversationLine line)
    {
        Playing?.InsertNextLine(line);
        _toSay.Add(line);
    }

    private static bool IsCorrection(ConversationLine line) => line.LineKey == IncorrectLineKey;

    /// <summary>
    /// A pick made while a reply is still coming in is answered after it, behind replies that the next picks put
    /// before it. A later reply makes a waiting correction stale, and once the question is over nothing waiting may
    /// hold the conversation, since no pick will come to let it go. A line without words is passed over.
    /// </summary>
    private void Withdraw(Func<ConversationLine, bool> which)
    {
        if (Playing is not { } conversation)
            return;
        _toSay.RemoveAll(line => conversation.ConversationLines.IndexOf(line) <= conversation.CurrentLineIndex);
        foreach (var line in _toSay.Where(which).ToList())
        {
            (line.LineText, line.LineText_Native, line.HoldOnLine) = ("", "", false);
            _toSay.Remove(line);
        }
    }

    private ConversationLine InsertReply(ComplexTag english, ComplexTag native, bool timeout, bool holds)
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
        Say(line);
        return line;
    }
}
