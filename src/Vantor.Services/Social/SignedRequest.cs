/*
 * Collects a request's parameters and decides whether its signature was made with the given
 * secrets. Read comes first: it merges query, form and Authorization header into one lookup, with
 * the header's values percent-decoded. IsSignedWith then rebuilds the signed text from that
 * lookup, computes the HMAC-SHA1 and compares it with the oauth_signature sent. The indexer gives
 * handlers the same parameters that the signature covers.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Vantor.Parsing;

namespace Vantor.Services.Social;

/// <summary>A request's OAuth 1.0a parameters, and the check of its signature as RFC 5849 lays it down.</summary>
sealed class SignedRequest(HttpRequest request, ILookup<string, string> parameters)
{
    const string SignatureName = "oauth_signature";

    /// <summary>
    /// A missing parameter reads as an empty string, never null. If a name came from several
    /// places, the query's value wins over the form's, and the form's over the header's, as Read
    /// joins them in that order.
    /// </summary>
    public string this[string name] => parameters[name].FirstOrDefault() ?? "";

    /// <summary>Gathers the header's, the query's and a URL-encoded form's parameters; a multipart body is not signed.</summary>
    public static async Task<SignedRequest> Read(HttpRequest request)
    {
        var isPlainForm =
            request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.Ordinal) == true;
        var fields = request.Query.Concat(isPlainForm ? await request.FormOrEmpty() : FormCollection.Empty);
        var fromHeader = HeaderParameters(request.Headers.Authorization.ToString())
            .Select(parameter => (parameter.Name, Value: Uri.UnescapeDataString(parameter.Value)));
        var all = fields.Select(field => (Name: field.Key, Value: field.Value.ToString())).Concat(fromHeader);
        return new(request, all.ToLookup(each => each.Name, each => each.Value));
    }

    [SuppressMessage("Security", "CA5350", Justification = "OAuth 1.0a signs with HMAC-SHA1.")]
    public bool IsSignedWith(string consumerSecret, string tokenSecret)
    {
        // Names and values are escaped before they are sorted, because the order is defined on the
        // escaped text. The comparison is ordinal, so it does not depend on the culture. The
        // signature itself is left out, as it cannot cover itself.
        var pairs = parameters
            .Where(group => group.Key != SignatureName)
            .SelectMany(
                group => group,
                (group, value) => (Name: Uri.EscapeDataString(group.Key), Value: Uri.EscapeDataString(value))
            )
            .OrderBy(pair => pair.Name, StringComparer.Ordinal)
            .ThenBy(pair => pair.Value, StringComparer.Ordinal)
            .Select(pair => $"{pair.Name}={pair.Value}");
        // Join escapes the already escaped pairs once more, so a status of "a b" is "a%20b" in its
        // pair and "a%2520b" in the signed text.
        var signed = Join(request.Method, request.Origin().ToLowerInvariant() + request.Path, string.Join('&', pairs));
        var expected = Convert.ToBase64String(HMACSHA1.HashData(Join(consumerSecret, tokenSecret), signed));
        return CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(expected),
            Encoding.UTF8.GetBytes(this[SignatureName])
        );
    }

    /// <summary>
    /// Escaping leaves plain ASCII, so the encoding loses nothing. It also turns an "&amp;" inside
    /// a part into %26, which keeps the separators unambiguous. An empty last part still leaves its
    /// "&amp;", as in "secret&amp;".
    /// </summary>
    static byte[] Join(params string[] parts) =>
        Encoding.ASCII.GetBytes(string.Join('&', parts.Select(Uri.EscapeDataString)));

    /// <summary>Each oauth_name="value" of an Authorization header, wherever it stands, from left to right.</summary>
    static List<(string Name, string Value)> HeaderParameters(string header)
    {
        const string Prefix = "oauth_";
        List<(string, string)> found = [];
        var at = header.IndexOf(Prefix, StringComparison.Ordinal);
        while (at >= 0)
        {
            var nameEnd = at + Prefix.Length;
            while (nameEnd < header.Length && WordLetters.Includes(header[nameEnd]))
                nameEnd++;
            // Skips the =" after the name. In OAuth oauth_nonce="ab" the name spans 6 to 17, the
            // value starts at 19 and its closing quote is at 21. The name may end at the end of
            // the header, so the start is checked before IndexOf, which throws beyond the length.
            var valueStart = nameEnd + 2;
            var valueEnd = valueStart <= header.Length ? header.IndexOf('"', valueStart) : -1;
            if (nameEnd > at + Prefix.Length && header.AsSpan(nameEnd).StartsWith("=\"") && valueEnd >= 0)
            {
                found.Add((header[at..nameEnd], header[valueStart..valueEnd]));
                // The search resumes behind the closing quote, so an "oauth_" inside a value is
                // not taken for a parameter.
                at = header.IndexOf(Prefix, valueEnd + 1, StringComparison.Ordinal);
            }
            else
                at = header.IndexOf(Prefix, at + 1, StringComparison.Ordinal);
        }
        return found;
    }
}
