/*
 * Pins down how PostureReply.Read turns the hub's text into good, bad or unknown posture.
 */
using Pravu.Sensors;

namespace Pravu.Tests;

public class PostureReplyTests
{
    /// <summary>
    /// Only the lower-case string "true" counts: a JSON true or "True" reads as false. Without
    /// validposture the reply is still read, but IsValid is null.
    /// </summary>
    [Theory]
    [InlineData("""{"validposture": "true", "sidelimit": "false"}""", true)]
    [InlineData("""{"validposture": "false"}""", false)]
    [InlineData("""{"validposture": true}""", false)]
    [InlineData("""{"validposture": "True"}""", false)]
    [InlineData("""{"sidelimit": "true"}""", null)]
    public void Only_the_text_true_is_good_posture(string reply, bool? isValid) =>
        Assert.Equal(isValid, PostureReply.Read(reply)!.IsValid);

    [Theory]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("Could not get data for this device")]
    [InlineData("")]
    public void A_reply_without_members_says_nothing(string reply) => Assert.Null(PostureReply.Read(reply));
}
