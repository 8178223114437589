/*
 * Checks the game's figures and boxes by building them from the real tables, with
 * GameContent.Register handed to the base class. Bodies are measured straight from their meshes,
 * whereas the customer and the lids are run through game time by Host and looked at in between.
 * The checks on a customer depend on their order, since each wait starts from the animation state
 * that the one before it reached.
 */
using Pizza.Content;

namespace Pizza.Tests;

public sealed class PeopleTests() : EngineTest(GameContent.Register)
{
    const int MostTriangles = 8000;

    [Fact]
    public void Every_body_is_light_and_holds_its_head_above_the_counter()
    {
        var table = Tables.Visitors;
        foreach (var body in table.visitorList.Append(table.vipper).Append(table.skinner))
        {
            var model = body.Instantiate().Get<CharaModel>();
            var meshes = model.Node.FindAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
            var triangles = meshes.Sum(mesh => mesh.Triangles.Length / 3);
            Assert.True(triangles <= MostTriangles, $"{body.Name} has {triangles} triangles.");
            // One NaN or infinite coordinate spoils the whole sum of lengths, so a single finite
            // check covers all vertices of a mesh.
            Assert.All(meshes, mesh =>
                Assert.True(float.IsFinite(mesh.Vertices.ToArray().Sum(vertex => vertex.Length())), body.Name));
            Assert.InRange(model.HeadPos.Y, 34, 39);
        }
    }

    [Fact]
    public void A_customer_walks_up_and_waves_and_each_reaction_shows_in_the_face_until_it_has_passed()
    {
        var visitor = Customers.Visitor.Instantiate().Get<BaseVisitor>();
        visitor.Init(RoomPlan.QueueHead, Tables.Visitors.visitorList[0]);
        var (animator, head) = (visitor.MyModel.animator, visitor.MyModel.headPoint.Get<Renderer>());
        visitor.MoveWorldPos(visitor.origin, 0.8f);
        // Each wait begins where the last one ended, so the three states must come in this order.
        foreach (var state in (string[])["Walk_Male", "Idle_Waving", "Idle"]) Host.RunUntil(() => animator.State == state, 3);

        HashSet<Texture?> faces = [];
        for (var stars = 0; stars <= 3; stars++)
        {
            Host.Run(visitor.Receive(stars));
            Assert.NotEqual("Idle", animator.State);
            // Add returns false for a texture already in the set, so the four ratings from 0 to 3
            // need four different faces.
            Assert.True(faces.Add(head.MainTextureOverride));
            Host.RunUntil(() => animator.State == "Idle", 3);
        }
    }

    [Fact]
    public void Every_lid_lies_on_its_box_and_opens_clear_of_the_pizza_and_the_counter()
    {
        foreach (var skin in Tables.Boxes.skinList)
        {
            var box = skin.skins[0].Instantiate().Get<ReplicaPizzaBox>();
            AssertNear(new(0, 0.9f, 0), Lid().Center, 0.05f);
            box.cover.UpdateLocalRotation(Vector3.Forward * box.openAngle, 0.2f);
            // Runs longer than the 0.2 given to the rotation, so that the lid is measured at rest.
            Host.Run(0.3f);
            Assert.True(Lid().Min is { X: > 4, Y: > 0 }, $"Box {skin.id} opens to {Lid()}.");

            Bounds Lid() => box.cover.Node.Get<MeshRenderer>().Mesh!.Bounds.Transformed(box.cover.Node.LocalToWorld);
        }
    }
}
