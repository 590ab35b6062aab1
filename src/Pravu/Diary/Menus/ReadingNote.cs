using Pravu.Accounts;

namespace Pravu.Diary;

/// <summary>
/// What a screen of the diary shows while her records are read from the server, or when they could not be: a spinner,
/// or a word of why and a button to try again.
/// </summary>
public static class ReadingNote
{
    /// <param name="unreadKey">The text that says what cannot be done until they are read.</param>
    /// <param name="across">Side by side, where the screen is wide and the note should take little of its height.</param>
    public static Node Build(string name, string unreadKey, string tryAgainButton, bool across = false)
    {
        var unread = Kit.Note("Unread", "CloudOffOutline", Theme.Warning, Theme.WarningWash)
            .Reads(unreadKey)
            .Inactive();
        Node[] parts =
        [
            VUQ_LoadingSection.Build("Reading"),
            across ? unread.Grows() : unread,
            Kit.MainButton(tryAgainButton, "Refresh").Hugs(320).Inactive(),
        ];
        return (across ? Kit.Row(name, parts) : Kit.Column(name, parts))
            .Spaced(Theme.Gap)
            .Align(Anchor.Center)
            .Inactive();
    }

    /// <summary>Shows the spinner while reading, else the word of why with its button.</summary>
    public static void Show(SceneObject note, ButtonInfo tryAgain, bool reading)
    {
        note.Active = true;
        note.Child("Reading").Active = reading;
        note.Child("Unread").Active = tryAgain.Button.Object.Active = !reading;
    }
}
