namespace Pravu.Engine.Tests;

public sealed class DeferredSpriteTests : EngineTest
{
    /// <summary>
    /// A test that waits for the work under way and then looks must find the picture ready: one that became ready only
    /// a moment after its work ended was still not ready, on a busy machine, many stepped frames later.
    /// </summary>
    [Theory]
    [InlineData("painted")]
    [InlineData("read")]
    public void A_prepared_picture_is_ready_as_soon_as_the_work_under_way_has_ended(string made)
    {
        for (var time = 1; time <= 2000; time++)
        {
            var picture =
                made == "painted"
                    ? DeferredSprite.Painted(new(4, 4), () => null)
                    : new DeferredSprite(new(4, 4), () => Background.Run(() => Array.Empty<byte>()));
            picture.Prepare();
            Background.Finish(TimeSpan.FromSeconds(10));
            Assert.True(picture.IsReady, $"Not ready on try {time}, when the work under way had ended");
        }
    }
}
