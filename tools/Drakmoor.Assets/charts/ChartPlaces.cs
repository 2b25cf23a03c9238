/*
 * Gathers the pictures of the star charts into one set for the "maps" folder. Paintings joins the
 * areas by index, the places in Others by key, the marks in Badges and the "next" sight, and wraps
 * each painter in a Cutout under its name. Areas and places go through Place, which fits the wide
 * chart coordinates to the picture; badges and the sight skip it and draw at the cutout's own
 * scale. Globe and Backlit are shared with the area table in the other half of the class.
 */
namespace Drakmoor.Assets;

/// <summary>What stands on the star charts: the areas by id, the other places and the marks by name.</summary>
public sealed partial class ChartPlaces : IPictureSet
{
    /// <summary>A globe of this radius fills its place; glows and rings may reach twice as far.</summary>
    internal const float Radius = 40;

    /// <summary>
    /// The keys become picture names. Globe, Star and Gate run once, when the class is initialised,
    /// and leave delegates behind. A key written twice would raise no error: the later entry would
    /// replace the earlier one.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas>> Others = new()
    {
        ["earth"] = Globe(Planets.Earth),
        ["dock"] = Dock,
        ["station"] = canvas => canvas.WheelStation(Hue.Silver, Hue.Cyan),
        ["warp-gate"] = Gate(Hue.Silver, Hue.Cyan),
        ["phase-gate"] = PhaseGate,
        ["edge-gate"] = Gate(0x585078, Hue.Violet),
        ["gravity-jump"] = GravityJump,
        ["wormhole"] = Wormhole,
        ["warp-point"] = WarpPoint,
        ["galaxy"] = canvas => canvas.Galaxy(0, 0, 78, 0x70a0ff, 1.5f, -16),
        ["core"] = canvas => canvas.BlackHole(0, 0, 21, Hue.Amber, 12),
        ["spacetime"] = EdgeOfSpacetime,
        ["bright-world"] = Star(0xffe8a0),
        ["dark-world"] = Globe(Planets.Cratered(0x101018, 0x34344c, 3) with { Air = Hue.Violet }),
        ["edge-neptune"] = Globe(Backlit(Planets.Neptune)),
    };

    /// <summary>
    /// These are not scaled by Place, so their shapes must keep within about 50 of the centre, the
    /// same reach that a place has after scaling.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas>> Badges = new()
    {
        ["cleared"] = Cleared,
        ["alert"] = Alert,
        ["beacon"] = Beacon,
    };

    public string Folder => "maps";

    /// <summary>
    /// Select's second parameter is the index, which is how an area gets its id as its name. The
    /// order of AreaViews therefore decides which picture belongs to which area.
    /// </summary>
    public IEnumerable<Painting> Paintings() =>
        [
            .. AreaViews.Select((paint, area) => Place(area, paint)),
            .. Others.Select(place => Place(place.Key, place.Value)),
            .. Badges.Select(badge => Cutout.Of(badge.Key, 1, 72, badge.Value)),
            Cutout.Of("next", 1, 256, NextStop),
        ];

    /// <summary>
    /// The name is an object so that both the areas' numbers and the places' strings fit.
    /// </summary>
    private static Painting Place(object name, Action<SKCanvas> paint) =>
        Cutout.Of(
            name,
            1,
            320,
            canvas =>
            {
                // 25 / 40 = 0.625, so a globe of radius 40 comes out at 25 and a glow of 80 at 50.
                // It must come before the painter, which counts on chart units.
                canvas.Scale(25 / Radius);
                paint(canvas);
            }
        );

    /// <summary>
    /// Works on a copy whose sun has 1.5 times the Z, so the light falls more from the front and
    /// the planet itself is unchanged. Backlit's Z of 0.2, for instance, becomes 0.3. A planet with
    /// rings shrinks from 40 to 33 to leave them room.
    /// </summary>
    internal static Action<SKCanvas> Globe(Planet planet) =>
        canvas =>
            (planet with { Sun = planet.Sun with { Z = planet.Sun.Z * 1.5f } }).Paint(
                canvas,
                0,
                0,
                planet.Rings is null ? Radius : 33
            );

    /// <summary>
    /// Stars differ only in colour; size and last argument are the same for all that are made here.
    /// </summary>
    private static Action<SKCanvas> Star(Colour colour) => canvas => canvas.Sun(0, 0, 33, colour, 3);

    /// <summary>At the end of time the sun is on the other side, and very faint.</summary>
    private static Planet Backlit(Planet planet) => planet with { Sun = new(0.9f, 0.2f, 0.2f), Air = 0x80a0ff };

    private static Action<SKCanvas> Gate(Colour frame, Colour light) =>
        canvas =>
        {
            // This scale is not undone here and holds for the rest of the picture. Under Place it
            // makes 0.625 × 0.9 = 0.5625, and Place paints nothing afterwards.
            canvas.Scale(0.9f);
            canvas.Glow(0, 0, 80, light);
            canvas.Fill(Figure.Circle(0, 0, 33), Ink.Outward(light.Paler(0.9f), light * 0.7f, light * 0.2f));
            // Seven curved arms run from 4 to about 31 from the centre, inside the disc of 33. The
            // gate is drawn last, so its frame lies over the light.
            canvas.Radially(7, () => canvas.Stroke("M4 0 Q18 -14 31 2", light.Paler(0.5f).Fade(0.6f), 1.4f));
            canvas.Gate(frame, light);
        };

    /// <summary>One doorway in two places at once.</summary>
    private static void PhaseGate(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 76, 0xff70d0);
        // The two outlines are the same hexagon, moved 9 to either side, and the solid door
        // between them covers their inner parts.
        canvas.Neon(Figure.Polygon(6, 36).Moved(-9, 0), Hue.Cyan, 1.6f);
        canvas.Neon(Figure.Polygon(6, 36).Moved(9, 0), 0xff70d0, 1.6f);
        canvas.Fill(Figure.Polygon(6, 33), Ink.Outward(0xffffff, 0xff70d0, 0x482078));
        // Taking the hexagon of 30 from that of 39 leaves a hollow frame, which overlaps the edge
        // of the door's 33 so that no gap shows.
        canvas.Plating(Figure.Polygon(6, 39) - Figure.Polygon(6, 30), 0xb8a0e0, 0xff70d0, 3);
    }

    /// <summary>Rings that sling a ship down a well of their own making.</summary>
    private static void GravityJump(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 76, Colour.Of(Hue.Green, 0.7f));
        // Counts down so that the small far rings come first: ring 3 has size 16 at x 35, ring 0
        // has size 40 at x -22. The nearer rings then cover the farther ones.
        for (int ring = 3; ring >= 0; ring--)
        {
            float size = 40 - ring * 8;
            // Undone at the end of each pass; otherwise the shifts would add up.
            using var placed = canvas.At(ring * 19 - 22, 0);
            canvas.Fill(Figure.Oval(0, 0, size * 0.4f, size - 3), Ink.Outward(0xe0ffe8, Colour.Of(Hue.Green, 0.3f)));
            // The hole sits 2 left of the ring's centre, which makes the right side look thicker.
            // At size 40 the band is 5.2 wide on the left and 9.2 on the right.
            canvas.Plating(
                Figure.Oval(0, 0, size * 0.5f, size) - Figure.Oval(-2, 0, size * 0.32f, size * 0.84f),
                Hue.Gold,
                Hue.Green,
                3
            );
        }
        canvas.Glow(8, 0, 70, 5, 0xd0ffe0);
    }

    private static void Dock(SKCanvas canvas)
    {
        foreach (float y in new[] { -22, 22 })
            canvas.Truss(-36, y, 84, 6, Hue.Amber);
        // Gives gantries at -16, 10 and 36. They lie over the trusses, and the ship is painted
        // last, in front of them all.
        for (int gantry = -16; gantry < 44; gantry += 26)
            canvas.Plating(Figure.Box(gantry, -29, 6, 58, 1), Hue.Steel, Hue.Cyan, 3);
        canvas.Plating("M-49 -24 L-43 -36 H-33 L-29 -24 V24 L-33 36 H-43 L-49 24Z", Hue.Silver, Hue.Cyan, 3);
        Cast.Prototype.Paint(canvas, 10, 0, 78);
    }

    private static void Wormhole(SKCanvas canvas)
    {
        canvas.GasRing(27, 0.3f, 1, new Ramp(0xc0fff0, 0x30d8b0, 0x6030c0), 5);
        canvas.Radially(6, () => canvas.Neon("M9 0 Q30 -22 41 12", 0x40c8c0, 0.7f));
        // The dark middle fades to nothing at its rim, so it swallows the inner ends of the arms
        // without a hard edge. It has to come after them.
        canvas.Fill(Figure.Circle(0, 0, 17), Ink.Outward(Nebula.Void, Nebula.Void, Nebula.Void.Fade(0)));
    }

    private static void WarpPoint(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 50, Hue.Blue);
        canvas.Neon(Figure.Polygon(4, 42), Hue.Cyan, 2.2f);
        canvas.Neon("M-16 -14 L-2 0 -16 14 M2 -14 L16 0 2 14", Hue.Cyan, 4);
    }

    private static void EdgeOfSpacetime(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 50, Hue.Violet);
        // The two halves have the same end points and differ only in the arc's sweep flag: 0 takes
        // the left side, 1 the right.
        canvas.Fill("M0 -36 A36 36 0 0 0 0 36Z", Ink.Across(0xffc070, 0xffffff));
        canvas.Fill("M0 -36 A36 36 0 0 1 0 36Z", Ink.Across(Nebula.Void, 0x201848));
        canvas.Neon(Figure.Circle(0, 0, 36), Hue.Violet, 1);
        // The fixed seed gives the same bolt on each painting. It covers the seam between the
        // halves and runs 10 past the circle at both ends.
        canvas.Neon(Lights.Lightning(new Random(2), new(0, -46), new(0, 46)), Hue.Cyan, 1.4f);
    }

    private static void Beacon(SKCanvas canvas)
    {
        canvas.Solid("M0 -42 L12 0 0 42 -12 0Z", Hue.Steel);
        canvas.Lamp(0, 0, 48, Hue.Violet);
    }

    /// <summary>A sight that is open at the bottom, where the name stands.</summary>
    private static void NextStop(SKCanvas canvas)
    {
        // Starts at 140 degrees and sweeps 260, so it ends at 40. The gap of 100 degrees is
        // centred on 90, which is straight down.
        var ring = Figure.Arc(41, 41, 140, 260);
        canvas.Stroke(ring, Ink.Blurred(Colour.Of(Hue.Amber, 0.6f), 2.5f), 6);
        canvas.Stroke(ring, Hue.Amber, 3);
        // Turns of 0, -90 and -180 degrees put pointers at the right, top and left, with tips
        // inward. A fourth would land in the gap.
        for (int pointer = 0; pointer < 3; pointer++)
            canvas.Fill(((Figure)"M35 0 L49 -8 V8Z").Turned(-90 * pointer), Hue.Amber);
    }

    private static void Cleared(SKCanvas canvas)
    {
        // The larger dark disc shows as a rim 7 wide around the green one, and the tick has the
        // same dark colour, as if cut through.
        canvas.Fill(Figure.Circle(0, 0, 46), Hue.Night);
        canvas.Fill(Figure.Circle(0, 0, 39), Ink.Down(Hue.Green, 0x38a868));
        canvas.Stroke("M-19 1 L-6 15 19 -14", Hue.Night, 11);
    }

    private static void Alert(SKCanvas canvas)
    {
        Figure sign = "M0 -38 L41 34 H-41Z";
        // Stroked before the fill, which hides the inner half of the line and leaves a white
        // border 6 wide.
        canvas.Stroke(sign, Colour.White, 12);
        canvas.Fill(sign, 0xf02030);
        // The tiny second segment is the dot of the exclamation mark; at a length of 0.1 it owes
        // its shape to the stroke's width and ends.
        canvas.Stroke("M0 -13 V7 M0 23 v0.1", Colour.White, 10);
    }
}
