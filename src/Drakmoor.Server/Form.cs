namespace Drakmoor.Server;

/// <summary>The fields of a request. One that is missing reads as empty.</summary>
public sealed class Form(IFormCollection fields)
{
    public string this[string name] => fields[name].ToString();

    /// <exception cref="InvalidDataException">It is not a whole number.</exception>
    public int Number(string name) => FindNumber(name) ?? throw new InvalidDataException($"{name} is not a number.");

    public int? FindNumber(string name) => int.TryParse(this[name], out int number) ? number : null;
}
