/*
 * Plays chats whose lines open extra content, and compares what the patient sees with what the
 * attempt records. Chat puts the scripted lines on a stage, the patient presses buttons there, and
 * stage.Attempt.Popups collects one record for each popup opened. The counts add up through a
 * test, so a new press in the middle changes the later numbers.
 */
using Pravu.Lessons;
using Pravu.Workbench;
using static Pravu.Tests.ConversationStage;

namespace Pravu.Tests;

public class ContentBubbleTests
{
    private const string Article = "Your quadriceps straighten the knee.";

    /// <summary>
    /// Four buttons for four outcomes: an article with a content id, a web address with spaces
    /// around it, an address that is no web page, and a large page built from pieces in braces.
    /// </summary>
    private static readonly string s_contentLine = Line(
        "Press a button to read more."
            + """<AdditionalContent id="0" button_text="The [b]muscles[/b]" content_id="knee_muscles">"""
            + Article
            + "</AdditionalContent>"
            + """<AdditionalContent id="1" button_text="A web page" url=" https://example.org/knee ">x</AdditionalContent>"""
            + """<AdditionalContent id="2" button_text="Not a page" url="javascript:alert(1)">Nothing to run.</AdditionalContent>"""
            + """<AdditionalContent id="3" button_text="The big page" large_content_popup="">{A long page.}{https://example.org/more}</AdditionalContent>""",
        """actor="Doc" expression="Explaining" additional_content_line="" """
    );

    [Fact]
    public void Content_buttons_open_their_content_record_each_opening_and_work_again_once_it_is_closed()
    {
        var stage = Chat(s_contentLine, Line("That is all for now."));
        var patient = stage.Patient.Sees("Press a button to read more.").Screenshot("lesson_content_bubble");

        patient.Press("The muscles").Sees(Article, within: 2).Screenshot("lesson_content_article");
        // The chat is held while the article is open, so its next line cannot arrive behind the
        // popup.
        Assert.True(Conversation.PausedForMenu);
        patient.Press("DoneButton").Press("The muscles").Sees(Article, within: 2).Press("DoneButton");
        // Opening the same article twice makes two records, numbered from 1 in the order of
        // opening.
        Assert.Equal([1, 2], stage.Attempt.Popups.Select(popup => popup.Number));
        Assert.All(stage.Attempt.Popups, popup => Assert.Equal("knee_muscles", popup.ContentID));
        // The title is recorded without the [b] tags of the button's text.
        Assert.Equal("The muscles", stage.Attempt.Popups[0].Title);

        // A web page opens outside and is not recorded; words that are no web address open nothing.
        patient.Press("A web page").Press("Not a page").Sees("Nothing to run.", within: 2).Press("DoneButton");
        // The spaces around the address are gone. This is compared before the large page's link is
        // pressed, while the list still has one entry.
        Assert.Equal([new Uri("https://example.org/knee")], Sandbox.Current.Outside.OpenedAddresses);

        patient.Press("The big page").Sees("A long page.", within: 2).Press("https://example.org/more");
        patient.Press("DoneButton");
        // Two openings of the article, one of Not a page and one of the big page make four; the
        // web page adds none.
        Assert.Equal(4, stage.Attempt.Popups.Count);
        Assert.All(stage.Attempt.Popups, popup => Assert.NotNull(popup.End));

        // The chat waited all along; a rest, as when a sensor drops out, closes the article itself, and her Resume
        // there lets the chat go on. The button works again afterwards.
        patient.DoesNotSee("That is all for now.").Sees("ResumeConversationButton");
        patient.Press("The muscles").Sees(Article, within: 2);
        LessonRoutine.Instance!.TriggerRest(hideButtons: false);
        patient.DoesNotSee(Article).Press("LessonRestButton_Resume").Sees("That is all for now.", within: 5);
        patient.Press("The muscles").Sees(Article, within: 2).Press("DoneButton");
        // The four before, the article that the rest closed and this last opening make six.
        Assert.Equal(6, stage.Attempt.Popups.Count);
    }

    [Fact]
    public void A_large_content_line_opens_its_page_and_records_it()
    {
        // The button's words come from the line's own attributes, while the page and its id come
        // from the AdditionalContent inside it.
        var stage = Chat(
            Line(
                "Here is a page about your new knee."
                    + """<AdditionalContent id="0" content_id="new_knee">{Diagram: KneeAnatomy}{Rest with your leg raised.}</AdditionalContent>""",
                """actor="Doc" expression="Explaining" large_additional_content_line="" button_text="Read the page" """
            ),
            Line("Welcome back.")
        );

        stage.Patient.Press("Read the page", within: 20).Sees("Rest with your leg raised.", within: 2);
        // The diagram's names stay hidden behind this button until it is pressed.
        stage.Patient.Press("lesson_diagram_show_names").Sees("lesson_knee_patella");
        stage.Patient.Screenshot("lesson_large_content_knee").Press("DoneButton");
        var popup = Assert.Single(stage.Attempt.Popups);
        // The record joins the two sources: the title from the line's button_text and the id from
        // content_id.
        Assert.Equal(("Read the page", "new_knee"), (popup.Title, popup.ContentID));
        Assert.NotNull(popup.End);
    }
}
