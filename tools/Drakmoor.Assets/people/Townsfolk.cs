/*
 * Lists the cast as ready-made Person values, each naming only what differs from the defaults of
 * Person. Nothing is drawn when they are created: the hooks and held props are stored as delegates
 * and run each time Person.Paint reaches their layer. Arms start from a preset, often copied and
 * altered by a with expression that leaves the preset as it was, or give an elbow and a wrist of
 * their own. Two private methods paint details that belong to one character alone.
 */
namespace Drakmoor.Assets;

/// <summary>The people of Earth City. docs/story.md says who they are.</summary>
public static class Townsfolk
{
    /// <summary>
    /// No Trim is given, so the buttons and the chain take the default gold. The drink is slightly
    /// transparent, which lets the tint of the glass through.
    /// </summary>
    public static readonly Person Barkeeper = new()
    {
        Skin = 0xf2c6a0,
        Hair = Hairstyle.SweptBack,
        HairColour = 0xa8a4ac,
        IsRugged = true,
        Gaze = Gaze.Smiling,
        Whiskers = Whiskers.Moustache,
        Outfit = Outfit.Waistcoat,
        Clothes = 0x5a2436,
        Tilt = -3,
        OnBody = canvas => Wardrobe.BowTie(canvas, 0x2a2838),
        Left = Arm.AtChest with { Holds = canvas => Props.Tumbler(canvas, Colour.Of(0xf0a040, 0.85f)) },
        Right = Arm.Across,
    };

    /// <summary>
    /// A uniform shows no shirt, so setting Shirt here would change nothing. The beard lowers the
    /// level mouth to y = 10.4.
    /// </summary>
    public static readonly Person MilkMan = new()
    {
        Skin = 0xe8b48c,
        Hair = Hairstyle.SweptBack,
        HairColour = 0xeeeef2,
        IsRugged = true,
        Gaze = Gaze.Calm,
        EyeColour = 0x4a80b0,
        Mouth = Mouth.Level,
        Whiskers = Whiskers.Beard,
        Outfit = Outfit.Uniform,
        Clothes = 0x2c4272,
        Build = 1.08f,
        Turn = 0.5f,
        OnHead = canvas => Wardrobe.PeakedCap(canvas, 0xf0f0f4),
        Left = new(new(16, 42), new(12, 35)) { Holds = canvas => Props.Tumbler(canvas, 0xffffff) },
        Right = Arm.Across,
    };

    /// <summary>
    /// The left wrist at y = 20 is about as high as the shoulder, which lifts the tankard beside
    /// the face. Smiling eyes are closed, so no eye colour is needed.
    /// </summary>
    public static readonly Person LivelyMan = new()
    {
        Skin = 0xe8a878,
        Hair = Hairstyle.Spiky,
        HairColour = 0x38303e,
        Gaze = Gaze.Smiling,
        Mouth = Mouth.Shout,
        IsRugged = true,
        Outfit = Outfit.Coat,
        Clothes = 0x2c80d0,
        Trim = 0xe04840,
        Tilt = 6,
        OnHead = Wardrobe.Headband,
        Left = new(new(18, 36), new(17.4f, 20)) { Holds = Props.Tankard },
        Right = Arm.Across,
    };

    /// <summary>
    /// The shirt colour shows on the sleeves and chest, and Clothes colours only the apron. Turn =
    /// -0.5 moves the features 0.6 to the left, the side toward which the head also leans.
    /// </summary>
    public static readonly Person AppleMan = new()
    {
        Hair = Hairstyle.Shaggy,
        HairColour = 0xa86a3c,
        IsRugged = true,
        Gaze = Gaze.Calm,
        EyeColour = 0x48a060,
        Outfit = Outfit.Apron,
        Shirt = 0xf0e2c4,
        Clothes = 0x4c8a52,
        Build = 0.94f,
        Tilt = -5,
        Turn = -0.5f,
        OnHead = Wardrobe.StrawHat,
        Left = Arm.Across,
        Right = new(new(17, 42), new(13, 33)) { Holds = Props.Apple },
    };

    /// <summary>
    /// The left wrist at y = 16 is above the shoulder and near the jaw, and a tilt of -10 leans the
    /// head toward that hand. Forearms are painted after the head, so the hand lies in front.
    /// Changing the tilt or the wrist alone would pull the two apart.
    /// </summary>
    public static readonly Person TiredMan = new()
    {
        Skin = 0xe8cab4,
        Hair = Hairstyle.Shaggy,
        HairColour = 0x585470,
        IsRugged = true,
        Gaze = Gaze.Weary,
        EyeColour = 0x9060a0,
        Mouth = Mouth.Glum,
        Whiskers = Whiskers.Stubble,
        Outfit = Outfit.Coat,
        Shirt = 0xa03044,
        Clothes = 0x6a6660,
        Trim = 0x565250,
        Tilt = -10,
        Turn = 0.4f,
        OnBody = canvas => Wardrobe.Scarf(canvas, 0x8a7458),
        Left = new(new(16, 42), new(12.4f, 16)),
        Right = Arm.Across,
    };

    /// <summary>
    /// Skin and hair are left to the defaults, so the style is Hairstyle.Parted. The glasses go
    /// through OnFace: they slide 0.84 to the left with the features, and the hair falls over them.
    /// </summary>
    public static readonly Person Reporter = new()
    {
        HairColour = 0x40302c,
        Gaze = Gaze.Calm,
        Outfit = Outfit.Coat,
        Clothes = 0xc09a62,
        Trim = 0xa8804c,
        Build = 0.94f,
        Tilt = 3,
        Turn = -0.7f,
        OnFace = Wardrobe.RoundGlasses,
        OnBody = canvas => Wardrobe.Tie(canvas, 0x2c7a78),
        Left = Arm.AtChest with { Holds = Props.Notebook },
        Right = new(new(18, 42), new(13, 35)) { Holds = Props.Pencil },
    };

    /// <summary>
    /// The broadest of the cast: a Build of 1.28 widens torso, neck and apron but not the head.
    /// Only the left arm is given a Metal colour.
    /// </summary>
    public static readonly Person CyborgG = new()
    {
        Skin = 0xcc9066,
        Hair = Hairstyle.Spiky,
        HairColour = 0xb8482c,
        IsRugged = true,
        Gaze = Gaze.Stern,
        Mouth = Mouth.Grin,
        Whiskers = Whiskers.Stubble,
        Outfit = Outfit.Apron,
        Shirt = 0x465064,
        Clothes = 0xe88a2a,
        Trim = 0xc8d0dc,
        Build = 1.28f,
        Turn = 0.5f,
        OnFace = PaintFacePlate,
        Left = new(new(19, 41), new(20, 29)) { Holds = Props.Spanner, Metal = 0x8c9cb4 },
        Right = Arm.OnHip,
    };

    /// <summary>
    /// No gaze is set, so the eyes are Bright and the amber iris shows at its largest. The lines on
    /// the cheeks are painted through OnFace to follow Turn.
    /// </summary>
    public static readonly Person CyborgB = new()
    {
        Skin = 0xfae4d8,
        Hair = Hairstyle.Bob,
        HairColour = 0x58b8d0,
        EyeColour = 0xe8a020,
        Outfit = Outfit.Uniform,
        Clothes = 0xe4eaf4,
        Trim = 0x3c78c0,
        Build = 0.8f,
        Tilt = 5,
        Turn = -0.6f,
        OnFace = canvas => canvas.BothSides(() => canvas.Crease("M5.6,5.4 V7.4 L7,9", 0x80a0c0)),
        OnHead = canvas => Wardrobe.Headset(canvas, 0xe4eaf4, 0x5fd4ff),
        Left = Arm.AtChest with { Holds = Props.Tablet },
        Right = Arm.Waving with { Metal = 0xc4d0e4 },
    };

    /// <summary>
    /// The cap repeats the colour of the tunic, so the two values have to change together. The
    /// ribbons are not widened by Build.
    /// </summary>
    public static readonly Person Commander = new()
    {
        Hair = Hairstyle.SweptBack,
        HairColour = 0xf4f4f8,
        IsRugged = true,
        Gaze = Gaze.Smiling,
        Whiskers = Whiskers.Moustache,
        Outfit = Outfit.Uniform,
        Clothes = 0x3860a8,
        Build = 1.18f,
        Tilt = 3,
        OnBody = Wardrobe.Ribbons,
        OnHead = canvas => Wardrobe.PeakedCap(canvas, 0x3860a8),
        Left = Arm.Waving,
        Right = Arm.AtChest with { Holds = Props.Teacup },
    };

    /// <summary>
    /// The hat repeats the purple of the waistcoat and the bow tie the green of the eyes, each as a
    /// separate value to keep in step.
    /// </summary>
    public static readonly Person Shopkeeper = new()
    {
        Skin = 0xffe0cc,
        Hair = Hairstyle.Long,
        HairColour = 0xff9cb8,
        EyeColour = 0x28b898,
        Mouth = Mouth.Laugh,
        HasPointedEars = true,
        Outfit = Outfit.Waistcoat,
        Shirt = 0xfff4e4,
        Clothes = 0x5c409c,
        Build = 0.8f,
        Tilt = -6,
        Turn = 0.4f,
        OnBody = canvas => Wardrobe.BowTie(canvas, 0x28b898),
        OnHead = canvas => Wardrobe.PointedHat(canvas, 0x5c409c),
        Left = Arm.Across,
        Right = Arm.Waving with { Holds = PaintFloatingCoin },
    };

    /// <summary>
    /// Works in the shifted space of the face, so the plate stays on the eye as the head turns. The
    /// lens at (5, 2.2) covers the eye already painted at (4.7, 2.2). Front hair and brows come
    /// later and lie over the plate.
    /// </summary>
    private static void PaintFacePlate(SKCanvas canvas)
    {
        canvas.Toon("M1.6,-9 H9.4 V6.4 L6,7.4 L2,4.6Z", 0x9cacc4, 0.7f);
        canvas.Toon(Figure.Circle(5, 2.2f, 2.5f), 0x303850, 0.4f);
        canvas.Fill(Figure.Circle(5, 2.2f, 1.4f), 0xff4030);
        canvas.Lamp(5, 2.2f, 4, 0xff5030);
    }

    private static void PaintFloatingCoin(SKCanvas canvas)
    {
        // Lifts the coin 14 above the grip; with its radius of 4, a gap of 10 remains over the
        // hand. The glow has to come before the coin and the glint after it.
        using var above = canvas.At(2.6f, -14, degrees: 12);
        canvas.Glow(0, 0, 14, Colour.Of(0xffd070, 0.7f));
        Props.Coin(canvas);
        canvas.Glint(-2.4f, -2.6f, 5, 0xfff0c0);
    }

    /// <summary>She wears a nut from the old shipyard in her hair.</summary>
    public static readonly Person SupportAi = new()
    {
        Skin = 0xffe6d6,
        Hair = Hairstyle.Bob,
        HairColour = 0xd8dcf4,
        Gaze = Gaze.Calm,
        EyeColour = 0x20b0e0,
        Outfit = Outfit.Uniform,
        Clothes = 0x2c5490,
        Trim = 0x8ce4ff,
        Build = 0.8f,
        Tilt = 4,
        OnHead = canvas =>
        {
            Wardrobe.Headset(canvas, 0x3c68a8, Hue.Cyan);
            // The hole is cut while both shapes are centred on the origin, and the finished nut is
            // then moved to the upper left of the head. It comes after the headset, so it lies on
            // top.
            canvas.Toon((Figure.Polygon(6, 2.8f) - Figure.Circle(0, 0, 1.2f)).Moved(-7.4f, -7.4f), Hue.Gold, 0.4f);
        },
        Left = Arm.AtChest with { Holds = Props.Tablet },
        Right = Arm.Waving with { Elbow = new(19, 41), Wrist = new(27, 31) },
    };

    /// <summary>
    /// The face looks straight ahead, since Turn is left at 0.
    /// </summary>
    public static readonly Person Librarian = new()
    {
        Skin = 0xf4d4bc,
        Hair = Hairstyle.Long,
        HairColour = 0x3c5c58,
        Gaze = Gaze.Calm,
        EyeColour = 0x50c8a0,
        Outfit = Outfit.Waistcoat,
        Clothes = 0x6a3450,
        Build = 0.82f,
        Tilt = -4,
        OnBody = canvas => Wardrobe.BowTie(canvas, 0x3c9c84),
        OnHead = canvas =>
        {
            // Painted through OnHead, the glasses lie over the hair and do not slide with Turn.
            // That fits only while Turn stays 0; a turned face would need them in OnFace.
            Wardrobe.RoundGlasses(canvas);
            // One small light on each side, just below the ears and over the side locks, which
            // would hide part of it if it were painted earlier.
            canvas.BothSides(() => canvas.Lamp(10.4f, 8, 2.4f, Hue.Green));
        },
        Left = Arm.AtChest with { Holds = Props.Book },
        Right = Arm.Across,
    };
}
