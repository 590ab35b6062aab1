/*
 * Checks toggles, toggle panels, tabs and the dropdown by pressing them as a user does. Each test
 * shows a tree built from Kit nodes or takes a ready panel from Hud, attaches callbacks that write
 * to a local record, and lets _patient press, drag or hover. The assertions then compare that
 * record, or the widgets' state, with the exact expected sequence. Callbacks have to be attached
 * before the presses, since the order and number of calls are part of what is checked.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class ToggleTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Puts the kinds of choice on one card and compares the names of all toggles that end up on.
    /// The list is exact, so a toggle that wrongly stays on fails the test as surely as one that
    /// fails to turn on.
    /// </summary>
    [Fact]
    public void Every_kind_of_choice_answers_to_a_click()
    {
        TrialContent.Add(
            ("trial_today", "Today", "Hoy"),
            ("trial_week", "This week", "Esta semana"),
            ("trial_cane", "I use a cane", "Uso bastón"),
            ("trial_walker", "I use a walker", "Uso andador"),
            ("trial_left_knee", "Left knee", "Rodilla izquierda"),
            ("trial_right_knee", "Right knee", "Rodilla derecha"),
            ("trial_music", "Play music", "Poner música"),
            ("trial_voice", "Read the instructions aloud", "Leer las instrucciones en voz alta"),
            ("trial_most_days", "Yes, most days", "Sí, casi todos los días"),
            ("trial_no", "No", "No")
        );
        var card = _patient.Show(
            Kit.SheetCard(
                    "Card",
                    Kit.TabBar(
                        "Tabs",
                        Kit.Tab("Today", "CalendarToday").Reads("trial_today"),
                        Kit.Tab("Week").Reads("trial_week")
                    ),
                    Kit.Row(
                        "Boxes",
                        Kit.CheckBox("Cane").Reads("trial_cane"),
                        Kit.CheckBox("Walker").Reads("trial_walker"),
                        Kit.CheckBox("Bare", labelled: false)
                    ),
                    Kit.Row(
                            "Sides",
                            Kit.Radio("Left").Reads("trial_left_knee"),
                            Kit.Radio("Right").Reads("trial_right_knee")
                        )
                        .Exclusive(),
                    Kit.Switch("Music").Reads("trial_music"),
                    Kit.Switch("Voice").Reads("trial_voice"),
                    Kit.Row(
                        "Answers",
                        Kit.Choice("Yes").Reads("trial_most_days").Grows(),
                        Kit.Choice("No", checkBox: true).Reads("trial_no").Grows()
                    ),
                    Kit.Slider("Volume").Wide(900)
                )
                .Size(1240, 0)
        );
        // Walker is disabled before any press, so the press over it further down must leave it out
        // of the final list.
        card.Child<TogglePanel>("Walker").SetEnabled(false);

        // Right is pressed twice on purpose: in an exclusive row the second press must not turn
        // the chosen one off again. Left was on in between and has to give way to Right.
        _patient.Press("Week").Press("Cane").Press("Left").Press("Right").Press("Right").Press("Music").Press("Yes");
        _patient.PressOver("Walker").Press("Volume").Hover("Left").Screenshot("choices");

        var on = card.FindAll<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Object.Name);
        Assert.Equal(["Week", "Cane", "Right", "Music", "Yes"], on);
    }

    [Fact]
    public void Disabling_turns_a_toggle_off_and_leaves_its_callbacks_running()
    {
        var panel = _patient.Show<TogglePanel>(Kit.CheckBox("Box").Saying("Box"));
        List<string> heard = [];
        // Both callbacks write to one list, which fixes their order: the value callback comes
        // first, and by the time of the click callback IsSelected already holds the new state.
        panel.SetOnValueChangedMethod(isOn => heard.Add($"value {isOn}"));
        panel.SetDelegates(_ => heard.Add($"click {panel.IsSelected}"));

        _patient.Press("Box");
        // Turning the panel off while it is ticked runs both callbacks with False, although nobody
        // clicked. Code that reacts to them must expect this.
        panel.SetEnabled(false);
        // This press on the disabled box must add nothing, so the record stops at four entries.
        _patient.PressOver("Box");

        Assert.Equal(["value True", "click True", "value False", "click False"], heard);
        Assert.All(panel.Images, image => Assert.Equal(0.5f, image.Alpha));
    }

    [Fact]
    public void A_drag_that_starts_on_a_toggle_scrolls_its_list_and_ticks_nothing()
    {
        var rows = Enumerable.Range(1, 30).Select(i => Kit.CheckBox($"Row{i}").Saying($"Exercise {i}"));
        var view = _patient.Show<ScrollView>(Kit.Card("Card", Kit.ScrollList("List", rows).Fill(32)).Size(800, 700));

        // The drag begins on a row's own toggle, so the same gesture could count as a tick or as a
        // scroll. The wait lets the list come to rest before its position is read.
        _patient.Drag("Row5", 0, 200).Wait(2).Screenshot("scroll-list");

        // A position of 0.95 or less is taken as proof that the list has moved.
        Assert.InRange(view.VerticalPosition, 0, 0.95f);
        Assert.DoesNotContain(view.FindAll<Toggle>(), toggle => toggle.IsOn);
        // A plain press still ticks a row afterwards, so the drag has not left the toggles deaf.
        _patient.Press("Row30");
        Assert.True(view.Child<Toggle>("Row30").IsOn);
    }

    [Fact]
    public void Only_one_side_is_chosen_and_a_new_question_starts_with_none()
    {
        var sides = Hud.Get<TogglePanel_Both>();
        var heard = "";
        sides.SetButtonText(Texts.Get("head_calibration_left"), Texts.Get("head_calibration_right"), "Both");
        // Each callback adds its own letter, so the text shows who was called and in what order.
        // Left is turned off when Both is pressed, yet no second L may appear: losing the choice
        // is not reported.
        sides.BringIn(_ => heard += "L", _ => heard += "R", _ => heard += "B");

        _patient.Press("LeftToggle").Press("BothToggle").Screenshot("sides");
        Assert.Equal((false, true), (sides.GetLeftToggled, sides.IsBothToggled));

        // Bringing the panel in again clears the choice without a call and replaces the callbacks.
        // The small r tells the new right-hand callback from the old one, and null is accepted for
        // the other two.
        sides.BringIn(null, _ => heard += "r", null);
        Assert.False(sides.IsAnyButtonsToggled);
        _patient.Press("RightToggle");
        Assert.Equal("LBr", heard);
    }

    [Fact]
    public void Left_and_right_are_ticked_independently()
    {
        var sides = Hud.Get<TogglePanel_Left_Right>();
        var clicks = 0;
        sides.SetButtonText(
            Texts.Get("head_calibration_left"),
            Texts.Get("head_calibration_right"),
            "Which side hurts?"
        );
        // Both sides share one counter. Three presses give three calls, so turning Left off again
        // is reported as well, unlike in the panel where only one side can be chosen.
        sides.BringIn(_ => clicks++, _ => clicks++);

        _patient.Press("Button_Left").Press("Button_Right").Press("Button_Left").Screenshot("left-right-toggles");

        Assert.Equal((false, true, 3), (sides.GetLeftToggled, sides.GetRightToggled, clicks));
    }

    [Fact]
    public void A_tab_recolours_its_label_and_brings_its_window()
    {
        string[] names = ["Sound", "Account"];
        // Labels that are no words of the app, which a Spanish screen would show in Spanish.
        var tabs = names.Select(name => Kit.Tab(name).Saying($"{name} tab").With<ToggleText>());
        // The windows start inactive, so one that is active at the end was brought by the menu.
        // The map from tab to window is filled from the menu's children, which therefore have to
        // be added before the With step.
        var menu = _patient.Show<TabMenu>(
            new Node("Menu", Kit.TabBar("Tabs", [.. tabs]).Size(800, 0))
                .Add(names.Select(name => new Node(name + "Window").Inactive()))
                .With<TabMenu>(menu =>
                    Array.ForEach(names, name => menu.Windows[menu.Child(name)] = menu.Child(name + "Window"))
                )
        );

        // Going to Account first means that Sound must both bring its own window and put the other
        // one away.
        _patient.Press("Account").Press("Sound");

        Assert.Equal([true, false], names.Select(name => menu.Child(name + "Window").Active));
        var (sound, account) = (menu.Child<ToggleText>("Sound"), menu.Child<ToggleText>("Account"));
        Assert.Equal((sound.SelectedColor, account.UnselectedColor), (sound.Text.Color, account.Text.Color));
    }

    [Fact]
    public void The_menu_tab_in_front_shows_its_background_in_place_of_its_button()
    {
        var bar = _patient.Show(new Node("Bar", Tab("A").At(-200, 0), Tab("B").At(200, 0)));
        var (a, b) = (bar.Child<MenuTab>("A"), bar.Child<MenuTab>("B"));
        // Both tabs are first put in the state of a tab at the back, so what the press changes can
        // be told from how they were built.
        a.Selectable(false);
        b.Selectable(false);
        // The tab does not come to the front by itself here; the click callback does it by calling
        // Selectable(true).
        a.SetDelegates(_ => a.Selectable(true));

        _patient.Press("A/TabButton");

        // A was the first of two children, index 0. Index 1 means that it was moved behind B in
        // the order, and its button no longer takes presses while its background shows.
        Assert.Equal((1, true, false), (a.Object.SiblingIndex, a.Background.Object.Active, a.Button.Interactable));
        Assert.False(b.Background.Object.Active);

        // Both tabs have children of the same names, so a press has to give the path, as in
        // "A/TabButton".
        static Node Tab(string name) =>
            new Node(
                name,
                Kit.Panel("Background", Theme.Paper).Size(320, 88),
                Kit.SoftButton("TabButton")
            ).Element<MenuTab>();
    }

    [Fact]
    public void A_dropdown_near_the_bottom_opens_upwards_and_closes_on_a_choice_or_a_click_beside_it()
    {
        // At 400 below the middle there is little room under the box, which is what makes the list
        // open upwards.
        var dropdown = _patient.Show<Dropdown>(Kit.Dropdown("Intensity").At(0, -400));
        // The levels count from 0, so the number in a label is also its index, and the 15 heard
        // below is the index of "Level 15".
        dropdown.Options = [.. Enumerable.Range(0, 21).Select(step => $"Level {step}")];
        List<int> heard = [];
        dropdown.ValueChanged += heard.Add;

        _patient.Press("Intensity").Press("Item 15").Sees("Level 15");
        Assert.False(dropdown.IsOpen);
        _patient.Press("Intensity").Screenshot("dropdown");
        // World heights grow upwards: the lower edge of the list must lie above the upper edge of
        // the box.
        Assert.True(_patient.Find<SceneObject>("List").WorldRect.Bottom > dropdown.Object.WorldRect.Top);
        // A click beside the open list closes it without a choice, so heard still holds only the
        // one 15.
        _patient.PressAt(new(600, 0));

        Assert.False(dropdown.IsOpen);
        Assert.Equal([15], heard);
    }
}
