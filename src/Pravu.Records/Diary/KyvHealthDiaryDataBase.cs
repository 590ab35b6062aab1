/*
 * Gives health-diary records one routine name and a send time, and leaves prefix, activity and
 * values to each.
 */
namespace Pravu.Records;

public abstract class KyvHealthDiaryDataBase(DateTime dataSendDatetime)
{
    public const string RoutineName = "health_diary";

    public DateTime DataSendDatetime { get; set; } = dataSendDatetime;
    public abstract string Prefix { get; }
    public abstract string ActivityName { get; }

    public abstract DataParamGroup Report();
}
