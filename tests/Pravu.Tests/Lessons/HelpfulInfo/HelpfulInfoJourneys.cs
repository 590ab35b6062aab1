/*
 * Checks the helpful info page through a signed-in patient: the order of its entries, starring,
 * search, the empty and failed states, and scrolling. SignIn writes the entries into the learner's
 * portal profile, Open goes to the page from the menu, and Listed, Row and Star read the page that
 * is up at that moment. Leaving by the activities button is what brings the visit's record to the
 * portal, so the tests press it before they look at records.
 */
using Pravu.Lessons;
using Pravu.Portal;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HelpfulInfoJourneys
{
    private const string Walk = "Your walking plan for the first six weeks";
    private const string Ice = "Ice your knee for 15 minutes after you exercise";
    private const string Stairs = "How to take the stairs with a new knee";
    private const string Call = "Call the clinic if your knee turns hot, red or more swollen";
    private const string WalkAddress = "https://example.org/walking-plan";

    /// <summary>
    /// The order here is the order listed before anything is starred. The search test relies on
    /// "knee" being in every text but the first.
    /// </summary>
    private static readonly HelpfulInfoEntry[] s_entries =
    [
        new("hi_walk", "link", Walk, WalkAddress),
        new("hi_ice", "text", Ice, Read: 1),
        new("hi_stairs", "link", Stairs, "https://example.org/stairs"),
        new("hi_call", "text", Call),
    ];

    /// <summary>
    /// Rows hidden by a search stay in HelpfulInfoRows, so only active ones count. The query runs
    /// afresh at each use and shows the page as it then stands.
    /// </summary>
    private static IEnumerable<string> Listed =>
        HelpfulInfoPage.Instance!.HelpfulInfoRows.Where(row => row.Object.Active).Select(row => row.RowInfo.Text);

    [Fact]
    public void Starred_entries_move_to_the_top_at_the_next_visit_and_the_visit_is_reported()
    {
        using var patient = Open(SignIn(s_entries)).Screenshot("helpful_info");
        Assert.Equal([Walk, Ice, Stairs, Call], Listed);

        // Stairs is starred before Walk on purpose: the later order shows that starred entries
        // keep their listed order, not the order of starring.
        patient.Press(Star(Stairs)).Press(Star(Walk)).Wait(1).Screenshot("helpful_info_starred");
        Assert.Equal([Walk, Ice, Stairs, Call], Listed);
        patient.Press(Walk).Press(Call).DoesNotSee(Row(Call).NewElement.Name);
        // Walk and Call were both pressed, but only Walk is a link, so one address was opened.
        Assert.Equal([new Uri(WalkAddress)], Sandbox.Current.Outside.OpenedAddresses);

        patient.Press("ActivitesSubMenuButton");
        var visit = Assert.Single(patient.Portal.Records("helpfulinfo"));
        // Walk and Stairs are starred and take places 1 and 2; Ice and Call follow as 3 and 4.
        // Read in the order of the ids asked for, that gives 1, 3, 2, 4.
        Assert.Equal(
            ["1", "3", "2", "4"],
            new[] { "hi_walk", "hi_ice", "hi_stairs", "hi_call" }.Select(id =>
                visit[$"h_helpfulinfo_item_{id}_order_end"]
            )
        );
        Assert.Equal("4", visit["h_helpfulinfo_items_total"]);
        Assert.Equal("True", visit["h_helpfulinfo_engaged"]);
        Assert.Equal(WalkAddress, visit["h_helpfulinfo_item_hi_walk_url"]);
        // A text entry has no address and is reported as "N/A", not left out.
        Assert.Equal("N/A", visit["h_helpfulinfo_item_hi_call_url"]);
        // Starring counts as reading, but not as reading it now.
        Assert.Equal(
            ["True", "False", "True"],
            new[] { "read", "marked_read", "favorite" }.Select(field => visit[$"h_helpfulinfo_item_hi_stairs_{field}"])
        );
        Assert.Equal("True", visit["h_helpfulinfo_item_hi_call_marked_read"]);

        Open(patient).Screenshot("helpful_info_reordered");
        Assert.Equal([Walk, Stairs, Ice, Call], Listed);
        // A second press on the star takes it off, which leaves Stairs as the one favourite.
        patient.Press(Star(Walk)).Press("ActivitesSubMenuButton");
        // The values come in the entries' first order, not the page's: Walk is now 2, Ice 3,
        // Stairs 1 and Call 4.
        Assert.Equal(
            [2, 3, 1, 4],
            HelpfulInfoManager.HelpfulInfoDictionary!.Values.Select(item => item.OrderNumberCurrent)
        );

        // Signing in again shows that both the star and its removal outlast the session.
        Open(patient.SignOut().SignInAgain());
        Assert.Equal([Stairs, Walk, Ice, Call], Listed);
        Assert.True(Row(Stairs).RowInfo.MarkedAsFavorite);
        Assert.False(Row(Walk).RowInfo.MarkedAsFavorite);
        // The wording of an entry must stay out of the log.
        Assert.DoesNotContain(Sandbox.Current.Log, line => line.Contains(Ice) || line.Contains(Stairs));
    }

    [Fact]
    public void A_search_finds_words_in_any_case_and_says_when_nothing_matches()
    {
        using var patient = Open(SignIn(s_entries));

        patient.Type("SearchInput", "KNEE");
        Assert.Equal([Ice, Stairs, Call], Listed);
        patient.Type("SearchInput", "swimming").Sees("helpful_info_menu_searchbar_no_results_text");
        patient.Screenshot("helpful_info_no_results");
        patient.Press("ClearTextButton").DoesNotSee("helpful_info_menu_searchbar_no_results_text");
        Assert.Equal([Walk, Ice, Stairs, Call], Listed);
    }

    [Fact]
    public void Without_entries_the_page_says_so_and_offers_no_search()
    {
        using var patient = Open(SignIn([]));

        patient.Sees("helpful_info_menu_empty_list_text").DoesNotSee("SearchInput").Screenshot("helpful_info_empty");
        patient.Press("ActivitesSubMenuButton");
        // A visit to an empty page is still reported, once, with a total of zero.
        Assert.Equal("0", patient.Portal.Records("helpfulinfo").Single()["h_helpfulinfo_items_total"]);
    }

    [Fact]
    public void When_the_entries_cannot_be_fetched_the_page_says_so_and_tries_again()
    {
        // Announced before SignIn, since the fetch is already set to fail from there on.
        Sandbox.Expect("OnGetHelpfulInfoReply() - error=");
        using var patient = SignIn(s_entries, broken: true);
        Open(patient).Sees("helpful_info_menu_load_failed").Screenshot("helpful_info_failed");

        // The network must be healed before the retry, or the second fetch would be refused like
        // the first.
        patient.Network.Heal();
        patient.Press("HelpfulInfoPage/RetryButton").Sees(Walk);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_from_anywhere_on_the_page_and_rests_while_guided_help_plays()
    {
        var many = Enumerable.Range(1, 14).Select(n => new HelpfulInfoEntry($"hi_{n}", "text", $"Tip number {n}"));
        using var patient = Open(SignIn([.. many]));
        var list = HelpfulInfoPage.Instance!.ScrollRect;

        // The list starts at its top, position 1, so a turn upwards leaves it there.
        patient.Wheel("MenuHeaderText", 1);
        Assert.Equal(1, list.VerticalPosition);
        patient.Wheel("Tip number 2", -2);
        // Two notches down move the list from 1 to 0.7, or 0.15 a notch with these fourteen
        // entries.
        Assert.Equal(0.7f, list.VerticalPosition, 0.01f);

        // Guided help over the page used to end the wheel's watch for good.
        patient.Press("HelpButton").Sees("header_bar_message_0").MoveTo(list.Object.WorldRect.Center);
        // The pointer already rests over the middle of the list, so nothing but the open help can
        // keep it from moving.
        Pointer.Scroll(new(0, -2));
        patient.Step(2);
        Assert.Equal(0.7f, list.VerticalPosition, 0.01f);

        // Ten notches at 0.15 would carry the list well past its end from 0.7; it must stop at 0,
        // the bottom.
        patient.CloseHelp().Wheel("MenuHeaderText", -10);
        Assert.Equal(0, list.VerticalPosition);
    }

    private static Patient SignIn(HelpfulInfoEntry[] entries, bool broken = false) =>
        Patient.SignIn(
            "ruth",
            prepare: patient =>
            {
                patient.Portal.EditProfile(
                    "ruth",
                    profile =>
                    {
                        // Without this flag the menu button that Open presses is not to be counted
                        // on. The list is cleared next so that the page holds the test's entries
                        // and no others.
                        profile.Flags["show_helpful_info_menu"] = "1";
                        profile.HelpfulInfo.Clear();
                        profile.HelpfulInfo.AddRange(entries);
                    }
                );
                // Only the fetch of the entries is refused, so the patient can still sign in and
                // reach the page.
                if (broken)
                    patient.Network.Break(Fault.Refuse, "helpful_info_get");
            }
        );

    private static Patient Open(Patient patient) =>
        patient.CloseHelp().Press("HelpfulInfoSubMenuButton").Wait(1).CloseHelp();

    /// <summary>
    /// Matches on the full text and throws unless exactly one row has it, so the entries in a test
    /// need distinct texts.
    /// </summary>
    private static HelpfulInfoRow Row(string text) =>
        HelpfulInfoPage.Instance!.HelpfulInfoRows.Single(row => row.RowInfo.Text == text);

    private static SceneItem Star(string text) => Row(text).InfoStarButton;
}
