/*
 * Hands JSON replies straight to HelpfulInfoManager.OnGetHelpfulInfoReply and checks the entries
 * that they leave in HelpfulInfoDictionary. That dictionary is reached through the manager itself,
 * so each test opens an empty screen first, then gives the reply, and only then reads it. One test
 * covers number, type and link; the other covers a key that comes twice and the read and favorite
 * flags.
 */
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HelpfulInfoStoreTests
{
    /// <summary>
    /// The type is checked too: "odd" and a missing type both come out as link, while file and text
    /// keep their own.
    /// </summary>
    [Theory]
    // Only an absolute web address opens anything: a missing link, a null, the word and other schemes do not.
    [InlineData(
        """[{"helpful_info_key":"a","type":"link","description":"Walk","link":"https://example.org/walk"}]""",
        "a:link:1:https://example.org/walk"
    )]
    [InlineData("""[{"helpful_info_key":"a","type":"link","description":"Walk"}]""", "a:link:1:-")]
    [InlineData("""[{"helpful_info_key":"a","type":"file","description":"Walk","link":null}]""", "a:file:1:-")]
    [InlineData("""[{"helpful_info_key":"a","type":"text","description":"Walk","link":"null"}]""", "a:text:1:-")]
    [InlineData(
        """[{"helpful_info_key":"a","type":"odd","description":"Walk","link":"file:///etc/passwd"}]""",
        "a:link:1:-"
    )]
    [InlineData("""[{"helpful_info_key":"a","description":"Walk","link":"javascript:alert(1)"}]""", "a:link:1:-")]
    [InlineData(
        """[{"helpful_info_key":"a","description":"A"},{"helpful_info_key":"b","description":"B"},{"helpful_info_key":"c","description":"C"}]""",
        "a:link:1:- b:link:2:- c:link:3:-"
    )]
    [InlineData("[]", "")]
    public void Entries_are_numbered_in_the_servers_order_and_link_only_to_web_addresses(string reply, string expected)
    {
        using var patient = Patient.OnEmptyScreen();
        HelpfulInfoManager.OnGetHelpfulInfoReply(true, reply);

        // Each entry is flattened to key:type:number:link, with "-" when HasLink is false, so one
        // string checks values and order together. Numbers start at 1, and an empty array gives an
        // empty string.
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                HelpfulInfoManager.HelpfulInfoDictionary!.Values.Select(item =>
                    $"{item.ID}:{item.InfoType}:{item.OrderNumberCurrent}:{(item.HasLink ? item.InfoLink : "-")}"
                )
            )
        );
    }

    [Fact]
    public void A_repeated_key_keeps_the_entries_before_it_and_reads_flags()
    {
        using var patient = Patient.OnEmptyScreen();
        Sandbox.Expect("Could not parse the helpful info request");

        HelpfulInfoManager.OnGetHelpfulInfoReply(
            true,
            """
            [{"helpful_info_key":"a","description":"A","read":1,"favorite":1},
             {"helpful_info_key":"b","description":"B","read":0},
             {"helpful_info_key":"a","description":"again"},
             {"helpful_info_key":"c","description":"C"}]
            """
        );

        var entries = HelpfulInfoManager.HelpfulInfoDictionary!;
        // Reading stops at the second "a": "b" came before it and stays, "c" comes after it and is
        // not added.
        Assert.Equal(["a", "b"], entries.Keys);
        // The repeat carries no flags, so these also show that the first "a" was kept.
        Assert.True(entries["a"].MarkedAsRead && entries["a"].MarkedAsFavorite);
        Assert.False(entries["b"].MarkedAsRead || entries["b"].MarkedAsFavorite);
        Assert.False(HelpfulInfoManager.LoadFailed);
    }
}
