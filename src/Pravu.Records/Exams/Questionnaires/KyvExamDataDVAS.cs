namespace Pravu.Records;

/// <summary>The record of the disequilibrium rating: sitting, then walking, each out of ten.</summary>
public sealed class KyvExamDataDVAS : KyvExamDataVAS;
