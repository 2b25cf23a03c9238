using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>Heads, wings and flames, which creatures have and ships borrow.</summary>
internal abstract partial class Builder
{
    /// <summary>An animal's head about 24 long with open jaws, turned a little towards the viewer.</summary>
    protected void BeastHead(Sculptor at, Finish hide)
    {
        var head = at.Yawed(14);
        head.Loft(
            hide,
            Section.Octagon,
            (-8, 3, -3, 3),
            (-4, 6, -5, 5.5f),
            (3, 6, -1, 5),
            (7, 3.4f, -.5f, 3.6f),
            (16, 2.4f, -.5f, 2.6f),
            (18, .6f, -1, 1.4f)
        );
        var jaw = head.At(-2, -3).Pitched(-20);
        jaw.Loft(hide, Section.Octagon, (-3, 1.5f, -2.5f, 4), (8, .8f, -1.8f, 3), (17, .6f, -.5f, 1.6f));
        jaw.BothSides.At(8, .5f, 1.7f).Row(3, 3.4f).Upright.Spike(Ivory, 2.6f, .7f);
        head.BothSides.At(6, -.3f, 2.1f).Row(4, 3.2f).Pitched(-90).Spike(Ivory, 2.9f, .75f);
        head.At(3, -2.6f).Ball(Paint.Lamp, 4, 1.8f, 2.6f);
        head.BothSides.At(3.4f, 3.2f, 4.2f).Pitched(-18).Ball(Paint.Lamp, 2.2f, 1, 1);
        head.BothSides.At(0, 0, 3.4f).Limb(Paint.Trim, (2, 4.5f, 1.5f), (-5, 8, 1.4f), (-14, 10.5f, 0));
    }

    /// <summary>A living eye that looks at the viewer and a little ahead.</summary>
    protected void Eye(Sculptor at, float radius)
    {
        var ball = at.Yawed(66).Scaled(radius);
        ball.Ball(Ivory, 1);
        ball.At(.62f, 0).Ball(Paint.Lamp, .45f, .64f, .64f);
        ball.At(.94f, 0).Ball(Soot, .17f, .46f, .17f);
    }

    /// <summary>Tongues of flame that rise from the origin.</summary>
    protected void Blaze(Sculptor at, float height)
    {
        var unit = at.Scaled(height / 40);
        var fire = Fire(Paint.Glow);
        foreach (float t in Spread(7, -1, 1))
        {
            float tall = (40 - 20 * Math.Abs(t)) * Between(.85f, 1);
            var tongue = unit.At(0, 0, -3 * Math.Abs(t));
            tongue.Limb(
                fire,
                (t * 2, 0, 2),
                (t * 8, tall * .28f, 4.4f),
                (t * 7 - 2, tall * .65f, 2.4f),
                (t * 11 + 1, tall, 0)
            );
        }
    }

    /// <summary>A coiled shell whose mouth opens forwards, below its middle.</summary>
    protected void Whorl(Sculptor at, float radius)
    {
        foreach (float turn in Spread(46, 0, 2.3f))
        {
            float size = radius * MathF.Pow(.42f, turn);
            var chamber = at.Pitched(-turn * 360).At(0, -size * .72f, turn * radius * .1f);
            chamber.Ball(
                (int)(turn * 19.6f + .5f) % 3 == 0 ? Paint.Accent : Paint.Plain,
                size * .25f,
                size * .36f,
                size * .34f
            );
        }
    }

    /// <summary>A feathered wing that rises up and back.</summary>
    protected static void Pinion(Sculptor at, Finish finish, float span)
    {
        var unit = at.Scaled(span / 50);
        unit.Limb(finish, (0, 0, 2.2f), (-1, 13, 2.4f), (-8, 26, 1.8f), (-20, 36, .3f));
        foreach (float t in Spread(8, 0, 1))
        {
            var quill = unit.At(-12 * t * t, 4 + 25 * t, -t).Pitched(205 - 72 * t).Scaled(.62f + .5f * t);
            quill.Blade(finish, 1.6f, (0, 0), (9, 3), (22, 2.8f), (30, 0), (20, -3), (8, -2.4f));
        }
    }

    /// <summary>A wing of skin between bony fingers that rises up and back.</summary>
    protected void Membrane(Sculptor at, float span)
    {
        var unit = at.Scaled(span / 50);
        unit.Limb(Paint.Plain, (0, 0, 2.8f), (-2, 15, 1.8f), (2, 30, 2), (8, 37, 0));
        (float X, float Y)[] tips = [(-30, 50), (-43, 29), (-36, 8), (-6, 0)];
        foreach (var (from, to) in tips.Zip(tips[1..]))
        {
            var sag = ((from.X + to.X) * .4f, (from.Y + to.Y) * .4f + 6);
            unit.Plate(Paint.Accent.Mottled(9), .6f, (1, 30), from, sag, to);
            unit.Limb(Paint.Plain, (1, 30, 1.4f), (from.X / 2, from.Y / 2 + 16, 1.1f), (from.X, from.Y, .3f));
        }
    }

    /// <summary>A ring of light with rays, standing behind whatever it honours.</summary>
    protected void Glory(Sculptor at, float radius)
    {
        var unit = at.Scaled(radius / 40);
        unit.FacingViewer.Ring(Paint.Lamp, 32, .7f);
        unit.FacingViewer.Ring(Paint.Accent, 28.5f, .9f, .8f);
        unit.AroundDial(12).Blade(Paint.Accent, 2, (27, 0), (32, 2), (42, 0), (32, -2));
        unit.Pitched(15).AroundDial(12).Blade(Paint.Lamp, 1, (33, .8f), (38, 0), (33, -.8f));
    }
}
