using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Drakmoor.Server.Tests;

/// <summary>The server on a TLS listener, as it serves other machines without a proxy in front.</summary>
public sealed class TlsTests : IDisposable
{
    private readonly string certificate = Path.Combine(
        Directory.CreateTempSubdirectory("drakmoor-tls-").FullName,
        "server.pfx"
    );

    public TlsTests()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        File.WriteAllBytes(certificate, made.Export(X509ContentType.Pfx));
    }

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(certificate)!, recursive: true);

    /// <summary>
    /// Only HTTP/1.1 is offered: a client that asks for HTTP/2 alone gets nothing, one that will take either gets
    /// HTTP/1.1; and a body too large is answered without a line of the framework's.
    /// </summary>
    [Fact]
    public async Task OnlyHttp11IsOfferedAndABodyRefusedHasNoLineButTheServersOwn()
    {
        using var server = Serve();

        for (int body = 0; body < 5; body++)
        {
            using var reply = await SendTooLarge(server, HttpVersionPolicy.RequestVersionOrLower);
            Assert.Equal(
                (HttpStatusCode.RequestEntityTooLarge, HttpVersion.Version11),
                (reply.StatusCode, reply.Version)
            );
        }

        await BodyTests.Eventually(() => server.Log.Any(line => line.Contains(" with 413: ")));
        await Assert.ThrowsAsync<HttpRequestException>(() =>
            SendTooLarge(server, HttpVersionPolicy.RequestVersionExact)
        );
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.DoesNotContain(server.Log, line => line.Contains("Microsoft.AspNetCore"));
    }

    /// <summary>A connection past its address's bound is closed before its handshake, with no plain answer to it.</summary>
    [Fact]
    public async Task AConnectionTurnedAwayGetsNoPlainBytes()
    {
        using var server = Serve();
        List<SslStream> held = [];
        // Each shakes hands before the next is opened, so that the server has taken every one of them in, in turn,
        // before the one too many comes.
        for (int connection = 0; connection < ConnectionTests.BoundsOf(server).FromOne; connection++)
        {
            var client = await RawConnection.Open(server, "127.0.2.1");
            var shaken = new SslStream(client.GetStream(), leaveInnerStreamOpen: false, (_, _, _, _) => true);
            await shaken.AuthenticateAsClientAsync(new SslClientAuthenticationOptions { TargetHost = "localhost" });
            held.Add(shaken);
        }

        using var oneTooMany = await RawConnection.Open(server, "127.0.2.1");
        var received = new Received(oneTooMany.GetStream());
        using var tls = new SslStream(received, leaveInnerStreamOpen: false, (_, _, _, _) => true);
        await Assert.ThrowsAnyAsync<Exception>(() =>
            tls.AuthenticateAsClientAsync(new SslClientAuthenticationOptions { TargetHost = "localhost" })
        );

        Assert.Empty(received.Bytes);
        // The server's log is read as it comes, which on a busy machine may be after the handshake has failed.
        await BodyTests.Eventually(() =>
            server.Log.Any(line => line.EndsWith("from 127.0.2.1 with 429: Too many connections from the address."))
        );
        held.ForEach(stream => stream.Dispose());
    }

    /// <summary>
    /// Plain HTTP to the TLS listener, a client that will speak HTTP/2 alone, and one that sends HTTP/2 over the
    /// HTTP/1.1 it agreed to, each have their line, with their address.
    /// </summary>
    [Fact]
    public async Task HandshakesThatFailAndHttp2SentAnywayHaveTheirLines()
    {
        using var server = Serve();

        using (var plain = await RawConnection.Open(server, "127.0.3.1"))
        {
            await RawConnection.AskForRanking(plain, keepOpen: false);
            Assert.DoesNotContain("HTTP/1.1", await RawConnection.ReplyOf(plain));
        }
        using (var http2Only = await RawConnection.Open(server, "127.0.3.2"))
        {
            using var tls = new SslStream(http2Only.GetStream(), false, (_, _, _, _) => true);
            await Assert.ThrowsAnyAsync<Exception>(() =>
                tls.AuthenticateAsClientAsync(Offering(SslApplicationProtocol.Http2))
            );
        }
        using (var http2Anyway = await RawConnection.Open(server, "127.0.3.3"))
        {
            using var tls = new SslStream(http2Anyway.GetStream(), false, (_, _, _, _) => true);
            await tls.AuthenticateAsClientAsync(Offering(SslApplicationProtocol.Http2, SslApplicationProtocol.Http11));
            Assert.Equal(SslApplicationProtocol.Http11, tls.NegotiatedApplicationProtocol);
            await tls.WriteAsync(Encoding.ASCII.GetBytes("PRI * HTTP/2.0\r\n\r\nSM\r\n\r\n"));
            // Kestrel answers as HTTP/2 would, that HTTP/1.1 is needed, and closes.
            try
            {
                while (await tls.ReadAsync(new byte[256]) > 0) { }
            }
            catch (IOException)
            {
                // Closed hard.
            }
        }

        await BodyTests.Eventually(() => server.Log.Any(line => line.Contains("from 127.0.3.3 with ")));
        Assert.Contains(server.Log, line => line.EndsWith("from 127.0.3.1 with 400: Its TLS handshake failed."));
        Assert.Contains(server.Log, line => line.EndsWith("from 127.0.3.2 with 400: Its TLS handshake failed."));
    }

    private ServerProcess Serve() =>
        new(1024, 1024, "https://127.0.0.1:0", ("Kestrel__Certificates__Default__Path", certificate));

    private static async Task<HttpResponseMessage> SendTooLarge(ServerProcess server, HttpVersionPolicy policy)
    {
        using var client = new HttpClient(
            new SocketsHttpHandler
            {
                UseProxy = false,
                SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true },
            }
        );
        using var content = new ByteArrayContent(new byte[Gate.LargestBody + 1]);
        content.Headers.ContentType = new("application/x-www-form-urlencoded");
        using var tooLarge = new HttpRequestMessage(HttpMethod.Post, server.Address + CommonData.server_user_update)
        {
            Content = content,
            Version = HttpVersion.Version20,
            VersionPolicy = policy,
        };
        // The answer comes before the body is read, and the connection closes after it: a client still writing the
        // body would often find it closed. Asked to wait, the client sends no body, and reads the answer.
        tooLarge.Headers.ExpectContinue = true;
        return await client.SendAsync(tooLarge);
    }

    private static SslClientAuthenticationOptions Offering(params SslApplicationProtocol[] protocols) =>
        new() { TargetHost = "localhost", ApplicationProtocols = [.. protocols] };

    /// <summary>A connection's stream that keeps every byte that came in by it.</summary>
    private sealed class Received(NetworkStream inner) : Stream
    {
        public List<byte> Bytes { get; } = [];

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
        {
            int read = await inner.ReadAsync(buffer, cancel);
            Bytes.AddRange(buffer[..read].ToArray());
            return read;
        }

        public override int Read(byte[] buffer, int offset, int count) =>
            ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default) =>
            inner.WriteAsync(buffer, cancel);

        public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

        public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

        public override void Flush() => inner.Flush();

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
