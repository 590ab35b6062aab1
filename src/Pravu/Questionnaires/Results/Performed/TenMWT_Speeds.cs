namespace Pravu.Questionnaires;

/// <summary>What the ten-metre walk's results share.</summary>
public static class TenMWT_Speeds
{
    /// <summary>The goal column: the result's goal text, with the speed to reach in it.</summary>
    public static string Goal(string name, float speed) =>
        Texts.Get(name + "_result_goal").Replace("{0}", ResultNumbers.Format(speed, NumberStyle.TwoDecimals));
}
