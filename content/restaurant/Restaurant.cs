using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The kitchen, the oven and the dining room, with the places in them that the game's logic needs.</summary>
/// <param name="HandOverMiddle">The control point of the baked pizza's flight to the box.</param>
/// <param name="HandOverEnd">Where the pizza lies in the open box.</param>
/// <param name="HomeParts">In buying order, all still hidden.</param>
public sealed record Restaurant(
    CameraAnchors Views, PaddleRoute Paddle, Node HandOverMiddle, Node HandOverEnd,
    Renderer OvenLid, RoomLight Light, List<BaseHomeParts> HomeParts)
{
    const float SlabThickness = 10;

    public static Restaurant Build(Node parent)
    {
        var room = parent.Child("Restaurant");
        Kitchen.Build(room);
        AddWorktopCollider(room);
        return new(
            new(room.Child("Views")),
            new(room.Child("Paddle route")),
            room.Child("Hand-over middle", new(0, 26, -26)),
            room.Child("Hand-over end", new(0, CounterTop + 0.25f, 14.55f)),
            Oven.Build(room),
            AddLight(room),
            DiningRoom.Build(room));
    }

    /// <summary>The larger pictures, in the order in which they are needed.</summary>
    internal static IEnumerable<Texture> DearPictures() =>
        ((Material[])[Facings.FlouredBoards, Facings.Boards, Facings.Majolica, Paintings.Street, Facings.FireBricks])
        .Select(material => material.MainTexture!);

    static void AddWorktopCollider(Node room)
    {
        var slab = room.Child("Worktop slab");
        slab.Layer = Layers.DoughTable;
        Vector3 min = new(WorktopLeft, -SlabThickness, WorktopFront), max = new(WorktopRight, 0, KitchenWall);
        slab.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min });
    }

    static RoomLight AddLight(Node room)
    {
        Color sun = new(0.42f, 0.4f, 0.36f), ambient = new(0.73f, 0.72f, 0.72f);
        var node = room.Child("Light");
        node.Rotation = Quaternion.Euler(48, 22, 0);
        node.Add(new Light { Color = sun });
        return node.Add(new RoomLight
        {
            roomLightColor = sun,
            roomAmbientLightColor = ambient,
            doughTableColor = new(0.45f, 0.44f, 0.42f),
            doughTableAmbientColor = new(0.68f, 0.68f, 0.69f),
        });
    }
}
