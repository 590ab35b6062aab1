using System.Xml;
using System.Xml.Linq;
using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>Holds the patient's save game, and runs the loads of a sign-in and the clears of a sign-out.</summary>
public sealed class PravuGameState : Component
{
    private const string FileName = StateVariables.SAVEGAME_FILE_NAME + ".xml";

    private static PravuGameState? s_instance;

    private XElement? _metaState;

    public static PravuGameState Instance =>
        s_instance.Alive() ?? new SceneObject(nameof(PravuGameState)).Add<PravuGameState>();

    /// <summary>The patient's own folder; empty until their save game has been downloaded.</summary>
    public static string GameDirectory { get; private set; } = "";

    /// <summary>The loads of this sign-in have been started.</summary>
    public bool Initialized { get; private set; }

    /// <summary>Keeps a local copy of the downloaded save game.</summary>
    public bool DebugOldSaveFile { get; set; }

    /// <summary>The save game; the built-in one when the patient has none, or nobody is signed in.</summary>
    public XElement MetaState
    {
        get
        {
            if (Account.Instance.IsLoggedIn)
                return _metaState ??= TryLoadOldData() ?? LoadDefault();
            _metaState = null;
            return LoadDefault();
        }
        set => _metaState = value;
    }

    public static void ClearData()
    {
        GameDirectory = "";
        s_instance?._metaState = null;
    }

    public Routine DownloadData()
    {
        Log.Info("DownloadData() started");
        yield return Account.Instance.Requestinator.SendLoadGameRequest(Account.Instance.Username, OnLoadGameReply);
        yield return Wait.Frame;
    }

    public void OnLoadGameReply(bool success, string replyText)
    {
        if (!success)
            return;

        GameDirectory = Path.Combine(DirectoryUtil.SaveDirectory, SafeFile.Name(Account.Instance.Username));
        try
        {
            ChooseNewer(XMLUtilities.Parse(replyText, LoadOptions.PreserveWhitespace));
        }
        catch (Exception error) when (error is XmlException or FormatException || SafeFile.IsFileError(error))
        {
            Log.Error("PravuGameState.OnLoadGameReply() - Failure - " + error.Message);
        }
    }

    /// <summary>Runs every <see cref="OnSignInAttribute"/> method, once for each sign-in.</summary>
    public void InitGameState()
    {
        if (Initialized)
            return;
        SessionHooks.App.SignIn();
        Initialized = true;
    }

    /// <summary>Runs every <see cref="OnSignOutAttribute"/> method.</summary>
    public void ClearGameState()
    {
        Initialized = false;
        SessionHooks.App.SignOut();
    }

    /// <summary>Fetches the same patient's data afresh.</summary>
    public void ReloadGameState()
    {
        SessionHooks.App.Reload();
        Initialized = true;
    }

    protected override void OnCreate()
    {
        if (s_instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        s_instance = this;
        Object.Persists = true;
        Platform.KeepAwake?.Invoke();
    }

    private void ChooseNewer(XElement server)
    {
        if (TryLoadOldData() is { } local && DateModified(local) > DateModified(server))
        {
            _metaState = local;
            return;
        }

        _metaState = server;
        if (DebugOldSaveFile)
            SafeFile.Write(Path.Combine(GameDirectory, FileName), XMLUtilities.ToByteArray(server));
    }

    private static DateTimeOffset DateModified(XElement saveGame) =>
        XmlConvert.ToDateTimeOffset(saveGame.Element(StateVariables.DATE_MODIFIED)?.Value ?? "");

    private static XElement? TryLoadOldData()
    {
        var path = Path.Combine(GameDirectory, FileName);
        return GameDirectory != "" && File.Exists(path) ? XMLUtilities.ReadFile(path) : null;
    }

    private static XElement LoadDefault()
    {
        Log.Warning("No local save path set, loading from Default XML file instead of requested file.");
        return XMLUtilities.GetFileAsXElement(StateVariables.DEFAULT_SAVEGAME_FILE_NAME);
    }
}
