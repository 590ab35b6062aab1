/*
 * Checks how the image helper changes its picture by name, by index, from a bundle and as an
 * animation. One helper is built for each test, listing three sprites named 0, 1 and 2, so a run
 * of pictures can be written as a string of digits. Watch reads that string by sampling the
 * current name at fixed steps.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class ImageHelperTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly UIImageHelper _helper;

    public ImageHelperTests() =>
        _helper = _patient.Show<UIImageHelper>(
            Kit.Picture("Picture", "icon:Heart")
                .With<UIImageHelper>(helper =>
                    helper.Sprites = [.. "012".Select(name => Sprite.Circle.Named($"{name}"))]
                )
        );

    [Fact]
    public void A_name_or_index_that_is_not_listed_leaves_the_picture()
    {
        Sandbox.Expect("nowhere");
        _helper.LoadSprite("icon:Star");
        // Loading the same name again must not list it twice. The list then has four entries, so
        // index 4 is the first one past its end.
        _helper.LoadSprite("icon:Star");
        _helper.LoadSprite("nowhere");
        _helper.SetSprite(-1);
        _helper.SetSprite(4);

        Assert.Equal("icon:Star", _helper.GetCurrentSpriteName());
        Assert.Equal(["0", "1", "2", "icon:Star"], _helper.GetSpriteNames());
    }

    [Fact]
    public void A_picture_from_a_bundle_is_shown_and_not_listed()
    {
        _helper.SetSpriteFromAssetBundle("tablet", "tablet_go");

        Assert.Equal("tablet_go", _helper.GetCurrentSpriteName());
        Assert.False(_helper.SpriteExists("tablet_go"));
    }

    [Theory]
    [InlineData(0, 2, AnimationType.LINEAR, "0122222")]
    [InlineData(2, 0, AnimationType.LOOP, "2102102")]
    [InlineData(0, 2, AnimationType.PINGPONG, "0122100")]
    [InlineData(1, 1, AnimationType.LOOP, "1111111")]
    public void Frames_play_in_real_time_and_are_not_restarted(int first, int last, AnimationType type, string frames)
    {
        // With the scale at zero, scaled time stands still, so frames that change here can only
        // follow real time.
        Time.Scale = 0;
        _helper.AnimateSprites(first, last, 0.6f, type);
        // Three pictures in 0.6 seconds last 0.2 each. Starting to watch after 0.1 puts each
        // sample in the middle of a picture and not on a change.
        _patient.Wait(0.1f);
        _helper.AnimateSprites(first, last, 0.6f, type);

        Assert.Equal(frames, Watch(7));
        Assert.Equal(type != AnimationType.LINEAR, _helper.IsAnimating);
    }

    [Fact]
    public void A_single_run_returns_to_the_first_picture_or_to_the_loop()
    {
        _patient.Finish(_helper.PlayOnceAndReturn(0, 2, 0.3f));
        Assert.Equal("icon:Heart", _helper.GetCurrentSpriteName());

        _helper.AnimateSprites(0, 1, 0.4f, AnimationType.LOOP);
        // This run interrupts the loop, which afterwards starts again from its first picture; the
        // 0.1 seconds again move the samples off the changes.
        _patient.Finish(_helper.PlayOnceAndReturn(2, 2, 0.3f)).Wait(0.1f);
        Assert.Equal("0101", Watch(4));
    }

    /// <summary>
    /// Reads the name before each wait, so the first character is the picture shown at the moment
    /// of the call.
    /// </summary>
    private string Watch(int frames)
    {
        var seen = "";
        for (var i = 0; i < frames; i++)
        {
            seen += _helper.GetCurrentSpriteName();
            _patient.Wait(0.2f);
        }
        return seen;
    }
}
