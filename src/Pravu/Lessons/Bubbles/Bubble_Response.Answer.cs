/*
 * Ends a question exactly once. A pressed answer, the clock or a skip all reach Choose, which
 * records the result, folds the answers away and, for an answer found in the script, shows it as a
 * chat line or a divider. Whatever must come later, the voice and the conversation's next event,
 * is gathered as a list of actions during that same call. WaitToFitResponseBubble then settles the
 * layout and runs the list in order after a pause. Answered guards the whole path, and the
 * buttons' per-frame update reads it too.
 */
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Lessons;

// Choosing an answer: recording it, saying it back, and what the conversation does next.
public sealed partial class Bubble_Response
{
    private const string ContinueEvent = "ContinueConversation";
    private const string EndEvent = "EndConversation";
    private const string NoFunction = "line does not have a function or function is not in the action dictionary";
    private static readonly string[] s_peers = ["Ebbit", "Tobrith", "Gorrat", "Dulmi"];

    /// <param name="id">The answer; none when the time ran out on a line that has no answer for it.</param>
    private void Choose(int? id, bool timedOut)
    {
        // The first caller wins: a press in the same moment as the time-out would otherwise be
        // counted and recorded twice.
        if (Answered)
            return;
        Answered = true;
        MarkAnswerTipShown();
        // No id, or an id the script lacks, leaves both texts null. The record then holds NA for
        // each, and the conversation simply continues.
        var english = id is { } known ? Line.Responses.GetValueOrDefault(known) : null;
        var native = id is { } shown && english is not null ? NativeAnswer(shown) : null;
        Record(english, native, timedOut);
        Fold();

        // Filled now, run later. The voice is queued before the next event, so it starts first.
        List<Action> actions = [];
        if (english is not null && native is not null)
        {
            if (!IsSkipResponse)
                SayBack(english, native);
            QueueVoice(id!.Value, english, native.Value, actions);
            if (english.Attributes.TryGetValue("skip_to_tag", out var tag))
                Playing?.CurrentConversationLine.Attributes["skip_to_tag"] = tag;
            if (IsSkipResponse)
                ShowDivider(native.Attributes.GetValueOrDefault("divider_text", ""));
            QueueNextEvent(id.Value, english, native, actions);
        }
        else if (Playing?.ConversationEventDictionary.GetValueOrDefault(ContinueEvent) is { } goOn)
            actions.Add(goOn);
        Run(WaitToFitResponseBubble(actions));
    }

    /// <summary>
    /// A time-out scores nothing, whatever its answer's colour, and is told apart from a press by how it came about,
    /// not by the answer's number. Nor is it a wrong answer, whether the clock ran out or she skipped past it: it
    /// leaves the points possible, and the summary counts it apart.
    /// </summary>
    private void Record(ComplexTag? english, ComplexTag? native, bool timedOut)
    {
        var (outcome, score) = (LessonQuestionOutcome.Neutral, 0);
        if (timedOut)
        {
            // ForcedTimeout is set by SkipToTimeout just before it calls Choose, so it must be
            // read here before it is cleared below.
            outcome = ForcedTimeout ? LessonQuestionOutcome.Lapse_Next : LessonQuestionOutcome.Lapse_Time;
            // Init counted this question, so it is taken back. Five questions with four right and
            // one lapsed give 4 correct of 4, and 1 unanswered.
            Conversation.ResponseCount--;
            Conversation.UnansweredResponses++;
        }
        else if (english?.Attributes.TryGetValue("color", out var color) == true)
        {
            var right = color == "green";
            (outcome, score) = right ? (LessonQuestionOutcome.Correct, 1) : (LessonQuestionOutcome.Incorrect, 0);
            if (right)
                Conversation.CorrectResponses++;
            // With two or more green answers no single one is the right one, so the outcome is
            // Neutral, while the score and the count of correct answers stand: a green press still
            // scores 1.
            if (GreenAnswers >= 2)
                outcome = LessonQuestionOutcome.Neutral;
        }
        ForcedTimeout = false;
        Playing?.CurrentAttempt?.AddResponseToSet(
            english is null ? DataParamGroup.NA : ConversationLine.Clean(english.Value),
            native is null ? DataParamGroup.NA : ConversationLine.Clean(native.Value),
            outcome,
            score
        );
    }

    private void Fold()
    {
        CancelTimer();
        // SkipButton may be null, hence the nullable elements. Disabling lasts because OnUpdate
        // stops waking the buttons once Answered is true.
        foreach (var button in (ButtonPanel?[])[.. _responseButtons, SkipButton])
        {
            button?.RemoveAllPressActions();
            button?.EnableButton(false);
        }
        // The chat line or divider goes into "Answer", which is beside the panel and not inside
        // it, so it stays in sight.
        Part("Panel")?.Active = false;
    }

    /// <summary>The answer becomes the patient's own chat line.</summary>
    private void SayBack(ComplexTag english, ComplexTag native)
    {
        // The property builds a new line at each read, so changing this one touches no other
        // answer.
        var line = ReplacementLineTemplate;
        (line.LineText, line.LineText_Native, line.HalfSize) = (
            ConversationLine.Clean(english.Value),
            ConversationLine.Clean(native.Value),
            IsHalfSize
        );
        // A missing or blank actor falls back to the default speaker; " Doc " becomes "Doc".
        var speaker = native.Attributes.GetValueOrDefault("actor")?.Trim() is { Length: > 0 } actor
            ? actor
            : DefaultSpeaker;
        line.Attributes["actor"] = speaker;
        foreach (var copied in new[] { "expression", "use_character_height" })
            if (native.Attributes.TryGetValue(copied, out var value))
                line.Attributes[copied] = value;
        // Comes after the copying loop, since it overwrites any use_character_height copied there.
        if (
            native.Attributes.TryGetValue("insert_line_actor", out var replier)
            && s_peers.Contains(replier.Trim())
            && !speaker.Contains("Doc", StringComparison.Ordinal)
            && !speaker.Contains("Coach", StringComparison.Ordinal)
        )
            line.Attributes["use_character_height"] = "";
        line.SetActor();
        // Without a colour of its own the line keeps the template's yellow.
        if (native.Attributes.TryGetValue("color", out var color))
            line.SetColor(color);

        AnswerChat = Templates.Instantiate<Bubble_Chat>(nameof(Bubble_Chat), Part("Answer"));
        AnswerChat?.Init(line);
        AnswerChat?.Display(true);
    }

    private void ShowDivider(string text)
    {
        ChatDivider = Templates.Instantiate("Bubble_Divider", Part("Answer"));
        ChatDivider?.Child<RichText>().Text = text;
        ChatDivider?.Get<UIElement>()?.Display(true);
    }

    private void QueueVoice(int id, ComplexTag english, string nativeText, List<Action> actions)
    {
        if (Playing is not { } conversation || !english.Attributes.TryGetValue("actor", out var actor))
            return;
        // For the line key "q7", an answer with id attribute "b" gives "q7_b_choice"; without the
        // attribute, answer 2 gives "q7_2_choice".
        var clip = Line.LineKey + "_" + english.Attributes.GetValueOrDefault("id", $"{id}") + "_choice";
        if (actor.Trim() == "Wessa")
            clip += "_player_" + Conversation.PatientSex;
        // Prepared at once, though played only when the actions run, so the pause before them
        // gives it a head start.
        VoiceOver.Prepare(clip, ConversationLine.Clean(nativeText));
        actions.Add(() => SoundManager.Instance.PlayAssetBundleSpeech(conversation.InternalName, clip));
    }

    private void QueueNextEvent(int id, ComplexTag english, ComplexTag native, List<Action> actions)
    {
        if (Playing is not { } conversation)
            return;
        // An answer that names no function continues the conversation.
        var name = english.Attributes.GetValueOrDefault("function", ContinueEvent);
        if (Line.ActionDictionary.ContainsKey(name))
        {
            Log.Error("function for button is: " + name);
            return;
        }
        if (!conversation.ConversationEventDictionary.ContainsKey(name))
        {
            Log.Warning(NoFunction);
            return;
        }
        // A reply must be reached before anything else, so continuing replaces the answer's own
        // function: one naming EndConversation does not end it here. The reply's
        // insert_line_function can run an event when that line ends.
        HasInsertLineAfter = english.Attributes.ContainsKey("insert_line_text");
        if (HasInsertLineAfter)
        {
            conversation.InsertNextLine(Reply(id, english, native, conversation));
            name = ContinueEvent;
        }
        actions.Add(conversation.ConversationEventDictionary[name]);
    }

    /// <summary>What a character says to the answer, played as the next line.</summary>
    private static ConversationLine Reply(int id, ComplexTag english, ComplexTag native, Conversation conversation)
    {
        var key =
            Conversation.OriginalLineKey + "_" + english.Attributes.GetValueOrDefault("id", $"{id}") + "_response";
        // The caller has checked that insert_line_text exists in the English answer, which also
        // stands in when the native one has none.
        var line = new ConversationLine(
            TextUtil.ParseEscapeCharacters(english.Attributes["insert_line_text"]),
            TextUtil.ParseEscapeCharacters(
                native.Attributes.GetValueOrDefault("insert_line_text", english.Attributes["insert_line_text"])
            ),
            key,
            0
        );
        line.Attributes["actor"] = english.Attributes.GetValueOrDefault("insert_line_actor", "").Trim();
        line.Attributes["expression"] = english.Attributes.GetValueOrDefault("insert_line_expression", "");
        line.SetActor();
        if (english.Attributes.ContainsKey("insert_line_diagram_disappears"))
            line.LineEndEvents.Add(line.EndDiagram);
        // An unknown function name is passed over, and the reply then ends without that event.
        if (
            english.Attributes.TryGetValue("insert_line_function", out var function)
            && conversation.ConversationEventDictionary.TryGetValue(function, out var action)
        )
            line.LineEndEvents.Add(action);
        return line;
    }

    private Routine WaitToFitResponseBubble(List<Action> actions)
    {
        // The new chat line needs a frame and a flush before it has its size; scrolling earlier
        // would use the old height.
        yield return Wait.Frame;
        Layout.Flush();
        LessonRoutine.Instance?.UpdateScrollComponents(1);
        Conversation.NullifyResponseBubble();
        var end = Playing?.ConversationEventDictionary.GetValueOrDefault(EndEvent);
        // Finds the end event by comparing delegates, so the Rest button goes before the pause and
        // not after it.
        if (end is not null && actions.Contains(end))
            LessonRoutine.Instance?.ShowRestButton(false);
        yield return Wait.Seconds(1);
        foreach (var action in actions)
            action();
    }

    private void MarkAnswerTipShown()
    {
        if (Playing is not { } conversation)
            return;
        // Not exclusive: a conversation that is both marks both tips. The flags keep later
        // questions from offering the tip again, even if it was never seen.
        if (conversation.IsQuiz)
        {
            PopoverTriggerManager.Instance.RemoveActiveTrigger(AnswerTipOfQuiz);
            conversation.popoverTriggered_answer_quiz = true;
        }
        if (conversation.IsClass)
        {
            PopoverTriggerManager.Instance.RemoveActiveTrigger(AnswerTipOfClass);
            conversation.popoverTriggered_answer_class = true;
        }
    }

    /// <summary>
    /// ShowDivider finds this by its name, fills its only text and displays its UIElement. The two
    /// lines share the width the words leave.
    /// </summary>
    [Template("Bubble_Divider")]
    private static Node Divider() =>
        Kit.Row(
                "Bubble_Divider",
                Kit.Divider("LineLeft").Grows(),
                Kit.Caption("Text").Centered().Hugs(),
                Kit.Divider("LineRight").Grows()
            )
            .Align(Anchor.Center)
            .Padded(Edges.Symmetric(60, 20))
            .Element<UIElement>();
}
