/*
 * Builds one firing-range target by handing five shapes to OneOf. Two of them, Bullseye and Clock,
 * first call Balloon, which is not offered by itself, and then put their face on its front. The
 * shapes draw into the shared Model, so the order of turns and moves in a chain decides where a
 * part ends up.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>What the firing ranges put up to be shot at.</summary>
internal sealed class PracticeTarget(Recipe recipe) : Builder(recipe, plateSize: 8)
{
    protected override void Build() => OneOf(Bullseye, Clock, Board, Post, Drone);

    private void Balloon()
    {
        Model.Ball(Paint.Hull, 40, 40, 16);
        // The neck starts at -38, 2 inside the ball's 40, so no gap shows. Pitched -90 it runs
        // down 9 to -47, and the string starts within it at -44.
        Model.At(0, -38).Pitched(-90).Lathe(Paint.Trim, (0, 5), (5, 2), (9, 5));
        Model.Limb(Ivory, (0, -44, .8f), (-8, -52, .8f), (-24, -48, .8f), (-36, -54, .8f));
    }

    private void Bullseye()
    {
        Balloon();
        Roundel(Model.At(2, -3, 17), 31);
    }

    private void Clock()
    {
        Balloon();
        var dial = Model.At(2, -3, 16);
        dial.FacingViewer.Lathe(Ivory, (-2, 30), (1, 30));
        // Marks, hour hand and red hand are 1 thick and centred at depths 1, 2 and 3, so they
        // stack without sharing a surface. The hands turn before they slide outwards, which keeps
        // them pivoting on the dial's centre.
        dial.AroundDial(12).At(25, 0, 1).Block(Soot, 5, 1.8f, 1);
        dial.Pitched(150).At(6, 0, 2).Block(Soot, 18, 3.4f, 1);
        dial.Pitched(35).At(9, 0, 3).Block(Scarlet, 25, 2.4f, 1);
        Model.ForeAndAft.At(25, 35).Pitched(-36).Ball(Gold, 12, 7, 9);
    }

    private void Board()
    {
        Model.Block(Paint.Trim, 80, 80, 5);
        // The sides shrink 72, 52.7, 33.3, 14 while the front faces step out 3, 3.4, 3.8, 4.2, so
        // no smaller square is hidden by a larger one.
        foreach (var (i, side) in Spread(4, 72, 14).Index())
            Model.At(0, 0, 2 + i * .4f).Block(i % 2 == 0 ? Paint.Plain : Ivory, side, side, 2);
        // An arm runs from 8 to 36, from just outside the inner square to the edge of the largest.
        Model.AroundDial(4).At(22, 0, 4).Block(Soot, 28, 1.4f, 1);
        Model.AroundDial(4).At(39, 39, 2).Ball(Paint.Lamp, 4.4f);
    }

    private void Post()
    {
        var straw = Paint.Plain.Ribbed(1.6f).Mottled(4);
        Model.Upright.Lathe(Paint.Trim, (-50, 16), (-45, 15), (-44, 4), (30, 4));
        Model.At(-36, 12).Rod(Paint.Trim, 72, 3);
        Model.Upright.Lathe(straw, (-30, 19), (-18, 13), (0, 16), (20, 14), (26, 7));
        Model.At(0, 36).Ball(straw, 12);
        // The hoops land at -18 and 20, heights where the straw's profile has its own points, with
        // radii 13 and 14.
        Model.At(0, -18).Row(2, 0, 38).Upright.Ring(Paint.Accent, 14, 1.6f);
        Model.ForeAndAft.At(24, 12).Lathe(straw, (0, 5), (16, 8));
        Roundel(Model.At(2, -2, 17), 10);
    }

    private void Drone()
    {
        Model.Ball(Paint.Hull, 32, 27, 24);
        Pinion(Model.ForeAndAft.At(-22, 4, -4).Pitched(22), Ivory, 30);
        Roundel(Model.At(3, -4, 24), 14);
        Model.At(0, -26).Pitched(-90).Lathe(Paint.Trim, (0, 5), (5, 2), (9, 5));
    }
}
