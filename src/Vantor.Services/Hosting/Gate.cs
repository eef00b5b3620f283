using System.Security.Cryptography;
using System.Text;

namespace Vantor.Services;

/// <summary>
/// Lets in the game's own clients and no other program on the machine. Every request must name the services by the
/// game's host name or by the loopback address and port, which keeps out a web page that has only found the port, and
/// must carry this launch's secret. The secret is held in memory alone.
/// </summary>
sealed class Gate(string? hostName)
{
    const int SecretBytes = 32;

    readonly byte[] secret = Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(SecretBytes * 2));

    public string Secret => Encoding.ASCII.GetString(secret);

    public Task Admit(HttpContext context, RequestDelegate next)
    {
        if (!IsOwnHost(context))
            return Refuse(context, StatusCodes.Status400BadRequest);
        if (!HoldsSecret(context.Request))
            return Refuse(context, StatusCodes.Status401Unauthorized);
        return next(context);
    }

    bool IsOwnHost(HttpContext context)
    {
        var host = context.Request.Host.Value ?? "";
        return host == $"127.0.0.1:{context.Connection.LocalPort}"
            || (hostName is not null && string.Equals(host, hostName, StringComparison.OrdinalIgnoreCase));
    }

    bool HoldsSecret(HttpRequest request) =>
        request.Headers[LocalServices.SecretHeader] is [{ } given]
        && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(given), secret);

    // A refusal says no more than its status, so it tells a stranger nothing of the routes behind it.
    static Task Refuse(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }
}
