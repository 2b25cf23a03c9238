/*
 * Appends its owner's name and the event to a list shared with the test, so that the order across
 * several objects reads as one sequence.
 */
namespace Drakmoor.Engine.Tests;

/// <summary>Writes down every step it is given.</summary>
internal sealed class Probe(List<string> diary) : Component, IUpdatable
{
    public Action? OnStep { get; set; }

    public static Probe On(string name, List<string> diary, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Probe(diary));

    public void UpdateMe()
    {
        // Noted before OnStep runs, so the entry stands even if that throws or hides the owner.
        Note("step");
        OnStep?.Invoke();
    }

    protected internal override void Start() => Note("start");

    protected override void Destroyed() => Note("destroyed");

    protected internal override void ContactEntered(Collider other) => Note($"meets {other.Owner.Name}");

    protected internal override void ContactExited(Collider other) => Note($"leaves {other.Owner.Name}");

    private void Note(string what) => diary.Add($"{Owner.Name} {what}");
}
