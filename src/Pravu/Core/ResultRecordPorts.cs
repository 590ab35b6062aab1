using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.Core;

/// <summary>Gives the records the results' rules, by which they word a score as her results row does.</summary>
internal static class ResultRecordPorts
{
    public static void Fill() => RecordPorts.Results = new ResultRules();
}
