namespace Drakmoor.Game;

/// <summary>A screen or actor that works on the game state.</summary>
public abstract class GameComponent : Component
{
    /// <summary>Found on first use, and again once a return to the title has replaced it.</summary>
    protected DataObjectScript DOS => field.IsAlive() ? field : field = World.Get<DataObjectScript>();
}
