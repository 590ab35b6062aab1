namespace Pravu.Engine.Tests;

public sealed class ControlTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_disabled_button_raises_its_trigger_callbacks_and_no_click()
    {
        var root = OnCanvas(Control<Button>("Button").With<EventTrigger>()).Child("Button");
        var (button, group) = (root.Child<Button>(), root.Parent!.Add<CanvasGroup>());
        button.Clicked += () => _heard.Add("click");
        root.Child<EventTrigger>().Add(PointerEventType.PointerClick, _ => _heard.Add("trigger"));

        Click(0, 0);
        button.Interactable = false;
        Click(0, 0);
        (button.Interactable, group.Interactable) = (true, false);
        Click(0, 0);

        Assert.Equal(["click", "trigger", "trigger", "trigger"], _heard);
    }

    // A second tap that met a control barely drawn, where another had just been pressed, answered for her.
    [Fact]
    public void A_button_fading_in_takes_no_press_until_it_is_drawn_half_nor_the_release_of_one_begun_before()
    {
        var root = OnCanvas(Control<Button>("Button")).Child("Button");
        var (button, group) = (root.Child<Button>(), root.Parent!.Add<CanvasGroup>());
        var fading = root.Add<CanvasGroup>();
        button.Clicked += () => _heard.Add($"click at {fading.Alpha * group.Alpha:F2}");

        (group.Alpha, fading.Alpha) = (0.5f, 0.9f);
        Click(0, 0);
        fading.Alpha = 0.02f;
        Pointer.MoveTo(Vector2.Zero);
        Pointer.Press();
        Step();
        fading.Alpha = 1;
        Step();
        Pointer.Release();
        Step();
        // Once she has paused: a press at once is one more of the same quick run.
        Pass(Pointer.RepeatPressSeconds);
        Click(0, 0);

        Assert.Equal(["click at 0.50"], _heard);
    }

    // A press on an answer as it faded away, let go only once the next question's answer had come in on the same
    // button, answered that question for her.
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0, false)]
    [InlineData(0.6f, true)]
    public void A_press_is_a_click_only_if_its_button_stays_drawn_until_the_release(float dipsTo, bool clicks)
    {
        var root = OnCanvas(Control<Button>("Button")).Child("Button");
        var button = root.Child<Button>();
        var fading = root.Add<CanvasGroup>();
        button.Clicked += () => _heard.Add("click");

        Pointer.MoveTo(Vector2.Zero);
        Pointer.Press();
        Step();
        fading.Alpha = dipsTo;
        Step();
        fading.Alpha = 1;
        Step();
        Pointer.Release();
        Step();

        Assert.Equal(clicks ? ["click"] : [], _heard);
        Pass(Pointer.RepeatPressSeconds);
        Click(0, 0);
        Assert.Equal(clicks ? ["click", "click"] : ["click"], _heard);
    }

    // As the window read them in the four-stage test: each press let go before the next frame, the foot answer
    // fading out over 0.2 s from her first click and the hold question's answer fading in on the same button from
    // 0.47 s. Her double click and one more press 0.55 s later answered the hold question as well.
    [Theory]
    [InlineData(new[] { 0, 0.155, 0.702 }, new[] { "foot" })]
    [InlineData(new[] { 0, 0.155 }, new[] { "foot" })]
    [InlineData(new[] { 0, 0.4 }, new[] { "foot" })]
    [InlineData(new[] { 0, 0.155, 0.702, 1.6 }, new[] { "foot", "hold" })]
    [InlineData(new[] { 0, 1.0 }, new[] { "foot", "hold" })]
    // Four quick presses on the confirmed time, the last where the next question's box had come in.
    [InlineData(new[] { 0, 0.3, 0.6, 0.9 }, new[] { "foot" })]
    // Presses kept up at a quick pace, as by one who sees nothing happen, reach the new answer once the run is over.
    [InlineData(new[] { 0, 0.5, 1.0, 1.5, 2.0 }, new[] { "foot", "hold" })]
    public void A_press_in_a_quick_run_on_one_place_takes_no_answer_that_came_in_since(double[] pressAt, string[] taken)
    {
        var root = OnCanvas(Control<Button>("Button")).Child("Button");
        var (button, fading) = (root.Child<Button>(), root.Add<CanvasGroup>());
        var question = "foot";
        double? answeredAt = null;
        button.Clicked += () =>
        {
            _heard.Add(question);
            (question, answeredAt) = ("hold", answeredAt ?? Time.RealNow);
        };

        var presses = new Queue<double>(pressAt);
        for (var start = Time.RealNow; Time.RealNow - start < 3; Step())
        {
            var since = Time.RealNow - answeredAt ?? 0;
            fading.Alpha = (float)Math.Clamp(since < 0.47 ? 1 - since / 0.2 : (since - 0.47) / 0.2, 0, 1);
            if (presses.TryPeek(out var at) && Time.RealNow - start >= at)
            {
                presses.Dequeue();
                Pointer.MoveTo(Vector2.Zero);
                Pointer.Press();
                Pointer.Release();
            }
        }

        Assert.Equal(taken, _heard);
    }

    // As the window read them on "Before you begin": she pressed where Continue was to come while "Getting things
    // ready" still showed, and twice more as it came, and nothing took her presses. A run that took no control has
    // answered nothing: what comes in where she presses, or is drawn there at last, takes her next press.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_control_that_comes_in_where_a_run_of_presses_took_nothing_takes_the_next(bool fadesIn)
    {
        var root = OnCanvas(Control<Button>("Button")).Child("Button");
        var (button, fading) = (root.Child<Button>(), root.Add<CanvasGroup>());
        button.Clicked += () => _heard.Add("click");
        if (fadesIn)
            fading.Alpha = 0.02f;
        else
            root.Active = false;

        Click(0, 0);
        Pass(0.3f);
        (root.Active, fading.Alpha) = (true, 1);
        Step();
        Click(0, 0);

        Assert.Equal(["click"], _heard);
    }

    [Fact]
    public void A_double_click_on_a_button_that_stays_is_two_clicks()
    {
        var button = OnCanvas(Control<Button>("Button")).Child("Button").Child<Button>();
        button.Clicked += () => _heard.Add("click");

        Click(0, 0);
        Click(0, 0);

        Assert.Equal(["click", "click"], _heard);
    }

    [Fact]
    public void A_callback_that_rewires_its_trigger_changes_the_next_event_only()
    {
        var trigger = OnCanvas(Control<EventTrigger>("Trigger")).Child<EventTrigger>();
        trigger.Add(
            PointerEventType.PointerClick,
            _ =>
            {
                trigger.Clear();
                trigger.Add(PointerEventType.PointerClick, _ => _heard.Add("new"));
            }
        );
        trigger.Add(PointerEventType.PointerClick, _ => _heard.Add("old"));

        Click(0, 0);
        Assert.Empty(_heard);
        Click(0, 0);
        Assert.Equal(["new"], _heard);
    }

    [Fact]
    public void A_control_shows_its_state_by_tint_or_else_by_sprite()
    {
        var button = OnCanvas(Control<Button>("Button")).Child<Button>();
        Pointer.MoveTo(Vector2.Zero);
        Pass(0.2f);
        Assert.Equal(StateColors.Standard.Highlighted, button.Image!.Tint);

        button.Sprites = new(Pressed: Sprite.Circle);
        Pointer.Press();
        Pass(0.2f);
        Assert.Equal((Color.White, Sprite.Circle), (button.Image.Tint, button.Image.OverrideSprite));

        button.Object.Active = false;
        Assert.Null(button.Image.OverrideSprite);
    }

    [Theory]
    [InlineData(false, "A True, A False, B True")]
    [InlineData(true, "A True, A False, B True, B False")]
    public void In_a_group_the_old_toggle_goes_off_before_the_new_one_goes_on(bool allowSwitchOff, string heard)
    {
        var root = OnCanvas(Control<Toggle>("A").At(-300, 0), Control<Toggle>("B").At(300, 0));
        var group = root.Add<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        foreach (var toggle in root.FindAll<Toggle>())
        {
            toggle.Group = group;
            toggle.ValueChanged += isOn => _heard.Add($"{toggle.Object.Name} {isOn}");
        }

        Click(-300, 0);
        Click(300, 0);
        Click(300, 0);

        Assert.Equal(heard, string.Join(", ", _heard));
    }

    [Fact]
    public void A_slider_keeps_its_grip_follows_small_moves_and_can_be_written_back_to()
    {
        var slider = OnCanvas(
                Control<Slider>("Slider").Size(1000, 80).Add(new Node("Handle").Size(60, 60).With<Image>())
            )
            .Child<Slider>();
        (slider.Handle, slider.MaxValue, slider.WholeNumbers, slider.Value) = (slider.Child("Handle"), 100, true, 50);
        slider.ValueChanged += value => slider.Value = Math.Min(value, 80);

        Drag(new(25, 0), new(35, 0));
        Assert.Equal(51, slider.Value);

        Click(450, 0);
        Assert.Equal(80, slider.Value);
        Assert.Equal(300, slider.Handle.Position.X, 0.01f);
    }

    // The screen is stepped many times a second for as long as she reads it, so a frame that only waits makes no
    // garbage once its hover has settled, with the pointer resting on a button and no key pressed.
    [Fact]
    public void Idle_frames_over_a_hovered_button_allocate_nothing()
    {
        OnCanvas(Control<Button>("Button"), Control<Toggle>("Toggle").At(300, 0));
        Pointer.MoveTo(Vector2.Zero);
        Pass(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Node Control<T>(string name)
        where T : Component, new() => new Node(name).Size(200, 200).With<Image>().With<T>();
}
