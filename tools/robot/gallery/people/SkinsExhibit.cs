/*
 * Fills one canvas with the first skin of every paddle and box, followed by the treasure chest and
 * the gift box, each shut and then open. The local Slot hands out the next place in the grid, so
 * the order of its calls decides where things stand.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>Every paddle and box as a prize display shows it, with the chest and the present that they come in.</summary>
public sealed class SkinsExhibit : Exhibit
{
    public override string Name => "people-skins";

    public override void Open()
    {
        Showroom.Flat(10, 0);
        var canvas = Ui.Canvas(Scene.Create("Skins"), "Prizes", 0);
        var prizes = Tables.Paddles.skinList.Select(skin => (ChestBoxRoom.PrizeType.Paddle, skin))
            .Concat(Tables.Boxes.skinList.Select(skin => (ChestBoxRoom.PrizeType.Box, skin)));
        var slot = 0;
        foreach (var (type, skin) in prizes) BestPrizeShowRoom.PutModel(Slot(1.4f), type, skin.skins[0], depth: 0);
        // The lid is a child of the body's node, so a lift of 0 leaves it shut on the body and 4
        // raises it.
        foreach (var lift in (int[])[0, 4])
        {
            foreach (var (body, lid) in ((Mesh, Mesh)[])[(TreasureChest.Body, TreasureChest.Lid), (GiftBox.Body, GiftBox.Lid)])
            {
                var prop = Slot(17);
                prop.LocalRotation = Quaternion.Euler(-20, 0, 0) * Quaternion.Euler(0, 25, 0);
                prop.Model("Body", body, Materials.Satin, Vector3.Down * 5)
                    .Node.Model("Lid", lid, Materials.Satin, Vector3.Up * lift);
            }
        }

        Node Slot(float scale)
        {
            // Four to a row: slot 5 is at x = 145 + 262 = 407 and y = 1700 - 360 = 1340.
            var node = canvas.Child("Slot");
            (node.Position, node.LocalScale) = (new(145 + slot % 4 * 262, 1700 - slot / 4 * 360, 0), new(scale));
            slot++;
            return node;
        }
    }
}
