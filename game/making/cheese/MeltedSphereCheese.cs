/*
 * Grows the melted blob: Init makes it small, gives it a box collider and a kinematic body and
 * sets neighbouring shreds sinking, then each Melt call raises and widens it until it passes
 * TopHeight.
 */
namespace Pizza;

/// <summary>A flat blob that rises out of the dough and widens, lifting the toppings on it.</summary>
public sealed class MeltedSphereCheese : BaseMeltedCheese
{
    const float TopHeight = 0.5f, Thickness = 0.3f;

    RigidBody? myRb;
    float meltSpeed;

    public override void Init(Mesh? orgMesh)
    {
        Node.LocalScale = new(0.1f, Thickness, 0.1f);
        Node.Position = Node.Position with { Y = Rng.Aside.Range(-0.12f, 0) };
        if (Node.Find<SphereCollider>() is { } ball)
        {
            ball.Enabled = false;
            ball.DestroyLater();
        }
        Node.Add(new BoxCollider { Size = new(1, Rng.Aside.Range(0.3f, 0.8f), 1), Center = Vector3.Down * Rng.Aside.Range(0, 0.15f) });
        Node.Tag = Tags.MeltCheese;

        // Shreds within 1 unit sink without blobs of their own, so one blob stands for a cluster.
        foreach (var neighbour in Physics.OverlapSphere(Node.Position, 1, Layers.Cheese))
            neighbour.Node.Find<NeoCheddarCheese>()?.UpdateMeltedState();

        myRb = Node.Add(new RigidBody { IsKinematic = true, Mass = 10 });
        meltSpeed = Rng.Aside.Range(0.15f, 0.3f);
    }

    public override void Melt(float timer, float dt)
    {
        if (Node.Position.Y > TopHeight) return;
        var risen = Node.Position + Vector3.Up * meltSpeed * dt;
        myRb?.MovePosition(risen);
        // Width follows height, not time: at 0.25, half of TopHeight, it is 1.65.
        var width = Maths.Lerp(0.3f, 3, risen.Y / TopHeight);
        Node.LocalScale = new(width, Thickness, width);
    }
}
