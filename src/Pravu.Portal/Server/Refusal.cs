namespace Pravu.Portal;

/// <summary>Ends a request with the reply "failure,REASON".</summary>
internal sealed class Refusal(string reason, int status = 400) : Exception(reason)
{
    public int Status => status;

    public static Refusal NotFound() => new("not_found", 404);

    public static Refusal Forbidden() => new("forbidden", 403);
}
