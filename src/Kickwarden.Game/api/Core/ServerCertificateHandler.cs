using System.Net.Security;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The certificate policy of every request the game sends: it accepts exactly what the platform's standard
/// validation accepts, a chain to a trusted root and a host name that matches the address.
/// </summary>
public sealed class ServerCertificateHandler
{
    public bool ValidateCertificate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None;

    /// <summary>A connection handler carrying a new policy, on TLS 1.2 or later.</summary>
    public static SocketsHttpHandler CreateHttpHandler(bool followRedirects) => new()
    {
        AllowAutoRedirect = followRedirects,
        SslOptions =
        {
            RemoteCertificateValidationCallback = new ServerCertificateHandler().ValidateCertificate,
            EnabledSslProtocols = SslProtocols.Tls12 | SslProtocols.Tls13,
        },
    };
}
