using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Drakmoor.Server;

/// <summary>
/// What a request's body must be: a form, as the game sends it, in UTF-8 or with no charset named, which reads as
/// UTF-8. A form in any other charset would be read as UTF-8 all the same, and its names and passwords garbled.
/// </summary>
public static class FormKind
{
    private const string UrlEncoded = "application/x-www-form-urlencoded";
    private const string Multipart = "multipart/form-data";
    private const string Taken = "utf-8";

    /// <summary>Why a body of the content type is not taken; null if it is.</summary>
    public static string? FaultOf(string? contentType)
    {
        if (string.IsNullOrEmpty(contentType))
            return "It has no content type.";
        if (!MediaTypeHeaderValue.TryParse(contentType, out var kind))
            return "Its content type cannot be read.";
        return IsForm(kind.MediaType.Value) ? CharsetFaultOf(kind) : $"It is {kind.MediaType}, not a form.";
    }

    /// <summary>
    /// Each part of a multipart form may name a charset of its own, which must be UTF-8 too. The form has been read,
    /// so its parts are whole.
    /// </summary>
    /// <param name="body">The whole body, which can be read again.</param>
    /// <exception cref="InvalidDataException">A part names another charset.</exception>
    public static async Task CheckParts(string? contentType, Stream body)
    {
        if (!MediaTypeHeaderValue.TryParse(contentType, out var kind) || !IsMultipart(kind.MediaType.Value))
            return;
        body.Position = 0;
        var parts = new MultipartReader(HeaderUtilities.RemoveQuotes(kind.Boundary).Value!, body);
        while (await parts.ReadNextSectionAsync() is { } part)
        {
            if (
                MediaTypeHeaderValue.TryParse(part.ContentType, out var partKind)
                && CharsetFaultOf(partKind) is { } fault
            )
                throw new InvalidDataException($"A part: {fault}");
        }
    }

    private static string? CharsetFaultOf(MediaTypeHeaderValue kind) =>
        kind.Parameters.FirstOrDefault(parameter => IsCharset(parameter) && !IsTaken(parameter.Value.Value))
            is { } other
            ? $"Its charset is {other.Value}, not UTF-8."
            : null;

    private static bool IsForm(string? mediaType) =>
        UrlEncoded.Equals(mediaType, StringComparison.OrdinalIgnoreCase) || IsMultipart(mediaType);

    private static bool IsMultipart(string? mediaType) =>
        Multipart.Equals(mediaType, StringComparison.OrdinalIgnoreCase);

    private static bool IsCharset(NameValueHeaderValue parameter) =>
        parameter.Name.Equals("charset", StringComparison.OrdinalIgnoreCase);

    private static bool IsTaken(string? charset) =>
        Taken.Equals(HeaderUtilities.RemoveQuotes(charset).Value, StringComparison.OrdinalIgnoreCase);
}
