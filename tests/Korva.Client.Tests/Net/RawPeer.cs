using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Korva.Client.Tests.Net;

/// <summary>The server's end of one connection.</summary>
sealed class RawPeer(Socket socket) : IDisposable
{
    public NetworkStream Stream { get; } = new(socket, ownsSocket: true) { ReadTimeout = 60_000, Socket = { NoDelay = true } };

    public void Write(ReadOnlySpan<byte> bytes) => Stream.Write(bytes);

    public void Write(string text) => Write(Encoding.UTF8.GetBytes(text));

    public byte[] Read(int count)
    {
        byte[] bytes = new byte[count];
        Stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>An HTTP request: its headers, with "" for the first line, and its body.</summary>
    public (Dictionary<string, string> Headers, string Body) ReadRequest()
    {
        string head = "";
        while (!head.EndsWith("\r\n\r\n")) head += (char)Read(1)[0];
        string[] lines = head.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines[1..].Select(line => line.Split(':', 2)).ToDictionary(pair => pair[0], pair => pair[1].Trim());
        headers[""] = lines[0];
        return (headers, Encoding.UTF8.GetString(Read(int.Parse(headers.GetValueOrDefault("Content-Length", "0")))));
    }

    public void Reply(string body, int status = 200, string headers = "") =>
        Write($"HTTP/1.1 {status} X\r\nConnection: close\r\n{headers}Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    /// <summary>Answers a TLS handshake with a certificate that nobody trusts. True when the other end took it.</summary>
    public bool OfferUntrustedCertificate()
    {
        using var key = RSA.Create(2048);
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        using var tls = new SslStream(Stream, leaveInnerStreamOpen: true);
        try
        {
            // The server's half of the handshake may end before the client has judged the certificate. A client that took it speaks.
            tls.AuthenticateAsServer(certificate);
            return tls.Read(new byte[1]) > 0;
        }
        catch (Exception failure) when (failure is AuthenticationException or IOException)
        {
            return false;
        }
    }

    /// <summary>Breaks the connection without the closing handshake.</summary>
    public void Reset() => socket.Close(0);

    public void Dispose() => Stream.Dispose();
}
