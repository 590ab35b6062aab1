/*
 * Checks the string helpers that turn authored markup into rich text or strip it, and the JSON
 * helpers that read a member or fall back to a default. The calls need no scene, so each test
 * compares results directly.
 */
using System.Text.Json.Nodes;

namespace Pravu.Tests;

public class TextUtilTests
{
    /// <summary>
    /// [/bc] closes both bold and colour, and the narrator's pause leaves nothing behind. A name
    /// that begins like another, such as light_blue_text, must keep its own colour. With plain set,
    /// bold, underline and indent go but italics stay.
    /// </summary>
    [Theory]
    [InlineData("[PRIMARY]Go[/bc][LB]on[NARRATOR_PAUSE]", false, "<b><color=#A3C853>Go</b></color>\non")]
    [InlineData("[light_blue]a[light_blue_text]O[sub]2[/sub]", false, "<color=#52B9EC>a<color=#39C7F4>O2")]
    [InlineData("[lesson_yellow]Sleep[day_yellow] well", false, "<color=#E4BE70>Sleep<color=#F7CB48> well")]
    [InlineData("[b][u]Rest[/u][/b] [i]now[/i]", true, "Rest <i>now</i>")]
    [InlineData("1.[indent=5%]Sit down[/indent]", true, "1.Sit down")]
    public void Markup_becomes_rich_text(string authored, bool plain, string expected) =>
        Assert.Equal(expected, TextUtil.ParseEscapeCharacters(authored, plain));

    [Fact]
    public void Formatting_is_stripped_but_words_that_look_like_tags_stay()
    {
        Assert.Equal(
            "an indent",
            TextUtil.RemoveFormattingCharacters("<b>an</b> [LB]<indent=5%>indent</indent><line-height=50%>")
        );
        Assert.Equal("ab", TextUtil.RemoveIndentTags("[indent=5%]a[/indent]<indent=9%>b</indent>"));
        // Removes complete size tags and nothing else: the bold tag stays, and so does "<size=3",
        // which has no closing bracket.
        Assert.Equal("a<b>b <size=3", TextUtil.RemoveSizingTags("<size=2>a<b><size=40%>b</size> <size=3"));
        // The line break becomes a space, so that words from two lines do not run together. Null
        // gives an empty string.
        Assert.Equal("1. Walk far", TextUtil.StripFormattingTags("1. <indent=5%><size=20>Walk</size>\n<b>far</b>"));
        Assert.Equal("", TextUtil.StripFormattingTags(null));
        // The verbatim string holds a backslash, u and four digits as separate characters, which
        // are decoded to one letter.
        Assert.Equal("café", TextUtil.DecodeEncodedNonAsciiCharacters(@"caf\u00e9"));
    }

    [Fact]
    public void Absolute_sizes_are_rescaled_and_percentages_left()
    {
        // Going from 40 to 30 multiplies by 0.75, so 20 becomes 15. A percentage already follows
        // the base size and stays; a text with nothing but percentages has no sizes to report.
        Assert.Equal(
            "<size=30>a<size=15>b<size=80%>",
            TextUtil.ReplaceInlineSizeTags(40, 30, "<size=40>a<size=20>b<size=80%>")
        );
        Assert.False(TextUtil.TryGetFontSizes("<size=80%>a", out _));
    }

    [Fact]
    public void Json_members_are_read_quoted_or_not_and_null_counts_as_missing()
    {
        var node = JsonNode.Parse("""{"n":"7","f":1.5,"yes":"true","none":null,"day":"2024-03-09","list":[1]}""");

        Assert.Equal(
            (7, 1.5f, true),
            (JSONUtil.GetInt(node, "n"), JSONUtil.GetFloat(node, "f"), JSONUtil.GetBool(node, "yes"))
        );
        // A null member and one that is not a number both give the default.
        Assert.Equal(("-", 3), (JSONUtil.GetValue(node, "none", "-"), JSONUtil.GetInt(node, "day", 3)));
        Assert.Equal(new DateTime(2024, 3, 9), JSONUtil.GetDateTime(node, "day"));
        Assert.Equal("[1]", JSONUtil.GetNodeAsString(node, "list"));
        // Asking an array for a named member would throw in JsonNode itself; the helper gives the
        // default instead.
        Assert.Equal("-", JSONUtil.GetValue(node!["list"], "n", "-"));
    }
}
