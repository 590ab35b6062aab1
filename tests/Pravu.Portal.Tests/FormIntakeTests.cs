/*
 * Tests that FormIntake holds a posted file complete and in a buffer of bounded size, whether or
 * not the request states its length. The test builds a real multipart body, hands it to Read as a
 * request, and looks at the array behind the file's memory.
 */
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Http;

namespace Pravu.Portal.Tests;

/// <summary>How a posted file is held while its request is answered.</summary>
public class FormIntakeTests
{
    private static readonly Patient s_sender = new(1, "demo", "", new Profile());

    [Theory]
    [InlineData(3_000, true)]
    [InlineData(3_000, false)]
    [InlineData(5_000_000, true)]
    public async Task A_file_is_held_in_a_buffer_no_bigger_than_its_body_needs(int bytes, bool lengthGiven)
    {
        var content = new byte[bytes];
        Random.Shared.NextBytes(content);
        var form = new MultipartFormDataContent { { new ByteArrayContent(content), "xml", "record.xml" } };
        var body = await form.ReadAsByteArrayAsync();
        var request = new DefaultHttpContext().Request;
        request.Method = "POST";
        request.ContentType = form.Headers.ContentType!.ToString();
        // Null stands for a request that does not state its length, so the reader cannot choose a
        // buffer by it.
        request.ContentLength = lengthGiven ? body.Length : null;
        request.Body = new MemoryStream(body);

        var intake = new FormIntake(largeBodiesAtOnce: 4, longestWait: TimeSpan.FromSeconds(1));
        using var posted = await intake.Read(request, Routes.LargestBody("data"), _ => Task.FromResult(s_sender));

        var file = Assert.IsType<HeldFile>(Assert.Single(posted.Fields.Files));
        Assert.Equal(content, file.Content.ToArray());
        // Content shows just the file's bytes; the array behind it shows how much memory is really
        // held.
        Assert.True(MemoryMarshal.TryGetArray(file.Content, out var held));
        // A body of unknown length may need the largest buffer; one of known length needs no more than itself.
        var most = lengthGiven ? 2 * body.Length : Routes.LargestFile * 2;
        Assert.InRange(held.Array!.Length, bytes, most);
    }
}
