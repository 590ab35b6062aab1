namespace Pravu.Games;

/// <summary>
/// The printable list of things to pack for a stay in hospital, in the patient's language. The panel shows it and the
/// PDF sets it down, both from these texts, so the two never differ.
/// </summary>
public sealed record ItemsToBringChecklist(
    string Title,
    string Intro,
    string PrintedIntro,
    IReadOnlyList<ItemsToBringChecklist.Section> Sections,
    string Note,
    string NotesHeading
)
{
    public const string Prefix = "hospital_items_checklist_";

    // Papers first: they are what a hospital asks for at the door.
    private static readonly string[] s_sections = ["papers", "health", "comfort", "leave"];

    public sealed record Section(string Id, string Title, IReadOnlyList<string> Items)
    {
        /// <summary>The things of this part are to stay at home, so they get no box to tick.</summary>
        public bool LeftAtHome => Id == "leave";
    }

    public static ItemsToBringChecklist Current =>
        new(
            Text("top_text"),
            Text("intro"),
            Text("printed_intro"),
            [.. s_sections.Select(id => new Section(id, Text($"section_{id}_title"), Items(id)))],
            Text("note"),
            Text("notes_heading")
        );

    private static string[] Items(string section) =>
        [
            .. Text($"section_{section}_items")
                .Split('~', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
        ];

    private static string Text(string suffix) => Texts.Get(Prefix + suffix);
}
