using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>An open drop-down by the keys alone, as the walking aids of the ten-metre walk.</summary>
public class DropdownKeyboardJourneys
{
    /// <summary>
    /// Her Return opens "Physical help"; Down and Up move the ring between its options, and stop at either end; her
    /// Return chooses the ringed one and closes the list; Escape closes it and keeps her choice. The arrows did nothing
    /// in the open list, and only Tab moved through its options.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_an_open_list_the_arrows_move_and_Return_chooses(bool spanish)
    {
        var patient = Patient.OnEmptyScreen();
        if (spanish)
        {
            Platform.SystemLanguage = "es";
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        }
        patient.KeysOnly = true;
        var record = new KYVExamData10MWT();
        record.SetCurrentStage(TenMWT_Condition.Comfortable);
        var panel = Hud.Get<TrackingPanel_10MWT>(TrackingPanel_10MWT.TemplateName);
        panel.KYVExamData10WMT = record;
        panel.BringIn();
        patient.Settle();
        var help = panel.Find<Dropdown>(TrackingPanel_10MWT.AssistanceDropdownName)!;

        patient.TabTo(TrackingPanel_10MWT.AssistanceDropdownName).PressKey(Key.Enter).Wait(0.5f);
        Assert.True(help.IsOpen, "Her Return did not open the list");
        var first = KeyFocus.Shown;
        Assert.True(first?.Name == "Item 0" || first?.Parent?.Name == "Item 0", $"The ring stands on {first?.Path}");
        patient.PressKey(Key.Up).PressKey(Key.Down).PressKey(Key.Down).Wait(0.3f);
        patient.Screenshot($"dropdown-arrows-{(spanish ? "es" : "en")}");
        Assert.True(patient.HasFocus("Item 2"), $"Up, Down, Down left the ring on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Enter).Wait(0.5f);
        Assert.False(help.IsOpen, "Her Return left the list open");
        Assert.Equal(2, help.Value);
        Assert.True(patient.HasFocus(TrackingPanel_10MWT.AssistanceDropdownName), "The ring left the drop-down");

        patient.PressKey(Key.Enter).Wait(0.5f).PressKey(Key.Down).PressKey(Key.Escape).Wait(0.5f);
        Assert.False(help.IsOpen, "Escape left the list open");
        Assert.Equal(2, help.Value);
        Assert.True(patient.HasFocus(TrackingPanel_10MWT.AssistanceDropdownName), "The ring left the drop-down");
    }

    /// <summary>
    /// Opened again, the list has the ring on her choice, so that Down and Return take the option under it: the ring
    /// stood one above her choice, and Down with Return gave "Walker" where she had "Cane".
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    public void Opened_again_the_ring_stands_on_her_choice(bool spanish, int downs)
    {
        var patient = Patient.OnEmptyScreen();
        if (spanish)
            patient.PreferSpanish();
        patient.KeysOnly = true;
        var record = new KYVExamData10MWT();
        record.SetCurrentStage(TenMWT_Condition.Comfortable);
        var panel = Hud.Get<TrackingPanel_10MWT>(TrackingPanel_10MWT.TemplateName);
        panel.KYVExamData10WMT = record;
        panel.BringIn();
        patient.Settle();
        var device = panel.Find<Dropdown>(TrackingPanel_10MWT.DeviceDropdownName)!;

        patient.TabTo(TrackingPanel_10MWT.DeviceDropdownName).PressKey(Key.Enter).Wait(0.5f);
        for (var i = 0; i < downs; i++)
            patient.PressKey(Key.Down);
        patient.PressKey(Key.Enter).Wait(0.5f);
        Assert.Equal(downs, device.Value);

        patient.PressKey(Key.Enter).Wait(0.5f);
        Assert.True(device.IsOpen, "Her Return did not open the list again");
        patient.Screenshot($"dropdown-reopened-{downs}-{(spanish ? "es" : "en")}");
        Assert.True(patient.HasFocus($"Item {downs}"), $"Opened again, the ring stands on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Down).PressKey(Key.Enter).Wait(0.5f);
        Assert.Equal(downs + 1, device.Value);
    }

    /// <summary>
    /// In a list that scrolls, as the walking aids, the ring of a row stands whole and even within the list, clear of
    /// its scrollbar: it reached past the row's sides, over the list's edge and into the scrollbar's room, while above
    /// and below it kept to the row.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void In_a_list_that_scrolls_the_ring_of_a_row_is_whole_and_even_clear_of_the_scrollbar(
        bool spanish,
        int downs
    )
    {
        var patient = Patient.OnEmptyScreen();
        if (spanish)
            patient.PreferSpanish();
        patient.KeysOnly = true;
        var record = new KYVExamData10MWT();
        record.SetCurrentStage(TenMWT_Condition.Comfortable);
        var panel = Hud.Get<TrackingPanel_10MWT>(TrackingPanel_10MWT.TemplateName);
        panel.KYVExamData10WMT = record;
        panel.BringIn();
        patient.Settle();
        patient.TabTo(TrackingPanel_10MWT.DeviceDropdownName).PressKey(Key.Enter).Wait(0.5f);
        for (var i = 0; i < downs; i++)
            patient.PressKey(Key.Down);
        patient.Wait(0.3f).Settle();
        var name = $"dropdown-ring-in-list-{downs}-{(spanish ? "es" : "en")}";
        patient.Screenshot(name);

        var row = KeyFocus.Shown!;
        var list = row.FindInParents<ScrollView>()!;
        Assert.True(list.VerticalScrollbar!.IsActiveAndEnabled, "The walking aids no longer scroll");
        var ring = Scenes.FindAll<FocusRing>()[0].Object.Find("Outline")!.WorldRect;
        var (view, bar) = (list.Viewport.WorldRect, list.VerticalScrollbar.Object.WorldRect);
        Assert.True(
            ring.Left >= view.Left - 0.01f
                && ring.Right <= bar.Left + 0.01f
                && ring.Top <= view.Top + 0.01f
                && ring.Bottom >= view.Bottom - 0.01f,
            $"The ring {ring} reaches out of the list's view {view} or into its scrollbar {bar}"
        );
        float[] beyond =
        [
            row.WorldRect.Left - ring.Left,
            ring.Right - row.WorldRect.Right,
            ring.Top - row.WorldRect.Top,
            row.WorldRect.Bottom - ring.Bottom,
        ];
        Assert.True(beyond.Max() - beyond.Min() < 1, $"The ring is uneven around its row: {string.Join(", ", beyond)}");
        var band = FocusRingTests.Measure(
            Repository.PathOf($"artifacts/screens/{name}.png"),
            ring.Grow(-0.5f),
            inward: true,
            reach: 20
        );
        Assert.True(band.Width >= 3, $"The ring is {band.Width} pixels wide");
        Assert.True(band.Outside >= 3, $"The ring stands {band.Outside:0.0}:1 against the row");

        // Within the ring her words stand about as clear of it as a button's words do of its ring: "Bastón" touched it.
        var words = row.FindAll<RichText>().Single(text => text.Object.IsActiveInHierarchy);
        var box = words.Object.WorldRect;
        var inside = ring.Grow(-FocusRing.WithinRow);
        var (left, middle) = (box.Left + words.Margin.Left, box.Center.Y);
        float[] clear =
        [
            left - inside.Left,
            inside.Right - (left + words.RenderedWidth),
            inside.Top - (middle + words.RenderedHeight / 2),
            middle - words.RenderedHeight / 2 - inside.Bottom,
        ];
        Assert.True(
            clear[0] >= WordsClearOfTheRing.Sides && clear[1] >= WordsClearOfTheRing.Sides,
            $"Her words stand {clear[0]:0} and {clear[1]:0} from the ring's sides"
        );
        Assert.True(
            clear[2] >= WordsClearOfTheRing.Lines && clear[3] >= WordsClearOfTheRing.Lines,
            $"Her lines stand {clear[2]:0} and {clear[3]:0} from the ring's top and bottom"
        );
    }

    /// <summary>
    /// How far a button's words stand within its ring, in the canvas's units: the drop-down's own, closed, has 28 at its
    /// sides and 21 from the lines of its words above and below; a row of a list keeps nearly as much.
    /// </summary>
    private static class WordsClearOfTheRing
    {
        public const float Sides = 24;
        public const float Lines = 13.5f;
    }
}
