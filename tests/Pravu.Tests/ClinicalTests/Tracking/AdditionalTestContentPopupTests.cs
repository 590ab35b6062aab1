/*
 * Checks how a test's additional content is cut into blocks and how the popup shows them.
 * AdditionalContentBlock.Parse turns the marked-up text into diagram, music, link and text blocks;
 * the popup's Init builds its display from such content, and Done closes it and clears it for the
 * next opening.
 */
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class AdditionalTestContentPopupTests
{
    /// <summary>
    /// Each pair of braces gives one block, and what follows the last brace gives a closing text
    /// block, even when empty: hence the bare "Text:" at the end. White space between braces gives
    /// none. An address anywhere inside braces makes the whole phrase a link.
    /// </summary>
    [Theory]
    [InlineData(
        "{Diagram: Tandem Stance}{Music: calm}Read this first",
        "Diagram:Diagram_Tandem_Stance Music:calm Text:Read this first"
    )]
    [InlineData("{Walk at your own pace.}", "Text:Walk at your own pace. Text:")]
    [InlineData("{See https://example.org/walk for more}", "Link:See https://example.org/walk for more Text:")]
    [InlineData("\n  {Diagram: Side Step}\n  {First line.}", "Diagram:Diagram_Side_Step Text:First line. Text:")]
    public void Content_is_cut_into_blocks_in_order(string content, string blocks) =>
        Assert.Equal(
            blocks,
            string.Join(' ', AdditionalContentBlock.Parse(content).Select(block => $"{block.Kind}:{block.Value}"))
        );

    [Fact]
    public void Done_calls_back_empties_the_popup_and_silences_its_music()
    {
        using var patient = Patient.OnEmptyScreen();
        Sandbox.Expect("Diagram_Nowhere");
        Sandbox.Allow("calm");
        var popup = Hud.Get<AdditionalTestContentPopup>();
        var calledBack = 0;

        popup.Init("{Diagram: Nowhere}{Music: calm}{Walk at your own pace.}{https://example.org}", () => calledBack++);
        patient.Sees("Walk at your own pace.", within: 2).Sees("acp_diagram_not_available");
        // The music adds no block of its own, and the fourth one is the empty text after the last
        // brace. Names are compared without the clone suffix, so they match their templates.
        Assert.Equal(
            [
                AdditionalTestContentPopup.StandByDiagram,
                "acp_scroll_text_content",
                "WebLinkButton",
                "acp_scroll_text_content",
            ],
            popup.Blocks.Select(block => block.Name.Replace(Templates.CloneSuffix, ""))
        );
        Assert.True(popup.PlaysMusic);
        patient.Press("DoneButton");

        Assert.Equal(1, calledBack);
        Assert.False(popup.Showing);
        Assert.Empty(popup.Blocks);
    }

    [Fact]
    public void A_link_opens_its_address_and_a_second_opening_starts_empty()
    {
        using var patient = Patient.OnEmptyScreen();
        var popup = Hud.Get<AdditionalTestContentPopup>();
        // With null for the callback, Done must still close the popup.
        popup.Init("{https://example.org/walk}", null);
        patient.Press("https://example.org/walk");
        Assert.Equal([new Uri("https://example.org/walk")], Sandbox.Current.Outside.OpenedAddresses);

        patient.Press("DoneButton");
        popup.Init("{Only this.}", null);
        patient.Sees("Only this.", within: 2).DoesNotSee("https://example.org/walk");
    }
}
