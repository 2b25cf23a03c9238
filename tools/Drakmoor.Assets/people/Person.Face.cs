/*
 * Paints a person's head from the ears forward: skin, shading, features, front hair and, last of
 * all, brows. PaintHead sets the order and the other methods draw in the space it prepares, with
 * the middle of the head as origin. Turn is not a real rotation: it slides layers sideways by
 * different amounts, features with the turn and ears against it, which reads as depth. Shapes that
 * come in pairs are drawn once for the picture's right and mirrored.
 */
namespace Drakmoor.Assets;

/// <summary>
/// Bright, the zero value, is what a person gets who sets no gaze, so another first member would
/// change those faces.
/// </summary>
public enum Gaze
{
    Bright,
    Calm,
    Stern,
    Weary,
    Smiling,
}

public enum Mouth
{
    Smile,
    Laugh,
    Shout,
    Grin,
    Level,
    Glum,
}

/// <summary>
/// The order counts: PaintMouth compares with &gt;=, so whatever stands from Moustache onward
/// pushes the mouth down.
/// </summary>
public enum Whiskers
{
    None,
    Stubble,
    Moustache,
    Beard,
}

public sealed partial record Person
{
    /// <summary>
    /// Centre of the eye on the picture's right; the other sits at -4.7. The face plate in
    /// Townsfolk is drawn around this spot, so moving the eyes means moving the plate too.
    /// </summary>
    private const float EyeX = 4.7f;
    private const float EyeY = 2.2f;

    private static readonly Colour Lashes = 0x2a1822;

    public Gaze Gaze { get; init; }
    public Mouth Mouth { get; init; }
    public Whiskers Whiskers { get; init; }
    /// <summary>
    /// Has no effect with Gaze.Smiling, whose closed eyes show no iris.
    /// </summary>
    public Colour EyeColour { get; init; } = 0x7a4a28;

    /// <summary>A square jaw, a stronger nose, heavy brows and some lines.</summary>
    public bool IsRugged { get; init; }

    public bool HasPointedEars { get; init; }

    /// <summary>From -1, turned a little to the left, to 1.</summary>
    public float Turn { get; init; }

    /// <summary>Painted over the features and under the hair, turning with the face: glasses, a visor.</summary>
    public Action<SKCanvas>? OnFace { get; init; }

    /// <summary>
    /// Both outlines share the skull above y = -4, so every hairstyle fits either. They part at the
    /// jaw: the rugged one ends in a flat chin at y = 13.8, the other in a rounded one at 13.
    /// </summary>
    private Figure Head =>
        IsRugged
            ? "M-10,-4 C-10,-16.5 10,-16.5 10,-4 C10,2 9.9,6 8.6,9 Q6,13.6 2.4,13.8 H-2.4 Q-6,13.6 -8.6,9 C-9.9,6 -10,2 -10,-4Z"
            : "M-10,-4 C-10,-16.5 10,-16.5 10,-4 C10,2 9.8,5 8,8 C6,11 2,13 0,13 C-2,13 -6,11 -8,8 C-9.8,5 -10,2 -10,-4Z";

    private void PaintHead(SKCanvas canvas)
    {
        // Ears come before the head, which then covers their roots near x = 9. With Turn = 0.5
        // they slide 0.2 to the left while the features slide 0.6 to the right.
        using (canvas.At(-Turn * 0.4f, 0))
            canvas.BothSides(() => PaintEar(canvas));
        canvas.Toon(Head, Skin, 1.1f);
        using (canvas.Inside(Head))
            PaintComplexion(canvas);
        using (canvas.At(Turn * 1.2f, 0))
        {
            // Drawn after the clip to the head has ended, because a beard hangs to y = 20.8, well
            // below the chin.
            PaintFeatures(canvas);
            OnFace?.Invoke(canvas);
        }
        Hair?.PaintFront(canvas, HairColour);
        // Brows come after the hair so that they stay visible through a fringe. They need the same
        // shift as the features to stay above the eyes.
        using (canvas.At(Turn * 1.2f, 0))
            canvas.BothSides(() => PaintBrow(canvas));
    }

    private void PaintEar(SKCanvas canvas)
    {
        canvas.Toon(HasPointedEars ? "M9,0 Q14,-1 19,-4 Q16,5 9,6Z" : "M9,0.6 C13,-2.4 13,5.6 8.6,6.4Z", Skin, 0.5f);
        canvas.Crease(HasPointedEars ? "M10.5,2.6 L15.5,-0.8" : "M10.2,1.8 Q11.4,1 10.6,3.8", Skin);
    }

    private void PaintComplexion(SKCanvas canvas)
    {
        // The hair's own shape, moved a little down and right, serves as its shadow on the skin;
        // PaintFront later covers the rest. This happens before the shift for Turn, since the
        // front hair does not slide either.
        if (Hair != null)
            canvas.Fill(Hair.Front.Moved(0.4f, 1.3f), Skin.Shadow());
        var blush = Ink.Blurred(Colour.Of(0xff6070, IsRugged ? 0.2f : 0.4f), 0.9f);
        using var turned = canvas.At(Turn * 1.2f, 0);
        canvas.BothSides(() => canvas.Fill(Figure.Oval(6, 6.4f, 2.2f, 1.1f), blush));
        if (Whiskers == Whiskers.Stubble)
            canvas.Fill("M-12,3 Q-7,10 -3.4,7.8 Q0,6.8 3.4,7.8 Q7,10 12,3 V16 H-12Z", HairColour.Inked().Fade(0.2f));
    }

    private void PaintFeatures(SKCanvas canvas)
    {
        PaintEye(canvas, -1);
        PaintEye(canvas, 1);
        // The beard goes under the mouth and the moustache over it, so the lips show on the beard
        // and the moustache overlaps them.
        if (Whiskers == Whiskers.Beard)
            PaintBeard(canvas);
        PaintMouth(canvas);
        if (Whiskers is Whiskers.Moustache or Whiskers.Beard)
            canvas.BothSides(() =>
                canvas.Toon("M0,7.2 C2,5.8 3.6,8.4 6.4,7.4 C5.6,10.4 1.4,10.2 0,8.4Z", HairColour, 0.4f)
            );
        using var nose = canvas.At(Turn * 0.4f, 0);
        if (IsRugged)
        {
            canvas.Fill("M0.5,1.6 L1.7,5.8 L0,6.9 L-1.2,6.4 L0.7,5.6Z", Skin.Shadow());
            canvas.Crease("M-1.3,6.2 Q0,7.2 1.5,6", Skin);
        }
        else
            canvas.Crease("M0.3,5.4 L0.7,6.2 L0.1,6.5", Skin);
    }

    private void PaintBeard(SKCanvas canvas)
    {
        canvas.Toon(
            "M-10,3 Q-7,8.6 -3,7.6 H3 Q7,8.6 10,3 Q11.4,9 9.4,13.6 L8.4,12.8 Q7.6,17 4.4,18.6 L4,17.2 Q2.4,20 0,20.8 "
                + "Q-2.4,20 -4,17.2 L-4.4,18.6 Q-7.6,17 -8.4,12.8 L-9.4,13.6 Q-11.4,9 -10,3Z",
            HairColour
        );
        canvas.BothSides(() => canvas.Crease("M6.4,11 Q6,13.6 5,15 M2,14 Q2,16 1.2,17.6", HairColour.Paler(0.4f)));
    }

    private void PaintEye(SKCanvas canvas, int side)
    {
        using var placed = canvas.At(side * EyeX, EyeY);
        // The shapes are drawn for the right eye, with positive x pointing outward. For side = -1
        // the outer corner at x = 2.8 lands at -4.7 - 2.8 = -7.5.
        canvas.Scale(side, 1);
        if (IsRugged)
            canvas.Crease(Gaze == Gaze.Weary ? "M-1.6,2.2 Q0.6,3.3 2.4,1.9" : "M3.1,0.7 L3.9,1.2 M0.6,2.3 L2,2", Skin);
        // A smiling eye is just a dark arc and leaves early. The rugged creases above are already
        // painted, so it keeps them.
        if (Gaze == Gaze.Smiling)
        {
            canvas.Fill("M-2.3,0.9 Q0,-2.4 2.7,0.9 Q0,-0.9 -2.3,0.9Z", Lashes);
            return;
        }
        var (lid, below, iris) = Gaze switch
        {
            Gaze.Bright => ("M-2.2,0.2 C-1.8,-2.6 1.8,-2.8 2.8,-0.4", "C2.6,3 -1.8,3.2 -2.2,0.2Z", 1.7f),
            Gaze.Calm => ("M-2.2,0.3 C-1.2,-1.7 1.6,-1.8 2.7,0", "C1.8,2 -1.2,2 -2.2,0.3Z", 1.35f),
            Gaze.Stern => ("M-2.3,0.4 Q0,-1.2 2.8,-1", "C2.2,1.9 -1,1.8 -2.3,0.4Z", 1.15f),
            _ => ("M-2.2,-0.3 Q0.4,-0.6 2.7,0.3", "C1.6,2 -1.6,1.9 -2.2,-0.3Z", 1.2f),
        };
        // This joins path text, not figures: the lower part carries on from the point where the
        // lid ends and closes at its start. Changing either end of a lid means changing its
        // partner. The lid stays separate so that only the upper edge gets lashes.
        Figure white = lid + below;
        canvas.Fill(white, Ink.Down(0xc8c4dc, 0xffffff, 0xffffff));
        using (canvas.Inside(white))
        {
            // The light falls from the same side on both eyes.
            canvas.Scale(side, 1);
            PaintIris(canvas, iris);
        }
        canvas.Stroke(lid, Lashes, IsRugged ? 0.55f : 0.7f);
        if (Gaze == Gaze.Bright)
            canvas.Fill("M1.8,-1.8 L3.8,-1.5 L2.7,0.2Z", Lashes);
    }

    private void PaintIris(SKCanvas canvas, float radius)
    {
        // The iris is drawn with radius 1 and scaled, so its outline and highlights grow with it.
        // It slides slightly against Turn, by 0.125 for a Turn of 0.5.
        using var placed = canvas.At(-Turn * 0.25f, 0.15f, radius);
        canvas.Fill(Figure.Oval(0, 0, 1, 1.3f), Ink.Down(EyeColour * 0.25f, EyeColour, EyeColour.Paler(0.5f)));
        canvas.Stroke(Figure.Oval(0, 0, 1, 1.3f), EyeColour.Inked(), 0.12f);
        canvas.Fill(Figure.Oval(0, -0.1f, 0.46f, 0.62f), Lashes);
        canvas.Fill(Figure.Circle(-0.38f, -0.42f, 0.33f), Colour.White);
        canvas.Fill(Figure.Circle(0.42f, 0.55f, 0.15f), Colour.White);
    }

    private void PaintBrow(SKCanvas canvas)
    {
        Figure brow = Gaze switch
        {
            Gaze.Stern => "M2.2,-0.3 L7.4,-2.2",
            Gaze.Weary => "M2.4,-1.9 Q5,-0.6 7.4,-0.2",
            _ => "M2.6,-1.9 Q5,-3.1 7.2,-1.7",
        };
        // On a rugged face this is the wide dark base, 1.15 across; the 0.7 stroke in hair colour
        // on top leaves a rim of about 0.2 on each side.
        canvas.Stroke(brow, HairColour.Inked().Fade(0.85f), IsRugged ? 1.15f : 0.4f);
        if (IsRugged)
            canvas.Stroke(brow, HairColour, 0.7f);
    }

    private void PaintMouth(SKCanvas canvas)
    {
        // A moustache hangs to about y = 10, so the mouth moves down from 9 to 10.4 to make room.
        using var placed = canvas.At(0, Whiskers >= Whiskers.Moustache ? 10.4f : 9);
        Figure shape = Mouth switch
        {
            Mouth.Laugh => "M-2.2,-0.7 Q0,-0.2 2.2,-0.7 C1.8,2.9 -1.8,2.9 -2.2,-0.7Z",
            Mouth.Shout => "M-3.6,-1.2 Q0,-0.6 3.6,-1.2 C3,4.8 -3,4.8 -3.6,-1.2Z",
            Mouth.Grin => "M-3.8,-0.2 Q0,0.2 4.2,-1 C3,3 -2.6,3 -3.8,-0.2Z",
            Mouth.Level => "M-1.3,0.2 H1.3",
            Mouth.Glum => "M-2,0.9 Q0,-0.1 2.2,1.1",
            _ => "M-2.1,-0.2 Q0,1.4 2.1,-0.3",
        };
        if (Mouth is Mouth.Laugh or Mouth.Shout or Mouth.Grin)
        {
            // The clip lasts only for this block, so the outline below is stroked at its full
            // width.
            using var inside = canvas.Inside(shape);
            canvas.Fill(shape, 0x7a2434);
            canvas.Fill(Figure.Oval(0.3f, Mouth == Mouth.Shout ? 3.2f : 2, 2, 1.3f), 0xf08088);
            // The teeth go on last. They end at y = 0.1 for Laugh and Shout, leaving the tongue in
            // view, but reach y = 4 for Grin and fill the whole mouth.
            canvas.Fill(Figure.Box(-5, -2, 10, Mouth == Mouth.Grin ? 6 : 2.1f), Colour.White);
        }
        canvas.Stroke(shape, Skin.Inked(), Cel.LineWidth);
    }
}
