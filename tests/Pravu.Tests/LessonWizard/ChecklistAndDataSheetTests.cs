/*
 * Checks how `CSV_Importer` turns tilde-separated checklist and data sheets into XML. Each test
 * first writes a sheet through `Sheets`, then parses it by the same name, and compares the
 * elements as exact strings or expects an exception. Checklists are asked for by bare name, data
 * sheets by folder and file name with its extension.
 */
using System.Xml.Linq;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ChecklistAndDataSheetTests
{
    [Fact]
    public void A_checklist_sheet_gives_its_header_then_its_items_with_options_and_bodies()
    {
        // The "Statement Text" row only divides the header from the items and gives no element. In
        // the first item, Item 3 is empty, so "Later" under Item 4 is not among the expected
        // options: only Yes and Maybe come out.
        Sheets.Write(
            "checklist_trial",
            "Header Text~Header ID~Item 1~Item 2~Item 3~Item 4~Body Text~Body Text Dividing Lines",
            "Before *surgery*~trial_list_header~~~~~~",
            "Statement Text~~~~~~~",
            "I asked about ^pain^.~trial_list_s1~{choice_id_yes}Yes~{opt2}Maybe~~Later~{body1} Ask at your visit.~ above ",
            "I packed my bag.~trial_list_s2~Yes~~~~~"
        );

        var elements = CSV_Importer.ParseChecklist("checklist_trial").Select(element => element.ToString());

        Assert.Equal(
            [
                """<Checklist_Header id="trial_list_header">Before [b]surgery[/b]</Checklist_Header>""",
                """<Checklist_Item id="trial_list_s1">I asked about "pain".<Item_Option id="choice_id_yes">Yes</Item_Option><Item_Option id="opt2">Maybe</Item_Option><Item_Body body_text_id="body1" dividing_line_option="above">Ask at your visit.</Item_Body></Checklist_Item>""",
                """<Checklist_Item id="trial_list_s2">I packed my bag.<Item_Option>Yes</Item_Option></Checklist_Item>""",
            ],
            elements
        );
    }

    /// <summary>
    /// In order: no Header ID column, a body text without its {id}, and an option whose brace is
    /// never closed.
    /// </summary>
    [Theory]
    [InlineData("Header Text~Body Text\r\nA~\r\nB~")]
    [InlineData("Header Text~Header ID~Body Text\r\nA~a~\r\nB~b~Why")]
    [InlineData("Header Text~Header ID~Item 1\r\nA~a~\r\nB~b~{yes Yes")]
    public void A_checklist_sheet_missing_what_an_item_needs_stops_the_build(string sheet)
    {
        Sheets.Write("checklist_trial", sheet);

        Assert.ThrowsAny<Exception>(() => CSV_Importer.ParseChecklist("checklist_trial"));
    }

    [Fact]
    public void A_data_sheet_lists_each_categorys_variables_with_their_columns()
    {
        var folder = Sheets.Folder + "/";
        // A row with only its first cell filled opens a category, even when quotes wrap the whole
        // row, as for Summary. Units are trimmed, " s " to "s", and empty cells leave their
        // attribute out.
        Sheets.Write(
            "data_walk",
            "Current/New Variable~Description~Min/Max Value~Units",
            "Timing~~~",
            "walk_seconds~How long she walked~0/360~ s ",
            "walk_steps~Steps counted~~",
            "\"Summary~~~\"",
            "walk_done~Whether she finished~~"
        );

        // A category holds only elements, which `ToString` would indent over several lines;
        // without formatting it matches the one-line strings below.
        var categories = CSV_Importer
            .ParseData(folder, "data_walk.csv")
            .Select(element => element.ToString(SaveOptions.DisableFormatting));

        Assert.Equal(
            [
                """<Category name="Timing"><Variable name="walk_seconds" Min_Max_Value="0/360" Units="s">How long she walked</Variable><Variable name="walk_steps">Steps counted</Variable></Category>""",
                """<Category name="Summary"><Variable name="walk_done">Whether she finished</Variable></Category>""",
            ],
            categories
        );
        // A missing data sheet gives no categories instead of throwing.
        Assert.Empty(CSV_Importer.ImportDataCSV(folder, "data_missing.csv").Catagories);
    }

    /// <summary>
    /// In order: a variable before any category, one variable name twice in a category, and one
    /// category name twice.
    /// </summary>
    [Theory]
    [InlineData("Current/New Variable~Description\r\nwalk_seconds~Before any category")]
    [InlineData("Current/New Variable~Description\r\nTiming~\r\nwalk~One\r\nwalk~Two")]
    [InlineData("Current/New Variable~Description\r\nTiming~\r\nOther~\r\nTiming~")]
    public void A_data_sheet_that_mixes_up_its_categories_or_names_stops_the_import(string sheet)
    {
        Sheets.Write("data_walk", sheet);

        Assert.ThrowsAny<Exception>(() => CSV_Importer.ImportDataCSV(Sheets.Folder + "/", "data_walk.csv"));
    }
}
