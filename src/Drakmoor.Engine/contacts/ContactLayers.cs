namespace Drakmoor.Engine;

/// <summary>The named layers and which pairs of them touch. No pair does until it is switched on.</summary>
public sealed class ContactLayers
{
    internal const int Capacity = 32;

    private readonly List<string> names = [];
    private readonly bool[,] touching = new bool[Capacity, Capacity];

    public IReadOnlyList<string> Names => names;

    public void Define(params string[] layers) => names.AddRange([.. layers.Except(names)]);

    /// <summary>A layer's number, or -1 if it is not defined.</summary>
    public int IndexOf(string? layer) => layer == null ? -1 : names.IndexOf(layer);

    public void SetTouching(int first, int second, bool touch) =>
        touching[first, second] = touching[second, first] = touch;

    public void SetTouching(string first, string second, bool touch) =>
        SetTouching(IndexOf(first), IndexOf(second), touch);

    public bool Touch(int first, int second) => touching[first, second];
}
