namespace Drakmoor.Game;

/// <summary>The pictures of what flies and falls over the city.</summary>
public static class Decoration
{
    public const int Rocket = 0;

    /// <summary>Also the white among a burst's sparks.</summary>
    public const int Snow = 3;

    public const int Rain = 4;
    public const int Petal = 5;
    public const int FestivalRocket = 6;
    public const int FirstSpark = 7;
    public const int Sand = 11;
    public const int LastSpark = 12;
}

/// <summary>A falling flake, drop or petal, a rocket, or one of its sparks. Distances are screen units.</summary>
public sealed class EarthItemScript : Component
{
    private const float FullSize = 48;
    private const int SparksPerBurst = 150;
    private const float SparkSpeed = 70;
    private const float SparkSeconds = 10;

    private enum Kind
    {
        Falling,
        Rocket,
        Spark,
    }

    private Kind item_code;
    private float back_speed;
    private Vector2 velocity;

    /// <summary>A rocket bursts at this share of the screen's height.</summary>
    private float fireworksexplodeheight;

    /// <summary>Only the rockets that the player bought count against the hub's limit.</summary>
    private bool isPlayersRocket;

    private float age;

    private Image Image => field ??= Owner.Get<Image>();

    public static EarthItemScript Create(SceneObject parent, Vector2 position) =>
        parent.AddImage("BackItem", Rect.Around(position, new Vector2(FullSize))).Owner.Add<EarthItemScript>();

    public void BackStart(int back_no, float back_speed_parm)
    {
        Become(Kind.Falling, back_no, back_speed_parm, new Vector2(Rng.Range(0.5f, 1f)));
        Scroll();
    }

    public void FireStart(int back_no, float back_speed_parm)
    {
        Become(Kind.Rocket, back_no, back_speed_parm, new Vector2(0.3f));
        isPlayersRocket = back_no == Decoration.Rocket;
        fireworksexplodeheight = Rng.Range(0.5f, 0.9f);
        ScrollUp();
    }

    public void FireOutStart(int back_no, float back_speed_parm)
    {
        int picture = Rng.Range(0, 3) == 0 ? Decoration.Snow : back_no;
        Become(Kind.Spark, picture, back_speed_parm, new Vector2(Rng.Range(0.3f, 0.6f), Rng.Range(0.3f, 1f)));
        ScrollRandom();
    }

    public void Scroll() => velocity = -Vector2.UnitY * back_speed;

    public void ScrollUp() => velocity = Vector2.UnitY * back_speed;

    /// <summary>Flies off in any direction in space, so that a burst looks like a ball and not like a ring.</summary>
    public void ScrollRandom()
    {
        var pitch = Angle.ToDirection(Rng.Range(0f, 360f));
        var yaw = Angle.ToDirection(Rng.Range(0f, 360f));
        velocity = new Vector2(pitch.Y * yaw.Y, pitch.X) * back_speed * 0.5f;
        // Its long side lies along its flight.
        Owner.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-velocity.X, velocity.Y));
        Owner.Destroy(SparkSeconds);
    }

    public void ScrollEnd() => Owner.Destroy();

    /// <summary>Bursts into sparks of one colour.</summary>
    public void outFireWorks(Vector2 position)
    {
        SoundManagerScript.Instance?.PlaySE(Sfx.Burst);
        int colour = Rng.Range(Decoration.FirstSpark, Decoration.LastSpark + 1);
        for (int spark = 0; spark < SparksPerBurst; spark++)
            Create(Owner.Parent!, position).FireOutStart(colour, SparkSpeed);
    }

    protected override void Update()
    {
        Position += velocity * DeltaTime;
        switch (item_code)
        {
            case Kind.Rocket when Position.Y >= fireworksexplodeheight * Rect.Screen.Height:
                Burst();
                break;
            case Kind.Falling when Position.Y <= StageData.bottomPosition:
            case Kind.Spark when Position.Y <= Rect.Screen.Height / 4:
                ScrollEnd();
                break;
            case Kind.Spark:
                age += DeltaTime;
                Image.Tint = Color.White.Faded(Math.Max(1 - age / SparkSeconds, 0));
                break;
        }
    }

    private void Become(Kind kind, int picture, float speed, Vector2 scale)
    {
        (item_code, back_speed) = (kind, speed);
        Image.Picture = Pictures.Decorations[picture];
        Owner.LocalScale = scale;
    }

    private void Burst()
    {
        outFireWorks(Position);
        ScrollEnd();
        if (isPlayersRocket)
            World.Get<EarthScript>().fireWorksMinus();
    }
}
