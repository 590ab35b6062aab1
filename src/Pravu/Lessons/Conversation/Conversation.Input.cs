/*
 * Walks the conversation's lines before it plays and tells the record which questions, diagrams,
 * buttons and text fields they offer. Begin calls AddInputData ahead of StartAttemptData, so the
 * attempt number read here is the one from before this pass. Answers get their order on every
 * pass, while the set of what is offered is declared only when that number is 0. Later, PlayLine
 * calls NoteReached as each line comes up, to mark what she came to.
 */
using System.Globalization;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Lessons;

// Declares in the record what the conversation offers, and gives the answer buttons their order for this run.
public partial class Conversation
{
    /// <summary>
    /// Seconds that a question gives her to answer, as the record declares what was offered: the clock appears after
    /// 20 and counts 9 down. Her own time to each answer is the response's, without her time in Rest.
    /// </summary>
    public const int ResponseTimeToRespond = Bubble_Response.TIMEOUT_DELAY + Bubble_Response.COUNTDOWN_LIMIT;

    /// <summary>Seconds for a diagram's question: 10, then 5 counted down.</summary>
    public const int DiagramTimeToRespond = 15;

    /// <summary>
    /// Kept in the answer's own attributes, so the order drawn here travels with the answer.
    /// </summary>
    private const string RandomIndex = "random_index";
    private const string TimeoutResponse = "timeout_response";

    public void AddInputData()
    {
        var record = LessonConversationData;
        // Carried from line to line, since a question's text stands on an earlier line than its
        // answers.
        var (question, questionNative) = ("", "");
        foreach (var line in ConversationLines)
        {
            var attrs = line.Attributes;
            if (attrs.ContainsKey("question_id") && !attrs.ContainsKey("response_line"))
                (question, questionNative) = (NoFormatting(line.LineText), NoFormatting(line.LineText_Native));
            // Stays above the attempt check: a repeated pass needs a new answer order too.
            if (attrs.TryGetValue("question_id", out var id) && attrs.ContainsKey("response_line"))
                DeclareAnswers(line, id, question, questionNative);

            // Past the first pass the set already holds the diagrams, buttons and text fields, so
            // they are not added again.
            if (record.CurrentAttemptNumber > 0)
                continue;
            if (attrs.ContainsKey("interactive") && attrs.TryGetValue("diagram_id", out var diagram))
                record.AddDiagramToSet(diagram, DiagramTimeToRespond, InteractiveDiagramInput);
            if (attrs.ContainsKey("additional_content_line"))
                DeclareContentButtons(line);
            if (attrs.ContainsKey("text_entry_line"))
                record.AddTextEntryPopupToSet(
                    line.Attributes,
                    line.Responses.ToDictionary(
                        field => field.Key,
                        field => (IReadOnlyDictionary<string, string>)field.Value.Attributes
                    ),
                    line.Attributes_NativeLanguage.GetValueOrDefault("button_text")
                );
        }
    }

    /// <summary>The time-out answers come last, all in one place.</summary>
    private void DeclareAnswers(ConversationLine line, string id, string question, string questionNative)
    {
        var record = LessonConversationData;
        record.AddNewResponseInputData(id, question, questionNative, ResponseTimeToRespond);
        // static_order keeps the order of Responses; otherwise each answer draws a random sort
        // key. ToList or the collection expression fixes the order once, before positions are
        // given out.
        var ids = line.Has("static_order")
            ? line.Responses.Keys.ToList()
            : [.. line.Responses.Keys.OrderBy(_ => Chance.Source.Next())];
        // Counts only real answers. If the draw gives C, time-out, A, B, then C gets 1, A 2 and B
        // 3, leaving position at 4 for the time-out.
        var position = 1;
        foreach (var answer in ids.Select(answerId => line.Responses[answerId]).Where(IsNotTimeout))
            answer.Attributes[RandomIndex] = $"{position++}";

        // Goes through Responses in its own order, not the drawn one; the drawn place goes to the
        // record as a number.
        foreach (var (answerId, answer) in line.Responses)
        {
            if (!IsNotTimeout(answer))
            {
                // Position is not raised here, so several time-outs share the same last place.
                // They are not added to the record's responses.
                answer.Attributes[RandomIndex] = $"{position}";
                continue;
            }
            // An answer without a native counterpart is recorded with its main text in both
            // languages.
            var native = line.Responses_NativeLanguage.GetValueOrDefault(answerId) ?? answer;
            // The last argument is true only when color is exactly "green"; a missing color gives
            // false.
            record.CurrentInputQuestion!.AddResponse(
                NoFormatting(ConversationLine.Clean(answer.Value)),
                NoFormatting(ConversationLine.Clean(native.Value)),
                int.Parse(answer.Attributes[RandomIndex], CultureInfo.InvariantCulture),
                answerId + 1,
                answer.Attributes.GetValueOrDefault("color") == "green"
            );
        }
        if (record.CurrentAttemptNumber == 0)
            record.AddResponseToSet();
    }

    private void DeclareContentButtons(ConversationLine line)
    {
        foreach (var (answerId, content) in line.Responses)
        {
            // Without a content_id the button has no key to be declared or reached by, so it is
            // passed over.
            if (!content.Attributes.TryGetValue("content_id", out var contentId))
                continue;
            var native = line.Responses_NativeLanguage.GetValueOrDefault(answerId) ?? content;
            LessonConversationData.AddPopupToSet(
                contentId,
                ConversationLine.Clean(content.Attributes.GetValueOrDefault("button_text", "")),
                ConversationLine.Clean(native.Attributes.GetValueOrDefault("button_text", "")),
                content.Attributes.GetValueOrDefault("url", "")
            );
        }
    }

    /// <summary>
    /// Notes in this pass's record what the line puts before her as it comes on screen: the record reports only the
    /// questions, diagrams and buttons that she came to.
    /// </summary>
    private void NoteReached(ConversationLine line)
    {
        // With no attempt under way there is nowhere to note it.
        if (CurrentAttempt is not { } attempt)
            return;
        var attrs = line.Attributes;
        if (attrs.ContainsKey("response_line") && attrs.TryGetValue("question_id", out var question))
            Reach("question", question);
        if (attrs.ContainsKey("interactive") && attrs.TryGetValue("diagram_id", out var diagram))
            Reach("diagram", diagram);
        // One line may show several buttons, and each with a content_id is noted separately.
        if (attrs.ContainsKey("additional_content_line"))
            foreach (var content in line.Responses.Values)
                if (content.Attributes.TryGetValue("content_id", out var contentId))
                    Reach("popup", contentId);
        if (attrs.ContainsKey("text_entry_line"))
            Reach("text_entry", attrs.GetValueOrDefault("text_field_id", ""));

        // The kind is part of the key, so a question and a diagram with the same id can be told
        // apart.
        void Reach(string kind, string id) => attempt.Reached.Add(LessonData_ConversationAttempt.ReachedKey(kind, id));
    }

    /// <summary>
    /// The attribute's presence decides, whatever its value.
    /// </summary>
    private static bool IsNotTimeout(ComplexTag answer) => !answer.Attributes.ContainsKey(TimeoutResponse);

    private static string NoFormatting(string text) => TextUtil.RemoveFormattingCharacters(text);
}
