namespace Pizza.Robot.Play;

/// <summary>The robot's only way to act: touches, on what a player could see and hit.</summary>
public sealed class Finger(HeadlessHost host)
{
    /// <summary>Long enough for a button's press to have taken effect.</summary>
    const float PressTime = 0.25f;

    public static Vector2 ScreenPoint(Vector3 world) => Camera.Main.WorldToScreen(world).XY;

    public static bool CanTap(Component? widget)
    {
        if (!widget.IsAlive() || widget.Node is not RectNode { ActiveInHierarchy: true } rect) return false;
        var area = rect.ScreenArea;
        return area.Width >= rect.Size.X / 2 && Opacity(rect) > 0.9f && new Rect(Vector2.Zero, Screen.Size).Contains(area.Center)
            && EventSystem.GraphicAt(area.Center)?.Node.IsUnder(rect) == true;
    }

    public bool TryTap(Component? widget)
    {
        if (!CanTap(widget)) return false;
        Tap(((RectNode)widget!.Node).ScreenArea.Center);
        return true;
    }

    public void Tap(Vector2 point)
    {
        host.Tap(point);
        host.Run(PressTime);
    }

    /// <summary>
    /// Moves along a path, given by the seconds since the touch began, until the time is up or the work is done.
    /// </summary>
    public void Draw(Func<float, Vector2> path, float seconds, Func<bool>? isDone = null, Action? halfWay = null)
    {
        var frames = (int)(seconds * Time.StepsPerSecond);
        Input.Queue.Press(path(0));
        host.Step();
        for (var frame = 1; frame <= frames && isDone?.Invoke() != true; frame++)
        {
            Input.Queue.Move(path(frame * Time.Step));
            host.Step();
            if (frame == Math.Min(frames / 2, Time.StepsPerSecond)) halfWay?.Invoke();
        }
        Input.Queue.Release(Input.PointerPosition);
        host.Step(2);
    }

    /// <summary>Taps a widget in a scrolling row, or drags the row to bring it nearer.</summary>
    public bool TryTapInRow(Component widget)
    {
        if (TryTap(widget)) return true;
        if (widget.Node.FindInParents<ScrollArea>() is not { } row
            || EventSystem.HandlerAt<IDragHandler>(row.ScreenArea.Center) != row)
            return false;
        var centre = row.ScreenArea.Center;
        var pull = Math.Clamp(centre.X - widget.Node.Position.X, -400, 400);
        Draw(time => centre + new Vector2(pull * MathF.Min(time / 0.3f, 1), 0), 0.5f);
        return false;
    }

    static float Opacity(Node node) => (node.Find<CanvasGroup>()?.Alpha ?? 1) * (node.Parent is { } parent ? Opacity(parent) : 1);
}
