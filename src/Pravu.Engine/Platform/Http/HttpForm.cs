/*
 * Gathers the text fields and files of a post and turns them into an HTTP body. Http takes a Copy
 * when a request starts, so later additions do not reach the transfer running in the background.
 * The transfer then calls ToContent for each attempt, because a redirect that keeps the post needs
 * a new body.
 */
using System.Collections;
using System.Globalization;
using System.Net.Http.Headers;

namespace Pravu.Engine;

/// <summary>The fields of a post, in order; a name may repeat. Sent as multipart once it holds a file.</summary>
public sealed class HttpForm : IEnumerable<KeyValuePair<string, string>>
{
    private readonly List<KeyValuePair<string, string>> _fields = [];
    private readonly List<(string Name, string FileName, byte[] Bytes, string MediaType)> _files = [];

    public HttpForm Add(string name, string? value)
    {
        _fields.Add(new(name, value ?? ""));
        return this;
    }

    public HttpForm Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public HttpForm AddFile(string name, string fileName, byte[] bytes, string mediaType = "application/octet-stream")
    {
        _files.Add((name, fileName, bytes, mediaType));
        return this;
    }

    /// <summary>
    /// Gives the text fields only; files are left out. Being enumerable with Add methods is what
    /// permits the collection initializer syntax.
    /// </summary>
    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => _fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The lists are new but the file byte arrays are shared, so their contents must not change
    /// during a transfer.
    /// </summary>
    internal HttpForm Copy()
    {
        var copy = new HttpForm();
        copy._fields.AddRange(_fields);
        copy._files.AddRange(_files);
        return copy;
    }

    internal HttpContent ToContent()
    {
        if (_files.Count == 0)
            return new FormUrlEncodedContent(_fields);

        var content = new MultipartFormDataContent();
        foreach (var (name, value) in _fields)
            content.Add(new StringContent(value), name);
        foreach (var (name, fileName, bytes, mediaType) in _files)
        {
            var part = new ByteArrayContent(bytes) { Headers = { ContentType = new MediaTypeHeaderValue(mediaType) } };
            content.Add(part, name, fileName);
        }
        return content;
    }
}
