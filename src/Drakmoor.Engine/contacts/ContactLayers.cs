namespace Drakmoor.Engine;

/// <summary>The named layers and which pairs of them touch. No pair does until it is switched on.</summary>
public sealed class ContactLayers
{
    internal const int Capacity = 32;

    private readonly List<string> names = [];
    private readonly bool[,] touching = new bool[Capacity, Capacity];

    public IReadOnlyList<string> Names => names;

    /// <summary>Adds the layers not yet defined. The table of which pairs touch holds no more than its capacity.</summary>
    public void Define(params string[] layers)
    {
        string[] added = [.. layers.Except(names)];
        if (names.Count + added.Length > Capacity)
            throw new InvalidOperationException($"No more than {Capacity} layers can be defined.");
        names.AddRange(added);
    }

    /// <summary>A layer's number, or -1 if it is not defined.</summary>
    public int IndexOf(string? layer) => layer == null ? -1 : names.IndexOf(layer);

    public void SetTouching(int first, int second, bool touch) =>
        touching[first, second] = touching[second, first] = touch;

    public void SetTouching(string first, string second, bool touch) =>
        SetTouching(IndexOf(first), IndexOf(second), touch);

    public bool Touch(int first, int second) => touching[first, second];
}
