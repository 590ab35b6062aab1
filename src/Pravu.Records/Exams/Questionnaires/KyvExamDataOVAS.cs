namespace Pravu.Records;

/// <summary>The record of the oscillopsia rating: sitting, then walking, each out of ten.</summary>
public sealed class KyvExamDataOVAS : KyvExamDataVAS;
