/*
 * Handles one row, whose column spans end when it returns.
 */
namespace Pravu.Portal;

internal delegate void Utf8RowReader(Utf8Column column);
