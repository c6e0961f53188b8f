/*
 * Paints large seabed pieces onto the caller's canvas in fixed coordinates, 440 wide and 300 high.
 * Each piece is built from back to front: a base shape, then details held inside its outline by
 * Within, then whatever stands in front. Openings such as the sail's hole are painted in water
 * colours and not cut out, so the real background does not show through them. Nothing is
 * remembered between calls, and the one canvas transform used is undone within the same method.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;
using static BubbleReef.Content.Art.Decoration.FishBrush;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>The four big pieces of the tank's right-hand spot, on the sand of a 440 × 300 picture.</summary>
internal static class Wrecks
{
    public const int Width = 440, Height = 300;
    /// <summary>
    /// Sand line, 10 units above the bottom edge. It places the seaweed and the barrel's foot; the
    /// ship's hull has its own literal 290, so changing this value does not move the ship.
    /// </summary>
    private const float Ground = 290;

    /// <summary>An old wooden ship lying tilted in the sand, a torn sail on its broken mast.</summary>
    public static void Shipwreck(SKCanvas c)
    {
        c.Save();
        // A negative angle turns anticlockwise on screen: about this pivot the deck's left corner
        // sinks from y 170 to about 196 and the right one rises from 180 to about 156. Mast, sail
        // and hull share the turn, so they are given as if the ship stood level.
        c.RotateDegrees(-8, 220, 240);
        using var mast = new SKPath();
        mast.MoveTo(230, 210);
        mast.LineTo(240, 40);
        Shapes.OutlinedStroke(c, mast, Palette.WoodDeep, 12);
        using var sail = Rounded(6, 244, 50, 330, 80, 300, 140, 246, 150);
        Body(c, sail, Palette.Cream);
        Within(c, sail, () =>
        {
            using var hole = Ellipse(290, 110, 14, 10);
            Fill(c, hole, Palette.WaterMid);
        });
        // Painted after the mast so that the deck, at about y 175, hides the mast's foot at 210.
        using var hull = new SKPath();
        hull.MoveTo(40, 170);
        hull.LineTo(400, 180);
        hull.QuadTo(380, 270, 320, 290);
        hull.LineTo(110, 290);
        hull.QuadTo(60, 260, 40, 170);
        hull.Close();
        Body(c, hull, Palette.Wood);
        Within(c, hull, () =>
        {
            foreach (float y in new[] { 205f, 235f, 262f })
            {
                using var plank = new SKPath();
                plank.MoveTo(30, y);
                // Planks start and end beyond the hull, which spans 40 to 400, and drop 6 units to
                // the right, roughly following the deck's own slope of 10.
                plank.LineTo(420, y + 6);
                Stroke(c, plank, Palette.WoodDeep, 4);
            }
            Shapes.Circle(c, 150, 220, 14, Palette.WaterDeep, 4);
            Shapes.Circle(c, 230, 222, 14, Palette.WaterDeep, 4);
            using var breach = Smooth(300, 210, 340, 200, 350, 240, 310, 250);
            Fill(c, breach, Palette.WaterAbyss);
        });
        // Ends the tilt before the seaweed, which has to grow upright from the level sand line.
        c.Restore();
        Scenery.Seaweed(c, 70, Ground, 110, 24, 10, 0.4f, Palette.Leaf, 4);
        Scenery.Seaweed(c, 390, Ground, 90, 22, 8, 2f, Palette.Seaweed, 4);
    }

    /// <summary>A round yellow submarine with portholes and a periscope.</summary>
    public static void Submarine(SKCanvas c)
    {
        var yellow = Palette.Sun;
        using var tower = new SKPath();
        tower.AddRoundRect(new SKRect(180, 70, 270, 140), 18, 18);
        Body(c, tower, yellow);
        using var scope = new SKPath();
        scope.MoveTo(240, 72);
        scope.LineTo(240, 30);
        scope.LineTo(270, 30);
        Shapes.OutlinedStroke(c, scope, Palette.Silver, 9);
        // Spans x 40 to 400 and y 104 to 256. Drawn after the tower, it hides the tower's lower
        // edge at 140, so the two read as one body.
        using var hull = Ellipse(220, 180, 180, 76);
        Body(c, hull, yellow);
        using var fin = Rounded(6, 40, 150, 20, 120, 20, 240, 40, 210);
        Body(c, fin, Palette.Orange);
        // Portholes sit 70 apart, centred on the hull's middle at 220; with a radius of 24 this
        // leaves 22 units between the rings.
        foreach (float x in new[] { 150f, 220f, 290f })
        {
            Shapes.Circle(c, x, 180, 24, Palette.Silver, 5);
            Shapes.Circle(c, x, 180, 15, Palette.Sky, 3);
            Dot(c, x - 5, 174, 4, Palette.White);
        }
        // Starts at 394, lapping 6 units over the hull's right tip at 400 so that no gap shows.
        using var prop = Rounded(4, 394, 150, 420, 170, 420, 190, 394, 210);
        Body(c, prop, Palette.Silver);
        Shapes.Bubble(c, 60, 60, 14);
        Shapes.Bubble(c, 80, 30, 9);
    }

    /// <summary>A big iron anchor leaning on a barrel, its chain in the sand.</summary>
    public static void AnchorAndBarrel(SKCanvas c)
    {
        using var barrel = new SKPath();
        barrel.MoveTo(250, 150);
        barrel.QuadTo(320, 140, 390, 150);
        barrel.QuadTo(410, 220, 390, Ground);
        // The control point lies 8 below the sand line but the curve only reaches halfway, to y
        // 294, and so stays inside the picture.
        barrel.QuadTo(320, Ground + 8, 250, Ground);
        barrel.QuadTo(230, 220, 250, 150);
        barrel.Close();
        Body(c, barrel, Palette.Wood);
        Within(c, barrel, () =>
        {
            foreach (float y in new[] { 175f, 262f })
            {
                using var hoop = new SKPath();
                // Wider than the barrel, whose sides bulge to 240 and 400; Within trims the ends
                // to the curve.
                hoop.AddRect(new SKRect(220, y, 420, y + 14));
                Fill(c, hoop, Palette.RockDeep);
            }
        });
        var iron = new SKColor(0x7A, 0x86, 0xB8);
        using var shank = new SKPath();
        shank.MoveTo(160, 60);
        shank.LineTo(160, 260);
        Shapes.OutlinedStroke(c, shank, iron, 22);
        using var arms = new SKPath();
        arms.MoveTo(70, 200);
        // The two curves mirror each other about the shank at x = 160, and the right tip at 250
        // passes in front of the barrel.
        arms.QuadTo(90, 280, 160, 272);
        arms.QuadTo(230, 280, 250, 200);
        Shapes.OutlinedStroke(c, arms, iron, 20);
        using var stock = new SKPath();
        stock.MoveTo(110, 96);
        stock.LineTo(210, 96);
        Shapes.OutlinedStroke(c, stock, iron, 16);
        Shapes.Circle(c, 160, 44, 20, Palette.Silver, 5);
        Dot(c, 160, 44, 8, Palette.WaterMid);
        // Links are as wide as their step of 26, so they touch end to end: the first covers 20 to
        // 46, the fifth 124 to 150, at the anchor's foot.
        for (int i = 0; i < 5; i++) Shapes.Oval(c, new SKRect(20 + i * 26, 270, 46 + i * 26, 286), Palette.Silver, 3.5f);
    }

    /// <summary>A little red rowing boat turned upside down, a crab peeking out.</summary>
    public static void RowingBoat(SKCanvas c)
    {
        using var boat = new SKPath();
        boat.MoveTo(30, 250);
        boat.QuadTo(60, 120, 220, 110);
        boat.QuadTo(380, 120, 410, 250);
        boat.Close();
        Body(c, boat, Palette.Red);
        Within(c, boat, () =>
        {
            foreach (float y in new[] { 160f, 200f })
            {
                using var stripe = new SKPath();
                stripe.AddRect(new SKRect(0, y, 440, y + 14));
                Fill(c, stripe, Palette.White);
            }
        });
        using var gap = new SKPath();
        // A dark slot laid over the boat's flat edge at y 250 and 6 units wider on both sides; the
        // crab is drawn last to appear in front of it.
        gap.AddRoundRect(new SKRect(24, 244, 416, 262), 8, 8);
        Shapes.FillOutlined(c, gap, Palette.WoodDeep, 4);
        using var oar = new SKPath();
        oar.MoveTo(300, 288);
        oar.LineTo(430, 230);
        Shapes.OutlinedStroke(c, oar, Palette.Wood, 10);
        Crab(c, 150, 262);
    }

    /// <summary>
    /// The point given is the centre line of the claws, which reach 60 units to either side. The
    /// shell's bottom lies 28 below it, so y = 262 sets the crab on 290. Claws come first because
    /// the shell overlaps their inner ends.
    /// </summary>
    private static void Crab(SKCanvas c, float x, float y)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var claw = Ellipse(x + s * 44, y, 16, 13);
            Body(c, claw, Palette.Orange);
        }
        using var shell = Ellipse(x, y + 6, 36, 22);
        Body(c, shell, Palette.Orange);
        Eye(c, x - 12, y - 16, 8);
        Eye(c, x + 12, y - 16, 8);
    }
}
