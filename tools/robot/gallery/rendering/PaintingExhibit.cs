/*
 * Paints a mask by touch and shows sauce where it is painted. Tour strokes two spirals through the
 * host, Painter stamps the brush where the touch meets the table, and the sauce material reads the
 * same texture.
 */
namespace Pizza.Robot.Gallery;

/// <summary>Sauce that shows wherever a finger has painted its mask.</summary>
sealed class PaintingExhibit : Exhibit
{
    public override string Name => "rendering-painting";

    public override void Open()
    {
        var (root, mask) = (Studio.Open(), new Texture(256, 256));
        Studio.SaucedDough(root, mask);
        root.Add(new Painter { mask = mask });
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        Spiral(turns: 1.6f);
        photograph("stroke");
        Spiral(turns: 6);
        photograph("covered");

        // The radius grows evenly from 0 to 290 about the screen's centre, with 60 steps a turn:
        // 1.6 turns take 96.
        void Spiral(float turns) =>
            host.Stroke(rate => Screen.Size / 2 + Vector3.OnCircle(rate * turns * 360).XZ * rate * 290, (int)(turns * 60));
    }

    sealed class Painter : Component
    {
        readonly Brush brush = new(Studio.Dot, 0.09f) { IsAlphaOnly = true };

        public required Texture mask;

        protected override void OnUpdate()
        {
            if (Input.Touch is not { } touch) return;
            var ray = Camera.Main.ScreenRay(touch.Position);
            // The ray is followed to height 0. Dividing by 7.2, the sauce's diameter in
            // Studio.SaucedDough, matches the mesh's texture coordinates: x = 3.6 lands on 1.
            // Change both together.
            brush.Stamp(mask, ray.At(-ray.Origin.Y / ray.Direction.Y).XZ / 7.2f + new Vector2(0.5f));
        }
    }
}
