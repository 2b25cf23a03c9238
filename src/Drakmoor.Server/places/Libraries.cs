using System.Reflection;

namespace Drakmoor.Server;

/// <summary>The libraries that the server is built of, loaded all at once while it starts.</summary>
public static class Libraries
{
    /// <summary>Loads every library that the server uses, and those they use, so that none is left to load later.</summary>
    public static void LoadAll()
    {
        HashSet<string> seen = [];
        Stack<Assembly> loading = new([typeof(Libraries).Assembly]);
        while (loading.TryPop(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (!seen.Add(name.FullName))
                    continue;
                try
                {
                    loading.Push(Assembly.Load(name));
                }
                catch (Exception failure)
                    when (failure is FileNotFoundException or FileLoadException or BadImageFormatException)
                {
                    // One that this platform lacks is never asked for either.
                }
            }
        }
    }
}
