using Pravu.Core;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>The ring of the keyboard's focus, measured from the pixels of the screen as a patient sees it.</summary>
public class FocusRingTests
{
    /// <summary>In the pixels of the window, the smallest of which has 720 lines.</summary>
    private const int Narrowest = 3;

    public static TheoryData<string, bool, int> Controls =>
        new()
        {
            { "Save", false, 1080 },
            { "Save", true, 1080 },
            { "Answer1", false, 1080 },
            { "Answer1", true, 1080 },
            { "Instructions", false, 1080 },
            { "Instructions", true, 1080 },
            { "Save", false, 720 },
            { "Answer1", true, 720 },
            { "Instructions", false, 720 },
        };

    [Theory]
    [MemberData(nameof(Controls))]
    public void The_ring_is_wide_enough_and_stands_out_from_what_is_around_it(string control, bool spanish, int lines)
    {
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var patient = Patient.OnEmptyScreen();
        Screen.Size = lines == 720 ? new(1280, 720) : new(1440, 1080);
        patient.KeysOnly = true;
        patient.Show(
            new Node(
                "Page",
                Kit.MainButton("Save", "Play").Reads("global_button_text_start").At(0, 300),
                Kit.Column(
                        "Answers",
                        Kit.Choice("Answer0").Reads("flexible_input_widget_yes"),
                        Kit.Choice("Answer1").Reads("flexible_input_widget_no")
                    )
                    .Spaced(24)
                    .Size(600, 200)
                    .Exclusive(allowSwitchOff: true),
                Kit.TabBar(
                        "Tabs",
                        Kit.Tab("Timer", "TimerOutline").Reads("10mwt_tab_label_timer"),
                        Kit.Tab("Instructions", "ClipboardTextOutline").Reads("10mwt_tab_label_instructions")
                    )
                    .Size(760, 80)
                    .At(0, -300)
            )
                .Fill()
                .Ground()
        );
        patient.TabTo(control);
        var name = $"focus-ring-{control.ToLowerInvariant()}{(spanish ? "-es" : "")}-{lines}";
        patient.Screenshot(name);

        var ring = Measure(Repository.PathOf($"artifacts/screens/{name}.png"), KeyFocus.Shown!.WorldRect);
        Assert.True(ring.Width >= Narrowest, $"The ring is {ring.Width} pixels wide");
        Assert.True(ring.Contrast >= 3, $"The ring stands {ring.Contrast:0.0}:1 against what is around it");
        File.WriteAllText(
            Repository.PathOf($"artifacts/screens/{name}.txt"),
            $"{ring.Width} px wide in {lines} lines, {ring.Contrast:0.00}:1 to the white inside, {ring.Outside:0.00}:1 to the page outside"
        );
    }

    [Fact]
    public void The_arrows_choose_within_a_group_and_Tab_goes_on_out_of_it()
    {
        var patient = Patient.OnEmptyScreen();
        patient.Show(
            new Node(
                "Page",
                Kit.Column("Answers", Kit.Radio("A"), Kit.Radio("B"), Kit.Radio("C")).Size(500, 260).Exclusive(),
                Kit.MainButton("Next").At(0, -300)
            ).Fill()
        );
        // The answers are one stop, whose arrows choose as they go and stop at either end.
        Assert.Equal(["A", "Next"], patient.TabStops());
        patient.TabTo("A").PressKey(Key.Down);
        Assert.True(patient.HasFocus("B") && patient.Find<Toggle>("B").IsOn, "Down did not choose B");
        patient.PressKey(Key.Up).PressKey(Key.Up);
        Assert.True(patient.HasFocus("A"), "Up from the first went round to the last");
        patient.PressKey(Key.Tab);
        Assert.True(patient.HasFocus("Next"));
        Assert.True(patient.Find<Toggle>("A").IsOn);
    }

    /// <summary>
    /// The ring goes around what a chosen answer draws across its edge, as the tick in its corner, never over it: the
    /// white inside the ring holds the whole tick.
    /// </summary>
    [Fact]
    public void The_ring_goes_around_a_chosen_answers_tick()
    {
        var patient = Patient.OnEmptyScreen();
        patient.KeysOnly = true;
        patient.Show(
            new Node(
                "Page",
                Kit.Row(
                        "Answers",
                        Kit.Tile("Yes", 90).Reads("flexible_input_widget_yes").Size(240, 90),
                        Kit.Tile("No", 90).Reads("flexible_input_widget_no").Size(240, 90)
                    )
                    .Spaced(24)
                    .Hugs()
                    .Exclusive(),
                Kit.MainButton("Next").At(0, -300)
            )
                .Fill()
                .Ground()
        );
        patient.TabTo("Yes").PressKey(Key.Right).Settle();
        Assert.True(patient.Find<Toggle>("No").IsOn, "Right did not choose No");
        patient.Screenshot("focus-ring-around-tick");
        var tick = patient.Find<Toggle>("No").Object.FindAll<Image>().Find(image => image.Object.Name == "Checkmark")!;
        var outline = Scenes
            .FindAll<FocusRing>()[0]
            .Object.FindAll<Image>()
            .Find(image => image.Object.Name == "Outline")!;
        var inside = outline.Object.WorldRect.Grow(-FocusRing.Reach);
        var drawn = tick.Object.WorldRect;
        Assert.True(
            inside.Contains(drawn.Min) && inside.Contains(drawn.Max),
            $"The ring's inside {inside} does not hold the tick {drawn}"
        );
    }

    /// <summary>Along the row through the middle of the control, leftwards from its edge: the dark band, the white between it and the control, and the page beyond.</summary>
    /// <remarks>Inward, from the ring's own outer edge into the row that holds it, the last pixel is the row's.</remarks>
    /// <param name="reach">How far to look, in pixels: far enough to pass the ring, short of any words beyond it.</param>
    internal static (int Width, double Contrast, double Outside) Measure(
        string path,
        Rect control,
        bool inward = false,
        int reach = 40
    )
    {
        using var bitmap = SKBitmap.Decode(path);
        var scale = bitmap.Height / Screen.CanvasSize.Y;
        var y = (int)((Screen.CanvasSize.Y / 2 - control.Center.Y) * scale);
        var edge = (int)((control.Left + Screen.CanvasSize.X / 2) * scale);
        var pixels = Enumerable
            .Range(0, reach)
            .Select(step => bitmap.GetPixel(inward ? edge + step : edge - step, y))
            .ToList();
        var darkest = pixels.MinBy(Luminance);
        var band = pixels.FindAll(pixel => Ratio(pixel, pixels[^1]) >= 3 && Ratio(pixel, darkest) < 1.5f);
        if (band.Count == 0)
            return (0, 1, 1);
        // The white between the control and the ring, where a pixel at either end may be blended with its neighbour.
        var inside = pixels.Take(Math.Max(1, pixels.IndexOf(band[0]))).MaxBy(Luminance);
        return (band.Count, Ratio(darkest, inside), Ratio(darkest, pixels[^1]));
    }

    internal static double Ratio(SKColor one, SKColor other)
    {
        var (light, dark) = (Math.Max(Luminance(one), Luminance(other)), Math.Min(Luminance(one), Luminance(other)));
        return (light + 0.05) / (dark + 0.05);
    }

    private static double Luminance(SKColor color)
    {
        static double Linear(byte channel) =>
            channel / 255.0 <= 0.04045 ? channel / 255.0 / 12.92 : Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);
    }
}
