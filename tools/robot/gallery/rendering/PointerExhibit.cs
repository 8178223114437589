namespace Pizza.Robot.Gallery;

/// <summary>
/// A dot that follows the touch. Touches, the back key, the wheel and suspensions are printed as the game gets them.
/// </summary>
sealed class PointerExhibit : Exhibit
{
    public override string Name => "rendering-pointer";

    public override void Open()
    {
        var canvas = Studio.Open().Attach(new RectNode("Canvas"));
        canvas.Add(new Canvas());
        var dot = canvas.Attach(new RectNode("Dot"));
        dot.Add(new RawImage { Texture = Studio.Dot });
        dot.Add(new Reporter());
    }

    sealed class Reporter : Component
    {
        protected override void OnStart() => Console.WriteLine("ready");

        protected override void OnUpdate()
        {
            if (Input.BackPressed) Console.WriteLine("back");
            if (Input.Wheel != 0) Console.WriteLine($"wheel {Input.Wheel}");
            if (Input.Touch is not { } touch) return;
            Node.Position = touch.Position.WithZ(0);
            if (!touch.IsDown) Console.WriteLine($"{touch.Phase} {touch.Position.X:0} {touch.Position.Y:0}");
        }

        protected override void OnAppPause(bool isPaused) => Console.WriteLine(isPaused ? "suspended" : "resumed");
    }
}
