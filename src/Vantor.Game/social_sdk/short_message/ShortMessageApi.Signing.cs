/*
 * Signs requests to the short-message service and builds their Authorization header. One parameter
 * map carries everything: the caller puts in the request's own parameters, AddDefaultOAuthParams
 * adds the protocol values and the consumer secret, and GetFinalOAuthHeader signs the map and
 * picks out what the header shows. The map is changed on the way and holds secrets afterwards, so
 * it must not be sent as it is.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace com.halden.sidekit;

// OAuth 1.0a with HMAC-SHA1 (RFC 5849).
public static partial class ShortMessageApi
{
    const string ConsumerSecretName = "oauth_consumer_secret";
    const string TokenSecretName = "oauth_token_secret";
    const string SignatureName = "oauth_signature";
    const int LowestNonce = 123400;

    /// <summary>
    /// Only these and the signature reach the header. Other parameters, such as "status", are
    /// signed too but must travel in the form or the query.
    /// </summary>
    static readonly string[] OAuthParametersToIncludeInHeader =
    [
        "oauth_version",
        "oauth_nonce",
        "oauth_timestamp",
        "oauth_signature_method",
        "oauth_consumer_key",
        "oauth_token",
        "oauth_verifier",
    ];

    /// <summary>In the map only so that the signer finds them: never signed and never sent.</summary>
    static readonly string[] SecretParameters = [ConsumerSecretName, TokenSecretName, SignatureName];

    public static void AddDefaultOAuthParams(Parameters parameters, string consumerKey, string consumerSecret)
    {
        parameters["oauth_version"] = "1.0";
        parameters["oauth_nonce"] = GenerateNonce();
        parameters["oauth_timestamp"] = GenerateTimeStamp();
        parameters["oauth_signature_method"] = "HMAC-SHA1";
        parameters["oauth_consumer_key"] = consumerKey;
        parameters[ConsumerSecretName] = consumerSecret;
    }

    public static string GetHeaderWithAccessToken(
        string method,
        string url,
        string consumerKey,
        string consumerSecret,
        TwitterAccessTokenResponse response,
        Parameters parameters
    )
    {
        // Must come before signing: GenerateSignature reads the consumer secret by key and throws
        // if it is missing. A missing token secret is allowed.
        AddDefaultOAuthParams(parameters, consumerKey, consumerSecret);
        parameters["oauth_token"] = response.Token;
        parameters[TokenSecretName] = response.TokenSecret;
        return GetFinalOAuthHeader(method, url, parameters);
    }

    public static string GetFinalOAuthHeader(string method, string url, Parameters parameters)
    {
        // Stored in the map so that the line below can read it like the rest. SecretParameters
        // lists its name, so signing the same map again does not take in the old signature.
        parameters[SignatureName] = GenerateSignature(method, url, parameters);
        var names = OAuthParametersToIncludeInHeader
            .Where(parameters.ContainsKey)
            .Order(StringComparer.Ordinal)
            .Append(SignatureName);
        return "OAuth realm=\"Twitter API\""
            + string.Concat(names.Select(name => $",{name}=\"{UrlEncode(parameters[name])}\""));
    }

    [SuppressMessage("Security", "CA5350", Justification = "OAuth 1.0a signs with HMAC-SHA1.")]
    public static string GenerateSignature(string method, string url, Parameters parameters)
    {
        // Parameters are encoded twice, here and in the pair encoding: a value "a b" becomes
        // "a%20b" and then "a%2520b". A query in the url is cut off by NormalizeUrl, so its
        // parameters must be in the map to be signed.
        var signed = UrlEncode(parameters.Where(parameter => !SecretParameters.Contains(parameter.Key)));
        var text = $"{method}&{UrlEncode(NormalizeUrl(new Uri(url)))}&{signed}";
        // The "&" stays even without a token: consumer secret "cs" alone gives the key "cs&".
        var key =
            $"{UrlEncode(parameters[ConsumerSecretName])}&{UrlEncode(parameters.GetValueOrDefault(TokenSecretName))}";
        return Convert.ToBase64String(HMACSHA1.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(text)));
    }

    // Not from Chance: a nonce must not repeat when a seed does.
    public static string GenerateNonce() => RandomNumberGenerator.GetInt32(LowestNonce, int.MaxValue).ToString("X");

    /// <summary>
    /// Whole seconds since 1970 in UTC, rounded to the nearest: 10.6 gives 11.
    /// </summary>
    public static string GenerateTimeStamp() => $"{(long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds)}";

    /// <summary>
    /// Writes a space as %20 rather than "+", as the signature rules demand. Null counts as empty,
    /// which serves a missing token secret.
    /// </summary>
    public static string UrlEncode(string? value) => Uri.EscapeDataString(value ?? "");

    /// <summary>The sorted parameter string, encoded once more as the base string holds it.</summary>
    public static string UrlEncode(IEnumerable<KeyValuePair<string, string>> parameters) =>
        UrlEncode(
            string.Join(
                '&',
                parameters
                    .OrderBy(pair => pair.Key, StringComparer.Ordinal)
                    .Select(pair => $"{UrlEncode(pair.Key)}={UrlEncode(pair.Value)}")
            )
        );

    /// <summary>The address without its query or a default port.</summary>
    public static string NormalizeUrl(Uri url) => $"{url.Scheme}://{url.Authority}{url.AbsolutePath}";
}
