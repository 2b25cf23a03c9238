/*
 * Describes a character by its settings and paints it from back to front. Paint moves the origin
 * to the middle of the head, then lays down back hair, upper arms, body, head and forearms, so a
 * raised hand passes in front of the face. The caller's hooks run between these layers, each in
 * the space of the layer beneath it. Nothing is stored while painting, so one person can be
 * painted many times at different places and scales.
 */
namespace Drakmoor.Assets;

/// <summary>
/// Decides which garment PaintBody adds, and whether torso and sleeves take the colour of the shirt
/// or of the clothes. Plain is the zero value and thus the default.
/// </summary>
public enum Outfit
{
    Plain,
    Coat,
    Waistcoat,
    Apron,
    Uniform,
}

/// <summary>
/// A character, seen from the front down to the hips. The origin is the middle of the head, which is 20 wide; the
/// chin is at y = 13, the shoulders at 21 and the hips at 62. Left and right are the picture's.
/// </summary>
public sealed partial record Person
{
    public Colour Skin { get; init; } = 0xffd9bd;
    public Colour HairColour { get; init; } = 0x5a3a2e;
    /// <summary>
    /// Null leaves the head bald: both hair passes and the hair's shadow on the skin are skipped.
    /// </summary>
    public Hairstyle? Hair { get; init; } = Hairstyle.Parted;

    public Outfit Outfit { get; init; }
    public Colour Shirt { get; init; } = 0xf2eee6;
    public Colour Clothes { get; init; } = 0x34507e;
    /// <summary>
    /// Goes to the small parts: the neckline of Plain, the lapels of Coat, the buttons or studs of
    /// the others.
    /// </summary>
    public Colour Trim { get; init; } = 0xf0c060;

    /// <summary>The breadth of the body: 0.8 is slight, 1.25 burly.</summary>
    public float Build { get; init; } = 1;

    /// <summary>The lean of the head, in degrees clockwise.</summary>
    public float Tilt { get; init; }

    public Arm Left { get; init; } = Arm.Hanging;
    public Arm Right { get; init; } = Arm.Hanging;

    /// <summary>Painted over the clothes and under the forearms: a tie, a badge, the counter leant on.</summary>
    public Action<SKCanvas>? OnBody { get; init; }

    /// <summary>Painted over the hair: a hat, a headset.</summary>
    public Action<SKCanvas>? OnHead { get; init; }

    /// <summary>
    /// Differs from the torso colour for Coat, where the sleeves belong to the coat but the chest
    /// shows the shirt.
    /// </summary>
    private Colour Sleeve => Outfit is Outfit.Waistcoat or Outfit.Apron ? Shirt : Clothes;

    public void Paint(SKCanvas canvas, float x, float y, float scale = 1)
    {
        using var placed = canvas.At(x, y, scale);
        using (Tilted(canvas))
            Hair?.PaintBack(canvas, HairColour);
        Left.PaintUpper(canvas, -1, Build, Sleeve);
        Right.PaintUpper(canvas, 1, Build, Sleeve);
        PaintBody(canvas);
        // The scaling by Build has ended inside PaintBody, so whatever is painted here keeps its
        // own width on a broad or slight body.
        OnBody?.Invoke(canvas);
        using (Tilted(canvas))
        {
            PaintHead(canvas);
            OnHead?.Invoke(canvas);
        }
        Left.PaintLower(canvas, -1, Build, Sleeve, Skin);
        Right.PaintLower(canvas, 1, Build, Sleeve, Skin);
    }

    private IDisposable Tilted(SKCanvas canvas)
    {
        // The canvas state has to be saved before the rotation, and the caller must dispose the
        // result to undo it. The pivot at (0, 12) lies near the chin, so the head leans on its
        // neck: at -10 degrees its middle moves about 2.1 to the left.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(Tilt, 0, 12);
        return restore;
    }

    private void PaintBody(SKCanvas canvas)
    {
        using var broadened = new SKAutoCanvasRestore(canvas);
        // Only widths change: with Build = 1.28 a shoulder at x = 13 goes out to 16.6, while the
        // hips stay at y = 62.
        canvas.Scale(Build, 1);
        Figure torso =
            "M-4.5,15.5 L-13,19.5 Q-16,21 -15.5,27 L-12,46 L-14,62 H14 L12,46 L15.5,27 Q16,21 13,19.5 L4.5,15.5Z";
        canvas.Toon(torso, Outfit is Outfit.Plain or Outfit.Uniform ? Clothes : Shirt, 3);
        Figure neck = "M-3.9,8 V16.5 Q-3,19.5 0,21 Q3,19.5 3.9,16.5 V8Z";
        canvas.Toon(neck, Skin);
        // The shadow under the chin; the oval is wider than the neck and is trimmed by the clip.
        using (canvas.Inside(neck))
            canvas.Fill(Figure.Oval(0.6f, 10, 7, 6.2f), Skin.Shadow());

        switch (Outfit)
        {
            case Outfit.Coat:
                // The collar goes under the coat's lapels here, but over the waistcoat and the
                // apron straps below.
                PaintCollar(canvas);
                PaintCoat(canvas);
                break;
            case Outfit.Waistcoat:
                PaintWaistcoat(canvas);
                PaintCollar(canvas);
                break;
            case Outfit.Apron:
                PaintApron(canvas);
                PaintCollar(canvas);
                break;
            case Outfit.Uniform:
                PaintUniform(canvas);
                break;
            default:
                canvas.Toon("M-4.4,15 Q0,24 4.4,15 L6.6,16.4 Q0,28 -6.6,16.4Z", Trim, 0.5f);
                canvas.Crease("M-9,34 Q-5,37 -2,36 M9,34 Q6,37 3,36 M-8,48 Q0,51 7,47", Clothes);
                break;
        }
    }

    private void PaintCollar(SKCanvas canvas) =>
        canvas.BothSides(() => canvas.Toon("M0,20.5 L4.1,14.4 L6,16.4 L4,23.4Z", Shirt.Paler(0.2f), 0.4f));

    private void PaintCoat(SKCanvas canvas) =>
        canvas.BothSides(() =>
        {
            // The inner edge stays at x = 2.6 or beyond, so the two halves leave a strip of shirt
            // open down the middle.
            canvas.Toon("M5.4,15.4 L13,19.2 Q16.4,21 15.8,27 L12.8,46 L15,62 H3 L2.6,38 Q6,26 5.4,15.4Z", Clothes, 2);
            canvas.Toon("M5.2,14.2 L9.6,17 L11,22.6 L8.4,23.6 L10.4,26 L2.6,39 Q5.8,26 5.2,14.2Z", Trim, 0.6f);
            canvas.Crease("M7,50 H12 M10,36 Q9,41 10.6,45", Clothes);
        });

    private void PaintWaistcoat(SKCanvas canvas)
    {
        canvas.BothSides(() =>
            canvas.Toon("M6,16.2 L11.5,18.8 Q10.6,28 14,33 L12,46 L13,58 L4,61 L0,57 V33Z", Clothes)
        );
        // Four buttons, at y = 36, 41, 46 and 51. They stand outside BothSides to make a single
        // row, and the chain below hangs from the third.
        for (float y = 36; y < 56; y += 5)
            canvas.Toon(Figure.Circle(1.2f, y, 0.75f), Trim, 0.3f);
        canvas.Stroke("M1.2,46 Q5,50 9,44", Trim, 0.35f);
    }

    private void PaintApron(SKCanvas canvas)
    {
        // The straps run to y = 30 and the bib begins at 28, so painting the bib second hides
        // their ends.
        canvas.BothSides(() => canvas.Toon("M7,16.6 L9.8,18 L8.4,30 H5.6Z", Clothes, 0.5f));
        canvas.Toon("M-8.6,28 H8.6 Q9,41 12.4,45 L14.2,62 H-14.2 L-12.4,45 Q-9,41 -8.6,28Z", Clothes, 2.4f);
        canvas.Crease("M-4.5,34 H4.5 V39 Q0,42 -4.5,39Z M-12,46 H12", Clothes);
        canvas.BothSides(() => canvas.Toon(Figure.Circle(6.8f, 29.8f, 0.9f), Trim, 0.3f));
    }

    private void PaintUniform(SKCanvas canvas)
    {
        canvas.Stroke("M0,20 L7,25 V62", Trim, 0.5f);
        canvas.Toon("M-12.2,47 H12.2 L12.6,51 H-12.6Z", Clothes * 0.5f);
        canvas.Toon(Figure.Box(-2.5f, 46.5f, 5, 5, 0.8f), Trim, 0.5f);
        canvas.BothSides(() =>
        {
            canvas.Toon("M0.3,17.6 Q3.4,16.6 4.6,13.6 L5.8,17 Q4,20.4 0.3,21.2Z", Trim, 0.5f);
            canvas.Toon("M7,16 L14.6,19 L13.8,21 L6.4,17.8Z", Trim, 0.4f);
            // Buttons at y = 28, 34 and 40, mirrored into two rows; the limit of 46 keeps them
            // clear of the belt.
            for (float y = 28; y < 46; y += 6)
                canvas.Toon(Figure.Circle(4.4f, y, 0.85f), Trim, 0.3f);
        });
    }
}
