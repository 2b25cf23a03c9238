namespace Drakmoor.Engine;

/// <summary>
/// The active bodies, in two rosters. Where nothing hangs below a body's object, only that object's own colliders stand
/// where it carries them, so it is moved as the first of them is measured, while the object is at hand, rather than in
/// a walk of its own; that body is its object's <see cref="SceneObject.Mover"/>, one to an object. Every other body is
/// moved ahead of all measuring, as the placement of what hangs below its object follows its own.
/// </summary>
internal sealed class Movers
{
    /// <summary>Moved ahead of the measuring: bodies whose objects have children, and a second body on one object.</summary>
    public Roster<Body> Ahead { get; } = new(static body => ref body.OtherPlaces.Own);

    /// <summary>Moved with their objects' colliders: each its object's <see cref="SceneObject.Mover"/>.</summary>
    public Roster<Body> WithColliders { get; } = new(static body => ref body.OtherPlaces.Own);

    public void Join(Body body)
    {
        var owner = body.Owner;
        owner.Unsettle(Staling.BodyCame);
        if (owner.Mover == null && owner.Children.Count == 0)
            Carry(owner, body);
        else
            Ahead.Add(body);
    }

    public void Leave(Body body)
    {
        var owner = body.Owner;
        owner.Unsettle(Staling.BodyWent);
        if (owner.Mover != body)
        {
            Ahead.Remove(body);
            return;
        }
        Drop(owner, body);
        // Another body of the object, moved ahead until now, is moved with its colliders instead.
        if (owner.Children.Count == 0)
            TakeMover(owner);
    }

    /// <summary>An object has had its first child, which stands where its body carries it: the body moves ahead now.</summary>
    public void GotChildren(SceneObject item)
    {
        item.Unsettle(Staling.FirstChild);
        if (item.Mover is not { } body)
            return;
        Drop(item, body);
        Ahead.Add(body);
    }

    /// <summary>An object has lost its last child, so a body of its own can be moved with its colliders again.</summary>
    public void LostChildren(SceneObject item) => TakeMover(item);

    /// <summary>An object with no children takes the first of its awake bodies as its mover, if it has none yet.</summary>
    private void TakeMover(SceneObject item)
    {
        if (item.Mover != null)
            return;
        foreach (var component in item.Components)
        {
            if (component is Body { IsActive: true } body)
            {
                Ahead.Remove(body);
                Carry(item, body);
                return;
            }
        }
    }

    private void Carry(SceneObject item, Body body)
    {
        item.Mover = body;
        WithColliders.Add(body);
    }

    private void Drop(SceneObject item, Body body)
    {
        item.Mover = null;
        WithColliders.Remove(body);
    }
}
