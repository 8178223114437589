/*
 * Paints the town's ground into one screen-sized picture and puts it on an unlit quad. Under sets
 * the pen to ground coordinates and then calls the painters from the bottom layer up: meadow,
 * plots, river, streets, and last the shadows of the shapes it was given. The painters rely on
 * that order, since streets hide the ends of garden paths and most of the bridge's shadow.
 * Positions come from TownPlan and Address, so the picture follows the plan.
 */
using static Pizza.Content.Figure;
using static Pizza.Content.TownPlan;

namespace Pizza.Content;

/// <summary>The ground as one picture: meadows, the river, the streets, and the shadow of all that stands on it.</summary>
static class TownGround
{
    public static readonly Color Grass = Color.Hex(0x97D45C);

    static readonly Color Lawn = Color.Hex(0xB0E36E), Tuft = Color.Hex(0x76BC48);
    static readonly Color Soil = Color.Hex(0xB57A4B), Sand = Color.Hex(0xF3DFA8);
    static readonly Color Water = Color.Hex(0x4FC3E8), Paving = Color.Hex(0xFBEBCB);
    static readonly Color Kerbstone = Color.Hex(0xD9BC92), Tarmac = Color.Hex(0xA59BA6);
    static readonly Color Shade = Color.Hex(0x1F4A4A, 0.27f);

    public static Scenery.Part Under(Shape[] things)
    {
        var shadows = Array.ConvertAll(things, thing => thing.Shadow(Vector3.Forward.Rotated(Sun)));
        var picture = Picture.Draw(Screen.Width, Screen.Height, pen =>
        {
            // From here on the pen's x and y are the ground's x and z.
            pen.Canvas.Translate(0, Screen.Height);
            // The negative scale turns the picture's downward y into the ground's z: z = 0 lands
            // on the bottom row and z = Size.Y on the top one. It needs the translation before it.
            pen.Canvas.Scale(PixelsPerUnit, -Screen.Height / Size.Y);
            PaintMeadow(pen);
            PaintPlots(pen);
            PaintRiver(pen);
            PaintStreets(pen);
            // Painted last, the shadows darken plots, water and streets alike. Each is a
            // translucent fill of its own, so overlapping ones add up.
            foreach (var shadow in shadows) pen.Fill(Polygon(shadow), Shade, blur: 0.22f);
        });
        // Moving the quad by half its size puts its corner on the origin, where the painted
        // coordinates begin.
        return new(Shape.Quad(Size.X, Size.Y).Move(Size.OnGround / 2), new()
        {
            Shading = Shading.Unlit,
            MainTexture = picture.Texture,
        });
    }

    static void PaintMeadow(Pen pen)
    {
        var dice = new Dice(3);
        pen.Fill(Box(-1, -1, Size.X + 2, Size.Y + 2), Grass);
        for (var i = 0; i < 46; i++) pen.Fill(Spot(Anywhere(), dice.Range(2f, 6)), (i % 2 == 0 ? Lawn : Tuft).WithAlpha(0.2f));
        for (var i = 0; i < 260; i++)
        {
            var root = Anywhere();
            pen.Stroke(Trail([root + new Vector3(-0.3f, 0, 0.6f), root, root + new Vector3(0.25f, 0, 0.8f)]), Tuft, 0.16f);
        }
        Color[] petals = [Palette.Flour, Palette.Flour, Palette.Butter, Plants.Blossom];
        for (var i = 0; i < 170; i++)
        {
            var flower = Anywhere();
            pen.Fill(Oval(flower.X, flower.Z, 0.25f, 0.33f), dice.Pick(petals));
            pen.Fill(Spot(flower, 0.1f), Palette.Gold);
        }

        // Each call takes two values from the dice that the whole method shares, so a draw added
        // further up shifts everything scattered after it.
        Vector3 Anywhere() => new(dice.Value() * Size.X, 0, dice.Value() * Size.Y);
    }

    static void PaintPlots(Pen pen)
    {
        foreach (var address in Address.All)
        {
            var lawn = Patch(address.Place + Vector3.Back, 15, 14, 4);
            pen.Fill(lawn, Lawn);
            // Five stripes, from -6.5 to 5.5, are 18 deep on a lawn of 14; the clip trims them to
            // its rounded edge.
            pen.Within(lawn, () =>
            {
                for (var x = -6.5f; x < 8; x += 3)
                    pen.Fill(Patch(address.Place + Vector3.Right * x, 1.5f, 18), Grass.WithAlpha(0.45f));
            });
            // The kerb is a point of the street's own line, so the path runs on into the road.
            // PaintStreets covers that end later.
            Pave(pen, Trail([address.Doorstep, address.Kerb]), 2);
        }

        pen.Fill(Patch(At(170, 305), 16.5f, 10.5f, 1.5f), Soil);
        for (var y = 262; y < 350; y += 42) pen.Stroke(Trail([At(30, y), At(315, y)]), Soil.Darker(0.2f), 1.3f);

        pen.Fill(Patch(Pool, 6.4f, 6.6f, 1.6f), Palette.Flour);
        pen.Fill(Patch(Pool, 5.2f, 5.2f, 1.2f), Water.Lighter(0.4f), Water);

        var terrace = Patch(Pizzeria + new Vector3(-0.8f, 0, -2), 27, 15, 3);
        pen.Stroke(terrace, Kerbstone, 0.6f);
        pen.Fill(terrace, Paving);
        pen.Within(terrace, () =>
        {
            // As 19 is odd, steps of 2 make a chequerboard. The tiles reach from -15.75 to 12.75
            // across, just beyond the terrace's -14.3 to 12.7, and the clip trims them.
            for (var i = 0; i < 19 * 11; i += 2)
                pen.Fill(Patch(Pizzeria + new Vector3(i % 19 - 10, 0, i / 19 - 6) * 1.5f, 1.5f, 1.5f),
                    Palette.Terracotta.WithAlpha(0.3f));
        });
    }

    static void PaintRiver(Pen pen)
    {
        // Each stroke is narrower than the one before and leaves its rim visible: bank, sand,
        // foam, shallows, then deep water.
        var (river, dice) = (Trail(River), new Dice(5));
        pen.Stroke(river, Tuft, RiverWidth + 2.4f);
        pen.Stroke(river, Sand, RiverWidth + 1.7f);
        pen.Stroke(river, Water.Lighter(0.7f), RiverWidth);
        pen.Stroke(river, Water.Lighter(0.2f), RiverWidth - 0.7f);
        pen.Stroke(river, Water, RiverWidth - 2.8f);
        foreach (var point in River)
        {
            var ripple = point + Vector3.Forward * dice.Range(-2.6f, 2.6f);
            pen.Stroke(Trail([ripple, ripple + Vector3.Right * dice.Range(0.3f, 1.4f)]), Color.White.WithAlpha(0.55f), 0.26f);
        }
        // The road over the bridge is painted later and hides most of this, leaving a strip on the
        // side to which it is shifted.
        pen.Fill(Patch(Bridge + Vector3.Right * 1.2f, PavementWidth, RiverWidth + 1), Shade, blur: 0.3f);
    }

    static void PaintStreets(Pen pen)
    {
        var streets = Array.ConvertAll(Streets, Trail);
        // Colour is the outer loop so that all streets get one layer before the next. Street by
        // street, a later kerb would cut across an earlier road at each junction.
        foreach (var (color, width) in (ReadOnlySpan<(Color, float)>)
                 [
                     (Kerbstone, PavementWidth + 0.5f),
                     (Paving, PavementWidth),
                     (Tarmac.Darker(0.2f), RoadWidth + 0.45f),
                     (Tarmac, RoadWidth),
                 ])
            foreach (var street in streets) pen.Stroke(street, color, width);

        // The last street in the list gets no centre line, so the order of Streets matters here.
        foreach (var line in Streets[..^1].Select(street => new Polyline(street)))
        {
            // Dashes of 1.3 with gaps of 1.9 keep 0.8 road widths clear of the start. A street
            // shorter than 1.6 road widths gets none. At takes a fraction of the length, hence the
            // divisions.
            for (var along = RoadWidth * 0.8f; along < line.Length - RoadWidth * 0.8f; along += 3.2f)
                pen.Stroke(Trail([line.At(along / line.Length), line.At((along + 1.3f) / line.Length)]), Paving, 0.3f);
        }
        foreach (var crossing in (Vector3[])[At(563, 1075), At(570, 1360)])
        {
            // Fresh tarmac first wipes out the dashes beneath the crossing. Four bars follow, at
            // -1.65, -0.55, 0.55 and 1.65.
            pen.Fill(Patch(crossing, RoadWidth - 0.8f, 3.4f), Tarmac);
            for (var x = -1.65f; x < 2; x += 1.1f)
                pen.Fill(Patch(crossing + Vector3.Right * x, 0.62f, 2.4f, 0.2f), Palette.Flour);
        }
    }

    static void Pave(Pen pen, Figure path, float width)
    {
        pen.Stroke(path, Kerbstone, width + 0.4f);
        pen.Stroke(path, Paving, width);
    }

    static Figure Trail(Vector3[] points) => Open(points.Select(point => point.XZ));

    static Figure Spot(Vector3 middle, float radius) => Circle(middle.X, middle.Z, radius);

    static Figure Patch(Vector3 middle, float width, float depth, float rounding = 0) =>
        Box(middle.X - width / 2, middle.Z - depth / 2, width, depth, rounding);
}
