using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Drakmoor.Server;

/// <summary>Lets well-formed requests that carry the pass value through to the scripts.</summary>
public sealed class Gate(string pass, Scripts scripts, Bodies bodies, Refusals refusals)
{
    /// <summary>
    /// The largest request body, in bytes. A veteran's upload is about 68 KB, and even with every number at its
    /// longest and an eighth more of everything it stays under 100 KB.
    /// </summary>
    public const int LargestBody = 256 * 1024;

    private readonly byte[] passDigest = Digest(pass);

    public async Task<IResult> Answer(string script, HttpRequest request)
    {
        if (scripts.Find(script) is not { } run)
            return Refuse(request, StatusCodes.Status404NotFound, "There is no such script.");
        if (FormKind.FaultOf(request.ContentType) is { } fault)
            return Refuse(request, StatusCodes.Status400BadRequest, fault);
        var sender = Senders.Of(request.HttpContext);
        Form form;
        try
        {
            form = new Form(await ReadForm(request, sender), sender, request.HttpContext.RequestAborted);
            await FormKind.CheckParts(request.ContentType, request.Body);
            // From here on its answer is on its way; a request whose place went to a newcomer while it came in is not
            // answered, so that nothing is done for it that its client would never hear of.
            if (!Connections.RequestIsIn())
                return Refuse(request, StatusCodes.Status503ServiceUnavailable, Connections.GivenAwayHere!);
            // The form holds all that the scripts read; the bytes that it came in need not wait with it for a check.
            request.Body = Stream.Null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or NotSupportedException)
        {
            // Kestrel's own refusal of the body, which it logs too.
            if (failure is BadHttpRequestException)
                KestrelRefusals.HaveBeenTold(request.HttpContext);
            return TurnAway(failure);
        }
        try
        {
            bool isAdmitted = CryptographicOperations.FixedTimeEquals(Digest(form["pass"]), passDigest);
            return Results.Text(isAdmitted ? await run(form) : "Access ERROR");
        }
        catch (Exception failure) when (failure is BadHttpRequestException or InvalidDataException)
        {
            return TurnAway(failure);
        }
        catch (OperationCanceledException)
            when (request.HttpContext.RequestAborted.IsCancellationRequested || Connections.GivenAwayHere != null)
        {
            // Nobody is left to answer, or its place went to a newcomer before its work began.
            return Results.Empty;
        }

        // The client's fault, not the server's, unless its place went to a newcomer: one line is enough.
        IResult TurnAway(Exception failure) =>
            Connections.GivenAwayHere is { } why
                ? Refuse(request, StatusCodes.Status503ServiceUnavailable, why)
                : Refuse(
                    request,
                    failure is BadHttpRequestException refusal ? refusal.StatusCode : StatusCodes.Status400BadRequest,
                    $"{failure.GetType().Name}: {failure.Message}"
                );
    }

    private IResult Refuse(HttpRequest request, int status, string reason)
    {
        refusals.Log(request.HttpContext, status, reason);
        return Results.StatusCode(status);
    }

    /// <summary>
    /// Takes the whole body into memory before the form is read from it. Whatever fails while it comes in fails in
    /// the connection, or in what the client sent, such as a chunk size past all bounds; and once it is in memory,
    /// whatever fails in reading the form, such as a charset that is refused or a multipart body cut short, fails in
    /// what was sent, for nothing else is touched: no file of the server, and no connection.
    /// </summary>
    /// <exception cref="IOException">The client sent too much or too little, broke off or was too slow.</exception>
    /// <exception cref="InvalidDataException">The form breaks the rules of its kind, or a limit.</exception>
    /// <exception cref="NotSupportedException">The form names a charset that is not taken.</exception>
    private async Task<IFormCollection> ReadForm(HttpRequest request, IPAddress sender)
    {
        request.Body = await bodies.Receive(request.HttpContext, sender);
        return await request.ReadFormAsync();
    }

    /// <summary>Comparing digests keeps even the length of the pass value to itself.</summary>
    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
