namespace Pizza;

/// <summary>How far one vertex of the dough has risen and browned.</summary>
sealed class VerticesBakeInfo
{
    const float SpentPower = 0.05f;

    public Vector3 risesVec;
    public bool canRise;
    public float risePower;

    /// <summary>The whole rise at once, for baking in steps.</summary>
    public Vector3 idealPos;

    public Color orgColor = Color.White, idealColor;

    /// <summary>0 on the way to the baked colour, 1 on the way to the roasted one, 2 following its spots.</summary>
    public int bakeColorPhase;

    public float timer;

    /// <returns>How far the vertex moves in this frame.</returns>
    public Vector3 Rise(float dt)
    {
        if (!canRise) return Vector3.Zero;
        var move = risesVec * dt * risePower;
        risePower = Maths.Lerp(risePower, 0, dt * 0.22f);
        if (risePower < SpentPower) (risePower, canRise) = (0, false);
        return move;
    }
}
