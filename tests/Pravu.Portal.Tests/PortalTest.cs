using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Pravu.Portal.Tests;

/// <summary>A portal of its own for each test, spoken to over HTTP as the app would.</summary>
public abstract class PortalTest : IDisposable
{
    // A request that asks first whether its body is wanted waits for the answer, as long as a busy machine takes to
    // give it: sent after a second's wait, a body that the portal refuses meets a closed connection instead.
    protected static readonly HttpClient Client = new(
        new SocketsHttpHandler { Expect100ContinueTimeout = TimeSpan.FromMinutes(1) }
    );

    protected PortalTest() => Portal = Open();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("pravu-portal-").FullName;
    protected LocalPortal Portal { get; private set; }
    protected string User { get; set; } = "demo";

    /// <summary>Whether passwords are hashed cheaply and the disk is not waited for.</summary>
    protected virtual bool Throwaway => true;

    /// <summary>A Monday.</summary>
    protected DateTimeOffset Now { get; set; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.FromHours(-5));

    public void Dispose()
    {
        Portal.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected void Restart()
    {
        Portal.Dispose();
        Portal = Open();
    }

    /// <summary>Posts fields written "name=value", with the sign-in fields that are not among them.</summary>
    protected string Post(string path, params string[] fields) => Encoding.UTF8.GetString(Send(path, Form(fields)));

    protected JsonNode Json(string path, params string[] fields) => JsonNode.Parse(Post(path, fields))!;

    protected string PostFile(string path, string part, byte[] content, params string[] fields)
    {
        var form = Form(fields);
        form.Add(new ByteArrayContent(content), part, "../file");
        return Encoding.UTF8.GetString(Send(path, form));
    }

    protected string Upload(XElement record) => PostFile("data", "xml", Encoding.UTF8.GetBytes(record.ToString()));

    /// <summary>A record made a minute after the one before.</summary>
    protected XElement Record(string activity, string routine, params string[] parameters)
    {
        Now = Now.AddMinutes(1);
        return new XElement(
            "Pravu_" + activity,
            new XAttribute("guid", User),
            new XAttribute("datetime", $"{Now:yyyy-MM-dd HH-mm-ss-fff zz}00"),
            new XAttribute("routine", $"{routine},{Now:o}"),
            new XAttribute("complete", "True"),
            new XElement(
                "event",
                parameters.Select(Split).Select(p => new XElement("parameter", new XAttribute("type", p.Name), p.Value))
            )
        );
    }

    protected static XElement With(XElement record, string attribute, object value)
    {
        record.SetAttributeValue(attribute, value);
        return record;
    }

    protected MultipartFormDataContent Form(params string[] fields)
    {
        var given = fields.Select(Split).ToList();
        (string Name, string Value)[] signIn =
        [
            ("username", User),
            ("password", User),
            ("secret_key", Portal.ServerKey),
        ];
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in given.Concat(signIn.ExceptBy(given.Select(f => f.Name), f => f.Name)))
            form.Add(new StringContent(value), name);
        return form;
    }

    protected byte[] Send(string path, HttpContent content)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Portal.ServerUrl + path) { Content = content };
        request.Headers.ExpectContinue = true;
        using var response = Client.Send(request);
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return body.ToArray();
    }

    private LocalPortal Open() =>
        new LocalPortal(new PortalOptions(Folder) { Throwaway = Throwaway, Clock = () => Now }).Start();

    private static (string Name, string Value) Split(string field) => (field.Split('=')[0], field.Split('=', 2)[1]);
}
