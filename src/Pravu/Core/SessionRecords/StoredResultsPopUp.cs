using System.Globalization;
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Core;

/// <summary>Tells the patient, once, about results that this computer could not keep or could not read.</summary>
public sealed class StoredResultsPopUp : PopupMessage
{
    public override bool HoldsTips => true;

    private static readonly HashSet<string> s_told = [];

    public static StoredResultsPopUp Instance => Hud.Get<StoredResultsPopUp>();

    /// <summary>
    /// Shows, on the main menu, what she has not been told yet, where there is anything: once the records that are
    /// on their way have reached the server, or have taken as long as the menu waits for it.
    /// </summary>
    /// <returns>Whether there is anything to tell.</returns>
    public static bool ShowIfDue()
    {
        if (Due() is null)
            return false;
        CoroutineManager.Instance.Run(ShowOnceSent());
        return true;
    }

    private static Routine ShowOnceSent()
    {
        var deadline = Time.RealNow + MainMenuContextPhase.LongestWaitForServer;
        yield return Wait.While(() => DataRepository.Instance.LockedForSending && Time.RealNow < deadline);
        // Where she has left the menu meanwhile, she is told when she comes back to it.
        if (Scenes.ActiveName != MainMenu.SceneName || Due() is not var (told, title, message))
            yield break;

        s_told.Add(told);
        var popup = Instance;
        popup.Child<RichText>("TitleText").Text = Texts.Get(title);
        popup.SetupText(WhiteLabel.WhiteLabelText(message));
        popup.Object.BringToFront();
        popup.Display(true);
    }

    // Each is said once in a run. That her results reached the care team is not worth saying after she was told
    // that they had not yet, but that some have not is worth saying after she was told that they had.
    private static (string Told, string Title, string Message)? Due()
    {
        var records = DataRepository.Instance;
        var user = Account.Instance.Username;
        if (records.SetAsideCount > 0 && !s_told.Contains("unreadable"))
            return ("unreadable", "stored_results_unreadable_title", Unreadable(records.SetAsideCount));
        if (records.HasUnkeptRecords(user))
            return s_told.Contains("waiting " + user)
                ? null
                : ("waiting " + user, "stored_results_unkept_title", Texts.Get("stored_results_unkept_waiting"));
        return records.HasSentUnkeptRecords(user) && !s_told.Overlaps(["waiting " + user, "sent " + user])
            ? ("sent " + user, "stored_results_unkept_title", Texts.Get("stored_results_unkept_sent"))
            : null;
    }

    private static string Unreadable(int count) =>
        count == 1
            ? Texts.Get("stored_results_unreadable_one")
            : string.Format(CultureInfo.InvariantCulture, Texts.Get("stored_results_unreadable_many"), count);

    protected override void OnCreate() => Child<ButtonPanel>("OkButton").SetPressActions(Dismiss);

    [Template(nameof(StoredResultsPopUp))]
    private static Node Build() =>
        Kit.Dialog<StoredResultsPopUp>(
            Kit.IconHeading("TitleText", "ContentSaveAlertOutline", Theme.Warning),
            Kit.Body("MessageText"),
            Kit.ButtonRow(Kit.MainButton("OkButton").Reads("stored_results_ok"))
        );
}
