namespace Drakmoor.Engine.Tests;

/// <summary>What the world's rosters hold, read by walking them as the engine does.</summary>
internal static class Rostered
{
    public static List<T> Members<T, TBeside>(Roster<T, TBeside> roster)
        where T : class
        where TBeside : struct
    {
        List<T> members = [];
        foreach (var member in roster)
            members.Add(member);
        return members;
    }

    /// <summary>Every component that some roster lists: by kind, and among the visuals, colliders, bodies and layouts.</summary>
    public static IEnumerable<Component> Components(World world) =>
        world
            .Registry.KindsOf<Component>()
            .SelectMany(kind => Members(kind.Members))
            .Concat(Members(world.Visuals))
            .Concat(Members(world.Contacts.Colliders))
            .Concat(Members(world.Contacts.Movers.Ahead))
            .Concat(Members(world.Contacts.Movers.WithColliders))
            .Concat(Members(world.Ui.Layouts));

    /// <summary>
    /// Where what the contact step keeps of a collider is not what measuring the collider from its object would keep now;
    /// is kept of an object with a parent or a body that is not its mover; or does not leave its object carried by one
    /// of its colliders, where all that can be are kept.
    /// </summary>
    public static IEnumerable<string> StaleKept(World world)
    {
        var roster = world.Contacts.Colliders;
        var (all, kept) = (roster.Slots.ToArray(), roster.Beside.ToArray());
        Dictionary<SceneObject, (int Kept, int Carrying)> carried = [];
        for (int index = 0; index < all.Length; index++)
        {
            if (kept[index].Owner is not { } owner)
                continue;
            var collider = all[index];
            if (collider?.Owner != owner)
            {
                yield return $"what is kept in slot {index} is of another object than {collider?.Owner}";
                continue;
            }
            if (owner.Parent != null || owner.FindAll<Body>().Any(body => body.IsActive && body != owner.Mover))
                yield return $"{owner} is kept, yet something else than its own body moves it";
            var (count, carrying) = carried.GetValueOrDefault(owner);
            carried[owner] = (count + 1, carrying + (kept[index].Carries ? 1 : 0));
            var heading = new Heading();
            int layer = collider.LayerIndex;
            var fresh = new Settled(
                collider,
                layer,
                new Footprint(collider, ref heading),
                ref heading,
                kept[index].Carries
            );
            if (fresh.Body != kept[index].Body)
                yield return $"{owner} is kept with another body than its own";
            var (filed, measured) = (new Footprint(kept[index]), new Footprint(collider, ref heading));
            if (Print(filed) != Print(measured))
                yield return $"{owner} would be filed at {Print(filed)}, not at {Print(measured)}";
            if (!Same(fresh, kept[index]))
                yield return $"what is kept of {owner} is stale: {Figures(kept[index])} where it is {Figures(fresh)}";
        }
        foreach (var (owner, (count, carrying)) in carried)
        {
            bool allKept =
                count == owner.FindAll<Collider>().Count(collider => collider is { IsActive: true, LayerIndex: >= 0 });
            bool moves = owner.FindAll<Body>().Any(body => body.IsActive);
            if (carrying > 1 || allKept && moves && carrying != 1)
                yield return $"{owner} is carried by {carrying} of its colliders";
        }

        // To the bit, so that a zero of the other sign tells.
        static bool Same(in Settled one, in Settled other) => Figures(one) == Figures(other);

        static string Print(in Footprint footprint) =>
            string.Join(
                ' ',
                new[] { footprint.Shape.Centre, footprint.Min, footprint.Max, footprint.LastMove }
                    .SelectMany(vector => new[] { vector.X, vector.Y })
                    .Select(figure => BitConverter.SingleToInt32Bits(figure).ToString("X"))
            );

        static string Figures(in Settled kept) => string.Join(' ', new[]
                {
                    // Not the shape's centre, which is where it was kept: each step places the shape anew.
                    kept.Shape.Half,
                    kept.Shape.Axis,
                    kept.Shape.OwnReach,
                    kept.Extent,
                    kept.Position,
                    kept.Offset,
                    kept.Velocity,
                    kept.LastMove,
                }.SelectMany(vector => new[] { vector.X, vector.Y }).Append(kept.Damping).Select(figure => BitConverter.SingleToInt32Bits(figure).ToString("X")).Concat([$"{kept.Shape.IsCircle} {kept.Life} {kept.Number} {kept.Layer} {kept.Swept}", $"{kept.IsUpright}"]));
    }

    /// <summary>Anything of an object that is gone, in any roster that lists its members or under a tag.</summary>
    public static IEnumerable<object> Strays(World world, params string[] tags) =>
        Components(world)
            .Where(component => !component.IsAlive())
            .Concat<object>(tags.SelectMany(world.Tagged).Where(member => !member.IsAlive()));
}
