/*
 * Tests the large content popup and the article popup on an empty screen, without a chat around
 * them. Hud.Get supplies the popup, Init fills it and takes the callback, DoneButton calls back,
 * and Dismiss empties it. Both kinds keep one Instance, and a surplus copy has to give way to it.
 * Messages that a test provokes are announced to the Sandbox before the step that causes them.
 */
using Pravu.ClinicalTests;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ContentPopupTests
{
    [Fact]
    public void The_large_popup_links_only_web_addresses_and_done_calls_back_and_silences_its_music()
    {
        using var patient = Patient.OnEmptyScreen();
        Sandbox.Expect("Diagram_Nowhere");
        Sandbox.Allow("calm");
        var popup = Hud.Get<LargeAdditionalContentPopup>();
        var calledBack = 0;

        // Braces part the text into pieces. The diagram does not exist and gets a stand-by block,
        // and the one link block belongs to the piece that is nothing but a web address once its
        // spaces are trimmed.
        popup.Init(
            "Before it {Diagram: Nowhere}{Music: calm}{See https://example.org/walk for more}{ https://example.org/walk }"
                + "{javascript:alert('http')}{Last words.}",
            () => calledBack++
        );
        patient.Sees("Last words.", within: 2).Sees("acp_diagram_not_available").Screenshot("lesson_large_content");
        // Blocks are copies of templates, so the clone suffix is taken off before their names are
        // compared.
        Assert.Equal(
            [
                AdditionalTestContentPopup.StandByDiagram,
                AdditionalTestContentPopup.TextBlock,
                AdditionalTestContentPopup.LinkBlock,
                AdditionalTestContentPopup.TextBlock,
                AdditionalTestContentPopup.TextBlock,
                AdditionalTestContentPopup.TextBlock,
            ],
            popup.Blocks.Select(block => block.Name.Replace(Templates.CloneSuffix, ""))
        );
        patient.Press("See https://example.org/walk for more").Press("https://example.org/walk");
        patient.Press("javascript:alert('http')");
        // Three pieces were pressed and one address opened: an address inside a sentence and a
        // script that contains http stay plain text.
        Assert.Equal([new Uri("https://example.org/walk")], Sandbox.Current.Outside.OpenedAddresses);

        Assert.True(popup.PlaysMusic);
        patient.Press("DoneButton");
        Assert.Equal(1, calledBack);
        Assert.False(popup.Showing);

        popup.Dismiss();
        Assert.Empty(popup.Blocks);
    }

    [Fact]
    public void A_second_popup_of_either_kind_removes_itself()
    {
        using var patient = Patient.OnEmptyScreen();
        // Expected twice, once for each surplus popup made below.
        Sandbox.Expect("Too many acp");
        Sandbox.Expect("Too many acp");
        var large = Hud.Get<LargeAdditionalContentPopup>();
        var small = Hud.Get<AdditionalContentPopup>();

        Templates.Instantiate(LargeAdditionalContentPopup.TemplateName);
        Templates.Instantiate(AdditionalContentPopup.TemplateName);
        // The surplus copies remove themselves as frames pass, so the instances are compared after
        // two steps.
        patient.Step(2);

        Assert.Same(large, LargeAdditionalContentPopup.Instance);
        Assert.Same(small, AdditionalContentPopup.Instance);
    }

    [Fact]
    public void The_article_popup_shows_its_header_as_rich_text_and_empties_when_dismissed()
    {
        using var patient = Patient.OnEmptyScreen();
        var popup = Hud.Get<AdditionalContentPopup>();
        var calledBack = false;

        // Sixty repeats of a 23-character sentence make 1,380 characters, a long article for the
        // screenshot.
        popup.Init(
            "Caring for your [b]new knee[/b]",
            string.Concat(Enumerable.Repeat("Keep it clean and dry. ", 60)),
            () => calledBack = true
        );
        patient.Sees("Caring for your new knee", within: 2).Screenshot("lesson_article");
        patient.Press("DoneButton");
        Assert.True(calledBack);

        popup.Dismiss();
        Assert.Equal("", popup.Child<RichText>("text_content").Text);
    }
}
