/*
 * Lays out the checklist panel and fills its scroll list from an ItemsToBringChecklist. The fixed
 * parts come from the panel's template; headings, items and the closing note are spawned from
 * small templates of their own, in reading order. Filling starts by emptying the list, so it can
 * be repeated, for instance with texts in another language.
 */
using Pravu.Accounts;

namespace Pravu.Games;

public sealed partial class is_ChecklistPanel
{
    // Below the lesson's title bar and not over it, so that Rest can still be pressed.
    private const float TitleBarRoom = 150;

    /// <summary>
    /// Looked up by name on each use, so the name must match the scroll list in Build.
    /// </summary>
    private SceneObject Rows => GetChild<ScrollView>("ChecklistScroll")!.Content;

    [Template(PanelName)]
    private static Node Build() =>
        new Node(
            PanelName,
            Kit.SheetCard(
                    "Card",
                    Kit.IconHeading("LabelTop", "BagSuitcaseOutline"),
                    Kit.Body("Intro"),
                    Kit.ScrollList("ChecklistScroll").Grows(),
                    Kit.Caption("SaveHint").Reads(ItemsToBringChecklist.Prefix + "save_hint"),
                    Kit.ButtonRow(Kit.QuietButton("ButtonBack", "ArrowLeft"), ShareButton.Build())
                )
                .KeepsHeight()
                .Spaced(Theme.Gap)
                .Fill(new(60, TitleBarRoom, 60, 30))
        )
            .Fill()
            .Pops("Card")
            .Element<is_ChecklistPanel>();

    /// <summary>
    /// The template names here must match the strings passed to Spawn.
    /// </summary>
    [Template("ChecklistPanelSection")]
    private static Node BuildSection() => Kit.Heading("ChecklistPanelSection").Colored(Theme.Primary);

    // A plain bullet, not a box or a tick: nothing on screen is packed yet, and the ticking is done on paper.
    [Template("ChecklistPanelItem")]
    private static Node BuildItem() =>
        Kit.Row("ChecklistPanelItem", Kit.Icon("Mark", "CircleMedium", Theme.Primary), Kit.Body("Text").Grows())
            .Spaced(16);

    [Template("ChecklistPanelNote")]
    private static Node BuildNote() =>
        Kit.Note("ChecklistPanelNote", "InformationOutline", Theme.Primary, Theme.PrimaryWash);

    private void ShowChecklist(ItemsToBringChecklist checklist)
    {
        // Without this, a second call would add its rows below the old ones.
        Rows.DestroyChildren();
        SetText("Intro", checklist.Intro);
        foreach (var section in checklist.Sections)
        {
            Spawn("ChecklistPanelSection").Get<RichText>()!.Text = section.Title;
            foreach (var item in section.Items)
                AddItem(item, section.LeftAtHome);
        }
        Spawn("ChecklistPanelNote").Child<RichText>("Text").Text = checklist.Note;
        GetChild<ScrollView>("ChecklistScroll")!.VerticalPosition = 1;
    }

    private void AddItem(string text, bool leftAtHome)
    {
        var row = Spawn("ChecklistPanelItem");
        row.Child<RichText>("Text").Text = text;
        // The template's mark is the plain bullet, so only things to leave at home have it
        // swapped, which sets them apart as the PDF does with its struck circle.
        if (leftAtHome)
        {
            var mark = row.Child<Image>("Mark");
            (mark.Sprite, mark.Color) = (Sprite.Load("icon:CloseCircleOutline"), Theme.Danger);
        }
    }

    /// <summary>
    /// Asks for the base Component, so one helper serves the heading, the item row and the note
    /// alike.
    /// </summary>
    private SceneObject Spawn(string template) => SpawnAndParent<Component>(template, Rows)!.Object;
}
