/*
 * PutReplica instantiates a skin's template under a widget, scales it for its group and moves its
 * renderers to the widget layer. BecomeShadow and BecomeNormal are a pair that share the list of
 * looks: the first records each material's look before blackening it, the second writes the looks
 * back and empties the list.
 */
namespace Pizza;

/// <summary>Lets a skin's model stand among widgets as a prize, in its colours or as a black silhouette.</summary>
public class ShopSkin : Component
{
    public enum MatCountType { Single, Multi }

    /// <summary>Where the model's look comes from.</summary>
    public enum MatType { Color, Texture }

    /// <summary>
    /// Single blackens only the first material of each renderer, Multi all of them.
    /// </summary>
    public MatCountType matCountType;
    public MatType matType;
    public Vector3 baseScale = Vector3.One;

    readonly List<(Material Material, Color Color, Texture? Texture, float Gloss)> looks = [];

    public MatType MyMatType => matType;
    public Vector3 BaseScale => baseScale;

    List<MeshRenderer> Renderers => Node.FindAllInChildren<MeshRenderer>(includeInactive: true);

    public static Texture GetSolidTexture(Color idealColor) => Texture.Solid(2, 2, idealColor);

    /// <summary>Stands a copy of a skin in a widget, tipped towards the player.</summary>
    public static void PutReplica(Node parent, SkinGroup group, Template template)
    {
        var model = template.Instantiate(parent);
        var skin = model.Get<ShopSkin>();
        (model.LocalPosition, model.LocalEulerAngles) = (Vector3.Zero, new(-30, 0, 0));
        // With a base scale of one, a paddle is enlarged 100 times and a box 60 times.
        model.LocalScale = skin.BaseScale * (group == SkinGroup.Paddle ? 100 : 60);
        skin.BecomeReplica();
    }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void Reactivate() { }

    public void BecomeReplica()
    {
        foreach (var renderer in Renderers) (renderer.Node.Layer, renderer.CastsShadows) = (Layers.UIObj, false);
    }

    public void BecomeShadow()
    {
        // Restores any earlier shadow first; otherwise a second call would record black as the
        // model's own look.
        BecomeNormal();
        var each = matCountType == MatCountType.Single ? 1 : int.MaxValue;
        foreach (var material in Renderers.SelectMany(renderer => renderer.OwnMaterials.Take(each)))
        {
            looks.Add((material, material.Color, material.MainTexture, material.Gloss));
            material.Gloss = 0;
            // Only the property that carries the look is blackened, though all three values are
            // recorded and restored.
            if (matType == MatType.Color) material.Color = Color.Black;
            else material.MainTexture = GetSolidTexture(Color.Black);
        }
    }

    public void BecomeNormal()
    {
        // With nothing recorded this changes nothing, so it may be called on a model that was
        // never a shadow.
        foreach (var (material, color, texture, gloss) in looks)
            (material.Color, material.MainTexture, material.Gloss) = (color, texture, gloss);
        looks.Clear();
    }
}
