namespace Drakmoor.Engine;

/// <summary>
/// A component that the dispatcher steps once a frame, after every <see cref="Component.Update"/>. It joins by
/// itself when it becomes active and leaves when it stops being so.
/// </summary>
public interface IUpdatable
{
    void UpdateMe();
}
