namespace Drakmoor.Game;

// The bars, target markers and status pictures that hang on a ship. They keep their size however it is scaled.
public sealed partial class SpaceShip
{
    /// <summary>Whose marker it is, beside the escort groups.</summary>
    public const int FlagshipMarker = -1;

    private const float BarrierBarRise = 0.1f;

    /// <summary>The first marker stands this far above one picture height under the ship's middle.</summary>
    private const float MarkerRise = 0.1f;

    /// <summary>Each further marker steps right and down, so that all five can be seen at once.</summary>
    private static readonly Vector2 MarkerStep = new(0.05f, -0.02f);

    /// <summary>In the order flagship, first squadron, craft, second squadron, third squadron.</summary>
    private static readonly int[] MarkerPictures = [0, 1, 4, 2, 3];

    private readonly SceneObject[] markers = new SceneObject[MarkerPictures.Length];

    /// <summary>A <see cref="BarMode"/>.</summary>
    public int bar_mode;

    public Bar armorBar = null!;
    public Bar barrierBar = null!;
    public EffectHeatScript? heat;
    public EffectElectroScript? electro;

    public bool IsMarked => Array.Exists(markers, marker => marker.Active);

    private Vector2 DrawnSize => Owner.Get<Sprite>().DrawnSize;

    public void armorDisplay(int huge) => armorBar = CreateBar("ArmorBar", huge, rise: 0, bar_mode);

    public void barrierDisplay(int huge) => barrierBar = CreateBar("BarrierBar", huge, BarrierBarRise, BarMode.Barrier);

    /// <summary>Makes the five markers, hidden, in a slanting row one picture height under the ship's middle.</summary>
    public void targetDisplay()
    {
        var first = new Vector2(0, MarkerRise - DrawnSize.Y);
        for (int index = 0; index < markers.Length; index++)
        {
            markers[index] = Hang("Target", first + MarkerStep * index);
            markers[index].Add<TargetScript>().setSprite(MarkerPictures[index]);
        }
    }

    /// <summary>Shows both bars for a second.</summary>
    public void barDisplay(int max_armor, int armor, int max_barrier, int barrier)
    {
        armorBar.Show(armor, max_armor, briefly: true);
        barrierBar.Show(barrier, max_barrier, briefly: true);
    }

    public void alwaysBarDisplay(int max_armor, int armor, int max_barrier, int barrier)
    {
        armorBar.Show(armor, max_armor, briefly: false);
        barrierBar.Show(barrier, max_barrier, briefly: false);
    }

    public void removeBar() => armorBar.Owner.Active = barrierBar.Owner.Active = false;

    /// <param name="group">An escort <see cref="Group"/> or <see cref="FlagshipMarker"/>; null for any other.</param>
    public SceneObject? MarkerOf(int group) => markers.ElementAtOrDefault(group - FlagshipMarker);

    public void onTarget(int group = FlagshipMarker) => MarkerOf(group)?.Active = true;

    public void offTarget(int group = FlagshipMarker) => MarkerOf(group)?.Active = false;

    public void onTarget0() => onTarget(Group.First);

    public void onTarget1() => onTarget(Group.Craft);

    public void onTarget2() => onTarget(Group.Second);

    public void onTarget3() => onTarget(Group.Third);

    public void offTarget0() => offTarget(Group.First);

    public void offTarget1() => offTarget(Group.Craft);

    public void offTarget2() => offTarget(Group.Second);

    public void offTarget3() => offTarget(Group.Third);

    public void heatDisplay(int sprite_no) => Display(ref heat, sprite_no);

    public void electroDisplay(int sprite_no) => Display(ref electro, sprite_no);

    public void heatStop() => heat?.Owner.Active = false;

    public void electroStop() => electro?.Owner.Active = false;

    private Bar CreateBar(string name, int huge, float rise, int mode)
    {
        float heights = huge switch
        {
            < 48 => 1.3f,
            < 192 => 0.9f,
            _ => 0.5f,
        };
        var size = DrawnSize;
        var place = Position + new Vector2(0, rise - heights * size.Y);
        var bar = Bar.Create(name, Owner, place, width: Math.Clamp(size.X * 0.45f, 0.2f, 2));
        bar.barStart(mode);
        return bar;
    }

    private void Display<T>(ref T? effect, int sprite_no)
        where T : StatusEffect, new()
    {
        effect ??= Hang(typeof(T).Name, Vector2.Zero).Add<T>();
        effect.setInit(sprite_no);
        effect.Owner.Active = true;
    }

    private SceneObject Hang(string name, Vector2 offset) =>
        new(name, Owner) { Active = false, Placement = new Placement(Position + offset, 0, Vector2.One) };
}
