/*
 * Sets up the dining room under one node: the door and windows at once, then a HomeParts for each
 * purchase. Part places the bought piece hidden and, where it replaces something, places the plain
 * piece in view and lists it in eraseObjList. The order of the returned list is the buying order,
 * so moving an entry changes what is bought when.
 */
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The room beyond the counter, and the ten purchases that turn it from a bare one into a fine one.</summary>
static class DiningRoom
{
    public static List<BaseHomeParts> Build(Node room)
    {
        var dining = room.Child("Dining room");
        Frontage.Openings.Place(dining);
        return
        [
            Part(Greenery.LemonTrees, new(40, 8, 128), 4, Greenery.Crates),
            Part(Trimmings.Bunting, new(0, 42, 70), 3.5f),
            Part(Seating.LaidTables, new(26, 4, 104), 3.5f, Seating.BareTables),
            Part(Lamps.Pendants, new(30, 38, 98), 2.5f, Lamps.Bulbs),
            Part(Frontage.Curtains, new(42, 30, BackWall - 16), 4.5f),
            Part(Linings.PanelledWall, new(16, 30, BackWall - 30), 8, Linings.PlasterWall),
            Part(Linings.TiledFloor, new(22, Floor + 8, 100), 4, Linings.BoardFloor),
            Part(CounterTops.Marble, new(4, CounterTop + 1, CounterFront + 2), 1.6f, CounterTops.Wooden),
            Part(Greenery.Vines, new(10, 25, 12), 1.6f),
            Part(Lamps.Festoons, new(-2, 5, CounterFront - 2), 1.8f),
        ];

        // A hidden piece is not modelled until it is first shown, so unbought purchases cost
        // little here.
        BaseHomeParts Part(Scenery bought, Vector3 cloud, float cloudScale, Scenery? replaced = null) =>
            bought.Place(dining, isShown: false).Add(new HomeParts
            {
                cloudPos = cloud,
                cloudScale = cloudScale,
                eraseObjList = replaced is null ? [] : [replaced.Place(dining)],
            });
    }
}
