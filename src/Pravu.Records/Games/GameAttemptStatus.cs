namespace Pravu.Records;

/// <summary>How an attempt of a game ended. The names are sent to the server as they stand.</summary>
public enum GameAttemptStatus
{
    MOVE_ON = 0,
    TRY_AGAIN = 1,
    RESTART = 2,
    QUIT = 3,
}
