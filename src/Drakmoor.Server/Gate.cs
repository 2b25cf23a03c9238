using System.Security.Cryptography;
using System.Text;

namespace Drakmoor.Server;

/// <summary>Lets well-formed requests that carry the pass value through to the scripts.</summary>
public sealed class Gate(string pass, Scripts scripts)
{
    private readonly byte[] passDigest = Digest(pass);

    public async Task<IResult> Answer(string script, HttpRequest request)
    {
        if (scripts.Find(script) is not { } run)
            return Results.NotFound();
        if (!request.HasFormContentType)
            return Results.BadRequest();
        try
        {
            var form = new Form(await request.ReadFormAsync(), Senders.Of(request.HttpContext));
            bool isAdmitted = CryptographicOperations.FixedTimeEquals(Digest(form["pass"]), passDigest);
            return Results.Text(isAdmitted ? run(form) : "Access ERROR");
        }
        catch (BadHttpRequestException refusal)
        {
            return Results.StatusCode(refusal.StatusCode);
        }
        catch (InvalidDataException)
        {
            return Results.BadRequest();
        }
    }

    /// <summary>Comparing digests keeps even the length of the pass value to itself.</summary>
    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
