namespace Drakmoor.Engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public float ScreenUnitsPerUnit => Rect.Screen.Height / (2 * Size);

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Position, Rect.Screen.Size / ScreenUnitsPerUnit);

    public Vector2 ScreenToWorld(Vector2 screen) => Position + (screen - Rect.Screen.Centre) / ScreenUnitsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => Rect.Screen.Centre + (world - Position) * ScreenUnitsPerUnit;

    /// <summary>(0, 0) is the bottom left of the view and (1, 1) its top right.</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Rect.Screen.Size;
}
