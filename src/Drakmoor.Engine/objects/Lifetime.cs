using System.Diagnostics.CodeAnalysis;

namespace Drakmoor.Engine;

/// <summary>The one way to ask whether a reference still leads anywhere: false for null and for the destroyed.</summary>
public static class Lifetime
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { Owner.IsGone: false };
}
