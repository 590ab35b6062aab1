/*
 * Checks the components that sit on texts and pictures: links, fitting to size, filling by name,
 * particles, Spanish pictures and random sprites. Each test builds one node with Kit or Node,
 * shows it through _patient, and lets steps or time pass before it reads the result, because the
 * components do their work as the scene runs.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TextComponentTests
{
    private const string Sentence = "Slowly straighten your knee, hold it there, and lower it again.";

    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Theory]
    [InlineData("https://example.org/help?a=1", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void A_link_opens_only_a_web_address_and_only_on_its_letters(string address, int opened)
    {
        var link = _patient.Show<HyperlinkText>(Kit.Body("Link").Size(600, 80).Centered().With<HyperlinkText>());
        link.Initialize("Get help", address);

        // The link's box is 600 wide but its words are short and centred: 250 to the right is
        // inside the box yet beside the letters, and 10 is on them. So at most one of the two
        // presses may open something, and for the file address neither does.
        _patient.PressAt(new(250, 0)).PressAt(new(10, 0));
        Assert.Equal(opened, Sandbox.Current.Outside.OpenedAddresses.Count);
    }

    [Fact]
    public void A_self_sizing_text_shrinks_grows_back_and_scales_its_size_tags()
    {
        var label = _patient.Show<RichText>(Kit.Body("Label").Size(420, 80).With<AutoSizeText>());

        Assert.InRange(SizeFor(Sentence), 24, 30);
        // Measured after the long sentence has shrunk the text, so 31 shows that it grows back.
        Assert.Equal(31, SizeFor("Short"));

        var fitted = SizeFor("[size=40]Slowly straighten your knee, [size=20]hold it there, and lower it again.");
        Assert.InRange(fitted, 24, 30);
        TextUtil.TryGetFontSizes(label.Text, out var sizes);
        // The largest tag becomes the fitted size and the others keep their proportion to it: if
        // 40 became 28, 20 would become 14.
        Assert.Equal([fitted, fitted / 2], sizes, (a, b) => Math.Abs(a - b) < 0.01f);

        // Fitting happens as the scene steps, so the size is read two steps after the text is set.
        float SizeFor(string text)
        {
            label.Text = text;
            _patient.Step(2);
            return label.FontSize;
        }
    }

    [Fact]
    public void The_scene_wide_fitter_only_ever_shrinks()
    {
        var label = _patient.Show<RichText>(Kit.Body("Label").Size(420, 80).With<AutoSizeAllText>());
        label.Text = Sentence;
        _patient.Step(2);
        var shrunk = label.FontSize;
        label.Text = "Short";
        _patient.Step(2);

        Assert.InRange(shrunk, 24, 30);
        // Unlike AutoSizeText above, this fitter keeps the smaller size when a short text follows.
        Assert.Equal(shrunk, label.FontSize);
    }

    [Fact]
    public void A_text_fills_itself_by_its_name_and_tells_each_listener_once()
    {
        var text = _patient.Show<Auto_TextElement>(
            Kit.Body("text_entry_confirm").Size(400, 60).With<Auto_TextElement>()
        );
        _patient.Sees("text_entry_confirm").Wait(0.2f);
        var told = 0;
        void Count() => told++;
        text.AddListener(Count);
        // The same method is added twice on purpose. A count of 1 after the update shows that it
        // is kept once, and that adding it does not call it.
        text.AddListener(Count);
        Assert.Equal(Texts.Get("text_entry_confirm"), text.Child<RichText>().Text);

        text.UpdateText();
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_burst_of_particles_removes_itself_when_it_is_over()
    {
        var burst = _patient.Show(
            new Node("Burst")
                .With<Particles>(particles => (particles.PlayOnEnable, particles.Lifetime) = (true, 3))
                .With<OneShotParticle>()
        );
        _patient.Wait(0.5f);
        Assert.True(burst.IsAlive());
        // 3.5 seconds have now passed, more than the lifetime of 3.
        _patient.Wait(3);
        Assert.False(burst.IsAlive());
    }

    [Fact]
    public void A_picture_without_a_Spanish_version_falls_back_to_the_plain_one()
    {
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var image = _patient.Show<Image>(
            Kit.Picture("tablet_go")
                .Size(300, 200)
                .With<AutoElement_Image>(picture => picture.AssetBundleName = "tablet")
        );
        _patient.Step(3);
        // Just the end of the name is compared, so a path in front of it makes no difference.
        Assert.EndsWith("tablet_go", image.Sprite?.Name);
    }

    [Fact]
    public void A_random_sprite_comes_up_in_every_flip()
    {
        var leaf = _patient.Show<SpriteRandomizer>(
            Kit.Picture("Leaf")
                .With<SpriteRandomizer>(random =>
                    (random.PossibleSprites, random.RandomizeHorizontalFlip, random.RandomizeVerticalFlip) = (
                        [Sprite.Circle, Sprite.Pill],
                        true,
                        true
                    )
                )
        );

        HashSet<(Sprite?, Vector3)> looks = [];
        // Switching the component off and on makes it choose again. Should the eight looks be
        // equally likely, 300 rounds practically never miss one.
        for (var i = 0; i < 300; i++)
        {
            (leaf.Enabled, leaf.Enabled) = (false, true);
            looks.Add((leaf.Child<Image>().Sprite, leaf.Object.LocalScale));
        }
        // Two sprites, each flipped or not in both directions: 2 × 2 × 2 = 8. The flips are seen
        // in the object's scale.
        Assert.Equal(8, looks.Count);
    }
}
