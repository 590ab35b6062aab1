/*
 * Drives text fields through the simulated keyboard, pointer and clipboard, and checks the text,
 * caret and events that result. The constructor places two fields and clicks the first, so each
 * test begins with the focus there. Input is queued and takes effect at the next Step. The Type
 * and Press helpers end with a step, while tests that need several inputs within one frame call
 * Keyboard and Pointer directly.
 */
namespace Pravu.Engine.Tests;

public class InputFieldTests : EngineTest
{
    private readonly InputField _field;
    private readonly InputField _other;

    public InputFieldTests()
    {
        var canvas = OnCanvas(Field("Field"), Field("Other").At(0, -200));
        (_field, _other) = (canvas.Child<InputField>("Field"), canvas.Child<InputField>("Other"));
        Step();
        // Hits the middle of the first field; the other lies 200 lower and is not touched.
        Click(0, 0);
    }

    /// <summary>
    /// The limit counts characters as a reader sees them: an emoji or a joined family is one,
    /// though it takes several chars. A line break becomes a space, and one at the end is dropped.
    /// A whole number stops at its decimal mark, so "12,25" gives 12 and not 1225, while a decimal
    /// drops a second point and stores a comma as a point.
    /// </summary>
    [Theory]
    [InlineData(InputContent.Standard, 0, "Mañana, 8:30 <b>", "Mañana, 8:30 <b>")]
    [InlineData(InputContent.Standard, 0, "esta\u0301\r\nbien\n", "está bien")]
    [InlineData(InputContent.Standard, 3, "ab😀c", "ab😀")]
    [InlineData(InputContent.Standard, 3, "a👨‍👩‍👧éc", "a👨‍👩‍👧é")]
    [InlineData(InputContent.Integer, 0, "-1a2-3", "-123")]
    [InlineData(InputContent.Integer, 0, "7.5", "7")]
    [InlineData(InputContent.Integer, 0, "12,25", "12")]
    [InlineData(InputContent.Decimal, 0, "1.2.3", "1.23")]
    [InlineData(InputContent.Decimal, 0, "12,5", "12.5")]
    public void Typed_and_pasted_text_is_vetted_alike(InputContent content, int limit, string typed, string kept)
    {
        (_field.Content, _field.CharacterLimit) = (content, limit);
        Type(typed);
        Assert.Equal(kept, _field.Text);

        // Emptied so that the paste starts from the same state as the typing did.
        _field.Text = "";
        Keyboard.Clipboard.Text = typed;
        Press(Key.Control, Key.V);
        Assert.Equal(kept, _field.Text);
    }

    [Fact]
    public void A_whole_number_left_at_its_decimal_mark_takes_digits_again_once_she_erases()
    {
        _field.Content = InputContent.Integer;
        Type("7,5");
        Assert.Equal("7", _field.Text);

        // After "7,5" the field refuses digits, or it would read 75. Erasing the 7 lifts that, so
        // 85 is taken whole.
        Press(Key.Backspace);
        Type("85");
        Assert.Equal("85", _field.Text);
    }

    [Fact]
    public void A_number_keeps_its_point_and_is_drawn_with_the_mark_of_her_language()
    {
        (_field.Content, _field.ShownDecimalMark) = (InputContent.Decimal, ',');
        Type("12,5");
        // The stored text keeps the point while the drawn text has the comma; the caret is after
        // the fourth character.
        Assert.Equal(("12.5", "12,5", 4), (_field.Text, _field.TextComponent.Text, _field.Caret));
        Press(Key.Backspace);
        Type("7");
        Assert.Equal(("12.7", "12,7"), (_field.Text, _field.TextComponent.Text));

        // Other content is drawn as stored, so the comma turns back into a point.
        _field.Content = InputContent.Standard;
        Assert.Equal("12.7", _field.TextComponent.Text);
    }

    /// <summary>
    /// Thirteen characters of the first text end in "walk to the p", so the paste is cut back to
    /// "walk to the". The last text has no space to cut at and is cut at the limit itself.
    /// </summary>
    [Theory]
    [InlineData("walk to the park", "walk to the")]
    [InlineData("walk to the", "walk to the")]
    [InlineData("walkingtothepark", "walkingtothep")]
    public void A_paste_that_does_not_fit_ends_at_a_word(string pasted, string kept)
    {
        (_field.CharacterLimit, Keyboard.Clipboard.Text) = (13, pasted);
        Press(Key.Control, Key.V);
        Assert.Equal(kept, _field.Text);

        // Keys are kept as typed, even when several come in one frame.
        _field.Text = "";
        Type(pasted);
        Assert.Equal(pasted[..Math.Min(13, pasted.Length)], _field.Text);
    }

    [Fact]
    public void Keys_move_select_cut_and_delete()
    {
        Type("my left knee😀");
        // Removes the whole emoji, though it is two chars. The next two presses go to the start of
        // "knee" and then select "left ".
        Press(Key.Backspace);
        Press(Key.Control, Key.Left);
        Press(Key.Control, Key.Shift, Key.Left);
        Press(Key.Control, Key.X);
        Assert.Equal(("my knee", "left "), (_field.Text, Keyboard.Clipboard.Text));

        Press(Key.Home);
        // Backspace at the start does nothing, so the Delete that follows takes the "m". Delete at
        // the end, further down, does nothing either.
        Press(Key.Backspace);
        Press(Key.Delete);
        Type("M");
        Press(Key.End);
        Press(Key.Delete);
        Type("!");
        Assert.Equal("My knee!", _field.Text);
    }

    [Fact]
    public void A_drag_selects_and_a_refused_key_leaves_the_selection()
    {
        _field.Validators.Add((_, _, character) => character != 'x');
        Type("one two");
        // The box begins at -200, so the drag starts just after "one " and ends beyond the text,
        // which selects "two".
        Drag(new(-200 + RichText.MeasureWidth("one ", default, 31), 0), new(150, 0));
        Type("x");
        Assert.Equal("one two", _field.Text);
        // Replaces "two", which shows that the refused "x" neither removed the selection nor
        // dropped it.
        Type("day");
        Assert.Equal("one day", _field.Text);
    }

    [Fact]
    public void A_long_text_scrolls_so_that_the_caret_stays_in_the_box()
    {
        Type(new string('m', 60));
        // Sixty letters overflow the box, so after typing it is scrolled to the end, and its left
        // edge shows a letter far into the text. Unscrolled, this click would put the caret near
        // 0.
        Click(-190, 0);
        Assert.InRange(_field.Caret, 44, 50);

        // Home scrolls back, so the left edge is the start of the text again.
        Press(Key.Home);
        Click(-198, 0);
        Assert.Equal(0, _field.Caret);
    }

    [Fact]
    public void Enter_breaks_a_line_or_submits()
    {
        List<string> submitted = [];
        _field.Submitted += submitted.Add;
        Type("a");
        // On a single line Enter submits and leaves the text alone. With MultiLine set, the next
        // Enter adds a break and submits nothing.
        Press(Key.Enter);
        _field.MultiLine = true;
        Press(Key.Enter);
        Type("b");
        Press(Key.Up);
        Type("!");

        Assert.Equal(["a"], submitted);
        Assert.Equal("a!\nb", _field.Text);
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        (_field.Content, Keyboard.Clipboard.Text) = (InputContent.Password, "before");
        Type("secret");
        Press(Key.Control, Key.A);
        Press(Key.Control, Key.C);
        // One dot stands for each of the six letters, and the clipboard still holds what it had
        // before the copy.
        Assert.Equal(("••••••", "before"), (_field.TextComponent.Text, Keyboard.Clipboard.Text));
    }

    [Fact]
    public void A_listener_may_write_back_and_hears_only_of_real_changes()
    {
        List<string> heard = [];
        _field.ValueChanged += text =>
        {
            heard.Add(text);
            // Writing from within the event raises it again for "99". That inner call writes the
            // same text, which is no change, so the recursion ends there.
            _field.Text = text.Length > 2 ? "99" : text;
        };
        Type("15");
        Type("0");
        _field.Text = "99";

        Assert.Equal(["15", "150", "99"], heard);
        // The caret stood at 3 in "150" and has to come back within the shorter text.
        Assert.Equal(2, _field.Caret);
        Assert.False(_field.Placeholder!.Enabled);
    }

    [Fact]
    public void Keys_go_to_one_field_and_to_none_that_is_hidden()
    {
        (_field.NextField, _other.NextField) = (_other, _field);
        // All of this falls in one frame, so the field has to handle keys in their order: "a"
        // before Tab stays here, and "b" after it goes to the next field.
        Keyboard.Type("a");
        Keyboard.Press(Key.Tab);
        Keyboard.Release(Key.Tab);
        Type("b");
        // The field with the focus can no longer be used, so "c" reaches neither of them.
        _other.GetOrAdd<CanvasGroup>().Interactable = false;
        Type("c");
        Assert.Equal(("a", "b"), (_field.Text, _other.Text));
    }

    [Fact]
    public void Keys_typed_before_a_click_in_the_same_frame_reach_the_field_that_had_the_focus()
    {
        // The text and the press wait for the same step. Taking the click first would send "new"
        // to the wrong field.
        Keyboard.Type("new");
        Pointer.MoveTo(new(0, -200));
        Pointer.Press();
        Step();
        Pointer.Release();
        Type("s");

        Assert.Equal(("new", "s"), (_field.Text, _other.Text));
    }

    [Fact]
    public void Keys_typed_while_no_field_has_the_focus_are_left_for_others()
    {
        // This point is outside both fields, so the click takes the focus away.
        Click(700, 450);
        Type("72");

        Assert.Equal(("", "72"), (_field.Text, Keyboard.Typed));
    }

    [Fact]
    public void The_field_she_edits_is_due_at_each_blink_of_its_caret_and_no_other_is()
    {
        // Once what the click set going has settled.
        Pass(1);
        Assert.InRange(World.SecondsUntilDue, 0.001, 0.55);

        var blinks = 0;
        // Counts the frames in which a change is due; over these 55 the caret is to blink twice.
        for (var frame = 0; frame < 55; frame++, Step())
            blinks += World.ExpectedChangeDue ? 1 : 0;
        Assert.Equal(2, blinks);

        Click(700, 450);
        Pass(1);
        // With no caret to blink, nothing is expected to change by itself, however long one waits.
        Assert.Equal(double.PositiveInfinity, World.SecondsUntilDue);
    }

    /// <summary>
    /// The size of 400 by 100 sets the edges at -200 and 200, on which the click and drag positions
    /// in the tests depend.
    /// </summary>
    private static Node Field(string name) =>
        new Node(name, new Node("Placeholder").Fill().With<RichText>(), new Node("Text").Fill().With<InputText>())
            .Size(400, 100)
            .With<Image>()
            .With<InputField>();

    /// <summary>
    /// Sends the whole text in one frame, so a field gets several characters at once.
    /// </summary>
    private static void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    /// <summary>
    /// Presses all keys in the order given before releasing any, so modifiers named first are held
    /// when the last key goes down.
    /// </summary>
    private static void Press(params Key[] keys)
    {
        Array.ForEach(keys, Keyboard.Press);
        Array.ForEach(keys, Keyboard.Release);
        Step();
    }
}
