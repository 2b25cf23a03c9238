namespace Drakmoor.Engine.Tests;

/// <summary>What the world's rosters hold, read by walking them as the engine does.</summary>
internal static class Rostered
{
    public static List<T> Members<T>(Roster<T> roster)
        where T : class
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

    /// <summary>Anything of an object that is gone, in any roster that lists its members or under a tag.</summary>
    public static IEnumerable<object> Strays(World world, params string[] tags) =>
        Components(world)
            .Where(component => !component.IsAlive())
            .Concat<object>(tags.SelectMany(world.Tagged).Where(member => !member.IsAlive()));
}
