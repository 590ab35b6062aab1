namespace Pravu.Records;

/// <summary>A record of a vestibular game that is sent by itself, outside a routine of exercises.</summary>
public interface IVestibularRecord
{
    string RoutineName { get; }
    string ActivityName { get; }
    string Prefix { get; }

    DataParamGroup Report();
}
