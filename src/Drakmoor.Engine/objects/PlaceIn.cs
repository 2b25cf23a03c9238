namespace Drakmoor.Engine;

/// <summary>Where a member keeps its place in rosters of one kind: one more than its slot, and 0 while outside.</summary>
internal delegate ref int PlaceIn<in T>(T member);
