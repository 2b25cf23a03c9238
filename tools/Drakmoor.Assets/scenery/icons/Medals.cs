/*
 * Paints a numbered series of medals from a table that combines a few frames, metals and enamels
 * with a face. The face is a delegate: Relief, World and Star are called while the table is built
 * and return painters that remember their emblem, planet or colour. Paint later draws ribbon,
 * frame and enamel, and calls the delegate inside a clip, handing it the metal so that reliefs
 * match the frame. A blank medal leads the series, which makes the table's first entry number 1.
 */
using static Drakmoor.Assets.Hue;

namespace Drakmoor.Assets;

/// <summary>
/// Medals: a ribbon, a metal frame whose shape tells the kind of deed, and a face that tells the deed.
/// </summary>
public sealed class Medals : IPictureSet
{
    /// <summary>
    /// Face is called with the origin at the centre of the enamel and may draw beyond its rim,
    /// since Paint clips it.
    /// </summary>
    private sealed record Medal(Figure Frame, Colour Metal, Colour Enamel, Action<SKCanvas, Colour> Face);

    private const float FaceRadius = 26;
    /// <summary>
    /// The enamels are plain integers because a constant cannot hold a Colour built by conversion;
    /// they convert when a Medal is created.
    /// </summary>
    private const int Navy = 0x2850a8;
    private const int Wine = 0xb02840;
    private const int Forest = 0x208058;
    private const int Purple = 0x6838b0;
    private const int Teal = 0x1888a0;
    private const int Sand = 0xb86820;
    private const int Jet = 0x303444;
    private const int Platinum = 0xc0e8f0;

    /// <summary>
    /// Static fields are initialised in the order they are written, so the frames must stay above
    /// the table of medals, which would otherwise pick up their default values.
    /// </summary>
    private static readonly Figure Campaign = Figure.Star(8, 40, 29);
    private static readonly Figure Service = Figure.Circle(0, 0, 34);
    private static readonly Figure Ruler = Figure.Star(16, 39, 31);
    /// <summary>
    /// The star is turned by 45 degrees so that its four points come out between the arms of the
    /// cross.
    /// </summary>
    private static readonly Figure Hunt =
        Figure.Box(-14, -37, 28, 74, 2) + Figure.Box(-37, -14, 74, 28, 2) + Figure.Star(4, 44, 28).Turned(45);
    private static readonly Figure Mining = Figure.Polygon(6, 38);
    private static readonly Figure Contest = "M0 -38 L33 -30 Q40 22 0 40 Q-40 22 -33 -30Z";

    /// <summary>In the order of their picture numbers, from 1.</summary>
    private static readonly Medal[] All =
    [
        new(Campaign, Bronze, Navy, Relief(Emblems.Warship)),
        new(Campaign, Silver, Wine, Relief(Emblems.Shield)),
        new(Campaign, Gold, Navy, Relief(Emblems.Flag)),
        new(Campaign, Platinum, Purple, Spiral),
        new(Campaign, Silver, Forest, Relief(Emblems.Helix)),
        new(Campaign, Gold, Teal, Relief(Emblems.Chevrons)),
        new(Service, Bronze, Wine, Relief(Figure.Star(5, 42, 17))),
        new(Service, Silver, Purple, Relief(Emblems.Hourglass)),
        new(Service, Gold, Forest, World(Planets.Earth)),
        new(Ruler, Silver, Jet, World(Planets.Moon)),
        new(Ruler, Bronze, Wine, World(Planets.Mars)),
        new(Ruler, Gold, Sand, World(Planets.Jupiter)),
        new(Ruler, Gold, Navy, World(Planets.Saturn)),
        new(Ruler, Silver, Teal, World(Planets.Uranus)),
        new(Hunt, Gold, Forest, Relief(Emblems.Dragon)),
        new(Hunt, Gold, Purple, Relief(Emblems.Crown)),
        new(Contest, Gold, Wine, Relief(Emblems.Cup)),
        new(Ruler, Platinum, Navy, World(Planets.Neptune)),
        new(Ruler, Gold, Forest, World(Planets.Venus)),
        new(Hunt, Silver, Forest, Relief(Emblems.Chip)),
        new(Hunt, Silver, Navy, Relief(Emblems.Crescent)),
        new(Ruler, Silver, Purple, World(Planets.Pluto)),
        new(Ruler, Bronze, Jet, World(Planets.Mercury)),
        new(Hunt, Bronze, Teal, Relief(Emblems.Balloon)),
        new(Ruler, Bronze, Sand, World(Planets.Asteroid(0xc8b8a0, 3))),
        new(Hunt, Platinum, Navy, Star(0x4090ff)),
        new(Hunt, Gold, Teal, Relief(Emblems.City)),
        new(Hunt, Bronze, Wine, Relief(Emblems.Cannon)),
        new(Hunt, Gold, Navy, Relief(Figure.Star(4, 44, 11) + Figure.Star(4, 28, 10).Turned(45))),
        new(Hunt, Platinum, Teal, Relief(Emblems.Snowflake)),
        new(Hunt, Silver, Wine, Relief(Emblems.Eye)),
        new(Hunt, Silver, Purple, Relief(Emblems.Warship)),
        new(Hunt, Silver, Teal, Relief(Emblems.Jet)),
        new(Mining, Bronze, Jet, Relief(Emblems.Pick)),
        new(Mining, Silver, Teal, Relief(Emblems.Flask)),
        new(Mining, Gold, Forest, Relief(Emblems.Ingots)),
        new(Mining, Gold, Wine, Relief(Emblems.Gear)),
        new(Mining, Platinum, Purple, Relief(Emblems.Gem)),
        new(Contest, Silver, Navy, Relief(Emblems.Target)),
        new(Service, Gold, Wine, Relief(Emblems.CrossedSwords)),
        new(Ruler, Gold, Wine, Star(0xff8020)),
        new(Hunt, Gold, Jet, Relief(Emblems.Demon)),
        new(Campaign, Platinum, Navy, Relief(Emblems.Infinity)),
        new(Hunt, Silver, Jet, Relief(Emblems.Skull)),
        new(Hunt, Bronze, Forest, Relief(Emblems.Parachute)),
        new(Hunt, Gold, Wine, Relief(Emblems.Burger)),
        new(Contest, Gold, Purple, Relief(Emblems.Fist)),
        new(Contest, Bronze, Forest, Relief(Emblems.Cannon)),
        new(Contest, Silver, Wine, Relief(Emblems.Sword)),
        new(Contest, Gold, Teal, Relief(Emblems.Spray)),
        new(Campaign, Gold, Sand, Relief(Emblems.Wings)),
        new(Hunt, Platinum, Jet, Relief(Emblems.Bolt)),
        new(Hunt, 0xd04858, Jet, Star(0xe01820)),
        new(Hunt, Platinum, Wine, Relief(Emblems.Wings)),
        new(Ruler, Platinum, Jet, Relief(Emblems.Flag)),
        new(Hunt, Bronze, Sand, Relief(Emblems.Horseshoe)),
        new(Hunt, Gold, Sand, Relief(Emblems.Scorpion)),
    ];

    public string Folder => "medals";

    /// <summary>
    /// The type arguments are written out because the inner lambda has no delegate type of its own
    /// that the compiler could infer.
    /// </summary>
    public IEnumerable<Painting> Paintings() =>
        Cutout.Series(
            1,
            160,
            [NotYetWon, .. All.Select<Medal, Action<SKCanvas>>(medal => canvas => Paint(canvas, medal))]
        );

    private static void NotYetWon(SKCanvas canvas)
    {
        // The empty face leaves bare enamel. Paint has undone its shift of 9 by the time it
        // returns, so the question mark is placed in unshifted coordinates, and its own numbers
        // centre it lower down.
        Paint(canvas, new(Service, 0x2c3c58, Panel, (_, _) => { }));
        canvas.Stroke("M-8 2 C-8 -9 9 -9 9 1 C9 8 0 7 0 15 M0 23 V23.1", Caption, 4.5f);
    }

    private static void Paint(SKCanvas canvas, Medal medal)
    {
        // The ribbon is drawn before the shift and before the frame, so it stays at the top and
        // its lower end disappears behind the metal.
        Ribbon(canvas, medal.Enamel, medal.Metal);
        // Without a block of its own, this shift lasts until the method ends and covers everything
        // below.
        using var hanging = canvas.At(0, 9);
        var metal = medal.Metal;
        canvas.Stroke(medal.Frame, metal * 0.3f, 2);
        canvas.Fill(
            medal.Frame,
            Ink.Diagonal(metal, metal.Paler(0.75f), metal * 0.8f, metal.Paler(0.2f), metal * 0.4f)
        );
        // The clip trims the rays, which run out to 46, to the shape of the frame. It also removes
        // the outer half of the outline, leaving a bevel 1.3 wide just inside the edge.
        using (canvas.Inside(medal.Frame))
        {
            canvas.Radially(32, () => canvas.Stroke("M28 0 H46", (metal * 0.4f).Fade(0.4f), 0.7f));
            canvas.Stroke(medal.Frame, Ink.Diagonal(metal.Paler(0.9f), metal.Paler(0.3f), metal * 0.6f), 2.6f);
        }
        var face = Figure.Circle(0, 0, FaceRadius);
        // The enamel is filled after its rim and covers the inner half, so 2.25 of the 4.5 remain
        // visible outside the radius of 26.
        canvas.Stroke(face, Ink.Diagonal(metal * 0.4f, metal, metal.Paler(0.8f)), 4.5f);
        canvas.Fill(face, Ink.Ball(medal.Enamel, medal.Enamel * 0.6f, medal.Enamel * 0.25f));
        using (canvas.Inside(face))
            medal.Face(canvas, metal);
        // Taking away a larger disc, shifted right and down, leaves a crescent of gloss at the
        // upper left, about 7.7 at its thickest.
        canvas.Fill(face - Figure.Circle(6, 10, 30), Colour.White.Fade(0.13f));
    }

    private static void Ribbon(SKCanvas canvas, Colour silk, Colour stripe)
    {
        Figure ribbon = "M-25 -48 H25 V-34 L8 -16 H-8 L-25 -34Z";
        // The stripes run down past the ribbon's tapering end and rely on this clip. The bar is
        // drawn after it, being 2 wider on both sides than the cloth.
        using (canvas.Inside(ribbon))
        {
            canvas.Fill(ribbon, silk.Paler(0.08f));
            canvas.Stroke("M-15 -48 V-10 M15 -48 V-10", stripe.Paler(0.4f), 4.5f);
            canvas.Fill(ribbon, Ink.Down(Colour.Clear, Colour.Black.Fade(0.55f)));
        }
        canvas.Fill(Figure.Box(-27, -49, 54, 5, 1.5f), Ink.Metal(stripe));
    }

    private static Action<SKCanvas, Colour> Relief(Figure emblem) =>
        (canvas, metal) =>
        {
            // At 0.52 an emblem reaching 40 comes to about 21, inside the face's 26. The shadow is
            // drawn under the same scale, so its offset of 2 and 3 shrinks to about 1 and 1.6.
            using var reduced = canvas.At(0, 0, 0.52f);
            canvas.Fill(emblem.Moved(2, 3), Ink.Blurred(Colour.Black.Fade(0.7f), 1.5f));
            canvas.Fill(emblem, Ink.Down(metal.Paler(0.9f), metal.Paler(0.45f), metal));
        };

    /// <summary>
    /// "with" makes a copy, so the light set here does not alter the shared planet. A planet with
    /// rings is drawn at 12 instead of 21 to leave them room.
    /// </summary>
    private static Action<SKCanvas, Colour> World(Planet planet) =>
        (canvas, _) =>
            (planet with { Sun = new(-0.45f, 0.4f, 0.8f) }).Paint(canvas, 0, 0, planet.Rings is null ? 21 : 12);

    private static Action<SKCanvas, Colour> Star(Colour colour) => (canvas, _) => canvas.Sun(0, 0, 14, colour);

    /// <summary>
    /// Has the signature of a face already, so the table names it directly instead of calling it.
    /// </summary>
    private static void Spiral(SKCanvas canvas, Colour metal) => canvas.Galaxy(0, 0, 34, metal, 1.3f, -20);
}
