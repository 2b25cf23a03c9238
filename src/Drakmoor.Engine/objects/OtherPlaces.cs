namespace Drakmoor.Engine;

/// <summary>
/// A component's places in the rosters other than its kind's, kept beside it in its kind's roster rather than in the
/// component, so that the many small objects a battle makes and drops stay as small as they were. They can be reached
/// only while it is in its kind's roster, which it leaves last, once its object can no longer wake.
/// </summary>
internal struct OtherPlaces
{
    /// <summary>Among those that update, and those that update late.</summary>
    public int Updating,
        Updatable;

    /// <summary>In the one roster of its own sort: colliders, bodies, visuals or layouts.</summary>
    public int Own;
}
