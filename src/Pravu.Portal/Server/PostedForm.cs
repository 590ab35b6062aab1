using Microsoft.AspNetCore.Http;

namespace Pravu.Portal;

/// <summary>A form whose sender has been checked. Disposing of it gives back its files' buffers, and lets the next large upload in.</summary>
internal sealed record PostedForm(IFormCollection Fields, Patient Sender, IDisposable? Turn) : IDisposable
{
    public void Dispose() => Release(Fields.Files, Turn);

    public static void Release(IEnumerable<IFormFile> files, IDisposable? turn)
    {
        foreach (var file in files.OfType<HeldFile>())
            file.Dispose();
        turn?.Dispose();
    }
}
