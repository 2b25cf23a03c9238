namespace Drakmoor.Engine.Tests;

/// <summary>
/// Counts how often it is woken, hidden and told that its object goes, does what it is asked to at each of those, and
/// notes any step it is given while it is not active or its object is gone.
/// </summary>
internal class Teller : Component, IUpdatable
{
    public int TimesTold { get; private set; }

    public int Activations { get; private set; }

    public int Deactivations { get; private set; }

    public List<string> Faults { get; } = [];

    public Action<Teller>? WhenDeactivated { get; set; }

    public Action<Teller>? WhenDestroyed { get; set; }

    public Action<Teller, Collider>? WhenMet { get; set; }

    public void UpdateMe() => CheckStep("steps late");

    protected internal override void Update() => CheckStep("steps");

    protected internal override void ContactEntered(Collider other) => WhenMet?.Invoke(this, other);

    protected internal override void ContactExited(Collider other) => WhenMet?.Invoke(this, other);

    protected override void Activated() => Activations++;

    protected override void Deactivated()
    {
        Deactivations++;
        WhenDeactivated?.Invoke(this);
    }

    protected override void Destroyed()
    {
        TimesTold++;
        WhenDestroyed?.Invoke(this);
    }

    private void CheckStep(string what)
    {
        if (!IsActive || !this.IsAlive())
            Faults.Add($"{Owner} {what} while {(this.IsAlive() ? "hidden" : "gone")}");
    }
}
