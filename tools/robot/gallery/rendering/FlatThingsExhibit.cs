/*
 * Stands a text, a sine line and five tinted dots on one board in the studio. Open does all the
 * work, and the flat things hang from the board so that one rotation turns them all.
 */
namespace Pizza.Robot.Gallery;

/// <summary>A line, sprites and text standing in the world.</summary>
sealed class FlatThingsExhibit : Exhibit
{
    public override string Name => "rendering-lines-sprites-text";

    public override void Open()
    {
        var board = Studio.Open().Child("Board", new(0, 4, 0));
        // Copying the camera's rotation sets the board square to the view. Studio.Open must come
        // first, as it makes that camera.
        board.Rotation = Camera.Main.Node.Rotation;
        board.Child("Text", new(0, 4, 0)).Add(new WorldTextRenderer { Value = "Fresh pizza", FontSize = 120 });
        // 81 points run from x = -4 to 4 in steps of 0.1.
        board.Add(new LineRenderer
        {
            Points = [.. Enumerable.Range(-40, 81).Select(i => new Vector3(i / 10f, MathF.Sin(i / 6f), 0))],
            Width = 0.15f,
        });
        for (var i = -2; i <= 2; i++)
        {
            var sprite = new Sprite(Studio.Dot) { Density = 0.4f };
            // The share runs from 0 at i = -2, pure red, to 1 at i = 2, white.
            var color = Maths.Lerp(Color.Hex(0xE2452B), Color.White, (i + 2) / 4f);
            board.Child("Sprite", new(i * 1.6f, -4, 0)).Add(new SpriteRenderer { Sprite = sprite, Color = color });
        }
    }
}
