using System.Globalization;
using Pravu.Accounts;

namespace Pravu.VestibularGames;

/// <summary>The most of each castle that the patient has knocked down, as a share, kept in her key store.</summary>
public sealed class RememberedTarget_CastleDamageInfo(Component host) : CoroutinableClass(host)
{
    public const string KeyPrefix = "castle_best_damage_";

    public Dictionary<string, float> CastleDamage { get; } = [];

    /// <summary>Whether the best results have been read; until then none is written, lest a worse one replace them.</summary>
    public bool Loaded { get; private set; }

    public static string GetBestDamageKey(string castleID) => KeyPrefix + castleID;

    public RoutineHandle LoadCastleDamage() =>
        Account.Instance.Requestinator.GetUserKeyStore(KeyPrefix + "%", OnLoadCastleDamageReply);

    public void OnLoadCastleDamageReply(bool success, string replyText)
    {
        if (!success)
            return;
        ParseCastleDamage(replyText);
        Loaded = true;
    }

    public void ParseCastleDamage(string replyText)
    {
        CastleDamage.Clear();
        foreach (var (key, value) in WebRequestinator.ParseKeyStore(replyText))
            if (key != "" && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var damage))
                CastleDamage.TryAdd(key, damage);
    }

    public float GetBestCastleDamage(string castleID) => CastleDamage.GetValueOrDefault(GetBestDamageKey(castleID));

    /// <summary>
    /// Only a better result is sent, compared with what was read at the start. When that read failed it is tried
    /// again first, and nothing is sent unless it succeeds.
    /// </summary>
    public RoutineHandle? SaveCastleDamage(string castleID, float damage)
    {
        if (!Loaded)
            return Run(LoadThenSave(castleID, damage));
        if (damage <= GetBestCastleDamage(castleID))
            return null;
        return Account.Instance.Requestinator.SetUserKeyStore(
            GetBestDamageKey(castleID),
            damage.ToString("f2", CultureInfo.InvariantCulture),
            OnSaveCastleDamageReply
        );
    }

    public void OnSaveCastleDamageReply(bool success, string replyText) { }

    public void DebugPrintCastleDamageDictionary() =>
        Log.Info(
            "||| Printing Castle Damage Values..."
                + string.Concat(CastleDamage.Select(pair => $"\nCastleDamage[{pair.Key}]: {pair.Value}"))
        );

    private Routine LoadThenSave(string castleID, float damage)
    {
        yield return LoadCastleDamage();
        if (Loaded)
            SaveCastleDamage(castleID, damage);
    }
}
