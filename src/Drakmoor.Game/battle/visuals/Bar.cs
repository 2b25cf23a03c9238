namespace Drakmoor.Game;

/// <summary>A gauge that shows a fraction as its x scale: under a ship, or among the battle controls.</summary>
public sealed class Bar : Component, IUpdatable
{
    private const float GlimpseSeconds = 1;
    private const float ShipBarHeight = 0.03f;

    public float point;
    public float max_point;

    /// <summary>A timed bar hides itself when <see cref="displayTime"/> runs out.</summary>
    public bool time_use = true;

    public float displayTime;

    /// <summary>The part that stretches, if it is not the bar's own object.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>Not clamped: a value above the maximum draws a longer bar.</summary>
    public float Fraction => point == 0 || max_point == 0 ? 0 : point / max_point;

    /// <summary>A bar for a ship, with its fill on a dark track. It starts hidden.</summary>
    public static Bar Create(string name, SceneObject ship, Vector2 position, float width)
    {
        var track = Pictures.Effect("bar-back");
        var bar = new SceneObject(name, ship) { Active = false };
        bar.Placement = new Placement(position, 0, new Vector2(width, ShipBarHeight) / track.Size);
        bar.Add(new Sprite { Picture = track, Order = DrawOrder.BarTrack });
        var fill = new SceneObject("Fill", bar) { LocalPosition = new Vector2(-track.Size.X / 2, 0) };
        fill.Add(new Sprite { Pivot = new Vector2(0, 0.5f), Order = DrawOrder.Bar });
        return bar.Add(new Bar { Fill = fill });
    }

    /// <param name="bar_no">A <see cref="BarMode"/>.</param>
    public void barStart(int bar_no) =>
        (Fill ?? Owner).Get<Sprite>().Picture =
            bar_no == BarMode.Barrier ? Pictures.Effect("bar-barrier") : Pictures.Effect("bar", bar_no);

    /// <summary>Shows a value: for a second, or until the bar is hidden.</summary>
    public void Show(int value, int maximum, bool briefly)
    {
        (point, max_point, time_use, displayTime) = (value, maximum, briefly, briefly ? GlimpseSeconds : 0);
        Owner.Active = true;
        Stretch();
    }

    public void UpdateMe()
    {
        Stretch();
        if (time_use && displayTime > 0 && BattleMath.RunsOut(ref displayTime, period: 0, DeltaTime))
            Owner.Active = false;
    }

    private void Stretch()
    {
        var stretched = Fill ?? Owner;
        stretched.LocalScale = stretched.LocalScale with { X = Fraction };
    }
}

/// <summary>The colours of the bars under ships: armor by whose it is, and one for every barrier.</summary>
public static class BarMode
{
    public const int Barrier = -1;
    public const int Flagship = 0;
    public const int Craft = 1;
    public const int FirstSquadron = 2;
    public const int Enemy = 3;
    public const int SecondSquadron = 4;
    public const int ThirdSquadron = 5;
}
