namespace Pravu.VestibularGames;

/// <summary>
/// What a returning patient sees before a vestibular game: each thing that she may look at or change again, with
/// its present choice. Next starts the game.
/// </summary>
public sealed class VestibularConfigMenu : UIElement
{
    public const int MaxEntries = 4;

    /// <summary>One row: the type that its press reports, its icon, its label's key and what it is set to now.</summary>
    public readonly record struct Entry(int ConfigType, string Icon, string LabelKey, string Status);

    public int SelectedConfigType { get; private set; }

    public void BringIn(IReadOnlyList<Entry> entries, Action<int> onClick)
    {
        SelectedConfigType = 0;
        for (var i = 0; i < MaxEntries; i++)
        {
            var row = Child($"Entry{i}");
            row.Active = i < entries.Count;
            if (i >= entries.Count)
                continue;
            var entry = entries[i];
            var button = row.Child<ButtonPanel>("Button");
            button.SetText(Texts.Get(entry.LabelKey));
            button.Child<Image>("Icon").Sprite = Sprite.Load("icon:" + entry.Icon);
            row.Child<RichText>("Status").Text = entry.Status;
            button.SetPressActions(() =>
            {
                SelectedConfigType = entry.ConfigType;
                onClick(entry.ConfigType);
            });
        }
        Display(true);
    }

    [Template(nameof(VestibularConfigMenu))]
    private static Node Build() =>
        Kit.SheetCard(
                "Card",
                [
                    Kit.IconHeading("Heading", "Tune").Reads("vestibular_config_menu_heading"),
                    Kit.Body("Intro").Reads("vestibular_config_menu_intro"),
                    .. Enumerable.Range(0, MaxEntries).Select(EntryRow),
                ]
            )
            .Size(1000, 0)
            .At(0, -60)
            .Element<VestibularConfigMenu>();

    private static Node EntryRow(int index) =>
        Kit.Row($"Entry{index}", Kit.SoftButton("Button", "Tune").Hugs(380), Kit.Label("Status").Grows());
}
