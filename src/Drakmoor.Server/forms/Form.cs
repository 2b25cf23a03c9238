using System.Net;

namespace Drakmoor.Server;

/// <summary>The fields of a request, and where it came from. A field that is missing reads as empty.</summary>
/// <param name="abandoned">Cancelled when the client is gone, and nobody waits for the answer.</param>
public sealed class Form(IFormCollection fields, IPAddress sender, CancellationToken abandoned = default)
{
    public string this[string name] => fields[name].ToString();

    /// <summary>As <see cref="Senders.Of"/> tells it.</summary>
    public IPAddress Sender => sender;

    public CancellationToken Abandoned => abandoned;

    /// <exception cref="InvalidDataException">It is not a whole number.</exception>
    public int Number(string name) => FindNumber(name) ?? throw new InvalidDataException($"{name} is not a number.");

    public int? FindNumber(string name) => int.TryParse(this[name], out int number) ? number : null;
}
