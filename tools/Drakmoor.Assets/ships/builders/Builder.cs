using System.Runtime.CompilerServices;

namespace Drakmoor.Assets;

/// <summary>
/// Builds one kind of thing, about 100 units across, from a recipe. A recipe's words are the names of the builder's
/// methods in lower case: "guns=3" calls Guns, whose Amount is then 3.
/// </summary>
internal abstract partial class Builder
{
    private static readonly Dictionary<string, Func<Recipe, Builder>> Constructions = new()
    {
        ["warship"] = recipe => new Warship(recipe),
        ["fighter"] = recipe => new Fighter(recipe),
        ["figure"] = recipe => new Humanoid(recipe),
        ["beast"] = recipe => new Beast(recipe),
        ["station"] = recipe => new Station(recipe),
        ["world"] = recipe => new World(recipe),
        ["marvel"] = recipe => new Marvel(recipe),
        ["target"] = recipe => new PracticeTarget(recipe),
    };

    /// <summary>Ways to show the same thing several times in one picture.</summary>
    private static readonly OrderedDictionary<string, Func<Sculptor, Sculptor>> Groupings = new()
    {
        ["alone"] = one => one,
        ["squad"] = one =>
            one.At(54, 0).And(one.At(0, 34, -50).Row(2, -58, 18)).And(one.At(0, -24, 50).Row(2, -58, -18)),
        ["echoes"] = one => one.And(one.At(-30, 20, -45).Scaled(.72f)).And(one.At(-34, -34, -45).Scaled(.72f)),
        ["pair"] = one => one.ForeAndAft.At(-36, 0),
        ["twinned"] = one => one.AboveAndBelow.At(0, 13),
    };

    private readonly Sculpture sculpture = new();
    private readonly Random dice;

    protected Builder(Recipe recipe, float plateSize)
    {
        Recipe = recipe;
        Paint = new(recipe, plateSize);
        Centre = new(sculpture);
        Model = recipe.Choose(Groupings)(Centre).Pitched(-recipe.Number("lean", 0));
        dice = new(recipe.Seed);
    }

    protected Recipe Recipe { get; }
    protected Paintwork Paint { get; }
    protected Sculptor Model { get; }

    /// <summary>The middle of the picture, for what a group has only one of and what does not lean.</summary>
    protected Sculptor Centre { get; }

    public static Sculpture Sculpt(Recipe recipe)
    {
        var builder = Constructions[recipe.Construction](recipe);
        builder.Build();
        if (recipe.UnreadWords.Count > 0)
            throw new FormatException($"Recipe {recipe.Seed} has no use for: {string.Join(' ', recipe.UnreadWords)}");
        return builder.sculpture;
    }

    protected abstract void Build();

    /// <summary>Makes the part that the recipe names first, or else the first of the parts.</summary>
    protected void OneOf(params Action[] parts)
    {
        string? chosen = Recipe.FirstOf(parts.Select(WordFor));
        (Array.Find(parts, part => WordFor(part) == chosen) ?? parts[0])();
    }

    /// <summary>Makes every part that the recipe names.</summary>
    protected void AnyOf(params Action[] parts)
    {
        foreach (var part in parts.Where(part => Recipe.Has(WordFor(part))))
            part();
    }

    protected float Amount(float otherwise, [CallerMemberName] string part = "") =>
        Recipe.Number(part.ToLowerInvariant(), otherwise);

    protected int Count(int otherwise, [CallerMemberName] string part = "") => (int)Amount(otherwise, part);

    protected float Between(float low, float high) => float.Lerp(low, high, dice.NextSingle());

    /// <summary>Evenly spaced values that include both ends; a single one lies midway.</summary>
    protected static IEnumerable<float> Spread(int count, float from, float to) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, count == 1 ? .5f : i / (count - 1f)));

    private static string WordFor(Action part) => part.Method.Name.ToLowerInvariant();
}
