/*
 * Checks how FlexibleVUQData reads rows of name, value and upload number from an XML reply, picks
 * the current values and converts them, with Reply building the XML.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class FlexibleVUQDataTests
{
    [Fact]
    public void The_current_values_are_those_of_the_newest_upload()
    {
        // Upload 5 is the newest, so only its row counts; the upload "?" is no number and is
        // passed over.
        var data = Reply(("old", "first", "2"), ("old", "second", "3"), ("new", "x", "5"), ("odd", "y", "?"));
        Assert.Equal(["new"], data.ParamValues.Keys);

        // A name asked for explicitly comes from its first row, here upload 2, and an unknown name
        // is ignored.
        data.AddToFilteredParams(["old", "unknown"]);
        Assert.Equal("first", data.ParamValues["old"]);

        // Without "new" the newest upload left is 3, so "old" changes to that upload's value.
        data.RemoveParams(["new"]);
        Assert.Equal((3, "second"), (data.PlaythroughID, data.ParamValues["old"]));
    }

    [Fact]
    public void An_unusable_value_gives_the_default()
    {
        var data = Reply(
            ("empty", "", "1"),
            ("word", "No Response", "1"),
            ("number", "7.5", "1"),
            ("date", "3/5/2024", "1")
        );

        // The flag beside each value tells whether it came from the reply (true) or is the default
        // (false).
        Assert.Equal(new("none", false), data.GetStringVarInfo("empty", "none"));
        Assert.Equal(new("none", false), data.GetStringVarInfo("word", "none", "No Resp", invertMatch: true));
        Assert.Equal(new(1, false), data.GetIntVarInfo("number", 1));
        Assert.Equal(new(7.5f, true), data.GetFloatVarInfo("number", 1));
        Assert.Equal(new(new DateTime(2024, 3, 5), true), data.GetDateVarInfo("date", default));
    }

    [Fact]
    public void A_garbled_reply_has_no_rows()
    {
        Sandbox.Expect("FlexibleVUQData");
        Assert.Equal(0, new FlexibleVUQData("<rows><row>").ParamValueCount);
    }

    /// <summary>
    /// Values go into the XML as they are, so a test value must not contain markup.
    /// </summary>
    private static FlexibleVUQData Reply(params (string Name, string Value, string Upload)[] rows) =>
        new(
            $"\n<rows>{string.Concat(rows.Select(row => $"<row><datatype>{row.Name}</datatype><data>{row.Value}</data><playthrough_id>{row.Upload}</playthrough_id></row>"))}</rows>"
        );
}
