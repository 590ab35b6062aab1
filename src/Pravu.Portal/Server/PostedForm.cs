using Microsoft.AspNetCore.Http;

namespace Pravu.Portal;

/// <summary>A form whose sender has been checked. Disposing of it gives back its files' buffers, and lets the next large upload in.</summary>
internal sealed record PostedForm(IFormCollection Fields, Patient Sender, IDisposable? Turn) : IDisposable
{
    public void Dispose()
    {
        foreach (var file in Fields.Files.OfType<HeldFile>())
            file.Dispose();
        Turn?.Dispose();
    }
}
