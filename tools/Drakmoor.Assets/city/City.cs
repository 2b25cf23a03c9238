/*
 * Composes the two layers of the city picture, from the sky down to the hedge. PaintView and
 * PaintNearSide are the entry points; both work from back to front and hand the houses to other
 * methods of the class through a moved origin. The square is shaded point by point: Ground turns a
 * point of the picture into a place on the ground with OnGround, and asks Lawn and Paving what
 * lies there. Both entry points use the instance's canvas, daylight and dice, so painting both
 * with one City would give the second other random numbers than a fresh one.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>Paints Earth City in screen units, y down. Its buildings stand where the hub has its buttons.</summary>
public sealed partial class City(SKCanvas canvas, Daylight light)
{
    public static readonly SKRect Frame = new(0, 0, 1280, 720);

    private const float Horizon = 312;

    /// <summary>The foot of the far row of buildings. The walkers keep in front of it.</summary>
    private const float Street = 362;

    /// <summary>The foot of the near row.</summary>
    private const float Terrace = 560;

    /// <summary>
    /// The centre of the round place on the picture; OnGround maps it to (0, 0).
    /// </summary>
    private static readonly SKPoint Middle = new(752, 478);

    /// <summary>
    /// The fixed seed makes a painting come out the same on each run. Branches that depend on the
    /// season use different numbers of draws, so scatter differs between seasons.
    /// </summary>
    private readonly Random dice = new(7);

    public void PaintView()
    {
        Sky();
        Distance();
        Square();
        CloudWorld();
        // The height is drawn before the kind of tree, as arguments are evaluated left to right.
        // These trees stand 8 units behind the foot of the buildings, which then cover them.
        for (float x = 0; x < Frame.Right; x += 53)
            Tree(x, Street - 8, dice.Between(44, 66), evergreen: dice.Next(3) == 0);
        Building(144, 124, Factory);
        Building(400, 100, CulturalAffairs);
        Building(640, 104, Headquarters);
        Building(892, 100, Library);
        Building(1144, 116, Elevator);
        foreach (float x in new[] { 284, 518, 768, 1012, 1274 })
        {
            Tree(x, Street + 4, 72);
            StreetLamp(x - 16, Street + 10, 40);
        }
        // The inner hooks share their x with the street lamps above, 284 - 16 = 268 and so on, so
        // move lamps and hooks together.
        if (light.IsFestival)
            Lanterns([(0, 322), (268, 330), (502, 330), (752, 330), (996, 330), (1280, 322)], sag: 16, size: 2.6f);
    }

    public void PaintNearSide()
    {
        Tree(4, Terrace + 10, 170);
        Tree(272, Terrace + 6, 104, evergreen: true);
        Tree(1276, Terrace + 10, 176);
        Tree(1022, Terrace + 14, 124);
        // Has to follow the trees, whose feet it hides, and precede the houses, which stand in
        // front of it.
        Hedge();
        using (canvas.At(140, Terrace))
            Bar();
        using (canvas.At(380, Terrace))
            OtherworldStore();
        using (canvas.At(1148, Terrace))
            Home();
        StreetLamp(512, Terrace + 28, 112);
        StreetLamp(968, Terrace + 28, 112);
        if (light.IsFestival)
            Lanterns([(236, 462), (380, 436), (512, 488), (968, 488), (1070, 470)], sag: 22, size: 4.6f);
    }

    /// <summary>Paints one of the far row, with the origin in the middle of its foot.</summary>
    private void Building(float x, float reach, Action paint)
    {
        using var placed = canvas.At(x, Street);
        var shadow = (light.Shade * 0.35f).Fade(0.45f);
        canvas.Fill($"M{-reach} -2 H{reach} l46 24 H{36 - reach}Z", Ink.Blurred(shadow, 5));
        canvas.Glow(0, 14, reach * 1.4f, 44, Lamplight.Fade(light.Lamps * 0.7f));
        paint();
    }

    private void Sky()
    {
        canvas.Fill(Frame, light.Sky[^1]);
        canvas.Fill(Figure.Box(0, 0, Frame.Width, Horizon), Ink.Down(light.Sky));
        // Squaring Lamps holds the stars back at dusk: 0.7 gives about 343, 0.9 about 567.
        if (light.Lamps > 0.5f)
            canvas.Stars(new(0, 0, Frame.Right, 230), (int)(light.Lamps * light.Lamps * 700), 0.6f, 4);
        // The sun sinks as the lamps come up, from 110 in the morning to 218 at a Lamps value of
        // 0.45.
        if (!light.IsFestival)
            canvas.Glow(40, 110 + 240 * light.Lamps, 620, 380, light.Sun.Fade(0.75f));

        var wisps = light.Sun.Mix(light.Haze, 0.4f);
        // Dividing x by 420 but y by 46 stretches the noise into long, flat streaks, and adding a
        // little x to y tilts them.
        canvas.Shade(
            new SKRect(0, 0, Frame.Right, Horizon),
            (x, y) =>
                wisps.Fade(0.45f * Smooth(0.05f, 0.8f, Noise.Fractal(new(x / 420, (y + x * 0.08f) / 46, 2), 5, 0.6f)))
        );
        Areas.ThroughAir(canvas, Planets.Moon with { Sun = new(-0.6f, 0.1f, 0.8f) }, 950, 122, 24);
        canvas.Glow(950, 122, 90, Colour.White.Fade(0.3f));

        foreach (
            var (x, y, width) in new[]
            {
                (60, 250, 330),
                (470, 236, 300),
                (830, 228, 380),
                (1220, 240, 340),
                (790, 130, 150),
                (480, 124, 110),
            }
        )
            Cloud(Figure.Around(x, y, width / 2f, width / 6f * light.Cumulus), x);
    }

    /// <summary>
    /// The seed is the cloud's x, not a roll of the dice, so clouds can be added without disturbing
    /// other scatter, but moving one sideways reshapes it.
    /// </summary>
    private void Cloud(SKRect area, int seed) =>
        canvas.Cloud(area, light.Sun.Paler(0.1f), light.Shade.Mix(light.Sky[2], 0.65f), seed);

    /// <summary>The hills of the moor, and the towers of the new town before them.</summary>
    private void Distance()
    {
        var slopes = new Ramp(
            light.On(light.Grass * 0.8f),
            light.On(light.Grass.Mix(0x806888, 0.6f)),
            light.On(0xffffff)
        );
        var hills = Terrains.Mountains(slopes, light.Haze, 3.1f, 3) with { Shadow = light.Shade * 0.6f };
        hills.Paint(canvas, new(0, 150, Frame.Right, Street), Horizon);
        canvas.Fill(Figure.Box(0, 250, Frame.Width, Street - 250), Ink.Down(light.Haze.Fade(0), light.Haze.Fade(0.8f)));

        var windows = light.Lamps > 0 ? Lamplight : Colour.White;
        // The farther skyline is veiled more heavily, 0.55 against 0.25, and painted first.
        using (canvas.Veiled(light.Haze.Fade(0.55f)))
            canvas.Skyline(new(250, 190, 1080, Street - 14), 17, light.On(0x90a8d0, 0.5f), windows, 11);
        using (canvas.Veiled(light.Haze.Fade(0.25f)))
            canvas.Skyline(new(-10, 236, Frame.Right, Street - 8), 25, light.On(0xb0b8cc, 0.6f), windows, 5);
    }

    private void Square()
    {
        canvas.Shade(new SKRect(0, Street - 12, Frame.Right, Terrace + 60), Ground);
        if (light.HasSnow)
            return;
        for (int flower = 0; flower < 5000; flower++)
        {
            var spot = dice.PointIn(new(0, Street, Frame.Right, Terrace + 20));
            float lawn = Lawn(OnGround(spot.X, spot.Y));
            // Keeps the flowers in a narrow border just inside the lawns; other spots are dropped.
            // The radius grows with nearness, from 0.8 at the street to 2.5 at the lower end.
            if (lawn is > 0.03f and < 0.12f)
                canvas.Fill(
                    Figure.Circle(spot.X, spot.Y, (spot.Y - 260) / 130),
                    light.On(Blooms[flower % Blooms.Length], 1)
                );
        }
    }

    /// <summary>Where a point of the picture lies on the ground, in radii of the round place from its middle.</summary>
    private static Vector2 OnGround(float x, float y)
    {
        const float VanishingLine = 130;
        float depth = (Middle.Y - VanishingLine) / (y - VanishingLine);
        return new((x - Middle.X) * depth / 250, (1 - depth) * 4.2f);
    }

    /// <summary>How far a point lies inside a lawn; negative on the paving.</summary>
    private static float Lawn(Vector2 at)
    {
        float fromAvenues = Math.Min(MathF.Abs(at.Y + 0.1f), MathF.Abs(at.X)) - 0.2f;
        // The least of the distances decides, so a lawn has to be outside the round place, on the
        // near side of -1.35 and clear of both avenues. At (2, 1) they are 1.14, 2.35 and 0.9,
        // giving 0.9.
        return Math.Min(Math.Min(at.Length() - 1.1f, at.Y + 1.35f), fromAvenues);
    }

    private Colour Ground(float x, float y)
    {
        var at = OnGround(x, y);
        var point = new Vector3(at, 0);
        float lawn = Lawn(at);
        var grass = light.Grass * (0.92f + (light.HasSnow ? 0.08f : 0.22f) * Noise.Fractal(point * 4, 6, 0.75f));
        // Layers from the bottom up: paving, a pale kerb from about -0.035, then grass from 0,
        // darker along its rim.
        var colour = Paving(at)
            .Mix(0xf0e8d8, Smooth(-0.04f, -0.03f, lawn))
            .Mix(grass * (0.7f + 0.3f * Smooth(0, 0.05f, lawn)), Smooth(-0.005f, 0.005f, lawn));
        // In winter light.Grass is nearly white, so here the grass colour is the snow. Adding the
        // lawn distance makes it lie thicker there than on the paving.
        if (light.HasSnow)
            colour = colour.Mix(
                grass,
                Smooth(-0.45f, 0.35f, Noise.Fractal(point * 2.5f, 5, 0.6f) + lawn * 0.6f + 0.2f)
            );
        // Clouds dapple the ground, and after dark the lamps round the place warm it.
        float sun = 0.8f + 0.45f * Noise.Gentle(point * 0.7f + Noise.Offset(2));
        return light.On(colour, sun) + (Lamplight * 0.3f).Fade(light.Lamps * Bell(at.Length(), 1.1f));
    }

    /// <summary>Rings of setts round a compass rose, and flagstones beyond.</summary>
    private static Colour Paving(Vector2 at)
    {
        float radius = at.Length();
        // The added 1 keeps the bearing between 0.5 and 1.5, so that remainders and casts below
        // never meet a negative number. The 9 added to at.X and at.Y serves the same end.
        float bearing = MathF.Atan2(at.Y, at.X) / MathF.Tau + 1;
        bool isRound = radius < 1;
        float course = (isRound ? radius : at.Y + 9) * 12;
        // A ring has 6 stones times its number, a whole count, so the pattern closes where the
        // bearing jumps. Outside, alternate rows shift by half a stone.
        float along = isRound ? bearing * 6 * MathF.Ceiling(course) : (at.X + 9) * 7 + MathF.Floor(course) / 2;
        Colour stone =
            (int)course is 7 or 11 ? 0xb07c68
            : isRound ? 0xdcccb0
            : 0xb8b4b0;

        float offPoint = bearing * 8 % 1 - 0.5f;
        float point = (int)(bearing * 8 + 0.5f) % 2 == 0 ? 0.56f : 0.38f;
        // Tips lie where bearing * 8 is whole: there the divisor is 1 and the reach 0.56 or 0.38.
        // Halfway between, it shrinks to about 0.16 or 0.14. The sign of offPoint splits a point
        // into its blue and gold halves.
        if (radius < point / (1 + (0.5f - MathF.Abs(offPoint)) * point * 9))
            return offPoint < 0 ? 0x3c6498 : 0xf0c060;

        float joint = Math.Min(
            MathF.Abs(course % 1 - 0.5f) < 0.41f ? 1 : 0.8f,
            MathF.Abs(along % 1 - 0.5f) < 0.46f ? 1 : 0.82f
        );
        // Noise is read at the whole numbers of a stone, so its tone is even across it and changes
        // at the joint.
        float tone = Noise.Gentle(new(MathF.Floor(along) * 7.3f, MathF.Floor(course) * 3.7f, 0.5f));
        return stone * (joint * (1 + 0.11f * tone));
    }
}
