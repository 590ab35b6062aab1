using Microsoft.AspNetCore.Http;

namespace Pravu.Portal;

/// <summary>A form whose sender has been checked. Disposing of it lets the next large upload in.</summary>
internal sealed record PostedForm(IFormCollection Fields, Patient Sender, IDisposable? Turn) : IDisposable
{
    public void Dispose() => Turn?.Dispose();
}
