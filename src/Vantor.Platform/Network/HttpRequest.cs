using System.Text;

namespace Vantor.Platform;

/// <summary>One request, built up and then handed to <see cref="Http"/>.</summary>
public sealed class HttpRequest(HttpMethod method, string url)
{
    readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    readonly List<KeyValuePair<string, string>> fields = [];
    readonly List<FilePart> files = [];
    byte[]? body;

    /// <summary>How long to wait for the whole reply, in real time. The setting "http.timeoutSeconds" caps it.</summary>
    public TimeSpan? Timeout { get; set; }

    public static HttpRequest Get(string url) => new(HttpMethod.Get, url);

    public static HttpRequest Post(string url) => new(HttpMethod.Post, url);

    public HttpRequest WithHeader(string name, string value)
    {
        headers[name] = value;
        return this;
    }

    /// <summary>Adds a form field. The form is URL-encoded, or multipart once it has a file.</summary>
    public HttpRequest WithField(string name, string value)
    {
        fields.Add(new(name, value));
        return this;
    }

    public HttpRequest WithFile(string name, byte[] content, string fileName, string contentType)
    {
        files.Add(new(name, content, fileName, contentType));
        return this;
    }

    public HttpRequest WithBody(byte[] content, string? contentType = null)
    {
        body = content;
        return contentType is null ? this : WithHeader("Content-Type", contentType);
    }

    public HttpRequest WithJson(string json) => WithBody(Encoding.UTF8.GetBytes(json), "application/json");

    public HttpRequest WithTimeout(TimeSpan timeout)
    {
        Timeout = timeout;
        return this;
    }

    /// <exception cref="FormatException">The address is not a web address, or a header would break its line.</exception>
    internal HttpRequestMessage ToMessage()
    {
        if (!Links.IsWeb(url))
            throw new FormatException("Not an http or https address");

        var message = new HttpRequestMessage(method, url) { Content = Content() };
        foreach (var (name, value) in headers)
        {
            if (value.Any(char.IsControl))
                throw new FormatException($"The header {name} holds a control character");
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;

            // What the message refuses is a content header, which needs a content to sit on.
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    HttpContent? Content()
    {
        if (body is not null)
            return new ByteArrayContent(body);
        if (files.Count == 0)
            return fields.Count == 0 ? null : new FormUrlEncodedContent(fields);

        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        foreach (var file in files)
        {
            var part = new ByteArrayContent(file.Content) { Headers = { ContentType = new(file.ContentType) } };
            form.Add(part, file.Name, file.FileName);
        }
        return form;
    }

    sealed record FilePart(string Name, byte[] Content, string FileName, string ContentType);
}
