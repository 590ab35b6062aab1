using System.Globalization;
using Pravu.Accounts;

namespace Pravu.VestibularGames;

/// <summary>The most of each castle that the patient has knocked down, kept in her key store.</summary>
public sealed class RememberedTarget_CastleDamageInfo
{
    public const string KeyPrefix = "castle_best_damage_";

    private readonly Dictionary<string, float> _best = [];

    public RoutineHandle LoadCastleDamage() =>
        Account.Instance.Requestinator.GetUserKeyStore(
            KeyPrefix + "%",
            (success, reply) =>
            {
                if (success)
                    ParseCastleDamage(reply);
            }
        );

    public void ParseCastleDamage(string reply)
    {
        _best.Clear();
        foreach (var (key, value) in WebRequestinator.ParseKeyStore(reply))
            if (key != "" && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var damage))
                _best.TryAdd(key, damage);
    }

    public float GetBestCastleDamage(string castleID) => _best.GetValueOrDefault(KeyPrefix + castleID);

    /// <summary>Only a better result is sent; the one loaded at the start stays the one compared with.</summary>
    public RoutineHandle? SaveCastleDamage(string castleID, float damage) =>
        damage > GetBestCastleDamage(castleID)
            ? Account.Instance.Requestinator.SetUserKeyStore(
                KeyPrefix + castleID,
                damage.ToString("f2", CultureInfo.InvariantCulture)
            )
            : null;
}
