namespace Pizza;

/// <summary>The even scale tweens from which the game's bubbles, icons and buttons are animated.</summary>
public static class Pops
{
    const float Overshoot = 1.2f;

    extension(uGUIParts widget)
    {
        /// <param name="curve">By default the widget's own scale curve.</param>
        public void Grow(float from, float to, float duration, Curve? curve = null, Action? then = null) =>
            widget.ChangeScale(new Vector3(from), new Vector3(to), curve ?? widget.scaleCurve, duration, then);

        /// <summary>Undoes what pooling has done to the widget's scale, turn and depth.</summary>
        public void Straighten()
        {
            widget.ChangeScale(Vector3.One);
            widget.Rotate(Vector3.Zero);
            widget.MovePositionOnAnchor(widget.MyAnchoredPos.WithZ(0));
        }

        public void PopIn(float grow, float settle, float hold, Action? then) =>
            widget.Grow(0, Overshoot, grow, widget.movementCurve,
                () => widget.Grow(Overshoot, 1, settle, then: () => widget.Grow(1, 1, hold, then: then)));

        public void PopOut(float swell, float shrink) =>
            widget.ChangeScale(Vector3.One, 0.2f,
                () => widget.Grow(1, Overshoot, swell, widget.movementCurve, () => widget.Grow(Overshoot, 0, shrink)));
    }
}
