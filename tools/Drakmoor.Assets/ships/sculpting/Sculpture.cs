using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>A model to be photographed: x points to the bow, y up and z at the viewer.</summary>
internal sealed class Sculpture
{
    public List<Facet> Facets { get; } = [];
    public List<Aura> Auras { get; } = [];
}

/// <summary>A point on a surface and the way the surface faces there.</summary>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);

internal readonly record struct Facet(SurfacePoint A, SurfacePoint B, SurfacePoint C, Finish Finish);

internal enum AuraKind
{
    Flame,
    Halo,
    Bubble,
}

/// <summary>Something see-through. A flame runs from its origin to its tip; the others are round.</summary>
internal readonly record struct Aura(AuraKind Kind, Vector3 Origin, Vector3 Tip, float Radius, Vector3 Colour);
