/*
 * Checks how `CSV_Importer` builds a lesson conversation from a tilde-separated script. A row's
 * cells are, in order, speaker, expression, text, important fact, special events, answer, text
 * field and the answer for when time runs out. Most tests put one cell's wording into such a row,
 * parse it, and compare the resulting element through `Describe` or `Attributes`, which flatten
 * XML to a sorted string. Mistakes in speakers or diagrams are logged while parsing goes on, but a
 * malformed sheet throws.
 */
using System.Xml.Linq;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ConversationSheetTests
{
    /// <summary>
    /// The part before the arrow is the label and the part after it the reply, spoken by whoever
    /// stands in angle brackets. {correct} gives green and no mark gives red. Spaces around an
    /// arrow are kept, so "Yes -&gt; Great!" gives "Yes " and " Great!". A bracketed instruction
    /// becomes `function`, and with no reply text beside it there are no insert_line attributes. A
    /// popup without an {id} still gets an empty content_id.
    /// </summary>
    [Theory]
    [InlineData(
        "<Ebbit: Happy> Yes→Great!{correct}",
        "Response Yes | actor=Wessa color=green expression=Thinking id=0 insert_line_actor=Ebbit insert_line_expression=Happy insert_line_text=Great!"
    )]
    [InlineData(
        "<Ebbit: Happy> Yes -> Great!",
        "Response Yes  | actor=Wessa color=red expression=Thinking id=0 insert_line_actor=Ebbit insert_line_expression=Happy insert_line_text= Great!"
    )]
    [InlineData(
        "<Doc: Smiling> Stop->See you soon. (RETURNS TO MENU)",
        "Response Stop | actor=Wessa color=red expression=Thinking function=ReturnToMainMenu id=0 insert_line_actor=Doc insert_line_expression=Smiling insert_line_text=See you soon."
    )]
    [InlineData(
        "<Doc: Smiling> Done->(ENDS THIS LESSON COMPONENT)",
        "Response Done | actor=Wessa color=red expression=Thinking function=EndConversation id=0"
    )]
    [InlineData(
        "Show me (skip option)->(skip to cane_tips){divider text}*Tips*",
        "Response Show me | divider_text=[b]Tips[/b] function=SkipAhead id=0 skip_option= skip_to_tag=cane_tips"
    )]
    [InlineData(
        "{risks}Read more (LARGE POPUP) *Age* and ^wear^",
        "AdditionalContent [b]Age[/b] and \"wear\" | button_text=Read more content_id=risks id=0 large_content_popup="
    )]
    [InlineData(
        "{guide} Home guide (WEB POPUP) https://example.org/guide",
        "AdditionalContent https://example.org/guide | button_text=Home guide content_id=guide id=0 url=https://example.org/guide"
    )]
    [InlineData(
        "{tips} Tips [popup title] Five tips (POPUP) Go slowly.",
        "AdditionalContent Go slowly. | button_text=Tips content_id=tips id=0 title_text=Five tips"
    )]
    [InlineData("Tips (POPUP) Go slowly.", "AdditionalContent Go slowly. | button_text=Tips content_id= id=0")]
    public void Each_kind_of_answer_becomes_its_element(string answer, string element)
    {
        Sheets.Conversation($"Wessa~Thinking~{{trial_q1}}~~~{answer}~~");

        var line = Assert.Single(CSV_Importer.ParseConversation("conversation_trial"));

        Assert.Equal(element, Describe(Assert.Single(line.Elements())));
    }

    /// <summary>
    /// These answers carry id 18, where a line's first ordinary answer has 0, and are marked
    /// timeout_response. {neutral} leaves out the colour, and (none) leaves out the reply.
    /// </summary>
    [Theory]
    [InlineData(
        "<Doc: Smiling> Not sure -> That is fine.{neutral}",
        "Response Not sure | actor=Wessa expression=Thinking id=18 insert_line_actor=Doc insert_line_expression=Smiling insert_line_text= That is fine. timeout_response="
    )]
    [InlineData(
        "(skip option)->(skip to tips){divider text}Tips",
        "Response  | divider_text=Tips function=SkipAhead id=18 skip_option= skip_to_tag=tips timeout_response="
    )]
    [InlineData(
        "<Doc: Smiling> Later->(none)",
        "Response Later | actor=Wessa expression=Thinking id=18 timeout_response="
    )]
    public void The_answer_for_when_the_time_runs_out_is_the_last_of_the_line(string timeout, string element)
    {
        // An ordinary answer is put in as well, so that `Last` shows the timeout answer coming
        // after it.
        Sheets.Conversation($"Wessa~Thinking~{{trial_q1}}~~~<Doc: Smiling> Yes->Good.~~{timeout}");

        var line = Assert.Single(CSV_Importer.ParseConversation("conversation_trial"));

        Assert.Equal(element, Describe(line.Elements().Last()));
    }

    /// <summary>
    /// The id's form decides its attribute: lesson_d1 becomes diagram_id, trial_q1 question_id.
    /// Spaces in a diagram's name become underscores, with or without braces, so Lung Anatomy gives
    /// Diagram_Lung_Anatomy. (skip_to_line) on a line with neither question id nor answer leaves no
    /// tag.
    /// </summary>
    [Theory]
    [InlineData("{lesson_d1}Find the kneecap.~~~Kneecap->Yes", "diagram_id=lesson_d1 diagram_question= hold_on_line=")]
    [InlineData(
        "Look.~~Diagram: {Lung Anatomy} Music: {calm}~",
        "diagram_appears=Diagram_Lung_Anatomy start_music=calm"
    )]
    [InlineData(
        "Pick.~~Diagram: Interactive Knee~<Doc: Smiling> Femur->Yes",
        "diagram_appears=Diagram_Interactive_Knee diagram_question= interactive="
    )]
    [InlineData("Pick one. (skip_to_line)~~~", "")]
    [InlineData(
        "{trial_q1}Ready? (skip_to_line)~x~~<Doc: Smiling> Yes->Good",
        "important_fact= question_id=trial_q1 response_line= skip_to_line="
    )]
    [InlineData("Here.~~Music end Tag: {start}~", "line_tag=start stop_music=")]
    [InlineData(
        "Done.~~assessment results screen RESPONSES_IN_ORDER~",
        "hold_after_line= quiz_summary_appears= static_order= use_character_height="
    )]
    public void The_text_and_special_events_give_the_line_its_tags(string cells, string tags)
    {
        Sheets.Conversation($"Doc~Smiling~{cells}~~");

        var line = Assert.Single(CSV_Importer.ParseConversation("conversation_trial"));

        // The tags are split at spaces, so no expected value may hold one. Without `Trim`, the
        // case with no tags would add an empty entry and fail.
        var expected = $"actor=Doc expression=Smiling {tags}".Trim().Split(' ').Order(StringComparer.Ordinal);
        Assert.Equal(string.Join(' ', expected), Attributes(line));
    }

    [Fact]
    public void A_diagram_left_up_is_taken_down_before_the_next_and_unknown_speakers_are_listed()
    {
        Sheets.Conversation(
            "Zed~Smiling~Hello.~~~~~",
            "Doc~Smiling~A knee.~~Diagram: Knee~~~",
            "Doc~Sleepy~Its bones.~~~~~",
            "Doc~Smiling~Its muscles.~~~~~",
            "Doc~Smiling~A hip.~~Diagram: Hip~~~"
        );

        var lines = CSV_Importer.ParseConversation("conversation_trial");

        Assert.Equal(
            [false, false, false, true, false],
            lines.Select(line => line.Attribute("diagram_disappears") != null)
        );
        // Line numbers count from 1 at the first spoken line, not the header. The whole log is
        // compared, so a message left by another parse would fail this.
        Assert.Equal(
            [
                "Error on line 1: character [Zed] does not exist",
                "Error on line 3: character [Doc] does not have expression [Sleepy]",
                "Line 5 brings up a diagram without ending the one that appears on line 2",
            ],
            EditorTool_Logger.Logs
        );
        Assert.Equal(
            "These errors were found when parsing the lesson script [conversation_trial]",
            EditorTool_Logger.WindowMessage
        );
        Assert.Equal("Zed", lines[0].Attribute("actor")?.Value);
    }

    [Fact]
    public void A_text_box_takes_its_texts_from_tags_and_its_fields_take_the_ids_of_the_line_or_popup()
    {
        // The first row's field takes its id from the line, plan_tf1, and the second's from the
        // popup, walk_tf2; each adds _1 for its first field. The header text becomes the
        // instructions and the default text the placeholder.
        Sheets.Conversation(
            "Doc~Smiling~{plan_tf1}Think of one thing.~~~Write your plan (opens text box) [header text] What will *you* do? [pdf title] My plan~(text field) [subheader text] An activity [default text] A short walk [field_line_count=3] [do_not_remember]~",
            "Doc~Smiling~Ideas.~~~{walk_tf2} Ideas (POPUP) Try a walk.~(text field) [default text] Your idea~"
        );

        var lines = CSV_Importer.ParseConversation("conversation_trial");

        Assert.Equal(
            "actor=Doc button_text=Write your plan expression=Smiling pdf_title=My plan text_entry_instructions=What will [b]you[/b] do? text_entry_line= text_field_id=plan_tf1",
            Attributes(lines[0])
        );
        Assert.Equal(
            "TextEntryField  | do_not_remember= field_line_count=3 id=1 placeholder_text=A short walk subheader=An activity text_entry_id=plan_tf1_1",
            Describe(lines[0].Element("TextEntryField")!)
        );
        Assert.Equal("walk_tf2_1", lines[1].Element("TextEntryField")?.Attribute("text_entry_id")?.Value);
    }

    /// <summary>
    /// Stars are not paired: one right before a word opens bold and any other closes it, so a lone
    /// star before a space gives only a closing tag.
    /// </summary>
    [Theory]
    [InlineData("*Two words* and *one*", "[b]Two words[/b] and [b]one[/b]")]
    [InlineData("Say ^hi^ to *Ann*.", "Say \"hi\" to [b]Ann[/b].")]
    [InlineData("* alone", "[/b] alone")]
    public void A_star_before_a_word_makes_it_bold_and_keeps_it(string sheet, string text) =>
        Assert.Equal(text, CSV_Importer.Format(sheet));

    /// <summary>
    /// In order: missing columns, an unclosed id, an answer without an arrow, a popup without
    /// content, and an unclosed diagram name. `Assert.Throws` wants exactly the given type; a
    /// derived exception fails.
    /// </summary>
    [Theory]
    [InlineData("Character~Expressions~Text\r\nDoc~Smiling~Hi", typeof(KeyNotFoundException))]
    [InlineData(Sheets.ConversationHeader + "\r\nDoc~Smiling~{trial_q1 Hi~~~~~", typeof(FormatException))]
    [InlineData(Sheets.ConversationHeader + "\r\nDoc~Smiling~Hi~~~<Doc: Smiling> Yes~~", typeof(FormatException))]
    [InlineData(Sheets.ConversationHeader + "\r\nDoc~Smiling~Hi~~~{a} More (POPUP)~~", typeof(FormatException))]
    [InlineData(Sheets.ConversationHeader + "\r\nDoc~Smiling~Hi~~Diagram: {Knee~~~", typeof(FormatException))]
    public void A_sheet_that_cannot_be_built_stops_the_build(string sheet, Type failure)
    {
        // Each case brings its own header row, so the sheet is written whole.
        Sheets.Write("conversation_trial", sheet);

        Assert.Throws(failure, () => CSV_Importer.ParseConversation("conversation_trial"));
    }

    /// <summary>
    /// An element without text leaves two spaces before the bar, which the expected strings must
    /// keep.
    /// </summary>
    private static string Describe(XElement element) => $"{element.Name} {element.Value} | {Attributes(element)}";

    /// <summary>
    /// Ordinal sorting makes the result independent of culture and of the order in which the
    /// importer adds attributes.
    /// </summary>
    private static string Attributes(XElement element) =>
        string.Join(
            ' ',
            element
                .Attributes()
                .Select(attribute => $"{attribute.Name}={attribute.Value}")
                .Order(StringComparer.Ordinal)
        );
}
