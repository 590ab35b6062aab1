using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The knee's picture of bones in its lesson's talk, by the keys alone.</summary>
public class KneeBonesKeyboardJourneys
{
    private const string KneeLesson = "lesson_tkr_anatomy_of_a_knee";

    private static Patient SignIn(bool spanish) =>
        LessonRoad.SignIn(prepare: patient =>
        {
            patient.KeysOnly = true;
            if (spanish)
                patient.PreferSpanish();
        });

    private static Conversation_InteractiveDiagram_KneeAnatomy? Knee =>
        LessonRoutine.Instance?.CurrentDiagram?.Get<Conversation_InteractiveDiagram_KneeAnatomy>();

    private static bool Escape(Patient patient) => patient.PressKey(Key.Escape) is null;

    // The talk up to its picture of the knee, with a tip on the way closed by Escape, as she would.
    private static void ToTheBones(Patient patient)
    {
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        patient.WaitUntil(
            () => patient.CanPress("Button_Femur") || PopoversUI.IsShowing && Escape(patient),
            240,
            "the knee's bones"
        );
    }

    /// <summary>
    /// After her Return on a bone the ring stays where she pressed or goes on to a bone that she can still answer:
    /// never by itself to "Show the names", where her next Return flipped the names, nor to "Skip voice". The kneecap,
    /// next after the thigh bone, has the ring once the picture takes presses again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_her_Return_on_a_bone_the_ring_goes_to_no_switch_nor_Skip_voice(bool spanish)
    {
        using var patient = SignIn(spanish);
        ToTheBones(patient);
        patient.TabTo("Button_Femur").PressKey(Key.Enter);
        var seen = new List<string>();
        for (var step = 0; step < 120 && Knee is { DiagramEnded: false }; step++)
        {
            if (PopoversUI.IsShowing)
                Escape(patient);
            patient.Wait(0.25f);
            var ringed = KeyFocus.Shown;
            if (ringed is not null && (seen.Count == 0 || seen[^1] != ringed.Name))
                seen.Add(ringed.Name);
            Assert.False(
                ringed is { Name: "Toggle" or "SkipAudioButton" },
                $"The ring went by itself to {ringed?.Name}: {string.Join(", ", seen)}"
            );
        }
        Assert.Contains("Button_Patella", seen);
    }

    /// <summary>
    /// An arrow on "Show the names", which has no neighbour to go to, leaves the ring where it stands. Once the picture's
    /// time has run out, the talk's next line takes the ring off the switch, and her Tab, pressed at once, shows it on
    /// what she can see: each line took her keys for a moment as it came, and the ring stayed away for half a minute.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_an_arrow_on_Show_the_names_her_Tab_shows_the_ring_at_once(bool spanish)
    {
        using var patient = SignIn(spanish);
        ToTheBones(patient);
        patient.TabTo("Toggle");
        var names = KeyFocus.Shown!;
        foreach (var arrow in new[] { Key.Right, Key.Left, Key.Down })
        {
            patient.PressKey(arrow).Wait(0.5f);
            patient.Screenshot($"knee-names-arrow-{arrow}-{(spanish ? "es" : "en")}");
            Assert.True(KeyFocus.Shown is not null, $"After {arrow} on \"Show the names\" no ring shows");
            if (KeyFocus.Shown != names)
                patient.TabTo("Toggle");
        }

        // As the picture's time runs out and the talk goes on, the ring lets go of the switch; her arrow then, and at
        // the latest her Tab after it, shows the ring on what she can see.
        patient.WaitUntil(
            () => Knee is null or { DiagramEnded: true } || PopoversUI.IsShowing && Escape(patient),
            120,
            "the picture's end"
        );
        var line = Conversation.CurrentConversation!.CurrentConversationLine;
        patient.WaitUntil(
            () =>
                Conversation.CurrentConversation?.CurrentConversationLine != line
                || PopoversUI.IsShowing && Escape(patient),
            120,
            "the talk's next line"
        );
        patient.PressKey(Key.Right).Wait(0.5f);
        if (KeyFocus.Shown is null)
            patient.PressKey(Key.Tab).Wait(0.3f);
        patient.Screenshot($"knee-names-arrow-after-{(spanish ? "es" : "en")}");
        Assert.True(KeyFocus.Shown is not null, "After her arrow and her Tab no ring shows");
    }

    /// <summary>
    /// With the names shown by her keys, each name of a bone stands whole inside the picture's card, at both shapes and
    /// in both languages, and so does the band that lights the name of a bone that she found: the bands of "Femur" and
    /// "Patella" ran to the card's edges, which cut them.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void The_names_that_she_shows_stand_whole_in_the_card(bool spanish, bool wide)
    {
        using var patient = SignIn(spanish).Resize(wide);
        ToTheBones(patient);
        patient.TabTo("Toggle").PressKey(Key.Space);
        // The names of the bones that she finds stand out: the thigh bone and the kneecap.
        patient.TabTo("Button_Femur").PressKey(Key.Enter);
        patient.WaitUntil(
            () => patient.HasFocus("Button_Patella") || PopoversUI.IsShowing && Escape(patient),
            60,
            "the ring on the kneecap"
        );
        patient.PressKey(Key.Enter).Wait(1);
        var card = Knee!.Object;
        var names = card.FindAll<RichText>().FindAll(text => text.Object.Parent?.Name.StartsWith("Label_") == true);
        Assert.Equal(4, names.Count);
        patient.Screenshot($"knee-bone-names-{(spanish ? "es" : "en")}-{(wide ? "16x9" : "4x3")}");
        var bounds = card.WorldRect;
        foreach (var name in names)
        {
            var box = name.Object.WorldRect;
            var scale = Math.Abs(name.Object.WorldScale.X);
            var (left, right) =
                name.Alignment == TextAlignment.Right
                    ? (box.Right - name.RenderedWidth * scale, box.Right)
                    : (box.Left, box.Left + name.RenderedWidth * scale);
            Assert.True(
                left >= bounds.Left && right <= bounds.Right && !name.Overflows,
                $"\"{name.Text}\" spans {left:0}..{right:0}, outside the card's {bounds.Left:0}..{bounds.Right:0}"
            );
        }
        var lit = card.FindAll<Image>()
            .FindAll(part =>
                part.Object.IsActiveInHierarchy
                && part.Object.Name.StartsWith(Conversation_InteractiveDiagram.LabelHighlightPrefix)
            );
        Assert.Equal(2, lit.Count);
        foreach (var band in lit)
        {
            var area = band.Object.WorldRect;
            Assert.True(
                area.Left >= bounds.Left + 8 && area.Right <= bounds.Right - 8,
                $"{band.Object.Name} spans {area.Left:0}..{area.Right:0}, to the card's edge {bounds.Left:0}..{bounds.Right:0}"
            );
        }
    }

    /// <summary>
    /// Her first Tab once the bones take presses comes to the first bone, the thigh bone at the top of the picture,
    /// before the clock has lit any: a keyboard user has the time that a pointer user has.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_first_Tab_on_the_picture_comes_to_its_first_bone_before_the_clock_lights_one(bool spanish)
    {
        using var patient = SignIn(spanish);
        ToTheBones(patient);
        var stops = string.Join(", ", patient.TabStops());
        patient.PressKey(Key.Tab);
        Assert.True(patient.HasFocus("Button_Femur"), $"Her first Tab went to {KeyFocus.Shown?.Path}; stops: {stops}");
        Assert.Equal(4, Knee!.DiagramChoices.Count(choice => choice.Value));
    }

    /// <summary>
    /// Her first Tab while the picture's bones are still coming, as its line is said, waits for them and comes to the
    /// first bone once the picture takes presses: it went to Rest above the picture, where her next Return paused the
    /// lesson.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_first_Tab_before_the_bones_take_presses_waits_for_the_first_bone_not_Rest(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        patient.WaitUntil(
            () =>
                Knee is { TakesPresses: false, DiagramEnded: false } knee && knee.Object.IsActiveInHierarchy
                || PopoversUI.IsShowing && Escape(patient),
            240,
            "the knee's picture coming"
        );
        Assert.False(patient.CanPress("Button_Femur"), "The bones took presses before her Tab");
        patient.PressKey(Key.Tab);
        var seen = new List<string>();
        for (var step = 0; step < 240 && !patient.HasFocus("Button_Femur"); step++)
        {
            patient.Wait(0.25f);
            if (KeyFocus.Shown is { } ringed && (seen.Count == 0 || seen[^1] != ringed.Name))
                seen.Add(ringed.Name);
            Assert.False(
                KeyFocus.Shown?.Get<EscapeKey>() is { LeftToScreen: true },
                $"Her first Tab went to Rest: {string.Join(", ", seen)}"
            );
        }
        patient.Screenshot($"knee-first-tab-waits-for-the-bones-{(spanish ? "es" : "en")}");
        Assert.True(patient.HasFocus("Button_Femur"), $"The ring went to {string.Join(", ", seen)}");
    }

    /// <summary>
    /// After her Return on the thin bone, which is not part of the joint, the ring comes back to a bone that she can
    /// still find once the picture takes presses again: no ring showed, and her next Tab went to "Show the names".
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_wrong_bone_the_ring_comes_to_a_bone_she_can_still_find(bool spanish)
    {
        using var patient = SignIn(spanish);
        ToTheBones(patient);
        patient.TabTo("Button_Fibula").PressKey(Key.Enter);
        var seen = new List<string>();
        for (var step = 0; step < 120 && Knee is { DiagramEnded: false }; step++)
        {
            if (PopoversUI.IsShowing)
                Escape(patient);
            patient.Wait(0.25f);
            if (KeyFocus.Shown is { } ringed && (seen.Count == 0 || seen[^1] != ringed.Name))
                seen.Add(ringed.Name);
            if (KeyFocus.Shown?.Name is "Button_Femur" or "Button_Patella" or "Button_Tibia")
                break;
        }
        patient.Screenshot($"knee-after-wrong-bone-{(spanish ? "es" : "en")}");
        Assert.True(
            KeyFocus.Shown?.Name is "Button_Femur" or "Button_Patella" or "Button_Tibia",
            $"After the thin bone the ring went to {string.Join(", ", seen)}; now {KeyFocus.Shown?.Name}, takes {Knee?.TakesPresses}, ended {Knee?.DiagramEnded}"
        );
    }
}
