/*
 * Shows a folder on the left and the open file on the right, and redraws them from a FileBrowser
 * that holds all the state. Button presses change the browser first and then call DisplayDirectory
 * or DisplayCurrentFile, because nothing here redraws by itself. File and cipher errors are caught
 * and logged in the browser, so after a failed action the redraw shows whatever state the browser
 * still has.
 */
using Pravu.Core;

namespace Pravu.DevTools;

/// <summary>Opens a text file, encrypts or decrypts it with the app's cipher, and saves a copy: how hosturl.dat is made.</summary>
public sealed class FileEncryptionTool : Component
{
    public const string SceneName = nameof(FileEncryptionTool);

    // Laying out a whole large file would stall the window. The copy always holds all of it.
    private const int MaxShownCharacters = 20_000;

    /// <summary>
    /// Starts in the folder that the process runs in.
    /// </summary>
    public FileBrowser Browser { get; } = new(Environment.CurrentDirectory);

    public void ChangeDirectory(string newPath)
    {
        Browser.ChangeDirectory(newPath);
        DisplayDirectory();
    }

    protected override void OnStart()
    {
        Child<ButtonPanel>("EncryptButton")
            .SetPressActions(() => Browser.EncryptCurrent(decrypt: false), DisplayCurrentFile);
        Child<ButtonPanel>("DecryptButton")
            .SetPressActions(() => Browser.EncryptCurrent(decrypt: true), DisplayCurrentFile);
        // A saved copy closes the open file and adds an entry to the folder, so both halves are
        // redrawn.
        Child<ButtonPanel>("CopyButton").SetPressActions(Browser.CopyCurrentFile, DisplayCurrentFile, DisplayDirectory);
        Child<ButtonPanel>("LeaveButton").SetPressActions(() => CoroutineManager.Instance.Run(Loader.LoadNextLevel()));
        DisplayDirectory();
        DisplayCurrentFile();
    }

    private void DisplayDirectory()
    {
        var list = Child<ScrollView>("Entries");
        // The list is rebuilt from nothing on each call; without this the old folder's entries
        // would stay among the new ones.
        list.Content.DestroyChildren();
        Child<RichText>("PathText").Text = Browser.CurrentPath;

        // At the root, the path with \"..\" resolves to the root again, so the entry is harmless
        // there and needs no special case.
        AddEntry("..", "ArrowUp", () => ChangeDirectory(Path.Combine(Browser.CurrentPath, "..")));
        // Entries begin with a separator, so the path is joined by plain concatenation. The
        // [FOLDER] suffix belongs to the label only and must stay out of the path.
        foreach (var folder in Browser.CurrentDirectoryFolders)
            AddEntry(folder + " [FOLDER]", "Folder", () => ChangeDirectory(Browser.CurrentPath + folder));
        // If the file can't be read, Open leaves the former contents and name in place, and the
        // redraw shows that file again.
        foreach (var file in Browser.CurrentDirectoryFiles)
            AddEntry(file, "FileOutline", () => Browser.Open(file), DisplayCurrentFile);
        list.VerticalPosition = 1;

        // Tags are turned off so that a file name containing markup is shown as it is spelled.
        void AddEntry(string label, string icon, params Action[] actions) =>
            Kit.SoftButton("Entry", icon)
                .Align(Anchor.Left)
                .Preset<RichText>(text =>
                    (text.ReadsTags, text.Text, text.Alignment) = (false, label, TextAlignment.Left)
                )
                .Instantiate<ButtonPanel>(list.Content)
                .SetPressActions(actions);
    }

    private void DisplayCurrentFile()
    {
        var text = Browser.CurrentFileContents;
        // Null means that no file is open, while an empty file has the text \"\" and still shows
        // its pane, so this must not become a test for emptiness.
        Child("FilePane").Active = text != null;
        Child("NoFileText").Active = text == null;
        Child<RichText>("CopyOutcomeText").Text = Browser.CopyOutcome;
        Child("CopyOutcomeText").Active = Browser.CopyOutcome.Length > 0;
        // A file of 25,000 characters shows its first 20,000 and an ellipsis. With null the
        // comparison is false, and the text falls through to an empty string.
        Child<RichText>("ContentsText").Text =
            text?.Length > MaxShownCharacters ? text[..MaxShownCharacters] + "…" : text ?? "";
    }

    /// <summary>
    /// Uses Of and not Framed, so there is no developer bar, and the pane brings a LeaveButton of
    /// its own that OnStart wires up. NoFileText covers the same right half as FilePane;
    /// DisplayCurrentFile keeps just one of them active.
    /// </summary>
    [Scene(SceneName)]
    private static Node Build() =>
        DeveloperScene.Of(
            new Node(
                "Tool",
                Pane(
                    "BrowserPane",
                    0,
                    Kit.QuietButton("LeaveButton", "ArrowLeft").Reads("dev_tools_back"),
                    Verbatim(Kit.Label("PathText")),
                    Verbatim(Kit.Caption("CopyOutcomeText")),
                    Kit.ScrollList("Entries").Grows()
                ),
                Pane(
                    "FilePane",
                    0.5f,
                    Kit.MainButton("CopyButton", "ContentSave").Saying("Save a Copy"),
                    Kit.ButtonRow(
                        Kit.QuietButton("EncryptButton", "Lock").Saying("Encrypt"),
                        Kit.QuietButton("DecryptButton", "LockOpenVariant").Saying("Decrypt")
                    ),
                    Kit.ScrollList("Contents", Verbatim(Kit.Body("ContentsText"))).Grows()
                ),
                Kit.Body("NoFileText").Reads("dev_tools_file_none").Muted().Centered().Span(0.5f, 0, 1, 1, Theme.Gap)
            )
                .Fill()
                .With<FileEncryptionTool>()
        );

    /// <summary>
    /// Each pane is half the width: left 0 spans 0 to 0.5, and left 0.5 spans 0.5 to 1.
    /// </summary>
    private static Node Pane(string name, float left, params Node[] children) =>
        Kit.SheetCard(name, children).KeepsHeight().Span(left, 0, left + 0.5f, 1, Theme.Gap);

    private static Node Verbatim(Node text) => text.Preset<RichText>(label => label.ReadsTags = false);
}
