namespace Pravu.Portal.Tests;

public class PdfWriterTests
{
    /// <summary>Where a letter page's text ends, above its margin.</summary>
    private const float Foot = 792 - 60;

    private const string TwoLines =
        "Stay active: take a short walk and do your breathing exercises, then rest with your feet up for a while.";

    // A ticked step of two lines at a page's foot left its last word alone at the top of the next page.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_of_two_lines_at_the_foot_of_a_page_goes_whole_to_the_next(bool checkBox)
    {
        using var pdf = new PdfWriter("My action plan", "January 1, 2027");
        var start = pdf.Position.Y;
        pdf.Paragraph("A day.");
        var line = pdf.Position.Y - start;

        // Room for its first line, and not for its second; a box stands a little below the line before it.
        var gap = checkBox ? 4 : 0;
        while (Foot - pdf.Position.Y >= 2 * line + gap)
            pdf.Paragraph("A day.");
        Assert.InRange(Foot - pdf.Position.Y, line + gap, 2 * line + gap);

        if (checkBox)
            pdf.CheckBox(TwoLines, ticked: true);
        else
            pdf.Bullet(TwoLines);

        // Both of its lines stand on the next page, not its last alone.
        var (page, y) = pdf.Position;
        Assert.Equal(2, page);
        Assert.InRange(y, 60 + 2 * line - 0.1f, 60 + 2 * line + gap + 0.1f);
    }
}
