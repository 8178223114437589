namespace Pizza;

/// <summary>What a shred melts into. A kind is either made whole at once, or started small and melted frame by frame.</summary>
public class BaseMeltedCheese : Component
{
    public virtual void Init(Color bakeColor, Color roasetedColor) { }

    public virtual void Make(Node orgTrans, Material mat, float minRadius, float maxRadius) { }

    public virtual void Init(Mesh? orgMesh) { }

    public virtual void Melt(float timer, float dt) { }
}
