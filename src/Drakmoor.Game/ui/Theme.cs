namespace Drakmoor.Game;

/// <summary>The colours, plates and buttons that every screen is made of.</summary>
public static class Theme
{
    public static readonly Color Text = Color.Hex(0xe6eefc);
    public static readonly Color Caption = Color.Hex(0x9db2d6);
    public static readonly Color Faint = Color.Hex(0x7886a1);
    public static readonly Color Edge = Color.Hex(0x35507a);

    /// <summary>What is on or selected.</summary>
    public static readonly Color Cyan = Color.Hex(0x5fd4ff);

    /// <summary>Gold, and a screen's one main action.</summary>
    public static readonly Color Amber = Color.Hex(0xffc266);

    /// <summary>Armor and gains.</summary>
    public static readonly Color Green = Color.Hex(0x7de39a);

    /// <summary>Enemies and shortages.</summary>
    public static readonly Color Red = Color.Hex(0xff5d7a);

    public static readonly Face Panel = new(Color.Hex(0x16233b, 0.96f), Color.Hex(0x0b1322, 0.96f), Edge, Cut: 10);

    /// <summary>A panel over other widgets, which must not show through.</summary>
    public static readonly Face Dialog = new(Color.Hex(0x182743), Color.Hex(0x0b1322), Color.Hex(0x4f78b3), Cut: 14);

    /// <summary>A panel that lets the picture behind it be seen.</summary>
    public static readonly Face Glass = new(Color.Hex(0x16233b, 0.78f), Color.Hex(0x0b1322, 0.78f), Edge, Cut: 10);

    /// <summary>A hollow in a panel: a list row, a picture frame, a text field.</summary>
    public static readonly Face Well = new(Color.Hex(0x0f1a2d), Color.Hex(0x0d1627), Color.Hex(0x273b5c), Cut: 8);

    public static readonly Face Selected = new(Color.Hex(0x1c2f4f), Color.Hex(0x192a47), Cyan, Cut: 8);

    /// <summary>Darkens the screen behind a dialog.</summary>
    public static readonly Face Veil = Face.Flat(Color.Hex(0x02050c, 0.72f));

    public static readonly Face Rule = Face.Flat(Color.Hex(0x273b5c));
    public static readonly Face Track = new(Color.Hex(0x060a13), Color.Hex(0x060a13), Color.Hex(0x273b5c));
    public static readonly Face Filled = new(Cyan, Color.Hex(0x3aa5d6));
    public static readonly Face Thumb = Face.Flat(Color.Hex(0x4a6fa8));

    public static readonly ButtonLook Button = Look(0x1d2f4e, 0x101b30, edge: 0x4a6fa8, litEdge: 0x5fd4ff, Text);

    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonLook Primary = Look(
        0xffc266,
        0xe88a2a,
        edge: 0xffdba3,
        litEdge: 0xffffff,
        Color.Hex(0x241504)
    );

    /// <summary>The available action of a list row, whose face is tinted black: a strong amber rim.</summary>
    public static readonly ButtonLook RowAction = Primary with
    {
        Normal = Primary.Normal with { Edge = new Color(2, 1.52f, 0.8f) },
        Hovered = Primary.Hovered with { EdgeWidth = 2 },
    };

    /// <summary>Something switched on or chosen. It stays legible when tinted grey or black.</summary>
    public static readonly ButtonLook Lit = Look(0x2a6c9c, 0x173f63, edge: 0x5fd4ff, litEdge: 0xd2f3ff, Text);

    public static readonly ButtonLook Danger = Look(0x6e2238, 0x3d1222, edge: 0xc74861, litEdge: 0xff9fb1, Text);

    /// <summary>Unseen until pointed at: a part of a picture that can be clicked.</summary>
    public static readonly ButtonLook Hotspot = new(
        Normal: Face.Flat(Color.Clear),
        Hovered: new Face(Cyan.Faded(0.04f), Cyan.Faded(0.16f), Cyan.Faded(0.8f), Cut: 12),
        Pressed: new Face(Cyan.Faded(0.14f), Cyan.Faded(0.3f), Cyan, Cut: 12),
        Disabled: Face.Flat(Color.Clear),
        Text,
        Faint
    );

    private static ButtonLook Look(int top, int bottom, int edge, int litEdge, Color text)
    {
        var normal = new Face(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge), Cut: 8);
        var lit = normal with { Edge = Color.Hex(litEdge) };
        return new ButtonLook(
            normal,
            Hovered: lit with
            {
                Top = Lighter(normal.Top),
                Bottom = Lighter(normal.Bottom),
            },
            Pressed: lit with
            {
                Top = normal.Bottom,
                Bottom = normal.Top,
            },
            Disabled: new Face(Color.Hex(0x111826), Color.Hex(0x0d131f), Color.Hex(0x2c374b), Cut: 8),
            text,
            Faint
        );

        static Color Lighter(Color color) => Color.Lerp(color, Color.White, 0.1f);
    }
}
