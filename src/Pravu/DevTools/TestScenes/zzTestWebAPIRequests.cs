/*
 * Alternates between two key prompts without end: L sends a login request with the configured test
 * account, and C leads back to the first prompt. TestLoop yields the request's handle before it
 * asks for C, and OnLoginTestReply logs the outcome with the reply masked.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.DevTools;

/// <summary>Sends the server's login request for the developer's test account, each time L is pressed.</summary>
public sealed class zzTestWebAPIRequests : Component
{
    public string Username { get; set; } = Settings.DeveloperTestLogin;
    public string Password { get; set; } = Settings.DeveloperTestPassword;

    /// <summary>
    /// Writes the prompt first, then holds the calling routine until the key is pressed.
    /// </summary>
    public static Routine WaitforKeypress(string message, Key key)
    {
        SceneNotes.Write(message);
        yield return Wait.Until(() => Keyboard.WasPressed(key));
    }

    /// <summary>
    /// A new session is begun before each request, so repeated tries do not share one. The handle
    /// is returned for the caller to yield on.
    /// </summary>
    public RoutineHandle TestLoginAPIRequest()
    {
        DataRepository.Instance.BeginNewSession();
        return Account.Instance.Requestinator.SendLoginRequest(Username, Password, OnLoginTestReply);
    }

    // The reply holds the session number and the account's name: only its outcome is logged as it came.
    public void OnLoginTestReply(bool success, string messageText) =>
        SceneNotes.Write(
            (success ? "Login Success\nmessageText=" : "Login Failure\nmessageText=") + LoginReplyMask.Mask(messageText)
        );

    protected override void OnStart()
    {
        // The notice does not stop the scene: the loop starts and reads keys either way.
        if (Username.Length == 0)
            SceneNotes.Write(Texts.Get("dev_tools_needs_test_account"));
        Run(TestLoop());
    }

    private Routine TestLoop()
    {
        while (true)
        {
            yield return Wait.For(WaitforKeypress("Press L to try login...", Key.L));
            yield return TestLoginAPIRequest();
            yield return Wait.For(WaitforKeypress("Press C to clear and try again...", Key.C));
        }
    }

    [Scene(nameof(zzTestWebAPIRequests))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_web_requests",
            "Web",
            new Node("Tool", SceneNotes.Card().Fill()).With<zzTestWebAPIRequests>()
        );
}
