namespace Pravu.Accounts;

/// <param name="replyText">On failure the server's "failure,REASON", or one of the errors of <see cref="Replies"/>.</param>
public delegate void ReplyHandler(bool success, string replyText);
