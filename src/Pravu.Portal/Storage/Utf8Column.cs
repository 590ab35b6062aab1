namespace Pravu.Portal;

/// <summary>A column of the present row, as UTF-8 text; valid only until the row's reader returns.</summary>
internal delegate ReadOnlySpan<byte> Utf8Column(int column);
