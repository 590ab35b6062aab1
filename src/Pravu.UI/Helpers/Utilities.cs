using System.Globalization;

namespace Pravu.UI;

/// <summary>Small helpers. Numbers and dates are read and written the same way on every machine.</summary>
public static partial class Utilities
{
    public static int? ParseInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    // No thousands separators: "12,5" is no number here, rather than 125.
    public static float? ParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>Reads "(1, 2, 3)". Components that are left out are 0.</summary>
    public static Vector3 StringToVector3(string element)
    {
        var pieces = element.Replace("(", "").Replace(")", "").Replace(" ", "").Split(',');
        float Component(int index) => ParseFloat(pieces.ElementAtOrDefault(index)) ?? 0;
        return pieces.Length > 3 ? Vector3.Zero : new Vector3(Component(0), Component(1), Component(2));
    }

    public static bool GetPlayerPrefBool(string prefString) => Preferences.GetString(prefString) is "True" or "true";

    public static List<T> EnumGetAllValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    /// <summary>The member with that name or number.</summary>
    public static T EnumFromStringDefaultable<T>(string? stringToParse, bool ignoreCase, T defaultValue)
        where T : struct, Enum => Enum.TryParse(stringToParse, ignoreCase, out T value) ? value : defaultValue;

    public static int GetRandomIndex(int collectionSize) => Chance.Range(0, collectionSize);

    public static T GetRandomEntry<T>(IList<T> collection, bool removeFromCollection = false)
    {
        var index = GetRandomIndex(collection.Count);
        var entry = collection[index];
        if (removeFromCollection)
            collection.RemoveAt(index);
        return entry;
    }

    public static float GetScreenDiagonalInPixels(Vector2 size) => size.Length();

    /// <summary>The direction from B to A in degrees, above 0 and up to 360: pointing right is 360.</summary>
    public static float Vector2ToAngle(Vector2 vectorA, Vector2 vectorB)
    {
        var angle = MathF.Atan2(vectorA.Y - vectorB.Y, vectorA.X - vectorB.X) / MathF.PI * 180;
        return angle <= 0 ? angle + 360 : angle;
    }
}
