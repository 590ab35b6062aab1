/*
 * Fills a scrolling dialog with the credits of the current language. BringIn empties the list,
 * builds one column for each group and then shows the panel, so it can be called again after a
 * change of language.
 */
using Pravu.Core;

namespace Pravu.Accounts;

public sealed class CreditsScreen : AdaptiveUIPanel
{
    public void BringIn()
    {
        var list = Child<ScrollView>();
        // The copy lets children leave the list while the loop runs.
        foreach (var old in list.Content.Children.ToList())
            old.DestroyNow();

        var texts = ParamsLoader.Instance;
        // A language without credits falls back to the entry under the empty prefix, then to no
        // groups at all.
        foreach (
            var group in texts.CreditsGroups.GetValueOrDefault(texts.LanguagePrefix)
                ?? texts.CreditsGroups.GetValueOrDefault("", [])
        )
            Kit.Column("Group", group.Entries.Select(Line)).Spaced(4).Build(list.Content);

        SetButtonDelegate("CloseButton", Dismiss);
        Object.BringToFront();
        Display(true);
    }

    private static Node Line((bool IsRole, string Text) entry) =>
        (entry.IsRole ? Kit.Label("Role").Colored(Theme.Primary) : Kit.Body("Name")).Saying(entry.Text).Centered();

    [Template(nameof(CreditsScreen))]
    private static Node Build() =>
        Kit.TallDialog<CreditsScreen>(
            Kit.IconHeading("TitleText", "HeartOutline").Reads("credits_title"),
            Kit.ScrollList("Credits").Spaced(28).Grows(),
            Kit.ButtonRow(Kit.MainButton("CloseButton", "ArrowLeft").Reads("credits_back"))
        );
}
