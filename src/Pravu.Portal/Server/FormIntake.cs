using System.Buffers;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;
using Microsoft.Net.Http.Headers;

namespace Pravu.Portal;

/// <summary>
/// Reads a posted form, and checks its sender before it reads any file in it: the app sends its fields first and
/// its files last. Only a few large bodies are held at once, so that uploads cannot fill the memory.
/// </summary>
internal sealed class FormIntake(int largeBodiesAtOnce, TimeSpan longestWait)
{
    /// <summary>All the fields of a form together, and any body without a file.</summary>
    public const int LargestFields = 1024 * 1024;

    private const int MostValues = 10_000;

    private readonly SemaphoreSlim largeBodies = new(largeBodiesAtOnce);

    // Files are read into these, and handed on where they lie.
    private readonly ArrayPool<byte> buffers = ArrayPool<byte>.Create(Routes.LargestFile, largeBodiesAtOnce);

    /// <param name="largest">The most bytes that the body may hold.</param>
    /// <param name="admit">Checks the sender from the fields so far, and refuses it by throwing.</param>
    public async Task<PostedForm> Read(HttpRequest request, long largest, Func<IFormCollection, Task<Patient>> admit)
    {
        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = largest;
        if (request.ContentLength > largest)
            throw TooLarge();
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type))
            throw Call.Bad("form");

        try
        {
            if (type.MediaType.Equals("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
                return await ReadFields(request, admit);
            if (type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase))
                return await ReadParts(
                    request,
                    HeaderUtilities.RemoveQuotes(type.Boundary).Value ?? "",
                    largest,
                    admit
                );
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw TooLarge();
        }
        catch (InvalidDataException error) when (error.Message.Contains("limit", StringComparison.Ordinal))
        {
            throw TooLarge();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or OperationCanceledException)
        {
            throw Call.Bad("form");
        }
        throw Call.Bad("form");
    }

    private static async Task<PostedForm> ReadFields(HttpRequest request, Func<IFormCollection, Task<Patient>> admit)
    {
        if (request.ContentLength is not <= LargestFields)
            throw TooLarge();
        using var reader = new FormReader(request.Body) { ValueCountLimit = MostValues };
        var fields = new FormCollection(await reader.ReadFormAsync());
        return new PostedForm(fields, await admit(fields), null);
    }

    private async Task<PostedForm> ReadParts(
        HttpRequest request,
        string boundary,
        long largest,
        Func<IFormCollection, Task<Patient>> admit
    )
    {
        var fields = new KeyValueAccumulator();
        var files = new FormFileCollection();
        var (fieldBytes, values) = (0, 0);
        Patient? sender = null;
        IDisposable? turn = null;
        try
        {
            var parts = new MultipartReader(boundary, request.Body) { BodyLengthLimit = largest };
            while (await parts.ReadNextSectionAsync() is { } part)
            {
                if (++values > MostValues)
                    throw TooLarge();
                var disposition = part.GetContentDispositionHeader() ?? throw Call.Bad("form");
                var name = HeaderUtilities.RemoveQuotes(disposition.Name).Value ?? "";
                if (!disposition.IsFileDisposition())
                {
                    var value = await ReadText(part.Body, LargestFields - fieldBytes);
                    fieldBytes += Encoding.UTF8.GetByteCount(value);
                    fields.Append(name, value);
                    continue;
                }

                // Who sent it is known before the file is read, and only a few large files are held at once.
                sender ??= await admit(Form(fields, files));
                if (turn == null && request.ContentLength is not <= LargestFields)
                    turn = await TakeTurn();
                var fileName = HeaderUtilities.RemoveQuotes(disposition.FileName).Value ?? "";
                files.Add(
                    await ReadFile(part.Body, name, fileName, Math.Min(largest, request.ContentLength ?? largest))
                );
            }

            var form = Form(fields, files);
            return new PostedForm(form, sender ?? await admit(form), turn);
        }
        catch
        {
            PostedForm.Release(files, turn);
            throw;
        }
    }

    private static FormCollection Form(KeyValueAccumulator fields, FormFileCollection files) =>
        new(new Dictionary<string, StringValues>(fields.GetResults()), files);

    private async Task<IDisposable> TakeTurn()
    {
        if (!await largeBodies.WaitAsync(longestWait))
            throw new Refusal("busy", 503);
        return new Turn(largeBodies);
    }

    /// <param name="largest">
    /// The most that the file can hold: no more than the body that carries it, so that a record of a few kilobytes is
    /// not read into a buffer made for the largest file, which the pool would then keep.
    /// </param>
    private async Task<HeldFile> ReadFile(Stream body, string name, string fileName, long largest)
    {
        var buffer = buffers.Rent((int)Math.Min(largest, Routes.LargestFile));
        try
        {
            var length = 0;
            int read;
            while ((read = await body.ReadAsync(buffer.AsMemory(length))) > 0)
                if ((length += read) == buffer.Length)
                    throw TooLarge();
            return new HeldFile(name, fileName, buffer, length, buffers);
        }
        catch
        {
            buffers.Return(buffer);
            throw;
        }
    }

    private static async Task<string> ReadText(Stream body, int largest)
    {
        var bytes = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(buffer)) > 0)
        {
            if (bytes.Length + read > largest)
                throw TooLarge();
            bytes.Write(buffer, 0, read);
        }
        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    private static Refusal TooLarge() => new("too_large", StatusCodes.Status413PayloadTooLarge);

    private sealed class Turn(SemaphoreSlim turns) : IDisposable
    {
        private int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                turns.Release();
        }
    }
}
