namespace Pizza;

/// <summary>Marks the model of a skin, which can also be shown among widgets as a prize.</summary>
public class ReplicaSkin : Component
{
    public static void SetLayerRecursively(Node self, Layer layer) => self.SetLayerRecursively(layer);

    public void BecomeUIObj() => SetLayerRecursively(Node, Layers.UIObj);
}
