/*
 * Paints a person's face for one mood into a square texture. Paint hands a drawing callback to
 * Picture.Icon, and the painter made there serves that one drawing. Draw lays the skin first, then
 * shifts and mirrors the canvas for each side to put down cheek, eye and brow, and draws the mouth
 * last in whole-picture coordinates. The steps share the same mood and person, so an expression is
 * the sum of the choices made in Cheek, Eye, Brow and Mouth.
 */
using static Pizza.Content.Figure;

namespace Pizza.Content;

enum Mood { Calm, Blink, Greeting, Joy, Smitten, Content, Unsure, Sad }

/// <summary>
/// Draws one person's face in one mood, in 100 x 100 units. An eye is drawn round the origin, with +x towards the ear.
/// </summary>
sealed class FacePainter(Pen pen, Person person, Mood mood)
{
    const int Pixels = 320;
    const float EyeSpread = 21.5f, EyeLevel = 46;

    static readonly Color Ink = Color.Hex(0x35201A), Throat = Color.Hex(0x7A2226), Tongue = Color.Hex(0xF2767A);
    static readonly Color Blush = Color.Hex(0xFF5F5A), Tear = Color.Hex(0x8FDBFF);

    Color Crease => person.Skin.Darker(0.3f);

    public static Texture Paint(Person person, Mood mood)
    {
        var face = Picture.Icon(pen => new FacePainter(pen, person, mood).Draw(), Pixels).Texture;
        face.IsFleeting = true;
        return face;
    }

    void Draw()
    {
        // Skin covers the whole picture and a unit beyond. Skull.Bare takes the colour of the ears
        // and nose from the corner at (0.02, 0.98), so features must stay clear of the border.
        pen.Fill(Box(-1, -1, 102, 102), person.Skin);
        foreach (var side in (int[])[-1, 1])
        {
            pen.Canvas.Save();
            pen.Canvas.Translate(50 + side * EyeSpread, EyeLevel);
            // For side -1 this flips x, so one set of coordinates serves both eyes. Whatever must
            // not be mirrored, such as a glance or a highlight, is multiplied by side to undo the
            // flip.
            pen.Canvas.Scale(side, 1);
            Cheek();
            Eye(side);
            Brow(side);
            pen.Canvas.Restore();
        }
        Mouth();
    }

    void Cheek()
    {
        var flush = mood is Mood.Joy or Mood.Smitten ? 0.55f : 0.34f;
        pen.Radial(Circle(9, 18, 14), Blush.WithAlpha(flush), Blush.WithAlpha(flush * 0.65f), Blush.WithAlpha(0));
        if (person.HasFreckles)
            foreach (var (x, y) in ((float, float)[])[(1, 16), (7, 15), (12, 17), (5, 20), (10, 21)])
                pen.Fill(Circle(x, y, 0.9f), Crease);
        if (person.HasWrinkles) pen.Line("M12 2 L16.5 1 M11.5 5.5 L15.5 7", Crease.WithAlpha(0.6f), 0.9f);
    }

    void Eye(int side)
    {
        switch (mood)
        {
            // Blink shares Calm's cheeks, brows and mouth, so just the eyes change while a
            // customer blinks.
            case Mood.Blink: ShutEye("M-8 2 Q0 8 8.5 2", 2); break;
            case Mood.Joy:
            // Content winks: the eye on side 1 shuts, while side -1 fails the guard and falls to
            // the default, an open eye.
            case Mood.Content when side > 0: ShutEye("M-8 4 Q0 -9 8.5 4", 3); break;
            case Mood.Smitten:
                var heart = Path("M0 11 C-17 0 -11 -14 0 -6 C11 -14 17 0 0 11 Z");
                pen.Stroke(heart, Throat, 1.6f);
                pen.Fill(heart, Color.Hex(0xFF6B81), Color.Hex(0xE8254B));
                pen.Fill(Oval(-5.5f * side, -3.5f, 2.2f, 1.8f), Color.White);
                break;
            case Mood.Unsure: OpenEye(side, lid: -2.5f, slant: 0, glance: 2.6f); break;
            case Mood.Sad:
                OpenEye(side, lid: -6, slant: 3.5f, glance: 0);
                pen.Fill(Line("M-5 9 Q1 11.5 7 8.5", 3) + Path("M7 9 C2 18 3 23 7.5 23 C12 23 12 17 7 9 Z"), Tear);
                pen.Fill(Oval(6.2f, 19, 1, 1.7f), Color.White);
                break;
            default: OpenEye(side, lid: person.Eyes == Eyes.Sleepy ? -4.5f : -20, slant: 0, glance: 0); break;
        }
    }

    void ShutEye(string line, float cornerLevel)
    {
        pen.Line(line, Ink, 2.9f);
        if (person.Eyes == Eyes.Lashed) pen.Line($"M8 {cornerLevel} l4.5 -2.5", Ink, 2);
    }

    /// <param name="lid">The level down to which the lid covers the eye.</param>
    void OpenEye(int side, float lid, float slant, float glance)
    {
        var isBeady = person.Eyes == Eyes.Beady;
        // A positive slant lowers the lid's end by the ear: for Sad, -6 and 3.5 give -9.5 at the
        // nose and -2.5 at the ear.
        var opening = (isBeady ? Oval(0, 1, 5.4f, 7.4f) : Oval(0, 0, 9, 10.4f))
            & Polygon([new(-12, lid - slant), new(12, lid + slant), new(12, 14), new(-12, 14)]);
        // A glance moves both pupils the same way in the picture, while the -1.2 draws each
        // towards the nose. With 2.6 the offsets are 1.4 on side 1 and -3.8 on side -1.
        var look = isBeady ? 0 : glance * side - 1.2f;
        if (!isBeady) pen.Stroke(opening, Crease, 1);
        pen.Fill(opening, isBeady ? Ink : Color.White);
        pen.Within(opening, () =>
        {
            if (!isBeady)
            {
                pen.Fill(Oval(look, -0.2f, 7.7f, 9.6f), Ink);
                pen.Fill(Oval(look, 0, 6.9f, 8.7f), person.Iris.Darker(0.8f), person.Iris.Lighter(0.15f));
                pen.Fill(Oval(look, -0.6f, 4.5f, 5.6f), Ink.Darker(0.5f));
            }
            pen.Fill(Circle(look - 2.2f * side, MathF.Max(-3.6f, lid + 3), isBeady ? 2 : 2.9f), Color.White);
            pen.Fill(Circle(look + 2.4f * side, 4.2f, 1.1f), Color.White.WithAlpha(0.85f));
        });
        if (isBeady) return;

        // The grown, raised opening minus the opening itself leaves a crescent that thickens the
        // upper lid; the box drops whatever lies below level 2.
        pen.Fill((opening.Grown(0.5f).Moved(0.3f, -1.8f) - opening.Moved(0, 0.4f)) & Box(-14, -16, 28, 18), Ink);
        var top = MathF.Max(lid + slant, -6.5f);
        if (person.Eyes == Eyes.Lashed) pen.Line($"M7.5 {top} q3 0 5 -3 M9 {top + 3.2f} q2.6 0.2 4.6 -1.8", Ink, 1.7f);
    }

    void Brow(int side)
    {
        var line = mood switch
        {
            Mood.Sad => "M-8 -19 Q-1 -13.5 9 -12.5",
            Mood.Unsure => side > 0 ? "M-7 -17 Q1 -23 9 -17" : "M-7 -11 Q1 -12.5 9 -13",
            Mood.Calm or Mood.Blink => "M-6.5 -16.5 Q1 -19.5 8 -15.5",
            _ => "M-6.5 -18 Q1 -22 8 -17",
        };
        pen.Line(line, person.HairColor.Darker(0.3f), person.BrowWidth);
    }

    void Mouth()
    {
        switch (mood)
        {
            case Mood.Greeting or Mood.Content: OpenMouth("M38 68.5 Q50 71 62 68.5 C62 89 38 89 38 68.5 Z", 84); break;
            case Mood.Joy or Mood.Smitten: OpenMouth("M34 67.5 Q50 70 66 67.5 C67 98 33 98 34 67.5 Z", 89); break;
            case Mood.Sad: OpenMouth("M39 80 C39 66 61 66 61 80 C61 84 56 81 50 81 C44 81 39 84 39 80 Z", 84); break;
            case Mood.Unsure: pen.Line("M41 75 Q46 72 50 73.5 T60 71.5", person.Lipstick ?? Throat, 2.4f); break;
            default:
                if (person.Lipstick is { } lips) pen.Fill(Path("M40 70 Q46 70 50 71.3 Q54 70 60 70 C56 82 44 82 40 70 Z"), lips);
                pen.Line("M38 69 Q50 80 62 69", Throat.Darker(0.3f), person.Lipstick is null ? 2.3f : 1.5f);
                break;
        }
    }

    void OpenMouth(string outline, float tongueLevel)
    {
        var mouth = Path(outline);
        // Stroked before the fill, which covers the inner half, so a rim of 1.6 units shows with
        // lipstick and 0.8 without.
        pen.Stroke(mouth, person.Lipstick ?? Throat.Darker(0.3f), person.Lipstick is null ? 1.6f : 3.2f);
        pen.Fill(mouth, Throat);
        pen.Within(mouth, () =>
        {
            pen.Fill(Oval(50, tongueLevel, 10, 6), Tongue);
            pen.Fill(Box(36, 62, 28, 11, 4), Color.White);
        });
    }
}
